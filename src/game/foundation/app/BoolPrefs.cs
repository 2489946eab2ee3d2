namespace Dov.Foundation;

/// <summary>Booleans in the preferences, kept as the floats 1 and 0.</summary>
public static class BoolPrefs
{
    public static void SetBool(string key, bool value) => Preferences.SetFloat(key, value ? 1 : 0);

    public static bool GetBool(string key, bool defaultValue = false) =>
        Preferences.Has(key) ? Preferences.GetFloat(key) == 1 : defaultValue;
}
