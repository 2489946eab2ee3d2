/*
 * Builds what surrounds an opening as seen from one room: casing, frame, panes, sign, and the
 * faint light that comes through. Of reads the sizes and picks a builder by the kind of opening;
 * any kind without a case of its own is a window, inner or outer by the number of rooms it joins.
 * Casing serves the doors, the crawl hole and the shutter, while Window serves both sorts of
 * window. Parts mostly start at z = 0 and reach into the room, so the halves made for two rooms
 * meet at the wall's centre line.
 */
using Dov.Client;
using Dov.Sim;
using static Dov.Art.Palette;
using static Dov.Art.Shapes;
using static Dov.Art.Stock;

namespace Dov.Art;

/// <summary>One room's half of a door, window or hole. The origin is on the wall's centre line and the room lies towards +Z.</summary>
internal static class OpeningArt
{
    /// <summary>
    /// The height of a slat follows from this count, but the Cream band in Slat is tied to the
    /// indices 6 and 7 and has to be moved by hand if the count changes.
    /// </summary>
    public const int Slats = 12;

    /// <summary>
    /// The depth from the wall's centre line to 0.06 beyond its face, so that trim stands out from
    /// the wall.
    /// </summary>
    private const float Reveal = MapSpace.HalfWall + 0.06f;

    public static PropArt Of(MapOpening opening, MapRoom room)
    {
        var (width, height, sill) = (opening.Width.ToFloat(), opening.Height.ToFloat(), opening.Sill.ToFloat());
        var trim = RoomLook.Of(room.Style).Trim;
        return opening.Kind switch
        {
            OpeningKind.Door => Door(width, height, trim, opening.SignedFrom(room)),
            OpeningKind.ColdDoor => ColdDoor(width, height),
            OpeningKind.Crawl => Crawl(width, height),
            OpeningKind.Shutter => ShutterFrame(width, height),
            _ when opening.Rooms.Count > 1 => Window(width, height, sill, Iron)
                .With(Coating.Haze, Glass.Pane(width, height).At(0, sill + height / 2, 0.01f)),
            _ => OuterWindow(width, height, sill),
        };
    }

    /// <summary>The roller door itself, which is drawn apart because it lifts.</summary>
    public static Shape RollerDoor(float width, float height) =>
        Many(Slats, i => Slat(i, width, height))
            .Add(Rod(0.02f, Iron, (-0.25f, 0.5f, 0), (-0.25f, 0.5f, 0.12f), (0.25f, 0.5f, 0.12f), (0.25f, 0.5f, 0)))
            .Subdivided(0.8f)
            .Stained(Rust, 0.5f, 0.7f);

    /// <summary>One slat of a roller door of that size, counted from the bottom.</summary>
    public static Shape Slat(int index, float width, float height)
    {
        // In a door 2.4 high each slat is 0.2, so the band of slats 6 and 7 runs from 1.2 to 1.6.
        var paint = index switch
        {
            0 => Yellow,
            6 or 7 => Cream,
            _ => Petrol,
        };
        return Slab(width, height / Slats, 0.1f, paint, bevel: 0.04f).At(0, index * height / Slats, 0);
    }

    private static PropArt Door(float width, float height, Color trim, MapRoom? leadsTo)
    {
        var door = new PropArt(
            Casing(width, height, 0.14f, trim),
            Bar(width, 0.012f, Reveal, Steel).At(0, 0, Reveal / 2)
        );
        // With no room to announce, the door stays without a sign and without the sign's light.
        if (leadsTo is null)
            return door;
        // y is the middle of the sign. Its board reaches down to height + 0.17, just clear of the
        // casing, which ends at height + 0.14. The board's front lies at z = 0.27 and the print at
        // 0.275, so the two don't share a plane.
        var (y, glow) = (height + 0.34f, SignPrints.ColorOf(leadsTo.Zone));
        return door.With(Coating.Shadowless, Slab(1.5f, 0.34f, 0.14f, Rubber).At(0, y - 0.17f, 0.2f))
            .With(SignPrints.Place(leadsTo), Face(1.42f, 0.27f).Glowing(Color.White).At(0, y, 0.275f))
            .Shining(glow, 0.14f, 2.5f, 0, y, 0.6f);
    }

    /// <summary>
    /// Posts and head lap 0.02 into the opening, which hides the cut edge of the wall. The foot
    /// blocks and the head are 0.02 deeper than the posts but are shifted by half of that, so the
    /// backs stay level at z = 0 and only the fronts stand out.
    /// </summary>
    private static Shape Casing(float width, float height, float thickness, Color color) =>
        Group(
                Slab(thickness, height, Reveal, color).At((width + thickness) / 2 - 0.02f, 0, 0).Paired(),
                Slab(thickness + 0.04f, 0.24f, Reveal + 0.02f, color * 0.8f)
                    .At((width + thickness) / 2 - 0.02f, 0, 0.01f)
                    .Paired(),
                Slab(width + 2 * thickness + 0.04f, thickness + 0.02f, Reveal + 0.02f, color)
                    .At(0, height - 0.02f, 0.01f)
            )
            .At(0, 0, Reveal / 2);

    /// <summary>A curtain of freezing air, frozen stiff up to a kid's chest, shows why a kid cannot pass.</summary>
    private static PropArt ColdDoor(float width, float height)
    {
        // The fixed seed gives the same ice each time. Icicles and shards draw from it in turn, so
        // one more draw early on changes all that follow.
        var dice = new Random(3);
        // The number of shards is cut to a whole number: a width of 1.2 gives 7.5 and so 7. Odd
        // ones stand 0.05 further into the room, which breaks up the row.
        return new PropArt(
            Casing(width, height, 0.26f, Frost),
            ColdRoomProps.Icicles(width + 0.4f, dice).Scaled(1, 0.6f, 1).At(0, height, 0.14f),
            Row(
                (int)(width / 0.16f),
                width,
                i =>
                    ColdRoomProps
                        .Shard(dice.Between(0.07f, 0.11f), dice.Between(0.3f, 0.85f), DeepIce, Frost)
                        .Turned(x: dice.Between(-12, 18), z: dice.Between(-14, 14))
                        .At(0, 0, 0.06f + 0.05f * (i % 2))
            )
        )
            .With(
                Coating.Haze,
                Row(
                    7,
                    width,
                    i =>
                        Face(width / 7.6f, height)
                            .Graded(Frost * (i % 2 == 0 ? 0.8f : 0.7f), DeepIce * 0.12f)
                            .At(0, height / 2, 0.01f)
                )
            )
            .Shining(Ice, 0.12f, 5, 0, 1.2f, 0.9f);
    }

    /// <summary>
    /// The grille is built upright, then laid on the floor beside the hole and turned by 24
    /// degrees. The hazard strip is centred on the casing's head, which runs from height - 0.02 to
    /// height + 0.07 + 0.02, and lies 0.005 in front of it.
    /// </summary>
    private static PropArt Crawl(float width, float height) =>
        new PropArt(
            Casing(width, height, 0.09f, Steel),
            Bar(width, 0.015f, Reveal, Iron).At(0, 0, Reveal / 2),
            Group(
                    Frame(width * 0.8f, 0.7f, 0.05f, 0.03f, Steel),
                    Bar(width * 0.8f, 0.04f, 0.02f, Steel).At(0, -0.3f, 0).Repeated(6, y: 0.11f)
                )
                .Turned(x: 90, y: 24)
                .At(0.5f, 0.02f, 0.95f)
        )
            .With(SignPrints.Hazard, Face(width + 0.14f, 0.1f).At(0, height + 0.035f, Reveal + 0.025f))
            .Shining(Ice, 0.08f, 2.5f, 0, 0.6f, 0.5f);

    /// <summary>
    /// The slats come from RollerDoor, so the opening holds only a box that is there for its
    /// shadow. The roller is a knob laid along X, a quarter metre longer than the opening at either
    /// end.
    /// </summary>
    private static PropArt ShutterFrame(float width, float height) =>
        new PropArt(
            Casing(width, height, 0.22f, Yellow),
            Knob(0.3f, width + 0.5f, Iron, sides: 12).Centered().Turned(y: 90).At(0, height + 0.3f, 0.4f)
        ).With(Coating.ShadowOnly, Bar(width, height, 0.1f, Iron));

    /// <summary>
    /// No other room builds the far side, so this adds it: rain just behind the centre line and a
    /// second frame from z = -0.2 to 0. The light grows with the area: a window of 2 by 1.5 gets a
    /// power of 0.105.
    /// </summary>
    private static PropArt OuterWindow(float width, float height, float sill) =>
        Window(width, height, sill, Color.Hex(0x39465A))
            .With(Coating.Rain, Face(width, height).At(0, sill + height / 2, -0.02f))
            .With(Coating.Haze, Glass.MoonShafts(width, height).At(0, sill, 0.1f))
            .With(
                Coating.Shadowless,
                Frame(width - 0.04f, height - 0.04f, 0.1f, 0.2f, Iron).At(0, sill + height / 2, -0.1f)
            )
            .Shining(
                new Lamp(new Vector3(0, sill + height / 2, 0.9f), Moonbeam.Tint, 0.035f * width * height, 7)
                {
                    Size = new(width, height * 0.7f, 0.3f),
                }
            );

    private static PropArt Window(float width, float height, float sill, Color frame)
    {
        // Panes are about a metre each way: a width of 3.2 gives 3 columns and two uprights at x =
        // -0.53 and 0.53. Both counts must come to at least 1, since Many hands the count less one
        // to Enumerable.Range, which throws below zero. The uprights are 0.01 deeper than the
        // crossbars, so their fronts don't share a plane where they cross.
        var (columns, rows) = ((int)MathF.Round(width / 1.05f), (int)MathF.Round(height / 1.1f));
        return new PropArt(
            Frame(width - 0.04f, height - 0.04f, 0.1f, Reveal, frame).At(0, sill + height / 2, Reveal / 2),
            Slab(width + 0.3f, 0.07f, 0.3f, frame).At(0, sill - 0.04f, 0.15f),
            Many(
                columns - 1,
                i => Bar(0.1f, height, 0.07f, frame).At(width * ((i + 1f) / columns - 0.5f), sill, 0.035f)
            ),
            Many(rows - 1, i => Bar(width, 0.1f, 0.06f, frame).At(0, sill + height * (i + 1) / rows, 0.03f))
        );
    }
}
