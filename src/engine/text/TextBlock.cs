/*
 * Measures a text and breaks it into lines. Read must come first, as it fills Symbols and Glyphs
 * in step, one glyph entry for each symbol; Wrap can then be repeated with different room without
 * parsing again. Each Wrap replaces Lines, Width and SplitsWord, so a caller trying several sizes
 * sees only the last result.
 */
using System.Text;

namespace Dov.Engine;

/// <summary>The symbols of one line, and its width in ems without trailing spaces.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>A text measured and broken into lines. Everything is in ems, so one measuring serves every size.</summary>
internal sealed class TextBlock
{
    public const float SpriteHeight = 1.35f;

    private const float SpriteGap = 0.15f;
    private const string NeverFirstOnLine = "，。！？、：；）》」』”…,.!?:;)";
    private const string NeverLastOnLine = "（《「『“(";

    public List<Symbol> Symbols { get; } = [];

    /// <summary>One for each symbol; null for sprites and control characters.</summary>
    public List<Glyph?> Glyphs { get; } = [];

    public List<TextLine> Lines { get; } = [];

    public float Width { get; private set; }

    /// <summary>A word was too long for a line of its own.</summary>
    public bool SplitsWord { get; private set; }

    public void Read(ReadOnlySpan<char> text, bool rich, FontFace font)
    {
        Markup.Parse(text, rich, Symbols);
        Glyphs.Clear();
        foreach (var symbol in Symbols)
            Glyphs.Add(Rune.IsControl(symbol.Character) ? null : font[symbol.Character]);
    }

    /// <summary>
    /// A square sprite takes 1.35 + 0.15 = 1.5 ems, while a control character takes none.
    /// </summary>
    public float Advance(int i) =>
        Symbols[i].Sprite is { } sprite ? SpriteHeight * sprite.Aspect + SpriteGap : Glyphs[i]?.Advance ?? 0;

    public void Wrap(float room)
    {
        Lines.Clear();
        (Width, SplitsWord) = (0, false);
        var start = 0;
        // The body runs before the test, so even an empty text gets one line and Lines[0] exists.
        // A line break at the very end adds no empty line after it.
        do
        {
            var end = EndOfLine(start, room);
            Lines.Add(new TextLine(start, end, InkedWidth(start, end)));
            Width = Math.Max(Width, Lines[^1].Width);
            start = end;
        } while (start < Symbols.Count);
    }

    private int EndOfLine(int start, float room)
    {
        var (pen, lastBreak) = (0f, start);
        for (var i = start; i < Symbols.Count; i++)
        {
            if (CharacterAt(i) == '\n')
                return i + 1;
            if (i > start && MayBreakBefore(i))
                lastBreak = i;
            pen += Advance(i);
            // Spaces may hang over the edge. The first symbol stays however wide it is, or the
            // line would be empty and Wrap would never move on.
            if (pen <= room || CharacterAt(i) == ' ' || i == start)
                continue;
            // With room for 3 and symbols 1 wide, "ab cdef" breaks before "c", the last place
            // allowed. The next line finds no such place in "cdef", so it is cut before "f" and
            // counts as a split word.
            SplitsWord |= lastBreak == start;
            return lastBreak > start ? lastBreak : i;
        }
        return Symbols.Count;
    }

    private bool MayBreakBefore(int i)
    {
        var (before, after) = (CharacterAt(i - 1), CharacterAt(i));
        // Refusing a break before a space keeps spaces at the end of a line, where InkedWidth
        // leaves them out.
        if (after == ' ' || NeverFirstOnLine.Contains((char)after) || NeverLastOnLine.Contains((char)before))
            return false;
        return before is ' ' or '-' || IsIdeographic(before) || IsIdeographic(after);
    }

    private float InkedWidth(int start, int end)
    {
        while (end > start && CharacterAt(end - 1) is ' ' or '\n')
            end--;
        var width = 0f;
        for (var i = start; i < end; i++)
            width += Advance(i);
        return width;
    }

    /// <summary>
    /// A sprite has character 0, which matches none of the break rules, so only its neighbour can
    /// allow a break beside it.
    /// </summary>
    private int CharacterAt(int i) => Symbols[i].Character.Value;

    private static bool IsIdeographic(int character) => character is >= 0x2E80 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;
}
