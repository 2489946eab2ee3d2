/*
 * Builds the feed from simulation events and from text that other components hand to
 * CreateGenericMessage. Both kinds of line go through AddMessage, which caps the list, and each
 * line then removes itself by its own timer. The mute setting is read anew for each message, so it
 * stops new lines but leaves those already shown.
 */
using Dov.Foundation;
using Dov.Frontend;
using Dov.Lockstep;
using Dov.Sim;

namespace Dov.Client;

/// <summary>The feed: the players' quick messages and the news of the match.</summary>
public sealed class PanelMessages : SimCallbacks
{
    public const float LineSeconds = 10;

    public int maxMessages;

    /// <summary>Oldest first. A line that has expired keeps its place until it is pushed out.</summary>
    public readonly List<SceneObject> listMessages = [];

    private static bool IsMuted => PlayerManager.instance.data.muteMsg;

    public void CreateGenericMessage(string msg)
    {
        if (!IsMuted)
            AddMessage<UIMessage>(UIMessage.ResourcePath).Setup(msg);
    }

    protected override void Subscribe()
    {
        Listen<EventCharacterSendMessage>(CharacterSendMessage);
        Listen<EventCharacterUpdateFatLevel>(feeding => ReportOn(feeding.character, "GameMessage03"));
        Listen<EventCharacterDead>(death => ReportOn(death.character, "GameMessage04"));
    }

    private void CharacterSendMessage(EventCharacterSendMessage message)
    {
        // The id is another player's word, and may be one that has no text.
        if (IsMuted || message.idMessage >= PanelSelectMessage.MessageCount)
            return;
        // Only a kid's client shows quick messages, and the sender must still be in the verified
        // frame, which supplies the portrait and the side.
        if (
            GameDirector.LocalView is not { isKid: true } view
            || !view.Game.Verified.TryGet(message.character, out CharacterFields sender)
        )
            return;
        AddMessage<UIMessagePlayer>(UIMessagePlayer.ResourcePath)
            .Setup(sender.idCharacter, !sender.isHorror, message.idMessage);
        if (sender.isHorror)
            SoundManager.instance.PlaySfx(SoundManager.instance.soundBank.rodMessages[message.idMessage].PickOne());
    }

    /// <summary>
    /// Muting is left to CreateGenericMessage. The horror's name fills the first place in the
    /// translated text and the kid's the second.
    /// </summary>
    private void ReportOn(EntityHandle kid, string term)
    {
        if (GameDirector.LocalView is { } view && view.Game.Verified.TryGet(kid, out CharacterFields fields))
            CreateGenericMessage(Translations.Format(term, NameTags.Horror, NameTags.Of(fields)));
    }

    private T AddMessage<T>(string template)
        where T : Component
    {
        var line = Resources.Spawn<T>(template, Object)!;
        listMessages.Add(line.Object);
        // Lines come one at a time, so removing one is enough: with a maximum of 5, the sixth
        // pushes out the first, expired or not.
        if (listMessages.Count > maxMessages)
        {
            listMessages[0].Destroy();
            listMessages.RemoveAt(0);
        }
        return line;
    }
}
