/*
 * Builds the fixed structure of a room, such as pillars, stairs, decks, rails and ducts, from the
 * primitives in Shapes and Stock. Each method stands alone and keeps no state: it takes its
 * measures, places parts around a local origin and returns a bare Shape, or a PropArt where prints
 * or coatings may be needed. A length passed in runs along x, centred on the origin. Where a
 * Random is passed, the order of draws decides the look, so an added draw changes what follows it.
 */
using Dov.Client;
using Dov.Sim;
using static Dov.Art.Palette;
using static Dov.Art.Shapes;
using static Dov.Art.Stock;

namespace Dov.Art;

/// <summary>What holds the building up and runs through it.</summary>
internal static class StructureProps
{
    /// <summary>
    /// Shared by Stairs and Rail, so that a handrail on the stairs and one on the level have the
    /// same height above the surface under them.
    /// </summary>
    private const float RailHeight = 1.03f;

    public static PropArt Pillar(MapRoom room)
    {
        var (height, look) = (room.Height.ToFloat(), RoomLook.Of(room.Style));
        if (room.Style != RoomStyle.Lobby)
        {
            // The cap starts 0.34 below the ceiling but is 0.35 tall, so it ends 0.01 inside it
            // and leaves no gap. The hazard print lies at 0.364, just off the dado's face at 0.72
            // / 2 = 0.36, since two surfaces in one plane would flicker.
            return new PropArt(
                Slab(0.68f, height, 0.68f, Concrete, 0.05f),
                Slab(0.72f, 1.25f, 0.72f, look.Dado.Tint, 0.05f),
                Slab(0.95f, 0.35f, 0.95f, Concrete, 0.1f).At(0, height - 0.34f, 0)
            ).With(
                SignPrints.Hazard,
                Face(0.64f, 0.2f).Mapped(Vector2.Zero, new(0.25f, 1)).At(0, 1.05f, 0.364f).Ringed(4)
            );
        }
        // The strand starts at 1, inside the trim ring, and ends at height - 0.4, which is 0.04
        // inside the capital, so that neither end shows.
        var twist = Tube(0.035f, Paths.Coil(0.29f, height - 1.4f, 3, 12), 4).Painted(Strawberry).At(0, 1, 0);
        return new PropArt(
            Slab(0.7f, 1, 0.7f, look.Dado.Tint, 0.04f),
            Drum(0.29f, height, Cream, 14),
            twist.Ringed(2),
            Slab(0.76f, 0.08f, 0.76f, look.Trim).At(0, 0.97f, 0),
            Slab(0.8f, 0.45f, 0.8f, look.Trim, 0.1f).At(0, height - 0.44f, 0)
        );
    }

    public static Shape Post() => Group(Slab(0.18f, 2.6f, 0.18f, Slate), Slab(0.24f, 0.6f, 0.24f, Yellow));

    /// <summary>
    /// The plank count is rounded down and the plank width derived from it, so planks fill the
    /// length exactly: 4 gives 7 planks of 0.571. A length below 0.55 gives a count of zero. The
    /// shadow is left to one plain bar, hidden within the planks' thickness between 2.74 and 2.8.
    /// </summary>
    public static PropArt Deck(float length) =>
        new PropArt(
            Row(
                    (int)(length / 0.55f),
                    length,
                    i =>
                        Bar(
                            length / (int)(length / 0.55f),
                            0.06f,
                            3.16f,
                            Color.Hex(0xB08C78) * (0.62f + 0.16f * (i % 2) + 0.22f * Noise.Cell(i))
                        )
                )
                .At(0, 2.74f, 0),
            Slab(length, 0.26f, 0.1f, Slate).At(0, 2.53f, -1.55f).Repeated(2, z: 3.1f),
            Bar(0.1f, 0.2f, 3.1f, Slate).At(0, 2.54f, 0).Across(7, length - 0.1f)
        ).With(Coating.ShadowOnly, Bar(length, 0.04f, 3.1f, Slate).At(0, 2.745f, 0));

    public static PropArt Stairs()
    {
        // PropShapes holds these measures in hundredths, hence the division. The flight is centred
        // on z, with its front at Foot and its back at -Foot.
        const int Steps = PropShapes.StairSteps;
        const float Rise = PropShapes.StairRise / 100f;
        const float Tread = PropShapes.StairTread / 100f;
        const float Foot = Steps * Tread / 2;
        const float Top = Steps * Rise;
        // This is the lowest step; the others are repeats of it, each one Rise up and one Tread
        // back, so the last one's surface is at Top. The yellow edge sticks out 0.005 above the
        // tread and 0.01 in front of it.
        var step = Group(
                Bar(1.72f, Rise, Tread, Steel),
                Bar(1.72f, 0.035f, 0.07f, Yellow).At(0, Rise - 0.03f, Tread / 2 - 0.025f)
            )
            .At(0, 0, Foot - Tread / 2);
        // Tread - Foot is the front edge of the top step, so the side's slope runs parallel to the
        // step edges, 0.08 above them. The uprights start at the edge of the fourth step and
        // advance 3.33 steps at a time in both y and z, which keeps them on that slope. Their
        // number is fixed and does not follow Steps.
        var side = Group(
            Profile(
                0.08f,
                Slate * 0.8f,
                (Foot, 0),
                (Foot, Rise + 0.08f),
                (Tread - Foot, Top + 0.08f),
                (-Foot, Top + 0.08f),
                (-Foot, 0)
            ),
            Rod(
                0.03f,
                Yellow,
                (0, 0.2f, Foot - 0.05f),
                (0, Rise + RailHeight, Foot - 0.05f),
                (0, Top + RailHeight, Tread - Foot),
                (0, Top + RailHeight, -Foot)
            ),
            Rod(0.02f, Yellow, (0, Rise + RailHeight / 2, Foot - 0.05f), (0, Top + RailHeight / 2, Tread - Foot)),
            Bar(0.045f, RailHeight, 0.045f, Yellow)
                .At(0, 4 * Rise, Foot - 3 * Tread)
                .Repeated(4, y: 3.33f * Rise, z: -3.33f * Tread)
        );
        // The sides sit at 0.9, where their inner faces, half of 0.08 further in, touch the ends
        // of the 1.72 wide steps at 0.86.
        return new PropArt(
            step.Repeated(Steps, y: Rise, z: -Tread),
            Bar(1.72f, Top - 0.05f, 0.04f, Slate * 0.8f).At(0, 0, 0.02f - Foot)
        ).With(Coating.Shadowless, side.At(0.9f, 0, 0).Paired());
    }

    /// <summary>
    /// There is one post more than whole stretches of 1.1, so a length of 3 gets three. The span is
    /// shortened by a post's width to keep the end posts within the length.
    /// </summary>
    public static Shape Rail(float length) =>
        Group(
            Bar(0.05f, RailHeight, 0.05f, Yellow).Across((int)(length / 1.1f) + 1, length - 0.05f),
            Rod(0.03f, Yellow, (-length / 2, RailHeight, 0), (length / 2, RailHeight, 0)),
            Bar(length, 0.04f, 0.03f, Yellow).At(0, RailHeight / 2, 0),
            Bar(length, 0.12f, 0.02f, Iron)
        );

    /// <summary>
    /// Random is drawn on for the upper pipe's paint, then the lower one's, then the valve's place,
    /// which stays within the middle 80% of the length. The valve belongs to the upper pipe, so
    /// both use 0.26 as their height.
    /// </summary>
    public static Shape Pipes(float length, Random dice)
    {
        Shape Pipe(float radius, Color paint, float y) =>
            Rod(radius, paint, (-length / 2, y, 0), (length / 2, y, 0))
                .Add(
                    Drum(radius * 1.3f, 0.08f, Iron, 8)
                        .Turned(z: 90)
                        .At(0, y, 0)
                        .Across((int)(length / 2.5f), length - 1.5f)
                );

        return Group(
            Pipe(0.09f, dice.Pick(Petrol, Steel), 0.26f),
            Pipe(0.05f, dice.Pick(Copper, Red * 0.8f), 0.03f),
            Hoop(0.13f, 0.02f, Red, 10)
                .Add(Box(0.26f, 0.025f, 0.02f).Painted(Red))
                .At(dice.Between(-0.4f, 0.4f) * length, 0.26f, 0.14f)
        );
    }

    /// <summary>
    /// The origin is the duct's underside, and toCeiling is measured from there, since the hangers
    /// start at zero. A length of 6 gives three sections and four collars, one at each end and one
    /// at each joint.
    /// </summary>
    public static Shape Duct(float length, float toCeiling)
    {
        var sections = (int)(length / 1.8f);
        var collar = Group(
            Bar(0.06f, 0.5f, 0.66f, Steel * 0.8f).At(0, -0.025f, 0),
            Bar(0.025f, toCeiling, 0.025f, Iron)
        );
        // Turned inside out to be seen from below, and set 0.004 under the duct. Odd sections get
        // a grille, each its own copy because every section has a different place.
        var grille = Mat(0.03f, 0.4f).InsideOut().Painted(Soot).At(0, -0.004f, 0).Across(6, 0.4f);
        return Group(
            Bar(length, 0.45f, 0.6f, Steel),
            collar.Across(sections + 1, length - 0.1f),
            Row(sections, length, i => i % 2 == 1 ? grille.Copy() : Group())
        );
    }

    /// <summary>A lorry's door that has rusted shut.</summary>
    public static PropArt BayDoor() =>
        new PropArt(
            OpeningArt.RollerDoor(2.5f, 2.6f),
            Slab(0.18f, 2.7f, 0.2f, Yellow).At(1.33f, 0, 0).Paired(),
            Slab(2.9f, 0.34f, 0.36f, Iron, 0.08f).At(0, 2.58f, 0.08f)
        ).With(Coating.Decal, Mat(2.8f, 0.4f).At(0, 0.004f, 0.4f), FloorPrints.Mark("Stripes"));

    /// <summary>A hole with wires hanging out, above the pieces that fell from it.</summary>
    public static PropArt TornCeiling(float ceiling, Random dice)
    {
        Shape Wire(int i) =>
            Cable(
                0.012f,
                i % 2 == 0 ? Soot : Red * 0.7f,
                (dice.Between(-0.5f, 0), 0, 0.1f),
                (dice.Between(-0.3f, 0.1f), dice.Between(-0.8f, -0.4f), dice.Between(-0.2f, 0.2f)),
                (dice.Between(0.1f, 0.5f), dice.Between(-0.7f, 0), 0)
            );
        // The outline is drawn upright, then laid flat by the turn around x. The slightly varied
        // heights keep overlapping pieces from sharing one plane.
        Shape Piece(int _) =>
            Extrude(
                    Outlines.Of(
                        (0, 0),
                        (dice.Between(0.2f, 0.55f), 0),
                        (dice.Between(0.1f, 0.4f), dice.Between(0.2f, 0.4f)),
                        (0, dice.Between(0.1f, 0.5f))
                    ),
                    0.025f
                )
                .Painted(Dust)
                .Turned(x: 90, y: dice.Between(0, 360))
                .At(dice.Between(-0.6f, 0.6f), dice.Between(0.012f, 0.03f), dice.Between(-0.6f, 0.6f));

        // The loose panel is first shifted so that its edge lies on the origin, then turned, then
        // moved to the hole's edge at 0.6. It therefore hangs from that edge, with the free end
        // about 0.49 lower.
        var above = Group(
            Mat(1.2f, 0.6f).InsideOut().Painted(Color.Black).At(0, -0.01f, 0),
            Bar(0.6f, 0.025f, 0.6f, Dust).At(-0.3f, 0, 0).Turned(z: 55).At(0.6f, -0.02f, 0),
            Many(4, Wire)
        );
        // Only the upper group is raised to the ceiling; the pieces are added after that move and
        // so stay on the floor.
        return new PropArt().With(Coating.Shadowless, above.At(0, ceiling, 0).Add(Many(5, Piece)));
    }
}
