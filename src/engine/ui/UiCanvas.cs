namespace Dov.Engine;

/// <summary>
/// The root of an interface. It covers the window and always has room for <see cref="ReferenceSize"/>: a window of
/// another shape makes it wider or higher, never smaller.
/// </summary>
public sealed class UiCanvas : Component
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    private static readonly List<UiCanvas> Open = [];
    private static readonly List<Shown> Visible = [];

    static UiCanvas() => Graphics.OverlayDrawing += DrawAll;

    /// <summary>A canvas with a higher order is drawn later, and is asked about pointers first.</summary>
    public int Order { get; init; }

    /// <summary>Window pixels for each canvas unit.</summary>
    public static float Scale => Math.Min(Display.Size.X / ReferenceSize.X, Display.Size.Y / ReferenceSize.Y);

    /// <summary>Lays out every canvas now. It also happens at the end of each frame.</summary>
    public static void ArrangeAll()
    {
        Visible.Clear();
        foreach (var canvas in Open)
            Log.Guard(canvas, static canvas => canvas.Arrange());
    }

    public static void DrawAll(DrawList list)
    {
        foreach (var (graphic, state) in Visible)
        {
            var tint = graphic.Color.WithAlpha(graphic.Color.A * state.Alpha);
            if (graphic.IsRunning && tint.A > 0.002f)
                Log.Guard((graphic, list, tint), static call => call.graphic.Draw(call.list, call.tint));
        }
    }

    /// <summary>The object that a pointer at this point acts on; null over nothing, or over something inert.</summary>
    public static SceneObject? TargetAt(Vector2 windowPoint)
    {
        for (var i = Visible.Count - 1; i >= 0; i--)
        {
            var (graphic, state) = Visible[i];
            if (
                graphic is { CatchesPointer: true, IsRunning: true }
                && state.Catches
                && graphic.Rect.Contains(windowPoint)
            )
                return state.Interactable ? (graphic.Object.GetInParents<IPointerTarget>() as Component)?.Object : null;
        }
        return null;
    }

    protected override void OnEnable() => Open.Insert(Open.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisable() => Open.Remove(this);

    private void Arrange()
    {
        var rect = Object.Get<UiRect>()!;
        rect.CoverWindow(Scale);
        Visit(rect, new Inherited(Alpha: 1, Interactable: true, Catches: true));
    }

    private static void Visit(UiRect rect, Inherited state)
    {
        if (rect.Object.Get<UiGroup>() is { } group)
            state = new Inherited(
                state.Alpha * group.Alpha,
                state.Interactable && group.Interactable,
                state.Catches && group.CatchesPointer
            );
        if (rect.Object.Get<Graphic>() is { } graphic)
            Visible.Add(new Shown(graphic, state));
        if (rect.Object.Get<UiLayout>() is { Enabled: true } layout)
            layout.Arrange();

        var children = rect.Object.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].IsActive || children[i].Get<UiRect>() is not { } child)
                continue;
            child.Measure(rect.Extent);
            child.PlaceIn(rect);
            Visit(child, state);
        }
    }

    private readonly record struct Inherited(float Alpha, bool Interactable, bool Catches);

    private readonly record struct Shown(Graphic Graphic, Inherited State);
}
