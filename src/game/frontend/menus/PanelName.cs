/*
 * Edits the nickname and keeps the save button in step with whether the text is accepted. Check
 * judges the text again, and SaveName does so once more before it stores the name, announces it
 * and closes the panel.
 */
using Dov.Foundation;

namespace Dov.Frontend;

/// <summary>Asks for the nickname. On the first start it cannot be closed without an answer.</summary>
public sealed class PanelName : PanelTransitions
{
    public TextField textName = null!;
    public SceneObject buttonClose = null!;
    public FlexibleUIButton saveButton = null!;
    public Color enabledColor;
    public Color disabledColor;

    public override void Show(float delay)
    {
        base.Show(delay);
        var profile = PlayerManager.instance.data;
        textName.Text = profile.nickName;
        textName.SelectAll();
        buttonClose.SetActive(profile.tutorialCompleted);
    }

    public void Check() => CheckName();

    /// <summary>
    /// The default name is refused whatever its letter case.
    /// </summary>
    public bool CheckName() =>
        UpdateButtonState(!textName.Text.Equals(PlayerDataBase.DefaultName, StringComparison.OrdinalIgnoreCase));

    public bool UpdateButtonState(bool isEnabled)
    {
        saveButton.interactable = isEnabled;
        saveButton.image.Color = isEnabled ? enabledColor : disabledColor;
        return isEnabled;
    }

    public void SaveName()
    {
        if (!isShowing || !CheckName())
            return;
        // The name is stored before it is announced, because a listener such as PanelSettings
        // reads the profile and not the event's argument.
        PlayerManager.instance.ChangeNickName(textName.Text);
        EventsManager.CastChangeName(textName.Text);
        Hide();
    }

    protected override void OnPanelEnabled()
    {
        base.OnPanelEnabled();
        CheckName();
    }
}
