namespace Dov.Lockstep;

/// <summary>
/// The first stage of a bake: the map cut into square columns, each with one <see cref="Tile"/> for every floor in it
/// on which a walker has room.
/// </summary>
internal sealed class FloorGrid
{
    private readonly NavBakeSettings settings;
    private readonly FxVec2 origin;
    private readonly int columns;
    private readonly int rows;
    private readonly Tile?[] firstTiles;
    private readonly List<Tile> tiles = [];

    public FloorGrid(StaticGeometry geometry, NavBakeSettings settings)
    {
        this.settings = settings;
        var (min, max) = geometry.Bounds;
        origin = new(min.X.FloorToInt(), min.Z.FloorToInt());
        columns = ((max.X - origin.X) / TileSize).CeilingToInt();
        rows = ((max.Z - origin.Y) / TileSize).CeilingToInt();
        firstTiles = new Tile?[columns * rows];

        FindFloors(geometry);
        foreach (var tile in tiles)
            tile.Walkable = HasFloorAllRound(tile);
        for (var gate = 0; gate < settings.Gates.Count; gate++)
            MarkGate(settings.Gates[gate], 1u << gate);
    }

    public static Fx TileSize => Fx.Milli(250);

    /// <summary>Row by row, and along each row.</summary>
    public IEnumerable<Tile> WalkableTiles => tiles.Where(tile => tile.Walkable);

    public FxVec3 CenterOf(Tile tile) => CenterOf(tile.Column, tile.Row) with { Y = tile.Height };

    /// <summary>The floor in a column nearby that is no more than a step above or below this one.</summary>
    public Tile? Beside(Tile tile, int across, int along)
    {
        var (column, row) = (tile.Column + across, tile.Row + along);
        if (column < 0 || column >= columns || row < 0 || row >= rows)
            return null;
        var other = firstTiles[row * columns + column];
        while (other != null && Fx.Abs(other.Height - tile.Height) > settings.StepHeight)
            other = other.NextInColumn;
        return other;
    }

    private FxVec3 CenterOf(int column, int row) =>
        (origin + new FxVec2(column + Fx.Half, row + Fx.Half) * TileSize).OnGround;

    private void FindFloors(StaticGeometry geometry)
    {
        var (min, max) = geometry.Bounds;
        // A hair under a tile, so that a wall whose face lies on the tile's edge stays out of it.
        var halfWidth = TileSize / 2 - Fx.Milli(2);
        var extents = new FxVec3(halfWidth, Fx.Abs(min.Y) + Fx.Abs(max.Y), halfWidth);
        var solids = new List<(Fx Bottom, Fx Top)>();
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var shaft = new UprightBox(CenterOf(column, row), extents, new(0, 1));
            solids.Clear();
            foreach (ref readonly var box in geometry.Near(Bounds.Around(shaft.Center, extents), settings.Solid))
                if (!box.IsTrigger && (box.Shape.Forward.X == 0 || box.Shape.FootprintOverlaps(shaft)))
                    solids.Add((box.Bounds.Min.Y, box.Bounds.Max.Y));
            foreach (var (_, top) in solids)
                if (HasHeadroom(top, solids))
                    AddTile(column, row, top);
        }
    }

    private bool HasHeadroom(Fx floor, List<(Fx Bottom, Fx Top)> solids)
    {
        foreach (var (bottom, top) in solids)
            if (top > floor && bottom < floor + settings.Height)
                return false;
        return true;
    }

    private void AddTile(int column, int row, Fx height)
    {
        ref var first = ref firstTiles[row * columns + column];
        for (var known = first; known != null; known = known.NextInColumn)
            if (known.Height == height)
                return;
        tiles.Add(first = new Tile(column, row, height, first));
    }

    // Three tiles by three hold a whole walker, so the middle of a walkable tile is always a place to stand.
    private bool HasFloorAllRound(Tile tile)
    {
        for (var across = -1; across <= 1; across++)
        {
            var side = Beside(tile, across, 0);
            if (side == null || Beside(side, 0, -1) == null || Beside(side, 0, 1) == null)
                return false;
        }
        return true;
    }

    private void MarkGate(StaticBox gate, uint bit)
    {
        var shape = gate.Shape;
        var walker = new FxVec3(TileSize * 3 / 2, settings.Height / 2, TileSize * 3 / 2);
        foreach (var tile in tiles)
            if (shape.Overlaps(new(CenterOf(tile) + FxVec3.Up * walker.Y, walker, new(0, 1))))
                tile.Gates |= bit;
    }

    internal sealed class Tile(int column, int row, Fx height, Tile? nextInColumn)
    {
        public readonly int Column = column;
        public readonly int Row = row;
        public readonly Fx Height = height;
        public readonly Tile? NextInColumn = nextInColumn;
        public bool Walkable;
        public uint Gates;
        public NavArea? Area;
    }
}
