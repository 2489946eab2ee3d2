namespace Dov.Foundation;

/// <summary>What a <see cref="RecyclingList"/> shows.</summary>
public interface IListSource
{
    int ItemCount { get; }

    void Fill(UiRect cell, int index);
}

/// <summary>
/// A vertical list of any length that has only the cells it can show. It scrolls a row at a time, by wheel or drag,
/// so no cell ever overhangs it.
/// </summary>
public sealed class RecyclingList : Component, IPointerTarget
{
    public required IReadOnlyList<UiRect> Cells { get; init; }

    public IListSource? Source
    {
        get;
        set
        {
            field = value;
            ScrollTo(0);
        }
    }

    /// <summary>The item in the top cell; the fraction is what a drag has gathered towards the next row.</summary>
    public float Top { get; private set; }

    public void ScrollTo(float item)
    {
        var count = Source?.ItemCount ?? 0;
        Top = Math.Clamp(item, 0, Math.Max(0, count - Cells.Count));
        foreach (var (row, cell) in Cells.Index())
        {
            var index = (int)MathF.Round(Top) + row;
            cell.Object.SetActive(index < count);
            if (index < count)
                Source!.Fill(cell, index);
        }
    }

    public void OnPointerDrag(UiPointer pointer) =>
        ScrollTo(Top - pointer.Delta.Y / (Cells[0].Extent.Y * Cells[0].PixelsPerUnit));

    protected override void OnUpdate()
    {
        if (Mouse.Wheel != 0 && Object.Get<UiRect>()!.Contains(Mouse.Position))
            ScrollTo(Top - Mouse.Wheel);
    }
}
