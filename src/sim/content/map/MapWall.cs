namespace Dov.Sim;

/// <summary>
/// One side of a room. It runs from <c>From</c> to <c>To</c> along one axis and stands at <c>Across</c> on the other;
/// <c>Inward</c> is the sign of the direction into the room.
/// </summary>
public readonly record struct MapWall(bool AlongX, Fx Across, Fx From, Fx To, int Inward)
{
    /// <summary>The yaw of something that stands with its back to the wall.</summary>
    public Fx Yaw => (AlongX ? 90 : 180) - 90 * Inward;

    /// <summary>A point <paramref name="intoRoom"/> away from the wall's centre line.</summary>
    public FxVec3 Point(Fx along, Fx y, Fx intoRoom) =>
        AlongX ? new(along, y, Across + intoRoom * Inward) : new(Across + intoRoom * Inward, y, along);

    public bool Spans(FxVec3 point, Fx width)
    {
        var (along, across) = AlongX ? (point.X, point.Z) : (point.Z, point.X);
        return across == Across && along - width / 2 > From && along + width / 2 < To;
    }

    /// <summary>The openings cut into this wall, in order along it.</summary>
    public IEnumerable<MapOpening> Cuts(IEnumerable<MapOpening> openings)
    {
        var wall = this;
        return openings
            .Where(opening => opening.AlongX == wall.AlongX && wall.Spans(opening.Position, opening.Width))
            .OrderBy(opening => opening.From);
    }

    /// <summary>The rectangles that are left of a wall of this height around its openings.</summary>
    public IEnumerable<WallPiece> Pieces(Fx height, IEnumerable<MapOpening> openings)
    {
        var from = From;
        foreach (var cut in Cuts(openings))
        {
            yield return new(from, cut.From, 0, height);
            if (cut.Sill > 0)
                yield return new(cut.From, cut.To, 0, cut.Sill);
            yield return new(cut.From, cut.To, cut.Top, height);
            from = cut.To;
        }
        yield return new(from, To, 0, height);
    }
}

public readonly record struct WallPiece(Fx From, Fx To, Fx Bottom, Fx Top);
