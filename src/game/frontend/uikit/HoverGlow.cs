namespace Dov.Frontend;

/// <summary>Fades a highlight in while the mouse or the focus is on a control that would react to it.</summary>
public sealed class HoverGlow : UiComponent, IPointerTarget
{
    private const float FadeSeconds = 0.12f;

    private bool isHovered;

    public required UiGroup Glow { get; init; }

    public bool IsFocused { get; set; }

    public void OnHover(bool hovered) => isHovered = hovered;

    protected override void OnEnable() => Glow.Alpha = 0;

    protected override void OnUpdate()
    {
        var isLit = (isHovered || IsFocused) && Object.Get<FlexibleUIButton>() is not { interactable: false };
        Glow.Alpha = Math.Clamp(Glow.Alpha + (isLit ? 1 : -1) * Time.Delta / FadeSeconds, 0, 1);
    }
}
