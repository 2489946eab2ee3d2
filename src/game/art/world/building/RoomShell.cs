/*
 * Makes the shell of a room in three separate passes that share no state. Sides yields the visible
 * sheets and mouldings, each with its texture and facing; Shadows yields plain boxes that block
 * light; Furnishings yields beams and mist. Sides and Shadows both cut the walls with the same
 * Pieces call, so light passes where the drawn wall is open. All three are iterators and do their
 * work only as the caller walks through them.
 */
using Dov.Client;
using Dov.Sim;
using static Dov.Art.Stock;

namespace Dov.Art;

/// <summary>The floor, walls and ceiling of a room, with their mouldings and beams.</summary>
internal static class RoomShell
{
    /// <summary>Every flat side and moulding, with the way that its side of the room faces.</summary>
    public static IEnumerable<(Surface Surface, Shape Shape, Vector3 Facing)> Sides(
        MapRoom room,
        IEnumerable<MapOpening> openings
    )
    {
        var (look, box) = (RoomLook.Of(room.Style), room.Box());
        // Floor and ceiling use the same flat sheet; the ceiling's is turned inside out so that it
        // is seen from below.
        yield return Clad(Mat(box.Size.X, box.Size.Z).At(box.Center with { Y = 0 }), look.Floor, Vector3.UnitY);
        yield return Clad(
            Mat(box.Size.X, box.Size.Z).InsideOut().At(box.Center with { Y = box.Max.Y }),
            look.Ceiling,
            -Vector3.UnitY
        );
        foreach (var wall in room.Walls)
        foreach (var piece in wall.Pieces(room.Height, openings))
        {
            var (width, bottom, top) = ((piece.To - piece.From).ToFloat(), piece.Bottom.ToFloat(), piece.Top.ToFloat());
            // Places a sheet at the middle of its piece, half a wall's thickness off the centre
            // line, which is the face towards this room.
            var onWall = MapSpace.Placement(wall.Point((piece.From + piece.To) / 2, 0, MapRoom.HalfWall), wall.Yaw);
            // Clamping lets one split serve every piece. With a dado of 1, a piece from 0 to 4 is
            // split at 1, one above a door from 2.2 to 4 is all wall, and one below a sill at 0.8
            // is all dado. The empty strip is then skipped.
            var dado = Math.Clamp(look.DadoHeight, bottom, top);
            foreach (var (from, to, cladding) in new[] { (bottom, dado, look.Dado), (dado, top, look.Wall) })
            {
                if (to > from)
                    yield return Clad(
                        Face(width, to - from).At(0, (from + to) / 2, 0).Transformed(onWall),
                        cladding,
                        wall.Normal()
                    );
            }
            // Skirting, dado rail and cornice, each as its lower edge and its height.
            foreach (
                var (y, height) in new[] { (0, 0.15f), (look.DadoHeight - 0.04f, 0.08f), (box.Max.Y - 0.16f, 0.16f) }
            )
            {
                // A moulding is laid only where it fits whole, so the piece above a door gets a
                // cornice but no skirting. The 0.01 of slack keeps rounding from dropping the
                // cornice at the ceiling.
                if (y >= bottom && y + height <= top + 0.01f)
                    yield return (
                        Surface.WornPaint,
                        Moulding(width, height, look.Trim).At(0, y, 0).Transformed(onWall).Tiled(1.5f),
                        wall.Normal()
                    );
            }
        }
    }

    /// <summary>The boxes by which the room's shell blocks light.</summary>
    public static IEnumerable<Bounds> Shadows(MapRoom room, IEnumerable<MapOpening> openings)
    {
        var box = room.Box();
        // Floor and ceiling reach a metre outwards, which gives the flat sheets a body that can
        // block light.
        yield return new Bounds(box.Min - Vector3.UnitY, box.Max with { Y = 0 });
        yield return new Bounds(box.Min with { Y = box.Max.Y }, box.Max + Vector3.UnitY);
        foreach (var wall in room.Walls)
        foreach (var piece in wall.Pieces(room.Height, openings))
            yield return Bounds
                .Empty.Including(wall.Point(piece.From, piece.Bottom, 0).ToVector3())
                .Including(wall.Face(piece.To, piece.Top));
    }

    public static IEnumerable<PropArt> Furnishings(MapRoom room)
    {
        var (look, inside) = (RoomLook.Of(room.Style), room.Inside());
        // This counts the bays, and the loop starts at 1, so there is one beam fewer. A room 12
        // wide with a spacing of 3.2 has 4 bays and beams at 3, 6 and 9.
        var beams = look.BeamSpacing is { } spacing ? (int)MathF.Round(inside.Size.X / spacing) : 0;
        for (var i = 1; i < beams; i++)
        {
            var beam = room.Style is RoomStyle.Garage or RoomStyle.Store
                ? Truss(inside.Size.Z)
                : Bar(0.3f, 0.3f, inside.Size.Z, look.Ceiling.Tint * 0.8f).At(0, -0.3f, 0);
            // Beams are built with their top at y = 0, so placing them at the ceiling makes them
            // hang below it.
            yield return beam.At(inside.Min.X + inside.Size.X * i / beams, inside.Max.Y, inside.Center.Z);
        }
        if (look.Mist is { } mist)
            yield return new PropArt().With(Coating.Mist, Mist(inside, mist));
    }

    private static (Surface, Shape, Vector3) Clad(Shape sheet, Cladding cladding, Vector3 facing) =>
        (cladding.Surface, sheet.Painted(cladding.Tint).Tiled(cladding.TileSize), facing);

    /// <summary>It shares the wall's light, so its own form is painted on: bright on top, dark beneath.</summary>
    private static Shape Moulding(float width, float height, Color color) =>
        Slab(width, height, 0.08f, color, bevel: 0.02f)
            .Edit((ref vertex) => vertex.Color *= 1 + 0.45f * vertex.Normal.Y);

    private static Shape Truss(float span)
    {
        const float Depth = 0.6f;
        var steel = Color.Hex(0x6E4A3C);
        var bays = (int)(span / 1.3f);
        // At 48 degrees a brace of 0.81 is about 0.54 high, which fits between the chords. Each
        // bay takes its own copy, so that Row can shift it alone. A span below 1.3 has no bays and
        // is left with the chords.
        var brace = Bar(0.06f, Depth * 1.35f, 0.06f, steel).Turned(z: 48).Paired().At(0, -Depth + 0.05f, 0);
        return Shapes
            .Group(
                Bar(span, 0.1f, 0.16f, steel).At(0, -Depth, 0).Repeated(2, y: Depth - 0.1f),
                Row(bays, span, _ => brace.Copy())
            )
            .Turned(y: 90);
    }

    /// <summary>One sheet at ankle height, which thins out towards the walls.</summary>
    private static Shape Mist(Bounds inside, Color color) =>
        Shapes
            .Sheet(inside.Size.X, inside.Size.Z, 8, 8)
            .Edit((ref vertex) => vertex.Color = vertex.Uv is { X: > 0 and < 1, Y: > 0 and < 1 } ? color : Color.Black)
            .Turned(x: 90)
            .At(inside.Center with { Y = 0.28f })
            .Tiled(7);
}
