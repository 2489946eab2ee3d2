using System.Text.Json.Nodes;

namespace Dov.Engine;

/// <summary>Small values by key that outlive a run. Changes reach the disk within half a second, and on exit.</summary>
public static class Preferences
{
    // A dragged slider changes a value every frame.
    private const float SaveInterval = 0.5f;
    private const float RetryInterval = 30;

    private static readonly HashSet<string> Unsaved = [];
    private static JsonObject values = [];
    private static PreferencesFile? file;
    private static double nextSave;

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) =>
        Get(key, fallback) is var value && float.IsFinite(value) ? value : fallback;

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) =>
        Set(key, float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value)));

    public static void SetString(string key, string value) => Set(key, value);

    /// <summary>Writes the changes now. When that fails they stay in memory and are tried again later.</summary>
    public static void Save()
    {
        if (Unsaved.Count == 0 || file is null)
            return;
        var saved = DataFolder.TryAccess(() => file.Update(Unsaved, values));
        if (saved)
            Unsaved.Clear();
        nextSave = Time.Now + (saved ? SaveInterval : RetryInterval);
    }

    internal static void SaveWhenDue()
    {
        if (Time.Now >= nextSave)
            Save();
    }

    internal static void Load(PreferencesFile? source)
    {
        (file, values, nextSave) = (source, [], 0);
        Unsaved.Clear();
        if (source is not null)
            DataFolder.TryAccess(() => values = source.Read());
    }

    private static T Get<T>(string key, T fallback) =>
        values[key] is JsonValue stored && stored.TryGetValue<T>(out var value) ? value : fallback;

    private static void Set(string key, JsonNode value)
    {
        var text = value.ToJsonString();
        if (values[key]?.ToJsonString() == text)
            return;

        // Kept in its parsed form, so that a value reads the same before and after a restart.
        values[key] = JsonNode.Parse(text);
        Unsaved.Add(key);
    }
}
