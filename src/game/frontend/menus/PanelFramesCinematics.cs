/*
 * Slides two bars to a height of 250 or back to zero over 0.3 seconds. Both are created with no
 * height, so they cover nothing until the first show.
 */
namespace Dov.Frontend;

/// <summary>The black bars above and below a cinematic.</summary>
public sealed class PanelFramesCinematics : Component
{
    private const float BarHeight = 250;
    private const float SlideSeconds = 0.3f;

    public required UiImage topFrameCinematic;
    public required UiImage bottomFrameCinematic;

    private UiRect[] Bars => [topFrameCinematic.Rect, bottomFrameCinematic.Rect];

    public void ShowFramesCinematics() => SlideTo(BarHeight);

    public void HideFramesCinematics() => SlideTo(0);

    protected override void OnCreate()
    {
        foreach (var bar in Bars)
            bar.Size = bar.Size with { Y = 0 };
    }

    /// <summary>
    /// Only the height is replaced, so each bar keeps its width.
    /// </summary>
    private void SlideTo(float height)
    {
        foreach (var bar in Bars)
            bar.ResizeTo(bar.Size with { Y = height }, SlideSeconds);
    }
}
