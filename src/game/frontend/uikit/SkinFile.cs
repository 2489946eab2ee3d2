/*
 * Turns skin.json into a FlexibleUIData, with converters that make colours, sprites and fonts from
 * plain strings. Load finds the file below the program's own directory and hands its text to
 * Parse, which can also be called alone. A value that cannot be converted raises a JsonException,
 * and Load turns that or a failure to read the file into one fault that names the file.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;
using Dov.Sim;

namespace Dov.Frontend;

/// <summary>Reads the skin from JSON. Colours are "#RRGGBB", sprites are atlas names, fonts are lists of families.</summary>
public static class SkinFile
{
    /// <summary>
    /// Keyed by the text as written, so equal lists share one face across loads, while "A,B" and
    /// "A, B" get one each.
    /// </summary>
    private static readonly ConcurrentDictionary<string, FontFace> Fonts = new();

    /// <summary>
    /// Unknown members are refused, so a misspelt key fails instead of quietly leaving a default in
    /// place.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(),
            new FromText<Color>(ColorOf),
            new FromText<Sprite>(name =>
                SpriteAtlas.Shared.Find(name) ?? throw new JsonException($"There is no sprite named \"{name}\".")
            ),
            new FromText<FontFace>(FontOf),
        },
    };

    /// <exception cref="InvalidDataException">Names the file and the reason.</exception>
    public static FlexibleUIData Load()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "content", "skin.json");
        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            // LineNumber counts from zero, so 11 is reported as 12. A file error has no line and
            // passes null.
            throw ContentSource.Fault(path, (error as JsonException)?.LineNumber + 1, error.Message, error);
        }
    }

    /// <summary>
    /// The JSON literal null deserializes to null without an error, so it is refused here.
    /// </summary>
    public static FlexibleUIData Parse(string json) =>
        JsonSerializer.Deserialize<FlexibleUIData>(json, Options) ?? throw new JsonException("The skin is empty.");

    private static FontFace FontOf(string families) =>
        Fonts.GetOrAdd(families, list => new FontFace(list.Split(',', StringSplitOptions.TrimEntries)));

    private static Color ColorOf(string text) =>
        text is ['#', .. var digits] && Color.ParseHex(digits) is { } color
            ? color
            : throw new JsonException($"\"{text}\" is not a colour such as \"#8FD6F5\".");

    private sealed class FromText<T>(Func<string, T> parse) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            parse(reader.GetString() ?? "");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
