/*
 * Builds storeroom props: shelving, pallet racks, crates, boxes, barrels, a chest freezer and a
 * forklift. AddLoad is the shared piece: Rack calls it for each filled place, PalletLoad for a
 * load by itself and Forklift for what is on its forks. It adds to the PropArt it is handed and
 * returns the result, and Rack relies on that PropArt being changed, since it drops the return
 * value. Random draws follow the order of building, so a new draw shifts what comes after it.
 */
using static Dov.Art.Palette;
using static Dov.Art.Shapes;
using static Dov.Art.Stock;

namespace Dov.Art;

/// <summary>Stock, and what it is kept on and moved with.</summary>
internal static class StoreProps
{
    /// <summary>
    /// Sixteen places, four on each of four levels. The goods stand on the board's upper side, 0.04
    /// above its base, and the tallest carton, 0.4, fits the clear 0.48 below the next board.
    /// </summary>
    public static Shape Shelf(Random dice)
    {
        // Two of the four outcomes are cartons, so they fill about half the places; a row of two
        // tins and a tub take a quarter each.
        Shape Goods(int _) =>
            dice.Next(4) switch
            {
                0 => Row(2, 0.4f, _ => Clutter.Tin(dice)),
                1 => Clutter.Tub(dice.Pick(Flavours), 0.18f),
                _ => Clutter.Carton(0.38f, dice.Between(0.22f, 0.4f), 0.44f, dice).Turned(y: dice.Between(-8, 8)),
            };

        return Group(
            Bar(0.05f, 2, 0.05f, Slate).AtCorners(1.75f, 0.5f),
            Bar(1.76f, 1.9f, 0.02f, Slate * 0.6f).At(0, 0.08f, -0.25f),
            Many(
                4,
                level =>
                    Bar(1.78f, 0.04f, 0.53f, Steel)
                        .Add(Row(4, 1.7f, Goods).At(0, 0.04f, 0))
                        .At(0, 0.1f + level * 0.52f, 0)
            )
        );
    }

    /// <summary>
    /// Three storeys of bays with room for two loads in each. The lowest loads stand on the floor,
    /// and beams carry the upper two storeys.
    /// </summary>
    public static PropArt Rack(float length, Random dice)
    {
        // The beams' upper sides are at multiples of this. A load is at most 0.13 of pallet and
        // 1.15 of goods, 1.28 in all, which passes under the beam's lower side at 1.37.
        const float Storey = 1.5f;
        // The nearest whole number of bays about 2.8 wide, which gives a load some 1.4 of room for
        // its 1.18.
        var bays = (int)MathF.Round(length / 2.8f);
        var brace = Box(0.04f, 1.4f, 0.04f).Painted(Blue * 0.8f);
        // The braces zigzag between the posts. At 45 degrees a length of 1.4 covers about 0.99
        // both ways, which matches the distance of 1 between posts and the step of 1 in height.
        // Each is turned on a copy, since the angles differ.
        var upright = Group(
            Bar(0.1f, 4.6f, 0.09f, Blue).At(0, 0, -0.5f).Repeated(2, z: 1),
            Bar(0.16f, 0.4f, 0.15f, Yellow).At(0, 0, -0.5f).Repeated(2, z: 1),
            Many(4, i => brace.Copy().Turned(x: i % 2 == 0 ? 45 : -45).At(0, 0.9f + i, 0))
        );
        var rack = new PropArt(
            upright.Across(bays + 1, length - 0.12f),
            Bar(length - 0.1f, 0.13f, 0.07f, Orange)
                .At(0, Storey - 0.13f, -0.5f)
                .Repeated(2, z: 1)
                .Repeated(2, y: Storey)
        );
        // One counter covers storeys and places: bays * 2 places make a storey, and three storeys
        // make bays * 6.
        for (var place = 0; place < bays * 6; place++)
        {
            // The bottom storey is always full, because it blocks the view whatever it looks like.
            var (level, x) = (place / (bays * 2), length * ((place % (bays * 2) + 0.5f) / (bays * 2) - 0.5f));
            // On the bottom storey the test stops before the dice are rolled, and the height is
            // fixed as well. Higher up, one place in six stays empty. With a length of 5.6 there
            // are 2 bays, so place 5 is storey 1, second place, at x = -0.7.
            if (level == 0 || dice.Next(6) > 0)
                AddLoad(
                    rack,
                    1.18f,
                    level == 0 ? 1.15f : dice.Between(0.7f, 1.15f),
                    1,
                    dice,
                    new Vector3(x, level * Storey, 0)
                );
        }
        return rack;
    }

    /// <summary>
    /// With the deck's 0.13 the load comes to 1.5 in height.
    /// </summary>
    public static PropArt PalletLoad(Random dice) => AddLoad(new PropArt(), 1.18f, 1.37f, 1.18f, dice, Vector3.Zero);

    /// <summary>
    /// A darker core shows between the boards. The front and back take the full width, and the
    /// other two sides are shortened by 0.1 to fit between their frames, each 0.05 thick.
    /// </summary>
    public static Shape Crate(float width, float height, float depth, Color wood)
    {
        // The diagonal starts upright, so its angle is measured from the vertical, which is why
        // the width comes first in Atan2. For a side of 1.2 by 1.2 it is about 1.41 long and
        // turned by 45 degrees. Turned takes degrees, hence the conversion.
        Shape Side(float across) =>
            Group(
                Frame(across - 0.22f, height - 0.22f, 0.11f, 0.05f, wood).At(0, height / 2, 0),
                Box(0.1f, float.Hypot(across - 0.2f, height - 0.2f), 0.035f)
                    .Painted(wood * 0.92f)
                    .Turned(z: MathF.Atan2(across - 0.2f, height - 0.2f) * Rotations.ToDegrees)
                    .At(0, height / 2, 0)
            );

        return Group(
            Bar(width - 0.06f, height - 0.03f, depth - 0.06f, wood * 0.66f),
            Side(width - 0.004f).At(0, 0, depth / 2 - 0.025f).Ringed(2),
            Side(depth - 0.1f).At(0, 0, width / 2 - 0.025f).Ringed(2).Turned(y: 90),
            Row(5, width - 0.1f, _ => Bar(width / 5.9f, 0.03f, depth - 0.1f, wood)).At(0, height - 0.032f, 0)
        );
    }

    /// <summary>
    /// The upper pieces are set at y = 1, the height of the two crates below; a change to one needs
    /// the other.
    /// </summary>
    public static Shape CrateStack(Random dice) =>
        Group(
            Row(2, 2.1f, _ => Crate(1.03f, 1, 1.03f, Pine * dice.Between(0.8f, 1))),
            Crate(1, 0.9f, 0.95f, Olive * 1.2f).Turned(y: dice.Between(-6, 6)).At(-0.5f, 1, 0),
            Clutter.Carton(0.9f, 0.78f, 0.8f, dice).Turned(y: dice.Between(-10, 10)).At(0.54f, 1, 0)
        );

    /// <summary>
    /// The labels are 0.5 apart, like the centres of the two lower cartons, and 0.005 in front of
    /// them. The upper carton is turned at random and gets none here.
    /// </summary>
    public static PropArt Boxes(Random dice) =>
        new PropArt(
            Row(2, 1, _ => Clutter.Carton(0.48f, 0.5f, 0.66f, dice)),
            Clutter
                .Carton(0.62f, 0.44f, 0.5f, dice)
                .Turned(y: dice.Between(-20, 20))
                .At(dice.Between(-0.15f, 0.15f), 0.5f, 0)
        ).With(SignPrints.Carton, Face(0.3f, 0.19f).At(0, 0.2f, 0.335f).Across(2, 0.5f));

    public static Shape Barrel(Random dice)
    {
        var paint = dice.Pick(Blue, Red * 0.8f, Petrol);
        // The cream band lies 0.004 outside the wall, between the second and third hoops, which
        // are at 0.31 and 0.6.
        return Group(
            Turning(paint, 12, (0.29f, 0), (0.29f, 0.3f), (0.29f, 0.6f), (0.29f, 0.88f), (0, 0.88f))
                .Stained(Rust, 0.7f, 0.3f, dice.Next(9)),
            Turning(Cream, 12, (0.294f, 0.36f), (0.294f, 0.54f)),
            Torus(0.295f, 0.018f, 12, 3).Painted(paint * 0.8f).At(0, 0.02f, 0).Repeated(4, y: 0.29f),
            Drum(0.04f, 0.03f, Steel, 6).At(0.16f, 0.88f, 0)
        );
    }

    /// <summary>
    /// The front is at z = 0.36, and the vents, lamp and name plate are set 0.003 or 0.004 ahead of
    /// it.
    /// </summary>
    public static PropArt ChestFreezer() =>
        new PropArt(
            Bar(1.5f, 0.08f, 0.66f, Rubber),
            Cushion(1.58f, 0.62f, 0.72f, Frost * 0.9f, 0.05f).At(0, 0.06f, 0),
            Cushion(1.6f, 0.11f, 0.75f, Ice, 0.04f).At(0, 0.69f, 0),
            Slab(0.4f, 0.04f, 0.06f, Chrome, 0.015f).At(0, 0.7f, 0.39f),
            Face(0.26f, 0.02f, Iron).At(0.56f, 0.16f, 0.363f).Repeated(4, y: 0.045f),
            Face(0.04f, 0.04f).Glowing(Mint).At(0.66f, 0.56f, 0.363f)
        ).With(SignPrints.Plate("Polar Star", 4, Blue, Frost), Face(0.96f, 0.24f).At(-0.16f, 0.42f, 0.364f));

    /// <summary>
    /// The forks point along +z and the counterweight along -z. The load uses its own generator
    /// with a fixed seed, so the forklift carries the same goods each time and takes no draws from
    /// a caller.
    /// </summary>
    public static PropArt Forklift()
    {
        // One side of the cage, mirrored; the roof bars are laid across at the same height, 2.08.
        var cage = Rod(
                0.035f,
                Rubber,
                (0.5f, 0.9f, -1.15f),
                (0.5f, 2.08f, -1.05f),
                (0.5f, 2.08f, 0),
                (0.5f, 0.7f, 0.32f)
            )
            .Paired();
        var truck = new PropArt(
            Profile(
                1.1f,
                Yellow,
                (-1.58f, 0.35f),
                (-1.3f, 0.2f),
                (0.42f, 0.2f),
                (0.42f, 0.95f),
                (0.2f, 0.95f),
                (0.05f, 0.55f),
                (-0.35f, 0.55f),
                (-0.4f, 0.95f),
                (-1.1f, 0.95f),
                (-1.2f, 1.2f),
                (-1.58f, 1.1f)
            ),
            Clutter
                .Wheel(0.33f, 0.24f, Iron)
                .At(0.5f, 0.33f, 0.1f)
                .Add(Clutter.Wheel(0.27f, 0.22f, Iron).At(0.5f, 0.27f, -1.1f))
                .Paired(),
            cage,
            Bar(1.05f, 0.04f, 0.1f, Rubber).At(0, 2.08f, -1).Repeated(5, z: 0.24f),
            Cushion(0.55f, 0.12f, 0.5f, Rubber * 1.5f).At(0, 0.95f, -0.65f),
            Cushion(0.55f, 0.5f, 0.12f, Rubber * 1.5f).At(0, 1, -0.95f),
            Hoop(0.17f, 0.02f, Soot, 10)
                .Turned(x: 55)
                .At(0, 1.25f, 0)
                .Add(Rod(0.025f, Soot, (0, 0.9f, 0.25f), (0, 1.25f, 0))),
            Slab(0.12f, 2.3f, 0.14f, Iron).At(0.36f, 0.1f, 0.48f).Paired(),
            Bar(0.8f, 0.1f, 0.1f, Iron).At(0, 0.6f, 0.48f).Repeated(3, y: 0.85f),
            Drum(0.08f, 0.16f, Orange, 8, 0.03f).Glowing(Orange * 1.3f).At(0.4f, 2.12f, -1)
        );
        // The hazard strip is turned to face backwards, just behind the rear at -1.58. The lamp
        // and the halo share the beacon's x and z, so they must move with it.
        return AddLoad(truck, 1.1f, 0.72f, 1.05f, new Random(2), new Vector3(0, 0.06f, 1.08f))
            .With(SignPrints.Hazard, Face(1, 0.16f).Turned(y: 180).At(0, 0.6f, -1.585f))
            .Shining(Orange, 0.22f, 5, 0.4f, 2.5f, -1)
            .Haloed(Orange * 0.7f, 0.6f, 0.4f, 2.22f, -1);
    }

    /// <summary>A pallet of cartons, tubs or shrink-wrapped goods.</summary>
    private static PropArt AddLoad(PropArt art, float width, float height, float depth, Random dice, Vector3 at)
    {
        const float Deck = 0.13f;
        // The pallet goes in before the position is raised, so it rests at the height the caller
        // gave.
        art.With(Coating.Solid, Clutter.Pallet(width, depth).At(at));
        // From here on the position is the top of the deck. The vector is passed by value, so the
        // caller's stays as it was.
        at.Y += Deck;
        // Tubs and wrapped goods have one chance in five each, and cartons the other three.
        switch (dice.Next(5))
        {
            case 0:
                var tub = Clutter.Tub(dice.Pick(Flavours), 1).Scaled(0.25f, height / 3, 0.25f);
                // Four corners in two layers make eight tubs of one flavour. The upper layer
                // starts at half the height.
                return art.With(
                    Coating.Solid,
                    tub.AtCorners(width / 2 - 0.04f, depth / 2).Repeated(2, y: height / 2).At(at)
                );
            case 1:
                // The straps are larger than the wrapped block, so they show on its faces. The two
                // directions also differ in height, by 0.004, so they do not share a plane where
                // they cross.
                var straps = Bar(0.05f, height + 0.01f, depth - 0.03f, Blue)
                    .Across(2, width * 0.6f)
                    .Add(Bar(width - 0.03f, height + 0.014f, 0.05f, Blue).At(0, 0, depth * 0.3f).Ringed(2));
                art.With(
                    Coating.Solid,
                    Slab(width - 0.04f, height, depth - 0.04f, Frost * 0.85f, 0.06f).Add(straps).At(at)
                );
                // The badges clear both block and straps: for a depth of 1 the block ends at 0.48,
                // the strap at 0.485, and the badge is at 0.488. They go on all four sides at half
                // the height of the goods.
                return art.With(
                    SignPrints.Badge,
                    Group(
                            Face(0.44f, 0.44f).At(0, 0, depth / 2 - 0.012f).Ringed(2),
                            Face(0.44f, 0.44f).At(0, 0, width / 2 - 0.012f).Ringed(2).Turned(y: 90)
                        )
                        .At(at + Vector3.UnitY * height / 2)
                );
            default:
                // Two cartons side by side, half the load's height, with a small sideways shift
                // for each layer.
                Shape Layer(int level) =>
                    Row(2, width, _ => Clutter.Carton(width / 2 - 0.03f, height / 2, depth - 0.06f, dice))
                        .At(dice.Between(-0.03f, 0.03f), level * height / 2, 0);
                art.With(Coating.Solid, Many(2, Layer).At(at));
                // Both offsets apply to the same step, so the two labels lie diagonally, one on a
                // lower carton and one on the upper carton of the other side. Ringed repeats them
                // on the back.
                return art.With(
                    SignPrints.Carton,
                    Face(0.3f, 0.19f)
                        .At(width / 4, height * 0.17f, depth / 2 - 0.025f)
                        .Repeated(2, x: -width / 2, y: height / 2)
                        .Ringed(2)
                        .At(at)
                );
        }
    }
}
