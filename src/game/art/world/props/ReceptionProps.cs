/*
 * Builds the props of a reception area: counter, seats, vending machine, plant, cardboard figure,
 * bunting, coin ride and balloons. Solids are stacked from the floor up, and props with lights,
 * printed signs or a special coating are returned as a PropArt instead of a Shape. Where a Random
 * is passed in, it is drawn from in the order the pieces are built, local functions included, so
 * reordering pieces changes the result for a given seed. Bunting and Balloons put all their
 * geometry under the Shadowless coating.
 */
using static Dov.Art.Palette;
using static Dov.Art.Shapes;
using static Dov.Art.Stock;

namespace Dov.Art;

/// <summary>What visitors were meant to see first.</summary>
internal static class ReceptionProps
{
    /// <summary>
    /// The bell, paper and mascot head have fixed places, the head at x = 1.4, so the length has to
    /// be well over 2.8 for them to rest on the top. The telephone moves with the length instead.
    /// The lamp is stretched to the counter's length to match the glowing strip at its foot.
    /// </summary>
    public static PropArt Counter(float length, Random dice)
    {
        // The upper surface of the worktop, whose slab hangs 0.08 below it. Things on the counter
        // are set from this height.
        const float Top = 0.88f;
        var bell = Turning(Brass, 8, (0.07f, 0), (0.06f, 0.05f), (0.01f, 0.08f), (0, 0.11f));
        var telephone = Group(
            Profile(0.2f, Red, (-0.1f, 0), (0.12f, 0), (0.12f, 0.04f), (-0.1f, 0.11f)),
            Cushion(0.26f, 0.05f, 0.06f, Red, 0.025f).At(0, 0.11f, -0.05f)
        );
        return new PropArt(
            Bar(length - 0.2f, 0.12f, 0.6f, Rubber),
            Slab(length - 0.1f, 0.7f, 0.68f, Petrol, 0.08f).At(0, 0.1f, 0),
            Row(
                (int)(length / 0.2f),
                length - 0.3f,
                i => Bar(0.12f, 0.62f, 0.04f, i % 2 == 0 ? Cream : Strawberry).At(0, 0.14f, 0.35f)
            ),
            Slab(length, 0.08f, 0.82f, Pine, 0.035f).At(0, Top - 0.08f, 0),
            Bar(length - 0.2f, 0.02f, 0.02f, Ice).Glowing(Ice).At(0, 0.08f, 0.33f),
            bell.At(0.8f, Top, 0.2f),
            telephone.Turned(y: 25).At(length * 0.36f, Top, 0),
            Clutter.PaperStack(dice).At(-1.2f, Top, 0),
            Clutter.MascotHead(Frost, Frost).Scaled(0.26f).At(1.4f, Top + 0.11f, 0.1f)
        ).Shining(new Lamp(new Vector3(0, 0.2f, 0.6f), Ice, 0.12f, 3) { Size = new(length, 0, 0) });
    }

    /// <summary>
    /// The colour is drawn inside the callback, so the four seats can differ, with Orange in two of
    /// the three places. They sit 0.6 apart and are 0.52 wide.
    /// </summary>
    public static Shape Seats(Random dice) =>
        Group(
            Bar(2.3f, 0.06f, 0.08f, Iron).At(0, 0.3f, 0),
            Rod(0.028f, Iron, (0.85f, 0, -0.26f), (0.85f, 0.32f, 0), (0.85f, 0, 0.26f)).Paired(),
            Row(
                4,
                2.4f,
                _ =>
                    Group(
                            Slab(0.52f, 0.06f, 0.48f, Cream).At(0, 0.37f, 0.04f),
                            Cushion(0.52f, 0.42f, 0.06f, Cream, 0.03f).Turned(x: -10).At(0, 0.42f, -0.2f)
                        )
                        .Painted(dice.Pick(Orange, Orange, Teal))
            )
        );

    public static PropArt Vending(Random dice)
    {
        // Paint and light are picked as a pair, so the case, the sign, the window and the lamp
        // agree.
        var (paint, light) = dice.Pick((Red, Color.Hex(0xFFE0B0)), (Blue, Ice));
        // One slot in five is sold out and gives an empty group. The slot number does not matter,
        // but Row passes one.
        Shape Snack(int _) =>
            dice.Next(5) == 0
                ? Group()
                : Bar(0.09f, 0.15f, 0.04f, Cream).Glowing(dice.Pick(Red, Yellow, Green, Violet, Orange), 0.6f);

        // The case is set back by 0.04, which puts its front at z = 0.32; the window and the sign
        // are at 0.325 to clear it. The four shelves, at 0.6 to 1.32, fall inside the window,
        // which spans 0.56 to 1.56.
        return new PropArt(
            Slab(1, 1.9f, 0.72f, paint, 0.05f).At(0, 0, -0.04f),
            Face(0.6f, 1).Glowing(light * 0.5f).At(-0.13f, 1.06f, 0.325f),
            Frame(0.6f, 1, 0.04f, 0.1f, Rubber).At(-0.13f, 1.06f, 0.35f),
            Many(
                4,
                shelf =>
                    Row(5, 0.58f, Snack)
                        .Add(Bar(0.6f, 0.02f, 0.06f, Iron).At(0, -0.02f, 0))
                        .At(-0.13f, 0.6f + shelf * 0.24f, 0.35f)
            ),
            Slab(0.6f, 0.2f, 0.06f, Soot).At(-0.13f, 0.2f, 0.32f),
            Slab(0.18f, 0.6f, 0.05f, Steel).At(0.35f, 0.8f, 0.32f),
            Face(0.08f, 0.04f).Glowing(Mint).At(0.35f, 0.92f, 0.348f).Repeated(5, y: 0.09f)
        )
            .With(
                SignPrints.Plate("TREATS", 4, Cream, paint),
                Face(0.86f, 0.21f).Glowing(Color.White, 0.8f).At(0, 1.74f, 0.325f)
            )
            .Shining(light, 0.2f, 4, -0.1f, 1.1f, 0.9f);
    }

    /// <summary>Nobody has watered it for years.</summary>
    public static Shape Plant(Random dice)
    {
        // One drooping leaf, built at the origin, turned about the stem and then lifted to the
        // soil.
        Shape Frond(int i)
        {
            // How far the leaf stretches outwards and how high it arches, drawn anew for each
            // frond.
            var (reach, rise) = (dice.Between(0.3f, 0.55f), dice.Between(0.5f, 1.1f));
            // Here v runs from stem to tip and u across the leaf. The width is 0.06 at the stem,
            // 0.2 near the middle and nothing at the tip. The height peaks at v = 0.625 and is
            // down to about 0.59 of rise at the end, which gives the droop. The term in u lifts
            // both edges by 0.025, folding the leaf along its middle.
            var leaf = Shapes.Surface(
                2,
                5,
                (u, v) =>
                    new Vector3(
                        (u - 0.5f) * 0.2f * float.SinPi(0.1f + v * 0.9f),
                        rise * float.SinPi(v * 0.8f) + MathF.Abs(u - 0.5f) * 0.05f,
                        v * reach
                    )
            );
            // A reversed copy is joined on so that the leaf shows from both sides. Steps of 137
            // degrees, close to the golden angle, spread the fronds without lining them up: 0,
            // 137, 274, then 51.
            return leaf.Add(leaf.Copy().InsideOut())
                .Graded(Olive * 0.8f, dice.Pick(Wafer, Copper, Olive) * 0.8f)
                .Turned(y: i * 137)
                .At(0, 0.45f, 0);
        }

        // The pot's profile goes over the rim and back down inside, ending at y = 0.46, where the
        // disc of soil covers the hole.
        return Group(
            Turning(
                Color.Hex(0xB8603C),
                10,
                (0.17f, 0),
                (0.25f, 0.42f),
                (0.28f, 0.42f),
                (0.28f, 0.52f),
                (0.23f, 0.52f),
                (0.22f, 0.46f)
            ),
            Drum(0.23f, 0.02f, Cocoa * 0.5f).At(0, 0.45f, 0),
            Many(11, Frond)
        );
    }

    /// <summary>Dov in better days, waving, pressed flat as cardboard.</summary>
    public static PropArt Cutout()
    {
        // Modelled in full depth and flattened afterwards. The legs are mirrored, but the arms are
        // built one by one because only one is raised.
        var figure = Group(
            Ellipsoid(0.43f, 0.58f, 0.3f).Painted(Frost).At(0, 0.98f, 0),
            Ellipsoid(0.28f, 0.36f, 0.2f).Painted(Ice).At(0, 0.92f, 0.2f),
            Capsule(new(0.2f, 0.16f, 0), new(0.17f, 0.6f, 0), 0.17f).Painted(Frost).Paired(),
            Capsule(new(0.34f, 1.3f, 0), new(0.68f, 1.78f, 0), 0.13f).Painted(Frost),
            Capsule(new(-0.34f, 1.3f, 0), new(-0.58f, 1.02f, 0.1f), 0.13f).Painted(Frost),
            IceCreams.Plain(Strawberry, 10).Scaled(0.55f).At(-0.62f, 0.98f, 0.3f),
            Extrude(Outlines.Of((0, 0), (0.24f, 0.12f), (0.24f, -0.12f)), 0.1f)
                .Painted(Red)
                .Paired()
                .At(0, 1.46f, 0.36f),
            Clutter.MascotHead(Frost, Frost).Scaled(0.84f).Turned(z: -8).At(0, 1.86f, 0.1f)
        );
        // Scaling z to 0.12 after assembly presses the parts together in proportion, so what was
        // in front stays in front. The strut and the sign board are added outside the scaling and
        // keep their real depth.
        return new PropArt(
            figure.Scaled(1, 1, 0.12f),
            Profile(0.04f, Cardboard, (-0.03f, 0), (-0.03f, 1.5f), (-0.4f, 0)),
            Slab(1, 0.26f, 0.05f, Cardboard).At(0, 0, 0.08f)
        ).With(SignPrints.Plate("HI! I'M DOV!", 4, Red, Paper), Face(0.96f, 0.23f).At(0, 0.13f, 0.11f));
    }

    public static PropArt Bunting(float length, Random dice)
    {
        // About one swag for 5 of length, and at least one, so that a short line still hangs.
        var swags = Math.Max(1, (int)MathF.Round(length / 5));
        // The height of the line at x, measured from the middle. It is 0.6 where a swag is tied
        // and -0.1 at its lowest. For a length of 10 there are two swags: x = -5, 0 and 5 give
        // 0.6, while -2.5 and 2.5 give -0.1.
        float Sag(float x) => 0.6f - 0.7f * MathF.Abs(float.SinPi((x / length + 0.5f) * swags));
        var flag = Flat(Outlines.Of((-0.14f, 0), (0.14f, 0), (0, -0.36f)));
        // Adds the back face to the flag in place, before it is copied along the line.
        flag.Add(flag.Copy().InsideOut());
        // Each flag is painted on its own copy, leaving the pattern untouched. One in seven is
        // missing.
        var flags = Row(
            (int)(length / 0.42f),
            length,
            i => dice.Next(7) == 0 ? Group() : flag.Copy().Painted(Flavours[i % 3])
        );
        // Drawn straight, with ten steps to a swag, so that there are enough points for the bend
        // to look curved.
        var line = Tube(0.008f, Paths.Traced(swags * 10, t => new Vector3((t - 0.5f) * length, 0, 0)), 3)
            .Painted(Cream);
        // The sag is applied last, to flags and line together, because it depends on each vertex's
        // final x. Bending before Row had placed the flags would give them all the same part of
        // the curve.
        return new PropArt().With(
            Coating.Shadowless,
            flags.Add(line).Edit((ref vertex) => vertex.Position.Y += Sag(vertex.Position.X))
        );
    }

    /// <summary>A coin-operated bear to sit on.</summary>
    public static PropArt Ride() =>
        new PropArt(
            Slab(0.9f, 0.3f, 1.4f, Red, 0.07f),
            Drum(0.1f, 0.3f, Chrome).At(0, 0.28f, 0),
            Ellipsoid(0.3f, 0.28f, 0.55f, 12).Painted(Frost).At(0, 0.78f, -0.08f),
            Capsule(new(0.2f, 0.68f, 0.25f), new(0.26f, 0.46f, 0.5f), 0.11f, sides: 7)
                .Add(Capsule(new(0.2f, 0.68f, -0.35f), new(0.26f, 0.46f, -0.58f), 0.12f, sides: 7))
                .Painted(Frost)
                .Paired(),
            Ellipsoid(0.31f, 0.2f, 0.25f, 10).Painted(Blue).At(0, 0.9f, -0.14f),
            Clutter.MascotHead(Frost, Lemon * 1.5f).Scaled(0.58f).Turned(y: 35, z: -10).At(0, 1.12f, 0.42f),
            Sphere(0.035f, 5).Glowing(Lemon * 1.3f).At(0.45f, 0.18f, -0.5f).Repeated(5, z: 0.25f).Paired()
        )
            .Shining(Lemon, 0.07f, 3, 0.8f, 0.35f, 0)
            .Shining(Lemon, 0.07f, 3, -0.8f, 0.35f, 0);

    public static PropArt Balloons(Random dice)
    {
        // The balloon is moved to the end of its string and the two are turned together, so they
        // stay joined. Steps of 130 degrees and 0.24 in height keep the four apart.
        Shape Balloon(int i)
        {
            var (lean, up) = (dice.Between(0.15f, 0.32f), 1.35f + i * 0.24f);
            var skin = Turning(
                i == 3 ? Red : Flavours[i],
                9,
                (0, 0),
                (0.1f, 0.08f),
                (0.17f, 0.22f),
                (0.16f, 0.34f),
                (0.09f, 0.42f),
                (0, 0.44f)
            );
            // The glow is set before the string is added, so the string does not get it.
            return skin.Edit((ref vertex) => vertex.Glow = 0.2f)
                .At(0, up, lean)
                .Add(Cable(0.004f, Cream, (0, 0.1f, 0), (0.03f, up / 2, lean / 3), (0, up, lean)))
                .Turned(y: i * 130);
        }

        return new PropArt().With(Coating.Shadowless, Many(4, Balloon).Add(Clutter.Tub(Strawberry, 0.09f)));
    }
}
