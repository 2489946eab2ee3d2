namespace Dov.Engine;

/// <summary>A row or a column.</summary>
public sealed class StackLayout : UiLayout, ISizedByContent
{
    public bool Vertical { get; set; }

    public float Spacing { get; set; }

    /// <summary>Makes the items of a column as wide as the column, and those of a row as high as the row.</summary>
    public bool Stretches { get; set; }

    /// <summary>Makes a column as high as its items, and a row as wide.</summary>
    public bool SizesRect { get; set; }

    private int Along => Vertical ? 1 : 0;

    private int Across => 1 - Along;

    public override void Arrange()
    {
        var length = SizeItems();
        var pen = StartFor(new Vector2(length))[Along];
        foreach (var item in Items)
        {
            Place(item, StartFor(item.Size).WithElement(Along, pen));
            pen += item.Size[Along] + Spacing;
        }
    }

    void ISizedByContent.FitContent()
    {
        if (SizesRect && Enabled)
            Rect.Size = Rect.Size.WithElement(Along, SizeItems() + Padding.Total[Along]);
    }

    /// <summary>Settles each item's size and gives the length of them all.</summary>
    private float SizeItems()
    {
        CollectItems();
        var (length, weights) = (Spacing * Math.Max(0, Items.Count - 1), 0f);
        foreach (var item in Items)
        {
            if (Stretches)
                item.Size = item.Size.WithElement(Across, InnerExtent[Across]);
            item.Measure(Rect.Extent);
            weights += item.Weight;
            length += item.Weight > 0 ? 0 : item.Size[Along];
        }
        if (weights == 0)
            return length;

        var leftOver = Math.Max(0, InnerExtent[Along] - length);
        foreach (var item in Items)
        {
            if (item.Weight > 0)
                item.Size = item.Size.WithElement(Along, leftOver * item.Weight / weights);
        }
        return length + leftOver;
    }
}
