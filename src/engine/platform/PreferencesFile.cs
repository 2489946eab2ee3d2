using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dov.Engine;

/// <summary>The preferences on disk: one JSON object, which several running copies of the game may share.</summary>
internal sealed class PreferencesFile(string path)
{
    private const int LockAttempts = 100;
    private const int LockPauseMilliseconds = 5;

    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };
    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    /// <summary>A damaged file is moved aside, so that nothing in it is lost, and reads as empty.</summary>
    public JsonObject Read()
    {
        if (!File.Exists(path))
            return [];
        if (Parse(File.ReadAllText(path)) is { } values)
            return values;
        var aside = $"{path}.damaged-{DateTime.UtcNow.Ticks}";
        File.Move(path, aside);
        Log.Write($"The preferences were damaged and have been moved to {aside}.");
        return [];
    }

    /// <summary>Writes only the changed keys over what is there now, which keeps another copy's changes.</summary>
    public void Update(IEnumerable<string> changedKeys, JsonObject values)
    {
        using var turn = AwaitTurn();
        var stored = Read();
        foreach (var key in changedKeys)
            stored[key] = values[key]!.DeepClone();
        DataFolder.WriteAtomically(path, stored.ToJsonString(Readable));
    }

    private static JsonObject? Parse(string text)
    {
        try
        {
            // Strings are decoded lazily: writing the object once finds a broken one now and not in mid-game.
            var values = JsonNode.Parse(text, documentOptions: Strict) as JsonObject;
            values?.ToJsonString();
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private FileStream AwaitTurn()
    {
        var lockPath = path + ".lock";
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (attempt < LockAttempts && File.Exists(lockPath))
            {
                Thread.Sleep(LockPauseMilliseconds);
            }
        }
    }
}
