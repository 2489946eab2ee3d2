/*
 * Builds signs, pictures, fittings and floor markings as static art. Most wall pieces pair a solid
 * backing with a printed or glowing face a few millimetres in front of it, while graffiti, murals
 * and floor markings are bare decals without a body. Posters and boards both go through Framed,
 * which keeps picture and frame aligned. The wall fan is split in two: FanHousing is the fixed
 * part, and FitFan hangs FanBlades on a Mechanism so that they can spin.
 */
using static Dov.Art.Palette;
using static Dov.Art.Shapes;
using static Dov.Art.Stock;

namespace Dov.Art;

/// <summary>What is hung on the walls and laid on the floors. The origin is at the lower edge.</summary>
internal static class WallProps
{
    /// <summary>
    /// Both FanHousing and FitFan place their shapes here, which keeps the blades centred in the
    /// housing.
    /// </summary>
    public static readonly Vector3 FanHub = new(0, 0.6f, 0);

    /// <param name="look">Warning is black on yellow; Zone is lettered in the colour of the room's zone, as its doors are.</param>
    public static PropArt Sign(string text, float length, string look, Sim.MapZone zone)
    {
        // The print gets the face's own proportions, so lettering is not stretched: a length of
        // 1.2 gives 1.2 / 0.4 = 3. The backing is 0.03 larger on each side, which is why it starts
        // at -0.03.
        const float Height = 0.4f;
        // A zone's ground is its ink at 16%, so the two stay readable together whatever the
        // colour. An unknown look falls through to cream on dark.
        var (ground, ink) = look switch
        {
            "Warning" => (Yellow, Soot),
            "Zone" => (SignPrints.ColorOf(zone) * 0.16f, SignPrints.ColorOf(zone)),
            _ => (Night * 2, Cream),
        };
        var print = SignPrints.Plate(text, length / Height, ground, ink);
        return new PropArt(Slab(length + 0.06f, Height + 0.06f, 0.06f, Iron).At(0, -0.03f, 0)).With(
            print,
            Face(length, Height).Glowing(Color.White, 0.3f).At(0, Height / 2, 0.035f)
        );
    }

    /// <summary>
    /// The backing runs from -0.1 to 1.3, so its middle is 0.6, the height at which the frame and
    /// the haze, both placed by their centres, must sit.
    /// </summary>
    public static PropArt Neon(string text, float length) =>
        new PropArt(
            Slab(length + 0.2f, 1.4f, 0.06f, Night * 1.6f).At(0, -0.1f, 0),
            Frame(length + 0.2f, 1.4f, 0.05f, 0.1f, Chrome).At(0, 0.6f, 0)
        )
            .With(Coating.Haze, Face(length, 1.2f).At(0, 0.6f, 0.08f), SignPrints.Neon(text))
            .Shining(
                new Lamp(new Vector3(-0.4f, 0.5f, 0.8f), Strawberry, 0.45f, 7) { Size = new(length * 0.7f, 0.6f, 0) }
            );

    public static PropArt Poster(string look, Random dice) =>
        Framed(PosterPrints.Poster(look), 0.84f, 1.17f, Walnut, tilt: dice.Between(-3, 3));

    public static PropArt Board(string look, Sim.MapLayout layout, Lockstep.FxVec3 at) =>
        Framed(PosterPrints.Board(look, layout, at), 1.72f, 1.04f, look == "Notes" ? Wood : Steel, tilt: 0);

    /// <summary>
    /// The disc's positions become texture coordinates: dividing by the 0.4 diameter and adding a
    /// half maps -0.2 to 0.2 onto 0 to 1, with y negated. This has to come before At, because
    /// lifting the disc by 0.22 first would shift the print by 0.55.
    /// </summary>
    public static PropArt Clock() =>
        new PropArt(Hoop(0.21f, 0.035f, Red * 0.8f).At(0, 0.22f, 0.02f)).With(
            PosterPrints.Clock,
            Flat(Outlines.Circle(0.2f))
                .Edit(
                    (ref vertex) =>
                        vertex.Uv = new Vector2(vertex.Position.X, -vertex.Position.Y) / 0.4f + new Vector2(0.5f)
                )
                .Turned(y: 180)
                .At(0, 0.22f, 0.02f)
        );

    /// <summary>
    /// Measured from the box's lower edge, toCeiling must be more than 0.9, the box's height, as
    /// the conduits fill the remainder.
    /// </summary>
    public static PropArt FuseBox(float toCeiling) =>
        new PropArt(
            Slab(0.7f, 0.9f, 0.16f, Olive),
            Slab(0.6f, 0.8f, 0.03f, Olive * 1.15f, 0.01f).At(0, 0.05f, 0.085f),
            Drum(0.022f, toCeiling - 0.9f, Steel, 5).At(0, 0.9f, -0.05f).Across(3, 0.3f),
            Bar(0.04f, 0.2f, 0.05f, Red).At(0.22f, 0.2f, 0.11f),
            Face(0.035f, 0.035f).Glowing(Mint).At(-0.2f, 0.2f, 0.103f).Repeated(3, x: 0.08f)
        ).With(SignPrints.Plate("DANGER", 2.6f, Yellow, Soot), Face(0.44f, 0.17f).At(0, 0.64f, 0.104f));

    /// <summary>
    /// The profiles are pairs of radius and height. The paper band is a second surface 0.003
    /// outside the red body.
    /// </summary>
    public static Shape Extinguisher() =>
        Group(
            Turning(Red, 8, (0, 0), (0.085f, 0.01f), (0.085f, 0.38f), (0.03f, 0.47f), (0, 0.47f)),
            Turning(Paper, 8, (0.088f, 0.16f), (0.088f, 0.3f)),
            Bar(0.14f, 0.06f, 0.03f, Soot).At(0.02f, 0.47f, 0),
            Cable(0.012f, Soot, (-0.03f, 0.48f, 0), (-0.13f, 0.42f, 0), (-0.12f, 0.15f, 0.02f))
        );

    /// <summary>
    /// Built around the hub first and then lifted as a whole.
    /// </summary>
    public static Shape FanHousing() =>
        Group(
                Face(1.1f, 1.1f, Soot).At(0, 0, -0.07f),
                Frame(1.06f, 1.06f, 0.07f, 0.2f, Steel),
                Hoop(0.5f, 0.03f, Steel, 16).At(0, 0, 0.06f)
            )
            .At(FanHub);

    /// <summary>Around the origin.</summary>
    public static Shape FanBlades() =>
        Many(5, i => Ellipsoid(0.13f, 0.22f, 0.012f, 6).Painted(Steel).Turned(y: 22).At(0, 0.26f, 0).Turned(z: i * 72))
            .Add(Knob(0.1f, 0.08f, Iron));

    /// <summary>
    /// The blades are modelled around the origin, so the part's position is their axis and the spin
    /// around z does not make them wobble.
    /// </summary>
    public static void FitFan(Mechanism fan) =>
        fan.Part("Blades", FanBlades(), FanHub).Add(new Motor { Spin = new(0, 0, 70) });

    /// <summary>
    /// The face is placed by its centre, so it is raised by half its height to put the lower edge
    /// at zero: a length of 2 is 0.62 tall and raised 0.31.
    /// </summary>
    public static PropArt Graffiti(string text, float length) =>
        new PropArt().With(
            Coating.Decal,
            Face(length, length * 0.31f).At(0, length * 0.155f, -0.012f),
            SignPrints.Graffiti(text)
        );

    /// <summary>
    /// Stripes and lines keep their depth however long they are; other looks are square. The 0.004
    /// lifts the mark off the floor.
    /// </summary>
    public static PropArt Mark(string look, float length)
    {
        var depth = look switch
        {
            "Stripes" => 0.4f,
            "Line" => 0.12f,
            _ => length,
        };
        return new PropArt().With(Coating.Decal, Mat(length, depth).At(0, 0.004f, 0), FloorPrints.Mark(look));
    }

    /// <summary>
    /// Lies 0.002 higher than Mark, so a rug covers a marking beneath it.
    /// </summary>
    public static PropArt Rug(float length) =>
        new PropArt().With(Coating.Decal, Mat(length, 2.2f).At(0, 0.006f, 0), FloorPrints.Rug);

    public static PropArt Mural(string text, float length) =>
        new PropArt().With(Coating.Decal, Face(length, length / 3).At(0, length / 6, -0.012f), SignPrints.Mural(text));

    /// <summary>A trace of light of its own keeps a picture readable in a dark corner.</summary>
    private static PropArt Framed(Print print, float width, float height, Color frame, float tilt) =>
        new PropArt(Frame(width, height, 0.04f, 0.06f, frame).Turned(z: tilt).At(0, height / 2 + 0.04f, 0.02f)).With(
            print,
            Face(width, height).Glowing(Color.White, 0.12f).Turned(z: tilt).At(0, height / 2 + 0.04f, 0.03f)
        );
}
