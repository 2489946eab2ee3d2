using System.Collections.Concurrent;
using static Dov.Sim.GameEnums.InteractableType;

namespace Dov.Art;

/// <summary>The model of everything that can be picked up. The objects are dormant, and any thread can make them.</summary>
public static class ItemModels
{
    private static readonly Vector3 OnItsBack = new(90, 20, 0);

    // A kid's eyes are barely above a workbench, and from there a card that lay flat would be a hairline.
    private static readonly Vector3 Propped = new(42, 20, 0);

    // Propped low, the card showed a kid its edge and its lanyard, which read as a tool's blade and handle. Nearly
    // upright against what it stands on, and larger than a hand holds it, it shows its face.
    private static readonly Vector3 CardPropped = new(24, 20, 0);
    private const float CardOnDesk = 1.4f;

    private static readonly Dictionary<InteractableType, ItemDesign> Designs = new()
    {
        [IDCard] = Slim(() => Keys.StaffCard().Scaled(CardOnDesk)) with
        {
            Lying = CardPropped,
            OnIcon = new(-8, 16, 10),
            Held = new(18, 22, 4),
            HeldScale = 0.65f / CardOnDesk,
        },
        [ButtonLost] = new(GarageItems.GateButton)
        {
            Lying = new(-28, 0, 0),
            OnIcon = new(-28, 0, -12),
            Held = new(-22, 0, 8),
            HeldScale = 0.7f,
        },
        [FrostconeGreen] = Frostcone(Palette.Mint),
        [FrostconePink] = Frostcone(Palette.Strawberry),
        [FrostconeYellow] = Frostcone(Palette.Lemon),
        [KeyWagon] = Key(Keys.VanKey),
        [PetrolCan] = new(GarageItems.PetrolCan) { Held = new(0, -125, 0), HeldScale = 0.55f },
        [Wrench] = Slim(GarageItems.Wrench),
        [MotorcycleWheel] = new(GarageItems.Wheel)
        {
            Lying = OnItsBack,
            Held = new(10, 50, 0),
            HeldScale = 0.5f,
        },
        [KeyShowcase] = Key(Keys.ShowcaseKey),
        [WeaponRevolver] = Gun(Weapons.Revolver, Weapons.RevolverMuzzle),
        [WeaponPaintball] = Gun(Weapons.Paintball, Weapons.PaintballMuzzle),
        [WeaponMicrowave] = Gun(Weapons.Microwave, Weapons.MicrowaveMuzzle) with
        {
            Lying = new(0, 0, -17),
            HeldScale = 0.7f,
        },
        [MicrowavePart1] = new(MicrowaveParts.Oven) { HeldScale = 0.65f },
        [MicrowavePart2] = new(MicrowaveParts.Dish)
        {
            Lying = new(-24, 0, 0),
            OnIcon = new(-42, 0, -30),
            Held = new(-30, 0, 25),
        },
        [MicrowavePart3] = new(MicrowaveParts.Coil) { OnIcon = new(-16, 0, -22) },
        [WeaponRevolverCharger] = new(Chargers.Cartridges) { OnIcon = new(-24, 22, 0) },
        [WeaponPaintballCharger] = new(Chargers.PaintTub),
        [WeaponMicrowaveCharger] = new(Chargers.PowerCell),
    };

    // An item has to be found in a dark room, so it keeps a little light of its own and a cold edge.
    private static readonly Material Findable = new() { Rim = Palette.Ice * 0.3f };
    private static readonly Material InHand = new();
    private const float OwnLight = 0.3f;

    private static readonly ConcurrentDictionary<InteractableType, Mesh> LyingMeshes = [];
    private static readonly ConcurrentDictionary<InteractableType, Mesh> HeldMeshes = [];

    public static IEnumerable<InteractableType> Kinds => Designs.Keys;

    public static bool Has(InteractableType kind) => Designs.ContainsKey(kind);

    /// <summary>Makes every mesh now, so that none is made in the middle of a match.</summary>
    public static void Prepare()
    {
        foreach (var kind in Kinds)
            _ = (Lying(kind), Held(kind));
    }

    /// <summary>
    /// The colour of an item's glint, and whether the escape needs it. Each item that kids search the depot for glints
    /// in a colour of its own, so that a kid can tell from across a room that what glints is wanted, and which it is:
    /// each cone in its flavour, the ID card in orange (as its step says, and unlike the yellow cone), the wrench in ice
    /// blue and the petrol can in red.
    /// What the puzzles hand out where a kid already looks glints in chrome; weapons, chargers and the blueprint's parts
    /// glint in a pale white.
    /// </summary>
    public static (Color Color, bool Sought) GlintOf(InteractableType kind) =>
        kind switch
        {
            FrostconeGreen => (Palette.Mint, true),
            FrostconePink => (Palette.Strawberry, true),
            FrostconeYellow => (Palette.Lemon, true),
            IDCard => (PlanOrange, true),
            Wrench => (Palette.Ice, true),
            PetrolCan or ButtonLost => (Palette.Red, true),
            KeyWagon or MotorcycleWheel => (Palette.Chrome, true),
            _ => (Palette.Frost, false),
        };

    private static readonly Color PlanOrange = Color.Hex(0xFF7A12);

    /// <summary>A fresh shape, upright and centred, to build into something else.</summary>
    public static Shape ShapeOf(InteractableType kind) => Designs[kind].Build().Centered();

    /// <summary>The item as it is found or dropped, resting on its origin.</summary>
    public static SceneObject Lying(InteractableType kind)
    {
        var mesh = LyingMeshes.GetOrAdd(
            kind,
            _ => Lighted(Turned(kind, Designs[kind].Lying).Centered().Standing(0.004f))
        );
        var model = new SceneObject($"{kind}");
        model.Add(new MeshRenderer { Mesh = mesh, Material = Findable });
        model.Add(new BlobShadow { Radius = (mesh.Bounds.Size.X + mesh.Bounds.Size.Z) * 0.36f, Darkness = 0.5f });
        var (glint, sought) = GlintOf(kind);
        Effects.Twinkle(model, mesh.Bounds, glint, sought);
        return model;
    }

    /// <summary>The item in a hand at the origin that points along Z. A weapon has a child "Muzzle" that carries its flash.</summary>
    public static SceneObject Held(InteractableType kind)
    {
        var design = Designs[kind];
        var pose =
            Matrix4x4.CreateScale(design.HeldScale) * Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(design.Held));
        var model = new SceneObject($"{kind}");
        model.Add(
            new MeshRenderer
            {
                Mesh = HeldMeshes.GetOrAdd(kind, _ => Lighted(design.Build().Transformed(pose))),
                Material = InHand,
            }
        );
        if (design.Muzzle is { } muzzle)
            WeaponEffects.Muzzle(model.AddChild("Muzzle", Vector3.Transform(muzzle, pose)), kind);
        return model;
    }

    internal static Shape ForIcon(InteractableType kind)
    {
        // Turned first and tipped towards the viewer afterwards, so that upright things stay upright.
        var angles = Designs[kind].OnIcon;
        return Turned(kind, angles with { X = 0 }).Turned(x: angles.X).Centered();
    }

    private static Shape Turned(InteractableType kind, Vector3 angles) =>
        Designs[kind].Build().Turned(angles.X, angles.Y, angles.Z);

    private static Mesh Lighted(Shape shape) =>
        shape.Edit((ref vertex) => vertex.Glow = Math.Max(vertex.Glow, OwnLight)).ToMesh();

    private static ItemDesign Slim(Func<Shape> build) =>
        new(build)
        {
            Lying = OnItsBack,
            OnIcon = new(-12, 14, -40),
            Held = new(28, 30, 10),
            HeldScale = 0.7f,
        };

    // Held by the very end, or the fist would hide it.
    private static ItemDesign Key(Func<Shape> build) =>
        Slim(() => build().At(0, 0.075f, 0)) with
        {
            Lying = Propped with { Z = 80 },
        };

    private static ItemDesign Frostcone(Color flavour) =>
        new(() => IceCreams.Cone(flavour))
        {
            Lying = new(-8, 25, -84),
            OnIcon = new(-10, 0, -24),
            Held = new(6, 0, 8),
            HeldScale = 0.65f,
        };

    private static ItemDesign Gun(Func<Shape> build, Vector3 muzzle) =>
        new(build)
        {
            Muzzle = muzzle,
            Lying = OnItsBack,
            OnIcon = new(-10, 16, 22),
            Held = new(0, -90, 0),
            HeldScale = 0.85f,
        };
}
