namespace Dov.Client;

/// <summary>A box that fades a text in, holds it and fades it out. A new text replaces the last at once.</summary>
public sealed class MessageInteractableUI : Component
{
    private const float FadeSeconds = 0.5f;
    private const float Rise = 300;

    public UiRect rectTransform = null!;
    public UiGroup canvasGroup = null!;
    public Label messageText = null!;
    public float timeMessage;
    public bool withMoveVertical;

    private Routine? routineShow;

    /// <param name="time">Seconds to hold it; 0 for <see cref="timeMessage"/>.</param>
    public void ShowMessage(string message, int time)
    {
        messageText.Text = message;
        routineShow?.Stop();
        Tweens.Kill(this);
        routineShow = StartRoutine(Show((time > 0 ? time : timeMessage) + FadeSeconds));
    }

    /// <summary>Takes a text down at once if it is still the one on show.</summary>
    public void TakeBack(string message)
    {
        if (messageText.Text != message)
            return;
        routineShow?.Stop();
        Tweens.Kill(this);
        (canvasGroup.Alpha, messageText.Text) = (0, "");
    }

    protected override void OnCreate() => canvasGroup.Alpha = 0;

    private IEnumerator<Wait> Show(float hold)
    {
        canvasGroup.Alpha = 0;
        canvasGroup.FadeTo(1, FadeSeconds).WithId(this);
        if (withMoveVertical)
        {
            rectTransform.Transform.LocalPosition = Vector3.Zero;
            rectTransform.Transform.MoveToY(Rise, hold).WithId(this);
        }
        yield return Wait.Seconds(hold);
        canvasGroup.FadeTo(0, FadeSeconds).WithId(this);
    }
}
