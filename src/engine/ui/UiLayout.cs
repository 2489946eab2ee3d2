namespace Dov.Engine;

/// <summary>Places the active children of its object, anew in every frame.</summary>
public abstract class UiLayout : UiComponent
{
    public Insets Padding { get; set; }

    /// <summary>Where the children gather when they leave room; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.TopLeft;

    /// <summary>The children that take part, as of the last <see cref="CollectItems"/>.</summary>
    protected List<UiRect> Items { get; } = [];

    protected Vector2 InnerExtent => Rect.Extent - Padding.Total;

    public abstract void Arrange();

    protected void CollectItems()
    {
        Items.Clear();
        var children = Object.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].IsActive || children[i].Get<UiRect>() is not { IgnoresLayout: false } item)
                continue;
            item.AnchorMin = item.AnchorMax = Anchor.TopLeft;
            Items.Add(item);
        }
    }

    /// <summary>The top-left corner of content of this size, from the layout's own top-left corner with y down.</summary>
    protected Vector2 StartFor(Vector2 content) =>
        new Vector2(Padding.Left, Padding.Top) + (InnerExtent - content) * new Vector2(Alignment.X, 1 - Alignment.Y);

    /// <summary>Puts an item's top-left corner at a point measured as in <see cref="StartFor"/>.</summary>
    protected static void Place(UiRect item, Vector2 corner) =>
        item.Position = UiRect.FlipY(corner) + item.Size * (item.Pivot - Anchor.TopLeft);
}
