/*
 * Fills a bubble with the sender's portrait and translated text, and destroys its object after the
 * time that PanelMessages sets.
 */
using Dov.Frontend;

namespace Dov.Client;

/// <summary>A speech bubble in the feed.</summary>
public sealed class UIMessagePlayer : Component
{
    public const string ResourcePath = "UI/MessagePlayer";

    public UiImage imageSender = null!;
    public Label textMessage = null!;
    public UiLayout layoutGroup = null!;

    public void Setup(int idCharacter, bool isKid, int idMessage)
    {
        imageSender.Sprite = AtlasManager.instance.GetPortrait(idCharacter);
        // The id is padded to two digits: 2 gives GameMessageKidPreview02 for a kid and
        // GameMessageRod02 otherwise.
        textMessage.Text = Translations.Get($"{(isKid ? "GameMessageKidPreview" : "GameMessageRod")}{idMessage:00}");
        layoutGroup.Enabled = true;
        CallAfter(PanelMessages.LineSeconds, Object.Destroy);
    }
}
