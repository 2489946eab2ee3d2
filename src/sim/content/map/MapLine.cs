using System.Text.RegularExpressions;

namespace Dov.Sim;

/// <summary>One line of a map file: a keyword, bare words, and <c>name=value</c> options.</summary>
internal sealed partial class MapLine
{
    private const int LargestNumber = 1000;

    private readonly MapLayout layout;
    private readonly SortedDictionary<string, string> unreadOptions = new(StringComparer.Ordinal);
    private readonly Queue<string> words = [];

    public MapLine(MapLayout layout, int number, string text)
    {
        this.layout = layout;
        Number = number;
        foreach (Match token in Token().Matches(text))
        {
            var name = token.Groups["name"].Value;
            if (token.Value.StartsWith('#'))
                break;
            if (name == "")
                words.Enqueue(token.Value);
            else if (!unreadOptions.TryAdd(name, token.Groups["value"].Value))
                throw Refuse($"'{name}' is given twice");
        }
    }

    public int Number { get; }
    public bool HasWords => words.Count > 0;

    public string Word(string what) => words.TryDequeue(out var word) ? word : throw Refuse($"{what} is missing");

    /// <summary>The rest of the words, of which there must be one at least.</summary>
    public List<string> Words(string what)
    {
        List<string> rest = [Word(what), .. words];
        words.Clear();
        return rest;
    }

    public string? Option(string name) => unreadOptions.Remove(name, out var value) ? value : null;

    public string Required(string name) => Option(name) ?? throw Refuse($"'{name}=' is missing");

    public Fx? Amount(string name) => Option(name) is { } text ? NonNegative(name, text) : null;

    public Fx NonNegative(string name, string text) =>
        Decimal(text) is var value && value >= 0 ? value : throw Refuse($"'{name}' cannot be negative");

    public Fx Decimal(string text) =>
        Fx.TryParse(text, out var value) && Fx.Abs(value) <= LargestNumber
            ? value
            : throw Refuse($"'{text}' is not a number between -{LargestNumber} and {LargestNumber}");

    public FxVec2 Pair(string text) =>
        text.Split(',') is [var x, var z] ? new(Decimal(x), Decimal(z)) : throw Refuse($"'{text}' is not x,z");

    public FxVec3 Triple(string text) =>
        text.Split(',') is [var x, var y, var z]
            ? new(Decimal(x), Decimal(y), Decimal(z))
            : throw Refuse($"'{text}' is not x,y,z");

    public T Named<T>(string text, string what)
        where T : struct, Enum =>
        Enum.IsDefined(typeof(T), text) ? Enum.Parse<T>(text) : throw Refuse($"unknown {what} '{text}'");

    public void RefuseLeftovers()
    {
        if (words.Concat(unreadOptions.Keys).FirstOrDefault() is { } leftover)
            throw Refuse($"'{leftover}' means nothing here");
    }

    public InvalidDataException Refuse(string reason) => layout.Refuse(Number, reason);

    [GeneratedRegex("""(?<name>\w+)=(?:"(?<value>[^"]*)"|(?<value>\S*))|\S+""")]
    private static partial Regex Token();
}
