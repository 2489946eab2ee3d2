using Dov.Frontend;

namespace Dov.Foundation;

/// <summary>Sharing on a desktop: the text goes to the clipboard, and a notice says so.</summary>
public sealed class ShareSheet : SharedComponent<ShareSheet>
{
    private const float NoticeSeconds = 3;

    public required PanelTransitions notice;
    public required Label heading;

    public static void Share(string title, string text, Action? completed = null)
    {
        Platform.Clipboard = text;
        instance.heading.Text = title;
        instance.notice.CancelCalls();
        instance.notice.ShowWithHide(NoticeSeconds, 0);
        completed?.Invoke();
    }
}
