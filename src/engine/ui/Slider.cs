namespace Dov.Engine;

/// <summary>A value shown along its own rectangle by a fill, a handle or both. It can be dragged if it catches pointers.</summary>
public sealed class Slider : UiComponent, IPointerTarget
{
    private float value;

    public event Action? Changed;

    public float Min { get; init; }

    public float Max { get; init; } = 1;

    public bool WholeNumbers { get; init; }

    /// <summary>A filled image has its fill set; any other is stretched from the left edge.</summary>
    public UiImage? Fill { get; set; }

    public UiRect? Handle { get; set; }

    public float Value
    {
        get => Math.Clamp(value, Min, Max);
        set
        {
            var before = Value;
            this.value = WholeNumbers ? MathF.Round(value) : value;
            ShowValue();
            if (Value != before)
                Changed?.Invoke();
        }
    }

    public void OnPointerDown(UiPointer pointer) => OnPointerDrag(pointer);

    public void OnPointerDrag(UiPointer pointer)
    {
        var share = (Rect.ToLocal(pointer.Position).X - Rect.Min.X) / Rect.Extent.X;
        if (float.IsFinite(share))
            Value = float.Lerp(Min, Max, share);
    }

    protected override void OnEnable() => ShowValue();

    private void ShowValue()
    {
        var share = (Value - Min) / (Max - Min);
        if (Fill is { Mode: ImageMode.Filled })
            Fill.Fill = share;
        else if (Fill is not null)
            Fill.Rect.AnchorMax = Fill.Rect.AnchorMax with { X = share };
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }
}
