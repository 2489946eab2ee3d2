/*
 * Holds templates.json as read and builds from it the templates and mover assets of a match.
 * ContentFile.Read fills the fields and runs Faults, and only then does SimContent call ToAssets,
 * which relies on there being no null entries. Each entity template starts in AtOrigin and gains
 * its components through With. Items and bullets take their paths from ItemTemplates, which makes
 * the links to them from the same paths.
 */
namespace Dov.Sim;

/// <summary>The contents of templates.json, and the assets that are made from it.</summary>
internal sealed class TemplateFile
{
    /// <summary>
    /// The key ends the asset's path, so a link must use the same name: a key Small gives
    /// Movers/Small.
    /// </summary>
    public required Dictionary<string, MoverEntry> movers = [];
    public required LayerMask agentSolid = default;
    public required LayerMask itemSolid = default;
    public required Dictionary<InteractableType, ItemEntry> items = [];

    /// <summary>
    /// Nulls are ruled out first because ItemFaults reads the sizes of every entry.
    /// </summary>
    public IEnumerable<ContentFault> Faults() =>
        movers.Values.Concat<object?>(items.Values).Contains(null)
            ? [new(NullEntry(), "an entry is null")]
            : ItemFaults();

    /// <summary>
    /// Call this only when some entry is null. If no mover is, FirstOrDefault gives a pair with a
    /// null key, and First then finds the item.
    /// </summary>
    private string NullEntry() =>
        movers.FirstOrDefault(mover => mover.Value is null).Key is { } mover
            ? $"movers.{mover}"
            : $"items.{items.First(item => item.Value is null).Key}";

    /// <summary>
    /// Every carried kind and every charger needs an entry. Max works on each axis, so a result
    /// that differs from the input means that some side is under the limit: a Size of (1, 0.005, 1)
    /// becomes (1, 0.01, 1) and is a fault.
    /// </summary>
    private IEnumerable<ContentFault> ItemFaults() =>
        ItemTemplates
            .CarriedKinds.Concat(Enum.GetValues<InteractableType>().Where(ItemKinds.IsCharger))
            .Except(items.Keys)
            .Select(kind => new ContentFault(nameof(items), $"items has no {kind}"))
            .Concat(
                items
                    .Where(item => FxVec3.Max(item.Value.Size, FxVec3.One / 100) != item.Value.Size)
                    .Select(item => new ContentFault($"items.{item.Key}", $"{item.Key} is too small to aim at"))
            )
            .Concat(
                items
                    .Where(item => FxVec3.Max(item.Value.Body, FxVec3.One / 50) != item.Value.Body)
                    .Select(item => new ContentFault($"items.{item.Key}", $"the body of {item.Key} is under 2 cm"))
            );

    public IEnumerable<SimAsset> ToAssets() =>
        [
            Character(),
            Agent(),
            .. movers.Select(mover => Mover(mover.Key, mover.Value)),
            .. items.Select(item => Item(item.Key, item.Value)),
            .. items.Keys.Where(ItemKinds.IsWeapon).Select(Bullet),
        ];

    private static EntityTemplate AtOrigin(string path) =>
        new EntityTemplate { Path = path }.With(Transform3.At(FxVec3.Zero));

    /// <summary>
    /// Having an IABehaviour does not make a character a bot; Bot.TryGet also asks for handleByIA.
    /// </summary>
    private static EntityTemplate Character() =>
        AtOrigin("Characters/Character")
            .With(new CharacterFields())
            .With(new IABehaviour())
            .With(new Collider { Layer = Layers.Character })
            .With(new CharacterMover())
            .With(new ViewLink(ViewKind.Character));

    /// <summary>
    /// The avoidance radius is that of the default mover, so changing an entry in movers does not
    /// alter it.
    /// </summary>
    private EntityTemplate Agent() =>
        AtOrigin("Characters/Agent")
            .With(new IAAgent())
            .With(new CharacterMover())
            .With(new PathAgent())
            .With(SteeringAgent.Walking(agentSolid))
            .With(AvoidanceAgent.WithRadius(CharacterMoverConfig.Default.Radius));

    /// <summary>
    /// Settings other than these three keep their defaults.
    /// </summary>
    private static MoverAsset Mover(string name, MoverEntry entry) =>
        new(
            CharacterMoverConfig.Default with
            {
                Radius = entry.Radius,
                Height = entry.Height,
                StepHeight = entry.StepHeight,
            }
        )
        {
            Path = $"Movers/{name}",
        };

    private EntityTemplate Item(InteractableType kind, ItemEntry entry)
    {
        // Extents are half sizes, and raising the centre by half the height puts the origin at the
        // base: a height of 0.6 gives a box from 0 to 0.6.
        var extents = entry.Size / 2;
        var item = AtOrigin(ItemTemplates.PathOf(kind))
            .With(
                new Collider
                {
                    Center = FxVec3.Up * extents.Y,
                    Extents = extents,
                    Layer = Layers.Interactable,
                }
            )
            .With(PhysicsBody.Loose(itemSolid, entry.Body))
            .With(new ViewLink(ViewKind.Interactable))
            .With(
                new Interactable
                {
                    item = kind,
                    actionType = kind.IsCharger() ? InteractableActionType.UseBasic : InteractableActionType.Take,
                    hasInteractableInsideType = InteractableType.None,
                    canUseKids = true,
                    finishSpecialCase = kind.IsCharger(),
                    showMessage = kind.IsCharger(),
                }
            );
        // Ammo in the entry of any other kind has no effect.
        return kind.IsWeapon() ? item.With(new Weapon { ammo = entry.Ammo }) : item;
    }

    private static EntityTemplate Bullet(InteractableType weapon) =>
        AtOrigin(ItemTemplates.BulletPathOf(weapon)).With(new Bullet());

    internal sealed record MoverEntry(Fx Radius, Fx Height, Fx StepHeight);

    /// <summary>
    /// Ammo may be left out of the JSON, but Size and Body may not.
    /// </summary>
    internal sealed record ItemEntry(FxVec3 Size, FxVec3 Body, byte Ammo = 0);
}
