/*
 * Builds the scenery around the depot from simple solids such as rods, slabs, cones and drums.
 * Methods that return a Shape give painted geometry alone, while those that return a PropArt can
 * also carry haze layers, lamps and halos. Nothing is kept between calls, but Fir and Fence roll
 * the caller's dice, so their look depends on how far that Random has been used. The hoarding and
 * puddle take prints from SignPrints and FloorPrints, and the chiller takes its fans from
 * WallProps.
 */
using static Dov.Art.Palette;
using static Dov.Art.Shapes;
using static Dov.Art.Stock;

namespace Dov.Art;

/// <summary>What stands around the depot and on its roofs.</summary>
internal static class YardProps
{
    /// <summary>
    /// Shared by the street lamp and the porch, which double it for glowing bulbs and cut it to a
    /// fraction for halos, so a change here shifts both props together.
    /// </summary>
    private static readonly Color Sodium = Color.Hex(0xFFA040);

    /// <summary>
    /// Four cones shrink and overlap going up. At height 10 the lowest starts at 1 with radius 2.7,
    /// and the highest starts at 6.1 with radius 1.2 and ends at 10.1. The tint is rolled once, so
    /// the whole tree has one shade.
    /// </summary>
    public static Shape Fir(float height, Random dice) =>
        Many(
                4,
                tier =>
                    Cone(height * (0.27f - tier * 0.05f), height * 0.4f, 7)
                        .Turned(y: dice.Between(0, 50), z: dice.Between(-4, 4))
                        .At(0, height * (0.1f + tier * 0.17f), 0)
            )
            .Painted(Color.Hex(0x2C5850) * dice.Between(0.6f, 1));

    /// <summary>
    /// The arm ends at z 1.3, and the housing, bulb, beam, lamp and halo are each placed at z 1.5
    /// by hand, so a longer arm means moving all five.
    /// </summary>
    public static PropArt StreetLamp() =>
        new PropArt(Rod(0.08f, Iron, (0, 0, 0), (0, 6, 0), (0, 6.2f, 1.3f)), Drum(0.16f, 0.9f, Iron))
            .With(
                Coating.Shadowless,
                Group(
                    Slab(0.4f, 0.14f, 0.8f, Iron).At(0, 6.15f, 1.5f),
                    Ellipsoid(0.16f, 0.1f, 0.32f, 8).Glowing(Sodium * 2).At(0, 6.13f, 1.5f)
                )
            )
            .With(Coating.Haze, Glass.Beam(Sodium * 0.24f, 0.3f, 3, 6).At(0, 6.1f, 1.5f))
            .Shining(new Lamp(new Vector3(0, 5.9f, 1.5f), Sodium, 1.6f, 13) { Spread = 70, Spill = 0.08f })
            .Haloed(Sodium * 0.8f, 1.8f, 0, 6.1f, 1.5f);

    /// <summary>
    /// The bar count is cut to a whole number: a length of 9 gives 22 bars, and one under 0.4 gives
    /// none. Each tip is added before the tilt, so it leans with its bar while the rails and end
    /// posts stay straight.
    /// </summary>
    public static Shape Fence(float length, Random dice) =>
        Row(
                (int)(length / 0.4f),
                length,
                _ =>
                    Bar(0.05f, 1.7f, 0.05f, Iron)
                        .Add(Cone(0.07f, 0.2f, 4).Painted(Iron).At(0, 1.7f, 0))
                        .Turned(z: dice.Between(-3, 3))
            )
            .Add(
                Bar(length, 0.06f, 0.04f, Iron).At(0, 0.35f, 0).Repeated(2, y: 1.1f),
                Slab(0.5f, 2.1f, 0.5f, Concrete).Across(2, length)
            );

    /// <summary>The company's name in neon, and a head that watches the road.</summary>
    public static PropArt Hoarding() =>
        new PropArt(
            Bar(0.16f, 4.4f, 0.16f, Iron).Across(5, 13).At(0, 0, -0.2f),
            Slab(14, 3.2f, 0.2f, Night * 2).At(0, 1.2f, 0),
            Frame(14, 3.2f, 0.14f, 0.3f, Cream).At(0, 2.8f, 0),
            Clutter.MascotHead(Frost, Lemon * 2).Scaled(5.4f).Turned(x: 10, z: -9).At(-3.2f, 6.3f, -1.2f),
            Ellipsoid(0.75f, 0.6f, 0.6f, 10).Painted(Frost).At(-3.2f, 4.4f, 0.2f).Across(2, 6.2f)
        )
            .With(Coating.Haze, Face(13.4f, 3).At(0, 2.8f, 0.16f), SignPrints.Neon("Polar Star"))
            .Shining(Strawberry, 1.3f, 12, -2, 3.2f, 3.4f)
            .Shining(Ice, 0.7f, 9, 5, 2.6f, 2)
            .Haloed(Lemon * 0.7f, 1.3f, -2, 6.6f, 1.4f)
            .Haloed(Lemon * 0.7f, 1.3f, -4.1f, 6.95f, 1.4f);

    /// <summary>
    /// Each band's top radius equals the next one's bottom radius, 1.22 for the first pair, so the
    /// stack tapers without steps. Six bands of 3 end at 18, where the iron cap sits, so another
    /// band means moving the cap and the halo.
    /// </summary>
    public static PropArt Chimney() =>
        new PropArt(
            Many(
                6,
                band =>
                    Turning(
                        band % 2 == 0 ? Cream : Wine,
                        12,
                        (1.3f - band * 0.08f, band * 3),
                        (1.22f - band * 0.08f, band * 3 + 3)
                    )
            ),
            Drum(1, 0.5f, Iron, 12).At(0, 18, 0)
        ).Haloed(Red, 1.6f, 0, 18.8f, 0);

    /// <summary>
    /// The pairs are radius and height, and the last radius of 0 closes the roof. Hoops of 2.42
    /// stand just proud of the 2.4 wall.
    /// </summary>
    public static Shape Silo() =>
        Group(
            Turning(Steel, 14, (2.4f, 0), (2.4f, 10), (1.6f, 11.4f), (0, 12)),
            Torus(2.42f, 0.09f, 14, 3).Painted(Iron).At(0, 2.5f, 0).Repeated(4, y: 2.5f)
        );

    public static Shape Chiller() =>
        Group(
            Slab(2.8f, 1.5f, 1.4f, Steel, 0.08f),
            Row(2, 2.6f, _ => WallProps.FanHousing().Add(WallProps.FanBlades().At(WallProps.FanHub)))
                .At(0, 0.15f, 0.78f)
        );

    /// <summary>Over the roller door.</summary>
    public static PropArt Porch(float width, float height) =>
        new PropArt(
            Row(
                    11,
                    width + 1.2f,
                    i =>
                        Profile(
                            (width + 1.2f) / 11,
                            i % 2 == 0 ? Wine : Cream,
                            (0, 0.7f),
                            (1.2f, 0.15f),
                            (1.2f, -0.1f),
                            (0, 0.3f)
                        )
                )
                .At(0, height + 0.3f, 0.15f),
            Slab(0.3f, height + 0.3f, 0.26f, Yellow).At(width / 2 + 0.13f, 0, 0.12f).Paired(),
            Slab(width, 0.3f, 0.26f, Yellow).At(0, height - 0.02f, 0.12f),
            Drum(0.12f, 1, Yellow, 8, 0.05f).At(width / 2 + 0.7f, 0, 1).Paired(),
            Sphere(0.16f, 8).Glowing(Sodium * 2).At(width / 2 + 1, height - 0.5f, 0.35f).Paired()
        )
            .Shining(Sodium, 0.8f, 8, width / 2 + 1, height - 0.5f, 1)
            .Shining(Sodium, 0.8f, 8, -width / 2 - 1, height - 0.5f, 1)
            .Haloed(Sodium * 0.7f, 1.2f, width / 2 + 1, height - 0.5f, 0.4f)
            .Haloed(Sodium * 0.7f, 1.2f, -width / 2 - 1, height - 0.5f, 0.4f);

    /// <summary>A puddle that gives back the colour of the light above it.</summary>
    public static PropArt Puddle(float size, Color light) =>
        new PropArt().With(Coating.Haze, Mat(size, size).Painted(light).At(0, 0.02f, 0), FloorPrints.Sheen);
}
