namespace Dov.Client;

/// <summary>A line of news in the feed.</summary>
public sealed class UIMessage : Component
{
    public const string ResourcePath = "UI/Message";

    public Label textMessage = null!;

    public void Setup(string message)
    {
        textMessage.Text = message;
        CallAfter(PanelMessages.LineSeconds, Object.Destroy);
    }
}
