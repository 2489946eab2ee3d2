namespace Dov.Frontend;

/// <summary>The languages on offer, and the player's choice among them.</summary>
public static class Languages
{
    private const string PreferenceKey = "LANGUAGE";

    /// <summary>Each language's code, and what its own speakers call it.</summary>
    public static readonly IReadOnlyList<(string Code, string Name)> All =
    [
        ("en", "English"),
        ("es", "Español"),
        ("fr", "Français"),
        ("pt", "Português"),
        ("de", "Deutsch"),
        ("it", "Italiano"),
        ("ru", "Русский"),
        ("zh", "中文"),
    ];

    /// <summary>Switches to the stored choice, or to the system's language while there is none.</summary>
    public static void Restore()
    {
        var wanted = Preferences.GetString(PreferenceKey, Platform.SystemLanguage);
        Translations.Language = All.Any(language => language.Code == wanted) ? wanted : Translations.Fallback;
    }

    public static void Choose(string code)
    {
        if (code == Translations.Language)
            return;
        Preferences.SetString(PreferenceKey, code);
        Translations.Language = code;
    }
}
