using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Dov.Foundation;

/// <summary>
/// A small JSON writer and reader over dictionaries. Every scalar is written quoted and read as text, and a
/// dictionary with the key "0" is written as an array.
/// </summary>
public static partial class SuperJson
{
    public const string seedListJson = """{"list":[#]}""";

    private static readonly JsonSerializerOptions PlainRecords = new() { IncludeFields = true };

    [GeneratedRegex(@"\\u([0-9a-z]{4})", RegexOptions.IgnoreCase)]
    public static partial Regex UnicodeEscape { get; }

    // The reader trims what it reads, so white space at either end is escaped as well.
    [GeneratedRegex(@"[""\\\p{Cc}]|\A\s|\s\z")]
    private static partial Regex NeedsEscape { get; }

    [GeneratedRegex(@"\\(u.{0,4}|.)", RegexOptions.Singleline)]
    private static partial Regex AnyEscape { get; }

    public static string ToJson(Dictionary<string, object>? dictionary) =>
        dictionary is { Count: > 0 } ? DictionaryToJson(dictionary) : "";

    public static string DictionaryToJson(Dictionary<string, object> dictionary) =>
        "{" + string.Join(',', dictionary.Select(pair => $"{Quote(pair.Key)}:{MemberText(pair.Value)}")) + "}";

    public static string DictionaryListToJson(Dictionary<string, object> dictionary) =>
        $"[{string.Join(',', dictionary.Values.Select(ItemText))}]";

    public static Dictionary<string, object> GetDictionaryFromJson(string text) => ParseJSON(text, 0, out _);

    public static Dictionary<string, object> JsonToDictionary(string text) => GetDictionaryFromJson(text);

    /// <summary>Reads the object that begins at <paramref name="start"/>; <paramref name="end"/> is its closing brace.</summary>
    /// <exception cref="FormatException">A key occurs twice, an escape is broken, or the nesting is absurd.</exception>
    public static Dictionary<string, object> ParseJSON(string text, int start, out int end) =>
        new SuperJsonReader(text, depth: 0).ReadObject(start, out end);

    /// <summary>Resolves every escape in one pass, so that an escaped backslash never starts another escape.</summary>
    public static string DecodeString(Regex regex, string text) =>
        AnyEscape.Replace(
            text,
            escape =>
                escape.Value[1] switch
                {
                    'u' => CodePoint(regex.Match(escape.Value).Groups[1].Value, escape.Value),
                    'b' => "\b",
                    'f' => "\f",
                    'n' => "\n",
                    'r' => "\r",
                    't' => "\t",
                    var literal => literal.ToString(),
                }
        );

    public static bool IsGenericList(object? valueOrType) => IsMadeFrom(typeof(List<>), valueOrType);

    public static bool IsObjectDictionary(object? valueOrType) => IsMadeFrom(typeof(Dictionary<,>), valueOrType);

    public static string ToJson<T>(List<T> list) => JsonSerializer.Serialize(list, PlainRecords);

    public static List<T> GetListFromJson<T>(string text) =>
        JsonSerializer.Deserialize<ContentList<T>>(seedListJson.Replace("[#]", text), PlainRecords)!.list ?? [];

    /// <summary>A new object whose public property named by each key holds that key's value.</summary>
    public static T GetObject<T>(Dictionary<string, object> dictionary)
        where T : class, new()
    {
        var made = new T();
        foreach (var (name, value) in dictionary)
        {
            var property =
                typeof(T).GetProperty(name)
                ?? throw new ArgumentException($"{typeof(T).Name} has no property \"{name}\".");
            property.SetValue(made, value);
        }
        return made;
    }

    /// <summary>One readable line, for diagnostics.</summary>
    public static string ReadDic(Dictionary<string, object> dictionary)
    {
        var items = dictionary.Select(pair =>
            $"{pair.Key}: {(pair.Value is Dictionary<string, object> nested ? ReadDic(nested) : pair.Value)}"
        );
        return "{" + string.Join(", ", items.DefaultIfEmpty("Dic vacio!")) + "}";
    }

    private static string MemberText(object value) =>
        value is Dictionary<string, object> list && list.ContainsKey("0")
            ? DictionaryListToJson(list)
            : ItemText(value);

    private static string ItemText(object value) =>
        value is Dictionary<string, object> nested
            ? DictionaryToJson(nested)
            : Quote(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");

    private static string Quote(string text) =>
        $"\"{NeedsEscape.Replace(text, found => found.Value is "\"" or "\\" ? $"\\{found}" : $"\\u{(int)found.Value[0]:x4}")}\"";

    private static string CodePoint(string digits, string escape) =>
        ushort.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var code)
            ? ((char)code).ToString()
            : throw new FormatException($"\"{escape}\" needs four hexadecimal digits.");

    private static bool IsMadeFrom(Type definition, object? valueOrType) =>
        (valueOrType as Type ?? valueOrType?.GetType()) is { IsGenericType: true } type
        && type.GetGenericTypeDefinition() == definition;

    public sealed class ContentList<T>
    {
        public List<T>? list;
    }
}
