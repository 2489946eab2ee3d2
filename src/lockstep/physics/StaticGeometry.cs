/*
 * Answers which map boxes lie near a region, for casts, trigger tests and moving bodies. The
 * constructor wraps the boxes in one grid over X and Z and lists in each cell the indices of the
 * boxes whose bounds reach it. Near then walks the cells under a region as a foreach enumerator,
 * filtering by layer and bounds. Those bounds are only a coarse test, so callers still test the
 * exact shape and tell triggers from solid boxes themselves.
 */
namespace Dov.Lockstep;

/// <summary>
/// The unmoving boxes of a map, sorted once into a grid on the ground so that a query costs the same however large the
/// map is. It never changes, so any number of frames and threads may share it.
/// </summary>
public sealed class StaticGeometry
{
    /// <summary>A cell is two metres wide.</summary>
    private const int CellBits = Fx.FractionBits + 1;

    private readonly StaticBox[] boxes;
    private readonly Entry[] entries;
    private readonly int[][] cells;
    private readonly int columns;
    private readonly int rows;

    public StaticGeometry(IEnumerable<StaticBox> boxes)
    {
        this.boxes = [.. boxes];
        // Aggregate without a seed throws on an empty sequence, so a map without boxes keeps the
        // default bounds.
        if (this.boxes.Length > 0)
            Bounds = this.boxes.Select(box => box.Shape.Bounds).Aggregate((all, next) => all.Including(next));
        // The extra column keeps the far edge inside the grid: a map 8 metres wide gives 8 / 2 + 1
        // = 5 columns, and its last point falls in column 4.
        columns = (int)((Bounds.Max.X - Bounds.Min.X).Raw >> CellBits) + 1;
        rows = (int)((Bounds.Max.Z - Bounds.Min.Z).Raw >> CellBits) + 1;
        // EntryOf needs the bounds and the grid size, and SortIntoCells needs the entries, so this
        // order matters.
        entries = [.. this.boxes.Select(EntryOf)];
        cells = SortIntoCells();
        TriggerLayers = LayerMask.Of([.. this.boxes.Where(box => box.IsTrigger).Select(box => box.Layer)]);
    }

    public IReadOnlyList<StaticBox> Boxes => boxes;

    public Bounds Bounds { get; }

    /// <summary>
    /// Lets a trigger query skip other layers; solid boxes may share these layers.
    /// </summary>
    internal LayerMask TriggerLayers { get; }

    /// <summary>Whether a point lies inside a solid box of these layers.</summary>
    public bool IsSolidAt(FxVec3 point, LayerMask layers)
    {
        foreach (ref readonly var box in Near(new(point, point), layers))
            if (!box.IsTrigger && box.Shape.TouchesSphere(point, Fx.Zero))
                return true;
        return false;
    }

    /// <summary>The boxes of these layers whose bounds touch <paramref name="region"/>, each once.</summary>
    internal Search Near(in Bounds region, LayerMask layers) => new(this, region, layers);

    private Entry EntryOf(StaticBox box, int index)
    {
        var shape = box.Shape;
        return new(shape, shape.Bounds, CellOf(shape.Bounds.Min), index, box.Layer, box.IsTrigger);
    }

    private int[][] SortIntoCells()
    {
        var members = new List<int>?[columns * rows];
        foreach (var entry in entries)
        {
            // A box is listed in every cell that its bounds cover, in ascending index order.
            var last = CellOf(entry.Bounds.Max);
            for (var row = entry.FirstCell.Row; row <= last.Row; row++)
            for (var column = entry.FirstCell.Column; column <= last.Column; column++)
                (members[row * columns + column] ??= []).Add(entry.Index);
        }
        return [.. members.Select(cell => cell?.ToArray() ?? [])];
    }

    /// <summary>
    /// Points outside the map clamp to the edge cells, so a region beyond it still visits valid
    /// cells and the bounds test rejects what is too far away.
    /// </summary>
    private Cell CellOf(FxVec3 point) =>
        new(
            (int)Math.Clamp((point.X - Bounds.Min.X).Raw >> CellBits, 0, columns - 1),
            (int)Math.Clamp((point.Z - Bounds.Min.Z).Raw >> CellBits, 0, rows - 1)
        );

    internal readonly record struct Cell(int Column, int Row);

    internal readonly struct Entry(
        UprightBox shape,
        Bounds bounds,
        Cell firstCell,
        int index,
        int layer,
        bool isTrigger
    )
    {
        public readonly Bounds Bounds = bounds;
        public readonly Cell FirstCell = firstCell;
        public readonly int Index = index;
        public readonly int Layer = layer;
        public readonly bool IsTrigger = isTrigger;
        public readonly UprightBox Shape = shape;
    }

    internal struct Search
    {
        private readonly StaticGeometry geometry;
        private readonly Bounds region;
        private readonly LayerMask layers;
        private readonly Cell first;
        private readonly Cell last;
        private int column;
        private int row;
        /// <summary>
        /// Keeps the place within the current cell between calls, since one cell can yield several
        /// boxes.
        /// </summary>
        private int nextMember;
        private int found;

        public Search(StaticGeometry geometry, in Bounds region, LayerMask layers)
        {
            (this.geometry, this.region, this.layers) = (geometry, region, layers);
            (first, last) = (geometry.CellOf(region.Min), geometry.CellOf(region.Max));
            (column, row) = first;
        }

        public readonly ref readonly Entry Current => ref geometry.entries[found];

        /// <summary>
        /// Returns a copy, so the loop advances its own state.
        /// </summary>
        public readonly Search GetEnumerator() => this;

        public bool MoveNext()
        {
            // Goes row by row, then by index within a cell. Casts keep this order among map boxes
            // at equal distances.
            for (; row <= last.Row; row++, column = first.Column)
            for (; column <= last.Column; column++, nextMember = 0)
            {
                var members = geometry.cells[row * geometry.columns + column];
                while (nextMember < members.Length)
                {
                    found = members[nextMember++];
                    // For a box in columns 1 to 3 and a region over 2 to 5, column 2 matches and
                    // column 3 does not.
                    if (Matches(Current))
                        return true;
                }
            }
            return false;
        }

        // A box that spans several cells counts only in the first one that it shares with the region.
        private readonly bool Matches(in Entry entry) =>
            (column == first.Column || column == entry.FirstCell.Column)
            && (row == first.Row || row == entry.FirstCell.Row)
            && layers.Has(entry.Layer)
            && entry.Bounds.Touches(region);
    }
}
