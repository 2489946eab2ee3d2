using System.Text;
using System.Text.Json;

namespace Dov.Sim;

/// <summary>What is wrong with one field of a content file, named by its path, such as <c>ia.initWaitingTime</c>.</summary>
internal sealed record ContentFault(string Field, string Reason);

/// <summary>Finds where a JSON file gives a field, so that a fault in its value can point at the line.</summary>
internal static class JsonLines
{
    /// <param name="field">Names joined by dots, with an index for an element: <c>listCharacter[2].maxSpeed</c>.</param>
    /// <returns>The line of the field's name, counting from 1; null when the file does not give it.</returns>
    public static int? LineOf(string text, string field)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(
            bytes,
            new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }
        );
        var open = new Stack<Container>();
        var named = "";
        try
        {
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.PropertyName:
                        named = Join(open.Peek().Path, reader.GetString()!);
                        if (named == field)
                            return 1 + bytes.AsSpan(0, (int)reader.TokenStartIndex).Count((byte)'\n');
                        break;
                    case JsonTokenType.StartObject or JsonTokenType.StartArray:
                        var path = open.TryPeek(out var outer) ? outer.NextPath(named) : "";
                        open.Push(new(path, reader.TokenType == JsonTokenType.StartArray));
                        break;
                    case JsonTokenType.EndObject or JsonTokenType.EndArray:
                        open.Pop();
                        break;
                    default:
                        open.Peek().NextPath(named);
                        break;
                }
            }
        }
        catch (JsonException)
        {
            // A file that does not parse has had its fault reported with a line already.
        }
        return null;
    }

    private static string Join(string path, string name) => path == "" ? name : $"{path}.{name}";

    private sealed class Container(string path, bool isArray)
    {
        private int elements;

        public string Path { get; } = path;

        /// <summary>The path of the value that begins now: the array's next element, or the property just named.</summary>
        public string NextPath(string named) => isArray ? $"{Path}[{elements++}]" : named;
    }
}
