/*
 * Keeps one toggle per language code, matches them to the current language whenever the panel is
 * shown, and passes a new choice on.
 */
namespace Dov.Frontend;

public sealed class PanelLanguages : PanelTransitions
{
    /// <summary>By language code.</summary>
    public Dictionary<string, Toggle> dictToggles = [];

    /// <summary>
    /// This getter and those below throw when dictToggles has no entry for their code.
    /// </summary>
    public Toggle toggleEnglish => dictToggles["en"];
    public Toggle toggleSpanish => dictToggles["es"];
    public Toggle toggleFrench => dictToggles["fr"];
    public Toggle togglePortugues => dictToggles["pt"];
    public Toggle toggleGerman => dictToggles["de"];
    public Toggle toggleItalian => dictToggles["it"];
    public Toggle toggleRussian => dictToggles["ru"];
    public Toggle toggleChinese => dictToggles["zh"];

    public override void Show(float delay)
    {
        base.Show(delay);
        SetLanguageToggle();
    }

    public void SetLanguageToggle()
    {
        foreach (var (code, toggle) in dictToggles)
            toggle.IsOn = code == Translations.Language;
    }

    public void ChangeLanguage(string code)
    {
        // A call for a toggle that is off is ignored, so when two swap only the one now on counts.
        if (dictToggles[code].IsOn)
            Languages.Choose(code);
    }
}
