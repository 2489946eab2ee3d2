/*
 * Turns the grid's walkable tiles into the areas of a mesh. Tiles are first claimed into
 * rectangles of one height and one set of gates, because neighbouring areas can be looked up and
 * joined only when all are claimed. A first mesh of everything then serves to place links and
 * seeds on the floor, and a second keeps just the areas that the seeds reach.
 */
using Tile = Dov.Lockstep.FloorGrid.Tile;

namespace Dov.Lockstep;

/// <summary>The second stage of a bake: joins the tiles of a <see cref="FloorGrid"/> into areas and connects those.</summary>
internal sealed class NavBaker(StaticGeometry geometry, NavBakeSettings settings)
{
    /// <summary>In tiles. Long thin areas would mislead the search about distances.</summary>
    private const int LongestSide = 32;

    /// <summary>
    /// Tiles remember the area that claimed them, so a baker is good for one bake: a second would
    /// find no free tile.
    /// </summary>
    private readonly FloorGrid grid = new(geometry, settings);

    public NavMesh Bake()
    {
        var patches = new List<Tile[][]>();
        foreach (var tile in grid.WalkableTiles)
            if (tile.Area == null)
                patches.Add(GrowArea(tile));
        // The last row and last column are enough, since ConnectEdge adds the exits of both
        // directions.
        foreach (var patch in patches)
        {
            ConnectEdge(patch[^1], 0, 1);
            ConnectEdge([.. patch.Select(row => row[^1])], 1, 0);
        }

        var everything = new NavMesh([.. patches.Select(patch => patch[0][0].Area!)], settings.Gates);
        foreach (var link in settings.Links)
        {
            Connect(everything, link);
            if (link.BothWays)
                Connect(everything, link with { Start = link.End, End = link.Start });
        }
        var seeds = settings.Seeds.Select(seed => FloorAt(everything, seed).Area);
        // Links are followed too, so they must be in place by now. This mesh numbers its areas
        // afresh, which spoils the first one for searches.
        return new NavMesh([.. NavMesh.AreasReachedFrom(seeds)], settings.Gates);
    }

    /// <summary>
    /// The mesh looks further than this and weighs height, so the plain distance is checked again:
    /// a point 1 m off the floor is an error.
    /// </summary>
    private static NavPoint FloorAt(NavMesh mesh, FxVec3 point) =>
        mesh.TryFindNearest(point, out var floor) && FxVec3.Distance(floor.Position, point) <= Fx.Milli(750)
            ? floor
            : throw new InvalidDataException($"There is no walkable floor at {point}.");

    private static void Connect(NavMesh mesh, NavLink link)
    {
        var (start, end) = (FloorAt(mesh, link.Start), FloorAt(mesh, link.End));
        var placed = link with { Start = start.Position, End = end.Position };
        start.Area.Exits.Add(new(start.Area, end.Area, placed.Start, placed.Start, placed));
    }

    /// <summary>Claims the widest run that starts at a corner, and as many whole rows after it as will fit.</summary>
    private Tile[][] GrowArea(Tile corner)
    {
        var rows = new List<Tile[]> { FreeRun(corner, 0, LongestSide) };
        var width = rows[0].Length;
        // After a first row of 5 tiles, a row with only 3 free ends the area, and those 3 stay
        // unclaimed for a later one.
        while (rows.Count < LongestSide && FreeRun(corner, rows.Count, width) is var row && row.Length == width)
            rows.Add(row);

        var area = new NavArea(grid.CenterOf(corner), grid.CenterOf(rows[^1][^1]), corner.Gates);
        foreach (var row in rows)
        foreach (var tile in row)
            tile.Area = area;
        return [.. rows];
    }

    private Tile[] FreeRun(Tile corner, int along, int longest)
    {
        var run = new List<Tile>();
        while (
            run.Count < longest
            && grid.Beside(corner, run.Count, along) is { Walkable: true, Area: null } tile
            && tile.Height == corner.Height
            && tile.Gates == corner.Gates
        )
            run.Add(tile);
        return [.. run];
    }

    /// <summary>Adds a pair of exits for each stretch of an area's edge that borders one other area.</summary>
    private void ConnectEdge(Tile[] edge, int across, int along)
    {
        var outwards = new FxVec3(across, 0, along) * (FloorGrid.TileSize / 2);
        // Neighbours A, A, none, B give the stretches 0 to 1, 2 and 3, of which the second gets no
        // exits.
        for (int first = 0, last = 0; first < edge.Length; first = ++last)
        {
            var beyond = grid.Beside(edge[first], across, along)?.Area;
            while (last + 1 < edge.Length && grid.Beside(edge[last + 1], across, along)?.Area == beyond)
                last++;
            if (beyond == null)
                continue;

            var (low, high) = (grid.CenterOf(edge[first]) + outwards, grid.CenterOf(edge[last]) + outwards);
            // To someone leaving towards higher rows, higher columns are on the right. Towards
            // higher columns, higher rows are on the left.
            var (left, right) = along > 0 ? (low, high) : (high, low);
            var area = edge[first].Area!;
            area.Exits.Add(new(area, beyond, left, right));
            beyond.Exits.Add(new(beyond, area, right, left));
        }
    }
}
