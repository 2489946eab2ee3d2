namespace Dov.Client;

/// <summary>Lets something in the scene post a numbered line to the feed.</summary>
public sealed class InteractableMessage : Component
{
    // One use can be announced twice: where it was predicted, and again where a late input really put it.
    private const float QuietSeconds = 2;

    private double quietUntil;

    public void SendMessageInteractable(int idMessage)
    {
        if (Time.Now < quietUntil)
            return;
        quietUntil = Time.Now + QuietSeconds;
        UIManager.instance.panelMessages.CreateGenericMessage(Translations.Get($"GameMessage{idMessage:00}"));
    }
}
