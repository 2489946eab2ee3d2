namespace Dov.Frontend;

/// <summary>Fades a panel's content away while a panel in front of it is showing, so that the scene behind shows instead.</summary>
public sealed class StepAside : Component
{
    private const float FadeSeconds = 0.18f;

    public required UiGroup Content { get; init; }

    protected override void OnUpdate()
    {
        Content.Interactable = !IsCovered();
        Content.Alpha = Math.Clamp(Content.Alpha + (Content.Interactable ? 1 : -1) * Time.Delta / FadeSeconds, 0, 1);
    }

    private bool IsCovered()
    {
        var siblings = Object.Parent!.Children;
        for (var i = siblings.Count - 1; siblings[i] != Object; i--)
        {
            if (siblings[i].Get<PanelTransitions>() is { isShowing: true })
                return true;
        }
        return false;
    }
}
