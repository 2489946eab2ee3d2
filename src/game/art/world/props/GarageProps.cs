/*
 * Builds the workshop's benches, tool chest, tyres, pump, covered car, cone and engine hoist.
 * BareBench is the common frame, which Workbench dresses with a vice, tins and the shapes from
 * Tool. Wheels, tyres, tins, cartons and dials come from Clutter. The pump and the hoist return a
 * PropArt because they carry a sign or a floor mark besides their solid parts. The car's cover is
 * a computed surface, while the rest is put together from primitives.
 */
using static Dov.Art.Palette;
using static Dov.Art.Shapes;
using static Dov.Art.Stock;

namespace Dov.Art;

/// <summary>The mechanic's things.</summary>
internal static class GarageProps
{
    /// <param name="top">The height of its top, in metres.</param>
    public static Shape BareBench(float top, float depth, Color frame, Random dice) =>
        Group(
            Slab(2.2f, 0.08f, depth, Pine * 0.85f).At(0, top - 0.08f, 0),
            Bar(0.08f, top - 0.08f, 0.08f, frame).AtCorners(2.04f, depth - 0.14f),
            Bar(2.04f, 0.04f, depth - 0.14f, frame).At(0, 0.14f, 0),
            Row(4, 1.9f, i => i % 2 == 0 ? Clutter.Carton(0.42f, 0.36f, 0.5f, dice) : Clutter.Tin(dice).Scaled(1.5f))
                .At(0, 0.18f, 0),
            Bar(2.2f, 1, 0.03f, Cardboard * 0.75f).Subdivided(0.6f).At(0, top, 0.02f - depth / 2),
            Frame(2.14f, 0.96f, 0.04f, 0.06f, frame).At(0, top + 0.5f, 0.03f - depth / 2)
        );

    public static Shape Workbench(Random dice)
    {
        // Both the frame and the things that stand on it are placed from this height, so the bench
        // can be raised by changing this alone.
        const float Top = 0.82f;
        var vice = Group(
            Slab(0.2f, 0.1f, 0.24f, Blue),
            Slab(0.18f, 0.12f, 0.06f, Blue).At(0, 0.1f, -0.04f).Repeated(2, z: 0.12f),
            Rod(0.012f, Chrome, (-0.12f, 0.07f, 0.17f), (0.12f, 0.13f, 0.17f))
        );
        // The seven tools cycle through the three kinds and hang 0.3 to 0.5 above the top. At
        // -0.32 they lie just in front of the backboard, whose face is at -0.34 for this depth of
        // 0.75.
        return Group(
            BareBench(Top, 0.75f, Petrol, dice),
            Row(7, 1.9f, i => Tool(i % 3).Turned(z: dice.Between(-7, 7)).At(0, dice.Between(0.3f, 0.5f), 0))
                .At(0, Top, -0.32f),
            vice.At(0.85f, Top, 0.2f),
            Row(3, 0.6f, _ => Clutter.Tin(dice).At(0, 0, dice.Between(-0.08f, 0.08f))).At(-0.75f, Top, -0.15f)
        );
    }

    /// <summary>
    /// Four drawer fronts, each 0.14 high on a pitch of 0.16, fill the case from 0.16 to 0.78, with
    /// gaps of 0.02 between them.
    /// </summary>
    public static Shape ToolChest() =>
        Group(
            Knob(0.05f, 0.04f, Soot, 8).At(0, 0.05f, 0).AtCorners(0.74f, 0.36f),
            Slab(0.9f, 0.74f, 0.46f, Red, 0.035f).At(0, 0.1f, 0),
            Bar(0.82f, 0.012f, 0.4f, Rubber).At(0, 0.84f, 0),
            Group(Slab(0.8f, 0.14f, 0.03f, Red * 0.85f, 0.01f), Bar(0.66f, 0.02f, 0.03f, Chrome).At(0, 0.09f, 0.02f))
                .At(0, 0.16f, 0.23f)
                .Repeated(4, y: 0.16f)
        );

    /// <summary>
    /// The step in height equals the tyre's width, 0.25, so the four rest on each other and reach 1
    /// metre. The small shifts make the pile uneven.
    /// </summary>
    public static Shape Tyres(Random dice) =>
        Many(
            4,
            i => Clutter.Tyre(0.36f, 0.25f).At(dice.Between(-0.04f, 0.04f), i * 0.25f, dice.Between(-0.04f, 0.04f))
        );

    /// <summary>
    /// The body is 0.46 deep, so its front lies at 0.23 and the plate at 0.235 just clears it. The
    /// halo shares its centre with the globe at 1.58; move them together.
    /// </summary>
    public static PropArt FuelPump() =>
        new PropArt(
            Slab(0.8f, 0.12f, 0.55f, Concrete),
            Cushion(0.62f, 1.34f, 0.46f, Red, 0.12f).At(0, 0.08f, 0),
            Clutter.Dial(0.17f, 70).At(0, 1.08f, 0.22f),
            Ellipsoid(0.2f, 0.2f, 0.11f, 10).Glowing(Cream * 0.9f).At(0, 1.58f, 0),
            Cable(
                0.025f,
                Soot,
                (0.3f, 1.15f, -0.05f),
                (0.44f, 0.8f, 0),
                (0.44f, 0.3f, 0.1f),
                (0.38f, 0.6f, 0.16f),
                (0.35f, 0.95f, 0.14f)
            ),
            Slab(0.06f, 0.22f, 0.1f, Chrome).At(0.34f, 0.9f, 0.14f)
        )
            .With(SignPrints.Plate("EMPTY", 2.5f, Paper, Soot), Face(0.42f, 0.17f).Turned(z: 7).At(0, 0.66f, 0.235f))
            .Haloed(Cream * 0.25f, 0.6f, 0, 1.58f, 0);

    /// <summary>
    /// The tarpaulin hangs down to 0.28, and the dark block beneath spans 0.2 to 0.8, so nobody can
    /// look through under the hem. The wheels sit at their own radius, 0.31, and so touch the
    /// ground.
    /// </summary>
    public static Shape CoveredCar()
    {
        Vector3 Tarpaulin(float u, float v)
        {
            // Shifts both parameters from 0..1 to -1..1, so that the middle of the car is at zero
            // and the edges are at one.
            var (across, along) = (2 * u - 1, 2 * v - 1);
            // The cloth lies at 0.88, and the cabin adds up to 0.52. The three steps multiply, so
            // the full 1.4 is reached just where each is 1: along from -0.5 to 0.12, and across
            // within 0.45 of the middle.
            var roof =
                0.88f
                + 0.52f
                    * Noise.Step(0.42f, 0.12f, along)
                    * Noise.Step(-0.85f, -0.5f, along)
                    * Noise.Step(0.85f, 0.45f, MathF.Abs(across));
            // 1 on top of the car and 0 at the rim. It starts to fall at 0.72 across and 0.86
            // along.
            var hem = Noise.Step(1, 0.72f, MathF.Abs(across)) * Noise.Step(1, 0.86f, MathF.Abs(along));
            // The folds grow as the cloth drops, up to 0.035 at the rim, and vanish on top, where
            // it is stretched flat.
            var fold = (1 - hem) * 0.035f * MathF.Sin(along * 23 + across * 17);
            // The sine crowds the columns towards the sides, where the cloth bends down. Clamping
            // along * 1.1 brings the surface to its full length at 0.91, so the remaining rows
            // fall almost straight down at the ends.
            return new Vector3(
                float.SinPi(across / 2) * (0.9f + fold),
                float.Lerp(0.28f, roof, hem),
                -Math.Clamp(along * 1.1f, -1, 1) * (1.97f + fold)
            );
        }

        return Group(
            Shapes.Surface(16, 30, Tarpaulin).Painted(Color.Hex(0x5A8494)).Roughened(0.025f, 0.25f),
            Bar(1.5f, 0.6f, 3.6f, Soot).At(0, 0.2f, 0),
            Clutter.Wheel(0.31f, 0.2f, Steel).At(0, 0.31f, 0).AtCorners(1.5f, 2.4f),
            Cushion(1.7f, 0.12f, 0.16f, Chrome, 0.05f).At(0, 0.24f, 1.95f).Ringed(2)
        );
    }

    /// <summary>
    /// The pale band follows the cone's slope about 0.005 outside it. At a height of 0.26, for
    /// instance, the cone's radius is about 0.093 and the band's 0.098.
    /// </summary>
    public static Shape TrafficCone() =>
        Group(
            Slab(0.36f, 0.04f, 0.36f, Orange * 0.8f),
            Turning(Orange, 10, (0.14f, 0.04f), (0.03f, 0.55f), (0, 0.55f)),
            Turning(Frost, 10, (0.098f, 0.26f), (0.07f, 0.39f))
        );

    /// <summary>A crane with an engine still on its hook.</summary>
    public static PropArt Hoist()
    {
        // Built upright around its own origin, then tilted, turned and lifted as one piece below.
        // Three pipes, mirrored, make six.
        var engine = Group(
            Slab(0.5f, 0.42f, 0.66f, Iron, 0.06f),
            Slab(0.22f, 0.2f, 0.6f, Red, 0.05f).Turned(z: -30).At(0.13f, 0.36f, 0).Paired(),
            Drum(0.16f, 0.08f, Chrome).At(0, 0.56f, 0),
            Hoop(0.14f, 0.03f, Steel, 10).At(0, 0.22f, 0.36f),
            Rod(0.03f, Rust, (0.24f, 0.34f, -0.2f), (0.36f, 0.3f, -0.2f), (0.36f, 0, -0.2f))
                .Repeated(3, z: 0.2f)
                .Paired()
        );
        // The jib's points are depth and height, rising from the post at -0.7 to a tip at 0.4. The
        // chain spans 1.3 to 2, so its ends are buried in the engine's top and in the jib. The
        // stain is centred under the engine, at the same depth of 0.3.
        return new PropArt(
            Slab(0.1f, 0.1f, 1.56f, Blue).Turned(y: 10).At(0.32f, 0.08f, 0).Paired(),
            Knob(0.06f, 0.05f, Soot, 8).At(0, 0.06f, 0).AtCorners(0.66f, 1.3f),
            Slab(0.5f, 0.12f, 0.12f, Blue).At(0, 0.1f, -0.7f),
            Slab(0.13f, 1.6f, 0.13f, Blue).At(0, 0.15f, -0.7f),
            Profile(0.11f, Blue, (-0.8f, 1.62f), (0.4f, 2), (0.4f, 2.1f), (-0.8f, 1.78f)),
            Rod(0.04f, Chrome, (0, 0.8f, -0.64f), (0, 1.8f, -0.25f)),
            Bar(0.025f, 0.7f, 0.025f, Soot).At(0, 1.3f, 0.32f),
            engine.Turned(x: 6, y: 20).At(0, 0.72f, 0.3f)
        ).With(Coating.Decal, Mat(1.6f, 1.6f).At(0, 0.005f, 0.3f), FloorPrints.Mark("Stain"));
    }

    /// <summary>
    /// Kinds other than 0 and 1 get the last form, which is a pair. The shapes stand on or near
    /// their origin, so the caller decides how high they hang.
    /// </summary>
    private static Shape Tool(int kind) =>
        kind switch
        {
            0 => Group(Bar(0.035f, 0.34f, 0.03f, Wood), Slab(0.17f, 0.06f, 0.05f, Iron, 0.01f).At(0, 0.32f, 0)),
            1 => Group(
                Extrude(Outlines.Of((0, -0.15f), (0.05f, -0.15f), (0.13f, 0.3f), (0, 0.3f)), 0.01f).Painted(Chrome),
                Slab(0.13f, 0.12f, 0.03f, Red).At(0.06f, 0.29f, 0)
            ),
            _ => Group(Bar(0.014f, 0.2f, 0.014f, Chrome), Drum(0.025f, 0.13f, Yellow, 6).At(0, 0.2f, 0))
                .Repeated(2, x: 0.08f),
        };
}
