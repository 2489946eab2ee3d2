/*
 * Reads content files and reports failures to read, parse or pass the checks as an
 * InvalidDataException that names the file. Read loads the text, deserializes it with the shared
 * Options and then runs the caller's checks on the value. Types with their own notation go through
 * Reading, which turns a bad format into a JsonException so that it takes the same route as a
 * syntax error.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dov.Sim;

/// <summary>Reads the files of the content folder. In JSON, a missing, unknown or repeated name is an error.</summary>
internal static class ContentFile
{
    /// <summary>
    /// IncludeFields is needed because types such as TemplateFile keep their data in fields.
    /// JsonLines must allow the same comments and trailing commas, or it could not find lines in
    /// files accepted here.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new(JsonSerializerOptions.Strict)
    {
        IncludeFields = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new Reading<Fx>(ReadNumber),
            new Reading<FxVec3>(ReadVector),
            new Reading<MyFxVec3>(value => ReadVector(value) is var (x, y, z) ? new(x, y, z) : default),
            new Reading<LayerMask>(value => LayerMask.Of([.. value.EnumerateArray().Select(ReadLayer)])),
            Link<GameInfoData>(),
            Link<SimMap>(),
            Link<EntityTemplate>(),
            Link<MoverAsset>(),
        },
    };

    /// <param name="faults">What is wrong with a value that has the right shape.</param>
    /// <exception cref="InvalidDataException">Names the file, the line where there is one, and the reason.</exception>
    public static T Read<T>(string path, Func<T, IEnumerable<ContentFault>> faults)
    {
        var text = ReadText(path);
        T value;
        try
        {
            // A file that holds just null deserializes to null, and is thrown here to reach the
            // catch below.
            value = JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("it holds nothing");
        }
        catch (JsonException error)
        {
            // LineNumber counts from 0, so 4 is reported as 5; a null stays null and no line is
            // shown.
            throw ContentSource.Fault(path, error.LineNumber + 1, error.Message, error);
        }
        // The text is searched again because the value no longer knows its lines.
        return faults(value).FirstOrDefault() is { } fault
            ? throw ContentSource.Fault(path, JsonLines.LineOf(text, fault.Field), $"{fault.Reason}.")
            : value;
    }

    public static string ReadText(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw ContentSource.Fault(path, null, error.Message, error);
        }
    }

    // The digits go straight to Fx, because a detour through floating point could differ between machines.
    private static Fx ReadNumber(JsonElement value) => Fx.Parse(value.GetRawText());

    /// <summary>
    /// A value that is not an array makes GetArrayLength throw InvalidOperationException, which
    /// Reading also catches.
    /// </summary>
    private static FxVec3 ReadVector(JsonElement value) =>
        value.GetArrayLength() == 3
            ? new(ReadNumber(value[0]), ReadNumber(value[1]), ReadNumber(value[2]))
            : throw new FormatException("A vector has three numbers.");

    /// <summary>
    /// Finds the public constant of that exact name in Layers, case included; an unknown name gives
    /// null and so the exception.
    /// </summary>
    private static int ReadLayer(JsonElement name) =>
        typeof(Layers).GetField(name.ToString())?.GetRawConstantValue() as int?
        ?? throw new FormatException($"'{name}' is not a layer.");

    /// <summary>
    /// Takes the text as the path without looking it up; ContentChecks tests the set-up's links
    /// later.
    /// </summary>
    private static Reading<AssetLink<T>> Link<T>()
        where T : SimAsset => new(path => new(path.ToString()));

    private sealed class Reading<T>(Func<JsonElement, T> read) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            try
            {
                return read(JsonElement.ParseValue(ref reader));
            }
            catch (Exception error) when (error is FormatException or InvalidOperationException)
            {
                // Read catches JsonException alone, and the serializer adds the line number to one
                // thrown from a converter.
                throw new JsonException(error.Message, error);
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Content is only ever read.");
    }
}
