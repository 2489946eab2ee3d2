using System.Text;

namespace Dov.Engine;

/// <summary>One character or inline sprite of a text, and the index at which it stands in the source.</summary>
internal readonly record struct Symbol(Rune Character, Sprite? Sprite, Color? Color, int Index);

/// <summary>
/// The tags of rich text: <c>&lt;color=#RRGGBB&gt;</c> up to <c>&lt;/color&gt;</c>, and
/// <c>&lt;sprite name="Name"&gt;</c>. Anything else in angle brackets is shown as it stands.
/// </summary>
public static class Markup
{
    private const string ColorStart = "<color=#";
    private const string ColorEnd = "</color>";
    private const string SpriteStart = "<sprite name=";

    // A private-use character that is drawn as an opening bracket but opens no tag.
    private const char InertBracket = '\uE03C';

    private static readonly Stack<Color> Colors = new();

    /// <summary>Makes a text that a player wrote safe to put into rich text: it is shown as typed.</summary>
    public static string Literal(string text) => text.Replace('<', InertBracket);

    internal static void Parse(ReadOnlySpan<char> text, bool rich, List<Symbol> symbols)
    {
        symbols.Clear();
        Colors.Clear();
        for (var index = 0; index < text.Length; )
        {
            var length = rich && text[index] == '<' ? ReadTag(text[index..], index, symbols) : 0;
            if (length == 0)
            {
                Rune.DecodeFromUtf16(text[index..], out var character, out length);
                Color? color = Colors.TryPeek(out var top) ? top : null;
                symbols.Add(
                    new Symbol(character.Value == InertBracket ? new Rune('<') : character, null, color, index)
                );
            }
            index += length;
        }
    }

    /// <summary>The length of the tag at the start of the text, or 0 when there is none.</summary>
    private static int ReadTag(ReadOnlySpan<char> text, int index, List<Symbol> symbols)
    {
        var tag = text[..(text.IndexOf('>') + 1)];
        if (tag is ColorEnd)
            Colors.TryPop(out _);
        else if (tag.StartsWith(ColorStart) && Color.ParseHex(tag[ColorStart.Length..^1]) is { } color)
            Colors.Push(color);
        else if (!tag.StartsWith(SpriteStart))
            return 0;
        else if (SpriteAtlas.Shared.Find(tag[SpriteStart.Length..^1].Trim('"').ToString()) is { } sprite)
            symbols.Add(new Symbol(default, sprite, null, index));
        return tag.Length;
    }
}
