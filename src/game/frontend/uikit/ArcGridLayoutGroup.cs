/*
 * Lays items out in lines from a chosen corner, then tilts and shifts them into a fan. The two
 * Calculate methods report the size wanted, and Arrange does the placing; all three collect the
 * items first, because the counts and lengths below rest on Items. Axis 0 is horizontal and axis 1
 * vertical throughout.
 */
namespace Dov.Frontend;

/// <summary>A grid whose cells, when there are two or more, are tilted and shifted into a fan.</summary>
public sealed class ArcGridLayoutGroup : UiLayout
{
    public enum Corner
    {
        UpperLeft,
        UpperRight,
        LowerLeft,
        LowerRight,
    }

    public enum Axis
    {
        Horizontal,
        Vertical,
    }

    public enum Constraint
    {
        Flexible,
        FixedColumnCount,
        FixedRowCount,
    }

    public float anglePerChild = 5;

    public Corner startCorner { get; set; }
    public Axis startAxis { get; set; }
    public Vector2 cellSize { get; set; } = new(100, 100);
    public Vector2 spacing { get; set; }
    public Constraint constraint { get; set; }
    public int constraintCount
    {
        get;
        // Raised to at least 1, so LinesOf does not divide by zero.
        set => field = Math.Max(1, value);
    } = 2;

    private Vector2 Pitch => cellSize + spacing;

    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    /// <summary>The least width that the cells need, and the width that they would like.</summary>
    public (float Least, float Preferred) CalculateLayoutInputHorizontal()
    {
        CollectItems();
        // A flexible grid can shrink to one column but prefers a roughly square shape: 10 items
        // ask for 4 columns.
        return constraint == Constraint.Flexible
            ? (LengthOf(1, axis: 0), LengthOf((int)MathF.Ceiling(MathF.Sqrt(Items.Count)), axis: 0))
            : (LengthOf(CellsAlong(0), axis: 0), LengthOf(CellsAlong(0), axis: 0));
    }

    /// <summary>The height that the cells need at the present width.</summary>
    public float CalculateLayoutInputVertical()
    {
        CollectItems();
        return LengthOf(constraint == Constraint.Flexible ? LinesOf(CellsAlong(0)) : CellsAlong(1), axis: 1);
    }

    public override void Arrange()
    {
        CollectItems();
        if (Items.Count == 0)
            return;
        var inRows = startAxis == Axis.Horizontal;
        var (along, across) = inRows ? (0, 1) : (1, 0);
        var perLine = CellsAlong(along);
        // The cells really filled, not those that would fit: 7 items at 3 per line use 3 by 3. The
        // block is positioned, and mirrored for the other corners, by this size.
        var (usedAlong, usedAcross) = (Math.Min(perLine, Items.Count), Math.Min(CellsAlong(across), LinesOf(perLine)));
        var used = inRows ? new Vector2(usedAlong, usedAcross) : new Vector2(usedAcross, usedAlong);
        var start = StartFor(used * Pitch - spacing);

        for (var i = 0; i < Items.Count; i++)
        {
            var cell = inRows ? new Vector2(i % perLine, i / perLine) : new Vector2(i / perLine, i % perLine);
            if (startCorner is Corner.UpperRight or Corner.LowerRight)
                cell.X = used.X - 1 - cell.X;
            if (startCorner is Corner.LowerLeft or Corner.LowerRight)
                cell.Y = used.Y - 1 - cell.Y;
            Items[i].Size = cellSize;
            Place(Items[i], start + Pitch * cell + Fan(i));
        }
    }

    /// <summary>Columns for axis 0, rows for axis 1.</summary>
    private int CellsAlong(int axis)
    {
        if (constraint != Constraint.Flexible)
            return (constraint == Constraint.FixedColumnCount) == (axis == 0)
                ? constraintCount
                : LinesOf(constraintCount);
        // The last cell needs no spacing after it, so one spacing is added back: 320 wide with
        // cells of 100 and spacing of 10 gives 330 / 110 = 3. The small addend absorbs rounding,
        // and a pitch of zero or less puts everything on one line.
        return Pitch[axis] <= 0
            ? int.MaxValue
            : Math.Max(1, (int)((InnerExtent[axis] + spacing[axis] + 0.001f) / Pitch[axis]));
    }

    private int LinesOf(int perLine) => (int)Math.Ceiling((double)Items.Count / perLine);

    private float LengthOf(int cells, int axis) => Padding.Total[axis] + Pitch[axis] * cells - spacing[axis];

    /// <summary>Tilts a child and gives its shift, with y down.</summary>
    private Vector2 Fan(int index)
    {
        // A lone item would make Remap divide zero by zero.
        if (Items.Count < 2)
            return Vector2.Zero;
        // Five items at 5 degrees run from -12.5 to 12.5, with the middle one upright.
        var halfSpan = Items.Count * anglePerChild / 2;
        var angle = Remap(index, 0, Items.Count - 1, -halfSpan, halfSpan);
        Items[index].Transform.LocalEuler = new Vector3(0, 0, -angle);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        // The second factor equals the squared sine, so items sink towards both ends, while the
        // first draws them inward. Both grow with the number of children.
        return new Vector2(-sin, (1 - cos) * (cos + 1)) * Pitch * (Object.Children.Count / 2f);
    }
}
