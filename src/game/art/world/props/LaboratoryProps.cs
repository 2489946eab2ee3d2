/*
 * Builds the equipment of the ice cream laboratory: bench, sink, vat, conveyor, trolley, tasting
 * chair and mop bucket. Most are sets of primitives in one steel colour, filled with tubs, flasks,
 * cartons and dials from Clutter. Those that need a sign, a floor mark, a light or a halo return a
 * PropArt, the others a Shape. Contents and flavours are drawn from the caller's Random during
 * building. The vat and the conveyor also fit themselves to a ceiling height or a length that the
 * caller gives.
 */
using static Dov.Art.Palette;
using static Dov.Art.Shapes;
using static Dov.Art.Stock;

namespace Dov.Art;

/// <summary>Where the ice cream was tested.</summary>
internal static class LaboratoryProps
{
    private static readonly Color Stainless = Color.Hex(0xA9B4BA);

    public static Shape SteelBench(Random dice)
    {
        // The height of the worktop's surface; the legs, the flasks and the scales are placed from
        // it.
        const float Top = 0.8f;
        // The pan's profile runs out to its rim at 0.34 and back down to 0.31 in the middle, which
        // makes it a shallow dish on top of the body.
        var scales = Group(
            Slab(0.28f, 0.26f, 0.2f, Cream, 0.05f),
            Clutter.Dial(0.09f, 40).At(0, 0.14f, 0.08f),
            Turning(Chrome, 10, (0.03f, 0.26f), (0.18f, 0.34f), (0, 0.31f))
        );
        // The legs end at 0.75, inside the slab that spans 0.73 to 0.8, so they neither leave a
        // gap nor poke through. Each of the four places on the shelf tosses a coin between a tub
        // and a carton. The flasks zigzag between two columns while they step back to front from
        // -0.26 to 0.25, which keeps them from standing in line.
        return Group(
            Slab(2.2f, 0.07f, 0.9f, Stainless).At(0, Top - 0.07f, 0),
            Bar(2.08f, 0.04f, 0.78f, Stainless * 0.8f).At(0, 0.16f, 0),
            Drum(0.035f, Top - 0.05f, Stainless, 6).AtCorners(2.04f, 0.74f),
            Row(
                    4,
                    1.9f,
                    _ =>
                        dice.Next(2) == 0
                            ? Clutter.Tub(dice.Pick(Flavours), 0.22f)
                            : Clutter.Carton(0.42f, 0.34f, 0.56f, dice)
                )
                .At(0, 0.2f, 0),
            Many(
                4,
                i =>
                    Clutter
                        .Flask(dice.Pick(Mint, Strawberry, Ice))
                        .Scaled(dice.Between(0.7f, 1.3f))
                        .At(0.6f + i % 2 * 0.28f, Top, i * 0.17f - 0.26f)
            ),
            scales.Turned(y: dice.Between(0, 40)).At(-0.8f, Top, -0.1f)
        );
    }

    public static Shape Sink()
    {
        // There is no hole in the worktop: a dark mat at 0.855 lies just above its surface at 0.85
        // and passes for the basin. The frame is turned flat to form the rim around it.
        var basin = Group(
            Mat(0.62f, 0.4f).Painted(Iron * 0.6f).At(0, 0.855f, 0.04f),
            Frame(0.62f, 0.4f, 0.03f, 0.03f, Chrome).Turned(x: 90).At(0, 0.86f, 0.04f)
        );
        // The pipe climbs behind the basin, comes forwards over it and ends pointing down. The two
        // handles stand on either side at 0.12.
        var tap = Group(
            Rod(0.018f, Chrome, (0, 0.85f, -0.24f), (0, 1.16f, -0.24f), (0, 1.16f, -0.04f), (0, 1.07f, -0.04f)),
            Drum(0.03f, 0.07f, Red, 6).At(0.12f, 0.85f, -0.24f),
            Drum(0.03f, 0.07f, Blue, 6).At(-0.12f, 0.85f, -0.24f)
        );
        var door = Group(
            Slab(0.4f, 0.56f, 0.03f, Stainless, 0.012f),
            Bar(0.2f, 0.025f, 0.03f, Iron).At(0, 0.46f, 0.025f)
        );
        // The tap is added to the basin before the pair is laid out, so each basin gets its own.
        // The four doors have their centres 1.28 / 3, about 0.427, apart and are 0.4 wide, which
        // leaves narrow gaps between them.
        return Group(
            Bar(1.74f, 0.72f, 0.56f, Stainless * 0.6f).At(0, 0, -0.02f),
            Slab(1.8f, 0.13f, 0.65f, Stainless).At(0, 0.72f, 0),
            Slab(1.8f, 0.22f, 0.04f, Stainless).At(0, 0.84f, -0.3f),
            basin.Add(tap).Across(2, 0.84f),
            door.Across(4, 1.28f).At(0, 0.12f, 0.27f)
        );
    }

    /// <summary>
    /// The pipe on top runs from 2.8 up to the ceiling, so the ceiling must be higher than that.
    /// Its foot is hidden in the tank, which ends at 2.85.
    /// </summary>
    public static PropArt Vat(Random dice, float ceiling)
    {
        // Picked once, so that the window, the light it sheds and its halo agree in colour.
        var flavour = dice.Pick(Flavours);
        // The six ribs stand 60 degrees apart, and the turn of 30 puts the front between two of
        // them, where the round window sits. The ladder, the dial and the outlet are built facing
        // forwards as well, then turned about the tank's axis to their places, so their distance
        // from the wall is simply their Z.
        return new PropArt(
            Drum(0.07f, 0.7f, Iron, 6).AtCorners(1.15f, 1.15f),
            Turning(
                Stainless,
                18,
                (0, 0.25f),
                (0.6f, 0.4f),
                (0.88f, 0.7f),
                (0.88f, 1.5f),
                (0.88f, 2.3f),
                (0.7f, 2.65f),
                (0.25f, 2.85f),
                (0, 2.85f)
            ),
            Torus(0.89f, 0.04f, 18, 4).Painted(Copper).At(0, 0.75f, 0).Repeated(2, y: 1.5f),
            Bar(0.07f, 1.5f, 0.03f, Stainless * 0.7f).At(0, 0.75f, 0.88f).Ringed(6).Turned(y: 30),
            Group(
                    Bar(0.04f, 2.3f, 0.04f, Yellow).Across(2, 0.4f),
                    Bar(0.4f, 0.03f, 0.03f, Yellow).At(0, 0.3f, 0).Repeated(7, y: 0.3f)
                )
                .At(0, 0, 0.93f)
                .Turned(y: -120),
            Drum(0.13f, ceiling - 2.8f, Copper).At(0, 2.8f, 0),
            Hoop(0.3f, 0.055f, Brass).At(0, 1.5f, 0.88f),
            Ellipsoid(0.3f, 0.3f, 0.08f, 10).Glowing(flavour * 0.9f).At(0, 1.5f, 0.87f),
            Clutter.Dial(0.12f, dice.Between(-80, 80)).At(0, 1.9f, 0.86f).Turned(y: 32),
            Rod(0.06f, Copper, (0, 0.7f, 0.7f), (0, 0.7f, 1), (0, 0.4f, 1))
                .Add(Torus(0.1f, 0.018f, 8, 4).Painted(Red).At(0, 0.82f, 0.95f))
                .Turned(y: -40)
        )
            .Shining(flavour, 0.14f, 3.5f, 0, 1.5f, 1.4f)
            .Haloed(flavour * 0.35f, 0.8f, 0, 1.5f, 0.95f);
    }

    /// <summary>
    /// Rollers and products multiply with the length while the four pairs of legs just spread out.
    /// At a length of 4 there are 8 rollers along the side and 9 places for tubs.
    /// </summary>
    public static PropArt Conveyor(float length, Random dice)
    {
        // The height of the surface that carries the tubs. The frame, the hood, the sign and the
        // halo are measured from it.
        const float Belt = 0.78f;
        // Built with the belt's surface as its zero. The strips form a row that is turned to run
        // across the belt and mirrored to the other opening; they end 0.15 above the belt.
        var hood = Group(
            Slab(0.9f, 0.62f, 0.08f, Teal).At(0, 0, -0.42f).Repeated(2, z: 0.84f),
            Slab(1, 0.34f, 0.98f, Teal, 0.07f).At(0, 0.56f, 0),
            Row(6, 0.76f, _ => Bar(0.11f, 0.42f, 0.01f, Rubber * 1.6f)).Turned(y: 90).At(0.43f, 0.15f, 0).Paired(),
            Clutter.Dial(0.1f, 50).At(-0.2f, 0.32f, 0.46f).Ringed(2),
            Drum(0.07f, 0.14f, Red, 8, 0.03f).Glowing(Red).At(0, 0.9f, 0)
        );
        // About one place in four stays empty, for which an empty group is returned because Row
        // needs a shape for each. The sideways shift of 0.18 keeps the tubs well within the belt's
        // half width of 0.37.
        Shape Product(int _) =>
            dice.Next(4) == 0 ? Group() : Clutter.Tub(dice.Pick(Flavours), 0.13f).At(0, 0, dice.Between(-0.18f, 0.18f));

        // The hazard stripes lie at 0.495, just outside the hood's face at 0.49, and are repeated
        // on the far side. The halo at Belt + 1 surrounds the red lamp, which stands from 0.9 to
        // 1.04 above the belt.
        return new PropArt(
            Bar(length - 0.1f, 0.14f, 0.74f, Rubber * 1.4f).At(0, Belt - 0.14f, 0),
            Slab(length, 0.22f, 0.08f, Stainless).At(0, Belt - 0.18f, -0.41f).Repeated(2, z: 0.82f),
            Knob(0.045f, 0.94f, Iron, 6).At(0, Belt - 0.07f, -0.47f).Across((int)(length / 0.5f), length - 0.3f),
            Group(
                    Bar(0.08f, Belt - 0.15f, 0.08f, Teal).At(0, 0, -0.36f).Repeated(2, z: 0.72f),
                    Bar(0.05f, 0.06f, 0.72f, Teal).At(0, 0.2f, 0)
                )
                .Across(4, length - 0.4f),
            Slab(1.1f, 0.6f, 0.84f, Teal * 0.8f),
            hood.At(0, Belt, 0),
            Row((int)(length / 0.42f), length - 0.3f, Product).At(0, Belt, 0)
        )
            .With(SignPrints.Hazard, Face(0.86f, 0.1f).At(0, Belt + 0.72f, 0.495f).Ringed(2))
            .Haloed(Red * 0.5f, 0.35f, 0, Belt + 1, 0);
    }

    public static Shape Trolley(Random dice)
    {
        // Next(4) puts zero to three tubs on a tray of four corners, so one corner at least stays
        // free. Tub 0 goes front left, 1 front right and 2 back left. A tub of this size is 0.165
        // high and fits below the next tray, 0.28 further up.
        Shape Tray(int level) =>
            Bar(0.64f, 0.025f, 0.64f, Stainless)
                .Add(
                    Many(
                        dice.Next(4),
                        i =>
                            Clutter
                                .Tub(dice.Pick(Flavours), 0.11f)
                                .At(i % 2 * 0.3f - 0.15f, 0.025f, 0.15f - i / 2 * 0.3f)
                    )
                )
                .At(0, 0.2f + level * 0.28f, 0);

        // The castor joins the post before it is copied to the corners, so each post has one. Six
        // trays reach from 0.2 to 1.6, just short of the posts' top at 1.7.
        return Group(
            Bar(0.04f, 1.6f, 0.04f, Stainless)
                .At(0, 0.1f, 0)
                .Add(Knob(0.055f, 0.04f, Rubber, 8).At(0, 0.055f, -0.02f))
                .AtCorners(0.66f, 0.66f),
            Many(6, Tray)
        );
    }

    /// <summary>Child-sized, with straps, under a funnel.</summary>
    public static PropArt TastingChair() =>
        new PropArt(
            Slab(0.76f, 0.1f, 1.06f, Iron),
            Drum(0.12f, 0.36f, Chrome).At(0, 0.08f, 0),
            Cushion(0.58f, 0.14f, 0.56f, Strawberry).At(0, 0.42f, 0.06f),
            Cushion(0.56f, 0.78f, 0.14f, Strawberry).Turned(x: -20).At(0, 0.48f, -0.2f),
            Cushion(0.46f, 0.4f, 0.1f, Strawberry, 0.05f).Turned(x: -28).At(0, 0.14f, 0.52f),
            Slab(0.1f, 0.06f, 0.5f, Cream)
                .Add(
                    Hoop(0.06f, 0.02f, Walnut, 8).At(0, 0.08f, 0.12f),
                    Bar(0.04f, 0.24f, 0.04f, Chrome).At(0, -0.24f, 0)
                )
                .At(0.34f, 0.7f, 0.05f)
                .Paired(),
            Rod(0.035f, Chrome, (0.3f, 0.1f, -0.48f), (0.3f, 1.85f, -0.48f), (0, 1.85f, -0.1f)),
            Turning(Copper, 10, (0.03f, 1.38f), (0.05f, 1.62f), (0.28f, 1.92f), (0.29f, 2), (0, 2)).At(0, 0, -0.05f),
            Sphere(0.24f, 8).Roughened(0.03f, 0.1f).Painted(Mint).At(0, 2.04f, -0.05f)
        ).With(Coating.Decal, Mat(1.5f, 1.5f).At(0.2f, 0.005f, 0.4f), FloorPrints.Mark("Cream"));

    public static PropArt MopBucket()
    {
        // One board of the folding warning sign, standing upright on the origin with its triangle
        // just in front of the face.
        var leaf = Slab(0.32f, 0.62f, 0.025f, Yellow, 0.01f)
            .Add(
                Flat(Outlines.Of((-0.11f, 0.24f), (0.11f, 0.24f), (0, 0.46f)))
                    .Turned(y: 180)
                    .Painted(Red)
                    .At(0, 0, 0.015f)
            );
        // Leaning the board back by 15 degrees over its 0.62 moves its top by 0.16, almost the
        // 0.17 by which its foot is set forward. The copy on the far side therefore meets it at
        // the ridge, and the pair stands like a tent. It is turned and moved aside only after
        // that, since the copying works around the origin. The bucket's profile folds back in over
        // the rim and closes at 0.28, so it looks nearly full.
        return new PropArt(
            Turning(Steel, 10, (0.16f, 0), (0.21f, 0.36f), (0.19f, 0.36f), (0.18f, 0.28f), (0, 0.28f)).At(-0.23f, 0, 0),
            Rod(0.016f, Pine, (-0.23f, 0.2f, 0), (-0.42f, 1.35f, -0.12f)),
            leaf.Turned(x: -15).At(0, 0, 0.17f).Ringed(2).Turned(y: 20).At(0.24f, 0, 0)
        ).With(Coating.Decal, Mat(1.8f, 1.8f).At(0, 0.005f, 0.3f), FloorPrints.Mark("Puddle"));
    }
}
