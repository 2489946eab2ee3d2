namespace Dov.Client;

/// <summary>Lets something in the scene post a numbered line to the feed.</summary>
public sealed class InteractableMessage : Component
{
    public void SendMessageInteractable(int idMessage) =>
        UIManager.instance.panelMessages.CreateGenericMessage(Translations.Get($"GameMessage{idMessage:00}"));
}
