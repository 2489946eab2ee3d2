namespace Dov.Engine;

/// <summary>A component that can set its rectangle's size from what it holds.</summary>
internal interface ISizedByContent
{
    void FitContent();
}

/// <summary>
/// The rectangle of an interface object, in canvas units with y up. It hangs between two anchors on its parent.
/// The object's transform acts on top of that, about the pivot: local position zero is where the layout put it, and
/// a positive Z rotation turns it anticlockwise.
/// </summary>
public sealed class UiRect : Component
{
    private Matrix3x2 toWindow = Matrix3x2.Identity;

    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Added to the room between the anchors; the whole size while both anchors are one point.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Its share of the room left over in a <see cref="StackLayout"/>; 0 keeps its own size.</summary>
    public float Weight { get; set; }

    /// <summary>Keeps its own anchors inside a layout, as a background or an ornament does.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The real width and height as last laid out.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>The bottom-left corner, seen from the pivot.</summary>
    public Vector2 Min => -Pivot * Extent;

    public Vector2 Max => Min + Extent;

    /// <summary>The canvas's scale. Text and sprites are rasterised for it, whatever a transform does on top.</summary>
    public float PixelsPerUnit { get; private set; } = 1;

    public Vector2 WindowCenter => ToWindow((Min + Max) / 2);

    /// <summary>Neither turned nor scaled, so that it can be drawn pixel for pixel.</summary>
    internal bool IsPixelAligned { get; private set; }

    /// <summary>Sets both distances from the anchors at once.</summary>
    public void SetInsets(Insets insets)
    {
        Size = -insets.Total;
        Position = new Vector2(insets.Left, insets.Bottom) + Pivot * Size;
    }

    /// <summary>From a point measured from the pivot to window pixels.</summary>
    public Vector2 ToWindow(Vector2 local) => Vector2.Transform(local, toWindow);

    public Vector2 ToLocal(Vector2 windowPoint) =>
        Matrix3x2.Invert(toWindow, out var inverse) ? Vector2.Transform(windowPoint, inverse) : new Vector2(float.NaN);

    public bool Contains(Vector2 windowPoint)
    {
        var local = ToLocal(windowPoint);
        return Vector2.GreaterThanOrEqualAll(local, Min) && Vector2.LessThanOrEqualAll(local, Max);
    }

    /// <summary>Draws a textured quad that is given in this rectangle's own space.</summary>
    public void AddQuad(
        DrawList list,
        Vector2 topLeft,
        Vector2 bottomRight,
        Vector2 uvMin,
        Vector2 uvMax,
        Color color
    ) =>
        list.Quad(
            new DrawVertex(ToWindow(topLeft), uvMin, color),
            new DrawVertex(ToWindow(topLeft with { X = bottomRight.X }), uvMin with { X = uvMax.X }, color),
            new DrawVertex(ToWindow(bottomRight), uvMax, color),
            new DrawVertex(ToWindow(bottomRight with { X = topLeft.X }), uvMax with { X = uvMin.X }, color)
        );

    internal static Vector2 FlipY(Vector2 vector) => new(vector.X, -vector.Y);

    internal void Measure(Vector2 parentExtent)
    {
        var span = parentExtent * (AnchorMax - AnchorMin);
        Extent = span + Size;
        Object.Get<ISizedByContent>()?.FitContent();
        Extent = span + Size;
    }

    internal void PlaceIn(UiRect parent)
    {
        var anchor = parent.Min + parent.Extent * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        var (scale, turn) = (Transform.LocalScale.AsVector2(), Transform.LocalRotation);
        var local = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W));
        local.Translation = anchor + Position + Transform.LocalPosition.AsVector2();
        toWindow = local * parent.toWindow;
        PixelsPerUnit = parent.PixelsPerUnit;
        IsPixelAligned = parent.IsPixelAligned && scale == Vector2.One && turn.Z == 0;
    }

    internal void CoverWindow(float scale)
    {
        Extent = Display.Size / scale;
        toWindow = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(Display.Size / 2);
        (PixelsPerUnit, IsPixelAligned) = (scale, true);
    }
}
