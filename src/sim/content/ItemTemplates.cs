namespace Dov.Sim;

/// <summary>Where the templates of loose items and of bullets are found among the assets.</summary>
public static class ItemTemplates
{
    private const string Folder = "Resources/DB/Prototypes/";
    private const string Suffix = "|EntityPrototype";

    private static readonly InteractableType[] Kinds = [.. Enum.GetValues<InteractableType>().Where(kind => kind >= 0)];
    private static readonly AssetLink<EntityTemplate>[] ItemLinks =
    [
        .. Kinds.Select(kind => new AssetLink<EntityTemplate>(PathOf(kind))),
    ];
    private static readonly AssetLink<EntityTemplate>[] BulletLinks =
    [
        .. Kinds.Select(kind => new AssetLink<EntityTemplate>(BulletPathOf(kind))),
    ];

    /// <summary>The kinds that can end up in a character's hands, each of which needs a template to be dropped from.</summary>
    public static IReadOnlyList<InteractableType> CarriedKinds { get; } =
    [
        .. InteractableSystem.ShuffledKinds,
        .. Kinds.Where(ItemKinds.IsWeapon),
        InteractableType.ButtonLost,
        InteractableType.FrostconeYellow,
        InteractableType.KeyWagon,
        InteractableType.MotorcycleWheel,
    ];

    public static AssetLink<EntityTemplate> LinkOf(InteractableType kind) => ItemLinks[(int)kind];

    public static AssetLink<EntityTemplate> BulletOf(InteractableType weapon) => BulletLinks[(int)weapon];

    internal static string PathOf(InteractableType kind) => $"{Folder}Interactables/Interactable{kind}{Suffix}";

    internal static string BulletPathOf(InteractableType weapon) => $"{Folder}Bullets/Bullet{weapon}{Suffix}";
}
