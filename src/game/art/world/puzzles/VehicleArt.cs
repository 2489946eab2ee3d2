/*
 * Builds the van and the motorcycle, with their fixed shapes in PropArt and their changing parts
 * added by FitVan and FitMotorcycle. The two are linked by one item, the motorcycle's wheel: it is
 * hidden on the motorcycle when taken, and a copy hidden at the van's empty axle appears when that
 * slot is done. FitVan also hands the mechanism to FitFiller and FitIgnition, which register steps
 * on fixtures of their own. Lengths run along Z with the front at +Z, and parts that must meet
 * share the constants below.
 */
using static Dov.Art.Palette;
using static Dov.Art.Shapes;
using static Dov.Art.Stock;
using static Dov.Sim.GameEnums.InteractableType;

namespace Dov.Art;

/// <summary>The ice-cream van, and the motorcycle that has the wheel it lacks.</summary>
internal static class VehicleArt
{
    /// <summary>
    /// Half the width of the body, and so the X of its flanks. Widths are written as 2 * Side less
    /// a margin, and whatever sits on a flank is offset from it.
    /// </summary>
    private const float Side = 1.02f;
    private const float KeyScale = 0.9f;

    /// <summary>From the middle of the keyhole's rim to its face.</summary>
    private const float KeyholeDepth = 0.035f;
    /// <summary>
    /// Also the height of the wheels' centres, which makes them touch the ground at Y = 0.
    /// </summary>
    private const float WheelRadius = 0.42f;
    /// <summary>
    /// Z of the axle. The arches, the wheels, the bare hub and the bricks use this and RearAxle, so
    /// they move together.
    /// </summary>
    private const float FrontAxle = 1.5f;
    private const float RearAxle = -1.4f;

    private static readonly Color Bodywork = Color.Hex(0x62C8C0);
    private static readonly Color Pane = Color.Hex(0x1C2C44);
    private static readonly Color Beam = Color.Hex(0xFFF0C0);

    /// <summary>The side that lacks its rear wheel, and has the driver's door, is -X.</summary>
    public static PropArt VanBody()
    {
        // Grouped so that one Subdivided call covers the whole cab. The dark mat lies at 1.385,
        // just above the sill, whose top is at 1.14 + 0.24 = 1.38.
        var cabin = Group(
            Slab(2 * Side - 0.04f, 0.24f, 4.06f, Cream, 0.08f).At(0, 1.14f, -0.27f),
            Mat(2 * Side - 0.3f, 2.7f).Painted(Pane).At(0, 1.385f, 0.22f),
            Cushion(2 * Side - 0.04f, 0.95f, 1.16f, Cream, 0.14f).At(0, 1.2f, -1.72f),
            Cushion(2 * Side - 0.02f, 0.32f, 3.86f, Cream, 0.15f).At(0, 2, -0.38f),
            Slab(0.1f, 0.8f, 0.34f, Cream).At(Side - 0.07f, 1.3f, 0.42f).Paired(),
            Profile(0.12f, Cream, (1.56f, 1.3f), (1.74f, 1.3f), (1.5f, 2.1f), (1.26f, 2.1f), (1.26f, 1.3f))
                .At(Side - 0.08f, 0, 0)
                .Paired(),
            Hoop(0.17f, 0.02f, Soot, 10).Turned(x: 40).At(-0.45f, 1.45f, 1.3f)
        );
        // The left matrix applies first: the pane tilts about its own middle and only then moves
        // into place. Swapped, the tilt would swing it around the van's origin. At -0.3 radians
        // the top leans back, in line with the pillars, which recede 0.24 over a height of 0.8.
        // Frame and glass share it to stay together.
        var onWindscreen = Matrix4x4.CreateRotationX(-0.3f) * Matrix4x4.CreateTranslation(0, 1.7f, 1.62f);
        var nose = Group(
            Slab(0.9f, 0.36f, 0.06f, Soot).Add(Bar(0.04f, 0.34f, 0.09f, Chrome).Across(8, 0.84f)).At(0, 0.66f, 2.33f),
            Knob(0.18f, 0.14f, Chrome, 12, 0.03f).Add(Knob(0.14f, 0.15f, Dust, 12)).At(0.7f, 0.95f, 2.24f).Paired(),
            Cushion(2.12f, 0.18f, 0.24f, Chrome, 0.08f).At(0, 0.36f, 2.3f).Ringed(2)
        );
        // Modelled facing +Z like the nose, then turned by 180 degrees as a whole, so a Z of 2.33
        // here ends up at -2.33.
        var back = Group(
            Group(Face(0.6f, 0.5f, Pane), Frame(0.6f, 0.5f, 0.04f, 0.04f, Chrome))
                .Across(2, 0.84f)
                .At(0, 1.72f, 2.305f),
            Face(0.025f, 1.5f, Soot).At(0, 1.3f, 2.345f),
            Group(
                    Knob(0.115f, 0.05f, Chrome, 16, 0.015f),
                    Ellipsoid(0.085f, 0.085f, 0.05f, 14).Glowing(Red * 0.7f, 0.5f).At(0, 0, 0.04f),
                    Knob(0.06f, 0.05f, Chrome, 12).At(0, -0.2f, 0),
                    Ellipsoid(0.045f, 0.045f, 0.03f, 10).Glowing(Orange * 0.7f, 0.4f).At(0, -0.2f, 0.045f)
                )
                .At(0.72f, 0.92f, 2.33f)
                .Paired(),
            Cushion(0.16f, 0.035f, 0.06f, Chrome, 0.015f).At(0.13f, 1, 2.36f).Paired()
        );
        var roofCone = IceCreams.Plain(Strawberry, 12).Scaled(1.5f).Turned(x: 68).At(0, 2.4f, -0.9f);
        // Flank describes one side and is paired for the other. The steel knob at the end is the
        // bare hub on -X, which shows until the wheel is fitted.
        var van = new PropArt(
            Cushion(2 * Side, 0.86f, 4.68f, Bodywork, 0.2f).At(0, 0.42f, 0).Subdivided(0.5f),
            cabin.Subdivided(0.5f),
            Slab(2 * Side + 0.03f, 0.09f, 4.2f, Strawberry).At(0, 1.14f, -0.22f),
            Bar(1.6f, 0.3f, 4.2f, Soot).At(0, 0.22f, 0),
            Frame(1.7f, 0.62f, 0.045f, 0.05f, Chrome).Transformed(onWindscreen),
            nose,
            back.Turned(y: 180),
            Flank().Paired(),
            roofCone,
            Bar(0.3f, 0.26f, 0.1f, Chrome).At(0, 2.28f, -0.4f).Repeated(2, z: 0.5f),
            Knob(0.17f, 0.1f, Steel).Turned(y: -90).At(0.02f - Side, WheelRadius, RearAxle)
        );
        van.With(Coating.Haze, Glass.Pane(1.7f, 0.62f).Transformed(onWindscreen));
        // Placed at the front and then turned about the van's origin, which carries it to the back
        // as well as facing it that way.
        van.With(SignPrints.Plate("BRR 123", 3, Soot, Lemon), Face(0.54f, 0.18f).At(0, 0.72f, 2.355f).Turned(y: 180));
        // Each print is set out from the middle along Z and swung to one flank, +X for 90 and -X
        // for -90. Turning keeps the lettering readable on both sides, where mirroring would
        // reverse it.
        foreach (var turn in (int[])[-90, 90])
        {
            // The last shift comes after the turn, so it runs along the van; before the turn it
            // would push the sign off the flank. The sign stands 0.006 clear of the body.
            van.With(
                SignPrints.Plate("Polar Star", 4, Cream, Wine),
                Face(1.3f, 0.33f).At(0, 0.86f, Side + 0.006f).Turned(y: turn).At(0, 0, 0.05f)
            );
            // Sits further in than the name because the cab is narrower: its half width is 1, and
            // the badge is at 1.008.
            van.With(SignPrints.Badge, Face(0.62f, 0.62f).At(0, 1.7f, Side - 0.012f).Turned(y: turn).At(0, 0, -1.7f));
        }
        return van;
    }

    public static void FitVan(Mechanism van)
    {
        // Three of the four corners; the missing pair is -1 with RearAxle, where the bricks and
        // the hidden wheel go.
        foreach (var (x, z) in new[] { (1, FrontAxle), (-1, FrontAxle), (1, RearAxle) })
            van.Part("Wheel", Clutter.Wheel(WheelRadius, 0.3f, Cream), new Vector3(x * (Side - 0.08f), WheelRadius, z));
        var bricks = van.Part(
            "Bricks",
            Many(3, i => Slab(0.4f, 0.1f, 0.24f, Copper * 0.8f).Turned(y: i * 80).At(0, i * 0.1f, 0)),
            new Vector3(0.06f - Side, 0, RearAxle)
        );
        // Scaled to the van's wheel, 0.84 across, whatever size the item's model has, and centred
        // at WheelRadius so that it reaches the ground.
        var spare = van.Part(
            "Wheel",
            Mechanism.BuiltIn(MotorcycleWheel, 2 * WheelRadius).Turned(y: 90),
            new Vector3(-Side - 0.02f, WheelRadius, RearAxle),
            shown: false
        );
        // Bricks and wheel change in the same step, so the axle goes straight from one to the
        // other.
        van[VanWheelSlot]
            .WhenDone(() =>
            {
                bricks.SetActive(false);
                Mechanism.PopIn(spare);
            });
        FitFiller(van);
        FitIgnition(van);
        // Loops, since no seconds are given, and blows backwards from the tail. It starts when the
        // van itself is done, and nothing here stops it.
        var exhaust = Vapour.From(van.Root.AddChild("Exhaust", new Vector3(0.6f, 0.35f, -2.45f)), Dust, -Vector3.UnitZ);
        van[Van].WhenDone(exhaust.Play);
    }

    /// <summary>
    /// Has no front wheel, though the fork and the front mudguard are there: FitMotorcycle adds it
    /// as a part that can go.
    /// </summary>
    public static PropArt Motorcycle() =>
        new(
            Clutter.Wheel(0.33f, 0.14f, Steel).At(0, 0.33f, -0.7f),
            Ellipsoid(0.19f, 0.15f, 0.33f, 10).Painted(Red).At(0, 0.8f, 0.14f),
            Cushion(0.3f, 0.12f, 0.66f, Walnut, 0.06f).At(0, 0.72f, -0.45f),
            Slab(0.32f, 0.24f, 0.5f, Steel, 0.06f).At(0, 0.22f, 0),
            Bar(0.3f, 0.02f, 0.24f, Chrome).At(0, 0.48f, 0.08f).Repeated(5, y: 0.04f),
            Slab(0.22f, 0.26f, 0.3f, Red).At(0, 0.46f, -0.28f),
            Rod(0.025f, Soot, (0.1f, 0.33f, -0.7f), (0.1f, 0.2f, 0.25f), (0.03f, 0.9f, 0.44f)).Paired(),
            Rod(0.026f, Chrome, (0.11f, 0.33f, 0.7f), (0.11f, 1, 0.42f)).Paired(),
            Rod(0.018f, Chrome, (0, 1, 0.42f), (0.18f, 1.12f, 0.38f), (0.4f, 1.1f, 0.26f))
                .Add(Rod(0.028f, Soot, (0.3f, 1.11f, 0.315f), (0.42f, 1.1f, 0.25f)))
                .Paired(),
            Rod(0.046f, Chrome, (0.12f, 0.5f, 0.22f), (0.2f, 0.26f, 0.3f), (0.21f, 0.28f, -0.5f), (0.22f, 0.4f, -1)),
            Knob(0.11f, 0.14f, Chrome, 10, 0.03f)
                .Add(Knob(0.085f, 0.15f, Cream).Glowing(Cream, 0.4f))
                .At(0, 0.92f, 0.48f),
            Mudguard(0.38f, 0.18f, Red).At(0, 0.33f, -0.7f),
            Mudguard(0.39f, 0.16f, Red).At(0, 0.33f, 0.7f),
            Rod(0.02f, Iron, (0.24f, 0, 0), (0.1f, 0.24f, -0.05f)).Paired()
        );

    public static void FitMotorcycle(Mechanism motorcycle)
    {
        // The same item as the van's spare, here 0.68 across. Its centre is at half of that, 0.34,
        // so it stands on the ground.
        var wheel = motorcycle.Part(
            "Wheel",
            Mechanism.BuiltIn(MotorcycleWheel, 0.68f).Turned(y: 90),
            new Vector3(0, 0.34f, 0.7f)
        );
        motorcycle[MotorcycleWheelSlot].WhenDone(() => wheel.SetActive(false));
    }

    /// <summary>The +X side: cab window, serving hatch with its awning, wheel arches and mirror.</summary>
    private static Shape Flank()
    {
        // Built facing +Z and turned to face +X; z then slides it along the van.
        Shape Window(float width, float z) =>
            Frame(width, 0.62f, 0.04f, 0.05f, Chrome).Turned(y: 90).At(Side - 0.012f, 1.68f, z);
        // The dark disc lies at Side - 0.065 + 0.075, so 0.01 outside the body, and reads as a
        // hole behind the wheel. Its radius of 0.52 leaves 0.1 around the tyre.
        Shape Arch(float z) =>
            Group(
                    Flat(Outlines.Arc(0.52f, 0, 180, 8)).Painted(Soot).Turned(y: -90).At(0.075f, 0, 0),
                    Mudguard(0.53f, 0.34f, Strawberry)
                )
                .At(Side - 0.065f, WheelRadius, z);
        // Even strips are red and odd ones pale, four of each.
        var awning = Row(
            8,
            1.6f,
            i => Profile(0.205f, i % 2 == 0 ? Red : Frost, (0, 0.2f), (0.28f, 0.04f), (0.28f, -0.06f), (0, 0.04f))
        );
        // The hatch's window, awning and counter share Z = -0.45 and have to be moved together.
        return Group(
            Window(0.66f, 0.92f),
            Window(1.4f, -0.45f),
            awning.Turned(y: 90).At(Side - 0.04f, 2.02f, -0.45f),
            Slab(0.2f, 0.05f, 1.5f, Chrome).At(Side + 0.02f, 1.3f, -0.45f),
            Arch(FrontAxle),
            Arch(RearAxle),
            Slab(0.16f, 0.24f, 0.05f, Chrome).At(Side + 0.12f, 1.45f, 1.5f)
        );
    }

    /// <summary>
    /// The outline runs out along the outer arc and back along the inner one, closing a band 0.04
    /// thick; with both arcs in the same direction it would cross itself. The turn lays the width
    /// along the axle.
    /// </summary>
    private static Shape Mudguard(float radius, float width, Color paint) =>
        Extrude([.. Outlines.Arc(radius + 0.04f, 5, 175, 8), .. Outlines.Arc(radius, 175, 5, 8)], width)
            .Painted(paint)
            .Turned(y: 90);

    private static void FitFiller(Mechanism van)
    {
        // Pivot of both filler and cap. The cap is 0.1 deep against the neck's 0.05, so once shown
        // it hides the dark opening and leaves the red rim around it.
        var at = new Vector3(Side, 0.98f, -2.02f);
        van.Part("Filler", Group(Knob(0.13f, 0.04f, Red), Knob(0.09f, 0.05f, Soot)).Turned(y: 90), at);
        var cap = van.Part("FillerCap", Knob(0.11f, 0.1f, Chrome, bevel: 0.03f).Turned(y: 90), at, shown: false);
        var gauge = at + new Vector3(0.01f, 0.36f, 0);
        // Both lamps sit at one point, so just one may be active: red starts shown, and the petrol
        // step swaps them.
        var (empty, full) = (
            van.Light("Empty", Sphere(0.04f, 6), Red, gauge),
            van.Light("Full", Sphere(0.04f, 6), Green, gauge, shown: false)
        );
        van[VanPetrolSlot]
            .WhenDone(() =>
            {
                empty.SetActive(false);
                Array.ForEach([cap, full], Mechanism.PopIn);
            });
    }

    private static void FitIgnition(Mechanism van)
    {
        // On the driver's side, where outwards is -X. The key's pivot lies KeyholeDepth further
        // out, at -1.04 - 0.035 = -1.075, and its -90 degree turn about Z points the blade along
        // +X, into the van.
        var at = new Vector3(-Side - 0.02f, 1.12f, 0.9f);
        // Modelled facing +Z, so it needs the -90 degree turn about Y below to face out of this
        // flank.
        var keyhole = Group(
            Knob(0.13f, 0.03f, Brass).Glowing(Brass, 0.4f),
            Knob(0.035f, 0.035f, Soot).At(0, 0.025f, 0),
            Face(0.03f, 0.09f, Soot).At(0, -0.03f, 0.034f)
        );
        van.Part("Keyhole", keyhole.Turned(y: -90), at);
        // The key is modelled with its blade rising from the origin. It goes into the slot up to the bow, which
        // stays outside with its charm hanging below.
        var key = van.Part(
            "Key",
            Keys.VanKey().Scaled(KeyScale).Turned(z: -90),
            at - Vector3.UnitX * KeyholeDepth,
            shown: false
        );
        // They sit on the front of the nose's lamps, at 2.24 + 0.15 = 2.39, with the same X and
        // height. The spread creates both now, so the key's step only has to show them.
        SceneObject[] headlamps =
        [
            .. new[] { -0.7f, 0.7f }.Select(x =>
                van.Light(
                    "Headlamp",
                    Ellipsoid(0.14f, 0.14f, 0.05f, 10),
                    Beam,
                    new Vector3(x, 0.95f, 2.39f),
                    shown: false,
                    halo: 0.45f
                )
            ),
        ];
        van[VanKeySlot].WhenDone(() => Array.ForEach([key, .. headlamps], Mechanism.PopIn));
    }
}
