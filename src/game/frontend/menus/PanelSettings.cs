/*
 * Lets the player switch sound and music, set the camera's sensitivity and reach related panels.
 * Show copies the current values into the controls. A switch flips its flag in GameManager, and
 * the knob and the volume then follow from that flag. While the panel is enabled, an event keeps
 * the shown nickname current.
 */
using Dov.Client;
using Dov.Foundation;

namespace Dov.Frontend;

/// <summary>Sound, music and camera settings, and the way to the name, language and credits panels.</summary>
public class PanelSettings : PanelTransitions
{
    public UiRect sliderSound = null!;
    public UiRect sliderMusic = null!;
    public Slider sliderCamera = null!;
    public Label? textName;

    /// <summary>How far a knob stands from the centre of its switch.</summary>
    public float sliderPosition;
    public PanelLanguages panelLanguages = null!;

    private static GameManager Manager => GameManager.instance;

    public override void Show(float delay)
    {
        base.Show(delay);
        SetSoundMusic();
        sliderCamera.Value = Manager.dataInfo.gameplay.cameraDragSpeedFactor.ToFloat();
        SetNick();
    }

    public void SetSoundMusic()
    {
        PlaceKnob(sliderSound, Manager.isSoundOn);
        PlaceKnob(sliderMusic, Manager.isMusicOn);
    }

    /// <summary>
    /// Does nothing when the panel has no name label.
    /// </summary>
    public void SetNick() => textName?.Text = PlayerManager.instance.data.nickName;

    /// <summary>
    /// The argument is ignored: the name comes from the profile, which must therefore be updated
    /// before the event is cast.
    /// </summary>
    public void ChangeName(string val) => SetNick();

    public void ChangeSound()
    {
        Manager.isSoundOn = !Manager.isSoundOn;
        SetSoundMusic();
        SoundManager.instance.SetVolumeAll(Manager.isSoundOn ? 1 : 0);
    }

    public void ChangeMusic()
    {
        Manager.isMusicOn = !Manager.isMusicOn;
        SetSoundMusic();
        SoundManager.instance.SetMusicVolumeAll(Manager.isMusicOn ? 1 : 0);
    }

    public void OnSliderChange()
    {
        // The preference is written from the converted factor rather than the raw slider value, so
        // it matches what the settings now hold.
        var factor = Manager.dataInfo.gameplay.cameraDragSpeedFactor = sliderCamera.Value.ToFx();
        Preferences.SetFloat(GameManager.CameraSensitivityKey, factor.ToFloat());
    }

    public void OpenPanelName() => MenuDirector.instance.panelName.Show(0);

    public void OpenCredits() => MenuDirector.instance.panelCredits.Show(0);

    public void OpenLanguages() => panelLanguages.Show(0);

    public void OpenURL(string url)
    {
        // An address containing "terms" in lower case is reported as Terms, and any other as
        // Privacy.
        AnalyticsManager.instance.SendClickExternal(url.Contains("terms") ? "Terms" : "Privacy");
        Platform.OpenAddress(url);
    }

    protected override void OnPanelEnabled()
    {
        base.OnPanelEnabled();
        EventsManager.OnChangeName += ChangeName;
    }

    protected override void OnPanelDisabled()
    {
        base.OnPanelDisabled();
        EventsManager.OnChangeName -= ChangeName;
    }

    /// <summary>
    /// With sliderPosition at 40, the knob stands at X -40 when on and at 40 when off; Y is kept.
    /// </summary>
    private void PlaceKnob(UiRect knob, bool isOn) =>
        knob.Position = knob.Position with { X = isOn ? -sliderPosition : sliderPosition };
}
