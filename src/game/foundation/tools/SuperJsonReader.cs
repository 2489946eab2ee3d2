/*
 * Walks the text one character at a time, gathering characters in a buffer until punctuation, or a
 * closing quote within an array, ends the token. A colon turns the buffer into the pending key,
 * and a comma or closing brace stores the value under it. A nested object gets a reader of its
 * own, one level deeper, which hands back the index of its closing brace so that the outer loop
 * resumes after it. Key, list, buffer and members carry state between characters, so an instance
 * can read one object only.
 */
using System.Text;

namespace Dov.Foundation;

/// <summary>Reads one JSON object in a single pass. Scalars become texts, and arrays lists.</summary>
internal sealed class SuperJsonReader(string text, int depth)
{
    private const int DeepestNesting = 64;

    private readonly Dictionary<string, object> members = [];
    private readonly StringBuilder buffer = new();
    private string? key;
    private List<object>? list;
    private bool inQuotes;
    private int unnamedLists;

    public Dictionary<string, object> ReadObject(int start, out int end)
    {
        if (depth > DeepestNesting)
            throw new FormatException($"Objects are nested more than {DeepestNesting} deep.");
        while (start < text.Length && char.IsWhiteSpace(text[start]))
            start++;

        for (end = start; end < text.Length; end++)
        {
            var c = text[end];
            // Escapes stay whole in the buffer and are decoded once the token is complete, so an
            // escaped quote never reaches ToggleQuotes.
            if (c == '\\' && end + 1 < text.Length)
                buffer.Append(c).Append(text[++end]);
            else if (c == '"')
                ToggleQuotes();
            else if (inQuotes)
                buffer.Append(c);
            else if (c == '}')
            {
                Store(list ?? (object)Decode(Take().Trim()));
                return members;
            }
            else if (c != '{')
                Punctuate(c);
            else if (end != start)
                AddNested(new SuperJsonReader(text, depth + 1).ReadObject(end, out end));
        }
        end = text.Length - 1;
        return members;
    }

    private void Punctuate(char c)
    {
        switch (c)
        {
            case ':':
                key = Decode(Take().Trim());
                break;
            case ',' when list is null:
                Store(Decode(Take().Trim()));
                break;
            case ',':
                AddBareItem(Take().Trim());
                break;
            case '[':
                list = [];
                break;
            case ']' when list is not null:
                key ??= $"array{unnamedLists++}";
                AddBareItem(Take());
                Store(list);
                break;
            default:
                // White space that only lays the text out is no part of the next value.
                if (buffer.Length > 0 || !char.IsWhiteSpace(c))
                    buffer.Append(c);
                break;
        }
    }

    private void ToggleQuotes()
    {
        // Closing a quote adds the item at once, so an empty string counts; the comma after it
        // finds the buffer empty and adds nothing.
        if (inQuotes && list is not null)
            list.Add(Decode(Take()));
        inQuotes = !inQuotes;
    }

    private void AddBareItem(string item)
    {
        if (item.Length > 0)
            list?.Add(item);
    }

    private void AddNested(Dictionary<string, object> nested)
    {
        if (list is null)
            Store(nested);
        else
            list.Add(nested);
    }

    private void Store(object value)
    {
        // In {"a":[1],"b":2} the closing bracket stores the list and clears the key, so the comma
        // after it arrives here with an empty text and no key, and stores nothing.
        if (key is not null && !members.TryAdd(key, value))
            throw new FormatException($"The key \"{key}\" occurs twice.");
        (key, list) = (null, null);
    }

    private string Take()
    {
        var taken = buffer.ToString();
        buffer.Clear();
        return taken;
    }

    private static string Decode(string escaped) => SuperJson.DecodeString(SuperJson.UnicodeEscape, escaped);
}
