/*
 * Builds the table, its food, the guests' things and the neon sign as shapes around their own
 * origins, mostly with the foot at height 0. PartyRoom moves them into place and bakes them,
 * except for Flame, which PartyLights shows as an object that can move. The heights below are
 * shared with those classes and with PartyActing. Where chance is involved the caller passes the
 * dice, so its seed and the order of the calls decide the result.
 */
using static Dov.Art.Palette;
using static Dov.Art.Shapes;
using static Dov.Art.Stock;

namespace Dov.Art;

/// <summary>What Dov has laid out for his guests.</summary>
internal static class PartyProps
{
    /// <summary>
    /// Top of the cloth. The cake, the plates, the spare hat and Dov's resting paws all take their
    /// height from it.
    /// </summary>
    public const float TableHeight = 0.58f;
    public const float TableRadius = 0.66f;
    /// <summary>
    /// Top of the seat, where the snowman is put as well.
    /// </summary>
    public const float SeatHeight = 0.34f;
    /// <summary>
    /// Where the flame's origin goes, not the top of the ice cream. The tiers end at 0.18 + 0.075 =
    /// 0.255, and the candle stands from 0.26 to 0.34. A change to the tiers has to be matched here
    /// by hand.
    /// </summary>
    public const float CakeHeight = 0.36f;

    /// <summary>Round, under a cloth that hangs in folds and has iced over.</summary>
    public static Shape Table(Random dice)
    {
        var skirt = Surface(
            60,
            4,
            (u, v) =>
            {
                // u runs once round and v from the table's edge down to the hem. At v = 0 the
                // folds vanish and the radius is exactly TableRadius, so the skirt meets the top
                // without a gap. At the hem it swings between 0.665 and 0.715 in 12 folds, a whole
                // number, so that the ends of the cloth join.
                var radius = TableRadius + v * (0.03f + 0.025f * Wave.Sin(12 * u));
                var hang = v * (0.2f + 0.02f * Wave.Cos(12 * u));
                // The minus sign sets which way round u runs, and with it which side of the cloth
                // faces outwards.
                return new Vector3(Wave.Sin(-u) * radius, TableHeight - hang, Wave.Cos(u) * radius);
            }
        );
        // With four steps down the cloth, only the row at 0.75 lies between the limits. A
        // different number of steps could widen the stripe or lose it.
        skirt.Edit((ref vertex) => vertex.Color = vertex.Uv.Y is > 0.6f and < 0.9f ? Wine : Paper * 0.8f);
        // Eight rings at one height, from the rim to the centre. The shape is flat without them;
        // they give the stain points to vary over.
        var top = Lathe(36, [.. Enumerable.Range(0, 8).Select(ring => (TableRadius * (1 - ring / 7f), TableHeight))]);
        // One icicle for every 9 degrees, moved by at most 6, so neighbours keep their order and
        // never coincide. Each is first turned point down, then pushed out to the hem and only
        // then swung round the table. They start at 0.41, and their tips hang between 0.37 and
        // 0.21.
        var icicles = Many(
            40,
            i =>
                Cone(0.016f, dice.Between(0.04f, 0.2f), 5)
                    .Turned(x: 180)
                    .At(0, TableHeight - 0.17f, TableRadius + 0.02f)
                    .Turned(y: i * 9 + dice.Between(0, 6))
        );
        // The wooden top ends at 0.57, just below the cloth, so the two surfaces don't flicker
        // through each other.
        return Group(
            top.Painted(Paper * 0.8f).Stained(Strawberry * 0.7f, 0.5f, 0.3f),
            skirt,
            icicles.Glowing(Ice * 0.7f, 0.25f),
            Drum(TableRadius - 0.02f, 0.04f, Walnut, 18).At(0, TableHeight - 0.05f, 0),
            Drum(0.035f, TableHeight - 0.05f, Walnut).AtCorners(0.7f, 0.7f)
        );
    }

    /// <summary>
    /// The back is at negative z, so the chair faces positive z, and whoever places it has to turn
    /// it towards the table. The legs reach 0.01 into the seat, which hides the joint.
    /// </summary>
    public static Shape Chair(Color paint) =>
        Group(
            Slab(0.38f, 0.05f, 0.36f, paint, 0.024f).At(0, SeatHeight - 0.05f, 0),
            Drum(0.022f, SeatHeight - 0.04f, Cream, 6).AtCorners(0.3f, 0.28f),
            Drum(0.02f, 0.4f, Cream, 6)
                .Add(Sphere(0.032f, 8).Painted(paint).At(0, 0.41f, 0))
                .At(0.16f, SeatHeight, -0.16f)
                .Paired(),
            Slab(0.34f, 0.13f, 0.03f, paint, 0.014f).At(0, SeatHeight + 0.23f, -0.16f),
            Slab(0.32f, 0.035f, 0.02f, paint).At(0, SeatHeight + 0.11f, -0.16f)
        );

    /// <summary>Three tiers of ice cream, melting, under one candle.</summary>
    public static Shape Cake(Random dice)
    {
        // Levels 0, 1 and 2 have radii of 0.19, 0.14 and 0.09 and start at 0.02, 0.1 and 0.18.
        // Each is tilted about its own foot before it is lifted, by 0, 3 and 6 degrees, so the
        // cake leans more towards the top.
        Shape Tier(int level)
        {
            var radius = 0.19f - level * 0.05f;
            // Smaller tiers get fewer drips: 14, 11 and 8. The same expression divides the circle
            // below, and the two must agree or the drips leave a gap or overlap.
            var drips = Many(
                14 - level * 3,
                i =>
                    Capsule(new(0, 0.07f, radius), new(0, dice.Between(0.015f, 0.055f), radius), 0.014f, 0.01f, 5)
                        .Turned(y: i * 360f / (14 - level * 3))
            );
            var icing = drips.Add(Cylinder(radius + 0.008f, 0.022f, 0.01f, 20).At(0, 0.074f, 0)).Painted(Cream, 0.5f);
            return Drum(radius, 0.075f, Flavours[level], 20)
                .Add(icing)
                .Turned(z: level * 3)
                .At(0, 0.02f + level * 0.08f, 0);
        }

        // The seven cherries stand at radius 0.165, on the ledge between the second tier at 0.14
        // and the edge of the first at 0.19.
        return Group(
            Turning(Chrome, 20, (0.2f, 0), (0.25f, 0.025f), (0, 0.02f)),
            Many(3, Tier),
            Sphere(0.017f, 6).Painted(Red, gloss: 1).At(0, 0.115f, 0.165f).Ringed(7),
            Drum(0.011f, 0.08f, Paper, 8).Glowing(Lemon, 0.6f).At(0, CakeHeight - 0.1f, 0)
        );
    }

    /// <summary>
    /// The foot lies 0.02 below the origin. Placed at CakeHeight, it therefore touches the candle's
    /// tip at 0.34.
    /// </summary>
    public static Shape Flame() =>
        Lathe(8, (0, -0.02f), (0.012f, -0.005f), (0.009f, 0.02f), (0, 0.055f)).Glowing(Lemon * 1.6f);

    /// <summary>A plate with a dropped cone on it, and a cup.</summary>
    public static Shape Helping(Color flavour) =>
        Group(
            Turning(Frost, 14, (0.07f, 0), (0.11f, 0.018f), (0.07f, 0.008f), (0, 0.008f)),
            Ellipsoid(0.06f, 0.012f, 0.05f, 10).Painted(flavour).At(0, 0.012f, 0),
            IceCreams.Plain(flavour, 10).Scaled(0.17f).Turned(x: 168).At(0, 0.16f, -0.03f),
            Turning(flavour, 10, (0.022f, 0), (0.034f, 0.085f), (0.03f, 0.085f), (0, 0.03f)).At(0.15f, 0, 0.03f)
        );

    /// <summary>
    /// Each band starts with the radius and height at which the one below ends, so the stripes
    /// close up. The fifth runs to radius 0 at 0.2, where the bobble hides the point.
    /// </summary>
    public static Shape Hat(Color color) =>
        Group(
            Many(
                5,
                i =>
                    Turning(
                        i % 2 == 0 ? color : Paper,
                        14,
                        (0.075f - i * 0.015f, i * 0.04f),
                        (0.06f - i * 0.015f, (i + 1) * 0.04f)
                    )
            ),
            Torus(0.075f, 0.012f, 12, 4).Painted(Lemon),
            Sphere(0.024f, 8).Roughened(0.008f, 0.01f).Painted(Lemon).At(0, 0.205f, 0)
        );

    /// <summary>The only guest, who has been served more than once. He sits on the origin.</summary>
    public static Shape Snowman() =>
        Group(
            Group(
                    Sphere(0.2f, 16).At(0, 0.16f, 0),
                    Sphere(0.155f, 16).At(0, 0.42f, 0.01f),
                    Sphere(0.125f, 16).At(0, 0.65f, 0.02f)
                )
                .Roughened(0.012f, 0.07f)
                .Painted(Frost * 0.9f),
            Sphere(0.018f, 6).Painted(Soot, gloss: 0.6f).At(0.05f, 0.69f, 0.125f).Paired(),
            Many(
                5,
                i =>
                    Sphere(0.009f, 5)
                        .Painted(Soot)
                        .At((i - 2) * 0.022f, 0.612f - (i - 2) * (i - 2) * 0.005f, 0.138f - Math.Abs(i - 2) * 0.008f)
            ),
            Cone(0.028f, 0.15f).Painted(Wafer).Turned(x: 96).At(0, 0.655f, 0.13f),
            Torus(0.11f, 0.03f).Painted(Red).At(0, 0.545f, 0.015f),
            Slab(0.06f, 0.2f, 0.025f, Red).Turned(x: -20).At(0.07f, 0.36f, 0.18f),
            Group(
                    Rod(0.009f, Walnut, (0.13f, 0.45f, 0), (0.26f, 0.42f, 0.08f), (0.33f, 0.52f, 0.14f)),
                    Rod(0.007f, Walnut, (0.29f, 0.46f, 0.11f), (0.37f, 0.46f, 0.13f))
                )
                .Paired(),
            Hat(Teal).Scaled(0.85f).Turned(z: -14).At(0.025f, 0.755f, 0.01f)
        );

    /// <summary>On a string that is tied at the origin.</summary>
    public static Shape Balloon(Color color, float height) =>
        Group(
            Cable(0.003f, Dust, (0, 0, 0), (0.02f, height * 0.35f, 0), (-0.015f, height * 0.7f, 0), (0, height, 0)),
            Lathe(16, Outlines.Curve(3, (0, 0), (0.06f, 0.05f), (0.135f, 0.19f), (0.11f, 0.31f), (0, 0.36f)))
                .Add(Cone(0.018f, 0.03f, 6).At(0, -0.015f, 0))
                .Painted(color, gloss: 0.8f)
                .Glowing(color, 0.2f)
                .At(0, height, 0)
        );

    /// <summary>A sign of bent glass for a wall, a metre tall.</summary>
    public static PropArt NeonCone()
    {
        // Lifts a flat drawing 0.06 off the wall. Multiplying the colour by itself deepens it: a
        // channel of 1 becomes 1.6, but one of 0.5 only 0.4.
        static Shape Glass(Color gas, IEnumerable<Vector2> line) =>
            Tube(0.016f, [.. line.Select(point => new Vector3(point, 0.06f))], 5).Glowing(gas * gas * 1.6f);
        // An arc of 210 degrees, so both ends curl a little below the middle of the scoop.
        static IEnumerable<Vector2> Scoop(float radius, float y) =>
            Outlines.Arc(radius, -15, 195, 14).Select(point => point + new Vector2(0, y));

        // The middle line is the edge of the melted ice cream: the sine is 0 at every sixth point,
        // which makes four scallops of 0.045 hanging from 0.58 between x = -0.24 and 0.24.
        var tubes = Group(
            Glass(Orange, Outlines.Of((-0.19f, 0.52f), (-0.01f, 0.02f), (0.01f, 0.02f), (0.19f, 0.52f))),
            Glass(Orange, Outlines.Of((-0.12f, 0.48f), (0.07f, 0.28f))).Paired(),
            Glass(
                Strawberry,
                Enumerable
                    .Range(0, 25)
                    .Select(i => new Vector2(i * 0.02f - 0.24f, 0.58f - 0.045f * MathF.Abs(float.SinPi(i / 6f))))
            ),
            Glass(Strawberry, Scoop(0.23f, 0.67f)),
            Glass(Mint, Scoop(0.15f, 0.94f))
        );
        // Only the tubes are tilted; the lamp and the halo keep the places given here.
        return new PropArt()
            .With(Coating.Shadowless, tubes.Turned(z: 10))
            .Shining(Strawberry, 0.3f, 4.5f, 0, 0.6f, 0.55f)
            .Haloed(Strawberry * 0.35f, 0.75f, -0.1f, 0.65f, 0.1f);
    }

    /// <summary>
    /// Drawn at size 1 and scaled at the end. The ribbons are slightly wider and higher than the
    /// lid, 1.075 against 1.06 and 0.79 against 0.78, or they would vanish into the paper.
    /// </summary>
    public static Shape Present(float size, Color paper, Color ribbon) =>
        Group(
                Slab(1, 0.7f, 1, paper),
                Slab(1.06f, 0.16f, 1.06f, paper * 0.85f).At(0, 0.62f, 0),
                Bar(0.16f, 0.79f, 1.075f, ribbon),
                Bar(1.075f, 0.79f, 0.16f, ribbon),
                Hoop(0.14f, 0.045f, ribbon, 10).Scaled(1.3f, 0.8f, 1.6f).Turned(z: 25).At(0.17f, 0.9f, 0).Paired()
            )
            .Scaled(size);
}
