/*
 * Builds museum props from simple solids: plinths with exhibits, a giant ice-cream cone, a display
 * wall, a rope barrier and a barrow. Plain props are returned as a Shape, while the cone and the
 * barrow are a PropArt, which also carries lights or a printed face. Exhibit calls Plinth and
 * lifts its object by the shared PlinthHeight, so the two have to agree on where the top is. Slabs
 * and bars are placed by their base, so heights add up from the floor at y = 0. No method takes a
 * Random, so a prop's layout depends on its arguments alone.
 */
using static Dov.Art.Palette;
using static Dov.Art.Shapes;
using static Dov.Art.Stock;

namespace Dov.Art;

/// <summary>The company's monument to itself.</summary>
internal static class MuseumProps
{
    /// <summary>
    /// Plinth hangs its cap from this height and Exhibit stands its object on it. The shaft does
    /// not follow: it ends at a fixed 0.66, so a taller plinth needs a taller shaft to reach the
    /// cap.
    /// </summary>
    private const float PlinthHeight = 0.75f;

    /// <summary>
    /// The shaft runs 0.01 into the cap, which spans 0.65 to 0.74, and the wine pad fills the last
    /// 0.01 up to PlinthHeight. The brass plate stands just proud of the shaft's front at z = 0.28.
    /// </summary>
    public static Shape Plinth() =>
        Group(
            Slab(0.7f, 0.12f, 0.7f, Cream * 0.8f),
            Slab(0.56f, 0.56f, 0.56f, Cream).At(0, 0.1f, 0),
            Slab(0.7f, 0.09f, 0.7f, Cream).At(0, PlinthHeight - 0.1f, 0),
            Bar(0.56f, 0.01f, 0.56f, Wine).At(0, PlinthHeight - 0.01f, 0),
            Bar(0.26f, 0.12f, 0.015f, Brass).At(0, 0.44f, 0.285f)
        );

    /// <summary>
    /// The names are matched exactly, case included. Another string, or null, falls to the last arm
    /// and gets the brass cone on a walnut foot instead of an exception. Each object is modelled
    /// from y = 0 and then raised as a whole, so a new arm must not add PlinthHeight itself.
    /// </summary>
    public static Shape Exhibit(string look) =>
        Plinth()
            .Add(
                (
                    look switch
                    {
                        "Head" => Group(
                            Drum(0.04f, 0.2f, Brass),
                            Clutter.MascotHead(Beige, Lemon).Scaled(0.72f).Turned(z: 12).At(0, 0.46f, 0)
                        ),
                        "Cup" => Trophy(),
                        "Churn" => Turning(
                                Chrome,
                                12,
                                (0.22f, 0),
                                (0.22f, 0.42f),
                                (0.12f, 0.58f),
                                (0.12f, 0.68f),
                                (0.17f, 0.72f),
                                (0, 0.78f)
                            )
                            .Add(Hoop(0.07f, 0.015f, Iron, 8).At(0.22f, 0.52f, 0).Paired()),
                        "Lolly" => Group(
                                Slab(0.08f, 0.3f, 0.03f, Pine),
                                Many(3, i => Cushion(0.38f, 0.26f, 0.15f, Flavours[i]).At(0, 0.24f + i * 0.19f, 0))
                            )
                            .Turned(z: 8),
                        _ => Group(Drum(0.14f, 0.08f, Walnut), IceCreams.Plain(Brass, 12).Painted(Brass).Scaled(0.85f)),
                    }
                ).At(0, PlinthHeight, 0)
            );

    public static PropArt GiantCone()
    {
        // A ball with a skirt at half a radius below its centre. The seed goes to the roughening,
        // and the three callers pass different ones so that the scoops are not dented alike.
        Shape Scoop(Color flavour, float radius, int seed) =>
            Group(Sphere(radius, 16), Torus(radius * 0.88f, radius * 0.24f, 20, 6).At(0, -radius * 0.5f, 0))
                .Roughened(0.06f, 0.22f, seed)
                .Painted(flavour);
        // One family of nine wafer ridges, winding up the cone by 0.7 of a half turn, or 126
        // degrees. Only the sine takes the sign of way, so 1 and -1 give mirrored spirals that
        // cross. The radius follows the cone built below: at t = 1 it is 0.66 at y = 2.2, the same
        // as the wafer's rim, so a change to one profile needs the other changed too.
        Shape Lattice(int way) =>
            Tube(
                    0.022f,
                    Paths.Traced(
                        8,
                        t =>
                            new Vector3(float.SinPi(way * t * 0.7f), 0, float.CosPi(t * 0.7f)) * (0.1f + t * 0.56f)
                            + Vector3.UnitY * (0.55f + t * 1.65f)
                    ),
                    4
                )
                .Ringed(9);
        // Starts at the wafer's rim and slopes inwards as it falls, because the cone narrows: at y
        // = 1.75 the wafer's radius is about 0.51 and the drip's centre line is at 0.55.
        var drip = Capsule(new(0, 2.2f, 0.68f), new(0, 1.75f, 0.55f), 0.08f, 0.055f, 6).Painted(Mint);
        return new PropArt(
            Slab(2.1f, 0.25f, 2.1f, Cream * 0.8f, 0.06f),
            Drum(0.95f, 0.3f, Wine, 20, 0.05f).At(0, 0.25f, 0),
            Torus(0.96f, 0.03f, 20, 4).Painted(Brass).At(0, 0.5f, 0),
            Turning(Wafer, 16, (0.08f, 0.5f), (0.37f, 1.35f), (0.66f, 2.2f)),
            Group(Lattice(1), Lattice(-1)).Painted(Wafer * 0.7f),
            Scoop(Mint, 0.68f, 1).At(0, 2.55f, 0),
            Scoop(Strawberry, 0.56f, 2).At(0.08f, 3.25f, 0),
            Scoop(Lemon, 0.42f, 3).At(-0.06f, 3.82f, 0.04f),
            Sphere(0.13f, 8).Painted(Red).At(-0.08f, 4.3f, 0.04f),
            drip.Ringed(3).Turned(y: 70)
        )
            .Shining(Strawberry, 0.12f, 4, -0.9f, 0.9f, 0.9f)
            .Shining(Ice, 0.12f, 4, 0.9f, 0.9f, -0.9f);
    }

    /// <summary>
    /// Panels, cornice and end posts are all derived from length. The roof strips number length /
    /// 0.26 rounded down, so a wall of 4 gets 15, coloured by turns from the index.
    /// </summary>
    public static Shape DisplayWall(float length) =>
        Group(
            Bar(length - 0.1f, 1.8f, 0.34f, Cream * 0.8f).Subdivided(0.45f).At(0, 0.8f, 0),
            Slab(length - 0.04f, 0.82f, 0.38f, Wine),
            Row(3, length - 0.2f, _ => Frame(length / 3 - 0.3f, 0.4f, 0.03f, 0.41f, Brass * 0.8f)).At(0, 0.44f, 0),
            Slab(length + 0.02f, 0.06f, 0.44f, Brass).At(0, 0.8f, 0),
            Row(
                    (int)(length / 0.26f),
                    length,
                    i =>
                        Profile(
                            0.265f,
                            i % 2 == 0 ? Wine : Cream,
                            (-0.3f, 0),
                            (-0.3f, 0.12f),
                            (0, 0.32f),
                            (0.3f, 0.12f),
                            (0.3f, 0)
                        )
                )
                .At(0, 2.42f, 0),
            Slab(0.12f, 2.5f, 0.4f, Walnut).Across(2, length - 0.1f)
        );

    public static Shape Rope(float length)
    {
        // Rounds to the nearest whole span, so the posts stand about 1.2 apart: a length of 5
        // gives 4 spans of 1.25. The length must be above 0.6, or the count comes to zero.
        var spans = (int)MathF.Round(length / 1.2f);
        var half = length / spans / 2;
        var post = Turning(
            Brass,
            8,
            (0.15f, 0),
            (0.12f, 0.04f),
            (0.025f, 0.07f),
            (0.025f, 0.76f),
            (0.055f, 0.81f),
            (0, 0.88f)
        );
        // There is one post more than there are spans, so both ends are closed. Each cable reaches
        // half a span either way from the middle of its cell, which brings its ends to the posts.
        return Group(
            post.Across(spans + 1, length),
            Row(
                spans,
                length,
                _ =>
                    Cable(0.025f, Red, (-half, 0.74f, 0), (-half / 2, 0.55f, 0), (half / 2, 0.55f, 0), (half, 0.74f, 0))
            )
        );
    }

    /// <summary>The founder's first barrow.</summary>
    public static PropArt Cart()
    {
        // The spokes are full diameters, so six of them at 30 degree steps show as twelve. At 0.82
        // long they end just inside the hoop's radius of 0.42.
        var wheel = Group(
            Hoop(0.42f, 0.035f, Red, 16),
            Many(6, i => Box(0.02f, 0.82f, 0.02f).Painted(Cream).Turned(z: i * 30)),
            Knob(0.07f, 0.06f, Brass)
        );
        // Nine strips share 2.1, a pitch of about 0.233, and are 0.235 wide, so they close without
        // gaps. The odd count makes both outer strips red.
        var awning = Row(
            9,
            2.1f,
            i =>
                Profile(
                    0.235f,
                    i % 2 == 0 ? Red : Cream,
                    (-0.55f, 0),
                    (-0.55f, 0.16f),
                    (0, 0.4f),
                    (0.55f, 0.16f),
                    (0.55f, 0)
                )
        );
        return new PropArt(
            Slab(1.7f, 0.66f, 0.8f, Mint * 0.9f, 0.06f).At(0, 0.32f, 0),
            Slab(1.82f, 0.05f, 0.9f, Pine).At(0, 0.97f, 0),
            wheel.At(0.5f, 0.45f, -0.45f).Repeated(2, z: 0.9f),
            Bar(0.06f, 0.34f, 0.06f, Red).At(-0.7f, 0, -0.3f).Repeated(2, z: 0.6f),
            Rod(
                0.02f,
                Brass,
                (-0.85f, 0.85f, -0.3f),
                (-1.12f, 0.95f, -0.3f),
                (-1.12f, 0.95f, 0.3f),
                (-0.85f, 0.85f, 0.3f)
            ),
            Drum(0.02f, 0.95f, Brass, 6).AtCorners(1.7f, 0.8f).At(0, 1, 0),
            Turning(Chrome, 10, (0.2f, 0), (0.16f, 0.1f), (0.03f, 0.17f), (0.04f, 0.22f), (0, 0.24f))
                .Across(3, 1)
                .At(0, 1.02f, 0),
            awning.At(0, 1.9f, 0)
        ).With(SignPrints.Badge, Face(0.52f, 0.52f).At(-0.38f, 0.65f, 0.405f));
    }

    /// <summary>
    /// The profile climbs the outside of the bowl to 0.74, crosses the rim and drops back to the
    /// axis at 0.5, which is what makes the cup hollow.
    /// </summary>
    private static Shape Trophy() =>
        Group(
            Slab(0.3f, 0.12f, 0.3f, Walnut),
            Turning(
                Brass,
                12,
                (0.12f, 0.12f),
                (0.035f, 0.18f),
                (0.035f, 0.32f),
                (0.17f, 0.44f),
                (0.22f, 0.74f),
                (0.19f, 0.74f),
                (0, 0.5f)
            ),
            Cable(0.018f, Brass, (0.2f, 0.68f, 0), (0.34f, 0.68f, 0), (0.3f, 0.5f, 0), (0.15f, 0.42f, 0)).Paired()
        );
}
