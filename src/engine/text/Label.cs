using System.Globalization;

namespace Dov.Engine;

public enum FontStyle
{
    Normal,
    Bold,
}

/// <summary>Text in a rectangle. It is measured again only when something about it changes.</summary>
public class Label : Graphic, ISizedByContent
{
    private const float ShrinkStep = 0.95f;
    private const float BoldSwell = 0.016f;

    private readonly TextBlock block = new();
    private char[] characters = [];
    private int length;
    private string? text = "";
    private int textVersion;
    private Settings measured;
    private float shownSize;

    public string Text
    {
        get => text ??= new string(characters, 0, length);
        set
        {
            SetText(value);
            text = value;
        }
    }

    public FontFace Font { get; set; } = FontFace.Default;

    public float FontSize { get; set; } = 32;

    public FontStyle Style { get; set; }

    /// <summary>The distance between lines, in font sizes.</summary>
    public float LineHeight { get; set; } = 1.3f;

    /// <summary>Where the text sits in its rectangle; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Whether <see cref="Markup"/> is obeyed. Leave it off where a player's own words are shown.</summary>
    public bool Rich { get; set; }

    public bool Wraps { get; set; }

    /// <summary>Wraps into lines of about equal length, so that no word is left alone on the last.</summary>
    public bool EvensLines { get; set; }

    /// <summary>Shrinks a text that does not fit, down to two fifths of its size.</summary>
    public bool BestFit { get; set; }

    /// <summary>The size from which <see cref="BestFit"/> shrinks, where that is not <see cref="FontSize"/>.</summary>
    public float? LargestFit { get; set; }

    /// <summary>Makes the rectangle as high as the text if it wraps, and as wide as the text if it does not.</summary>
    public bool SizesRect { get; set; }

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public Vector2 ShadowOffset { get; set; }

    public Color ShadowColor { get; set; } = Color.Clear;

    /// <summary>The font size after best fit.</summary>
    public float ShownSize
    {
        get
        {
            Measure();
            return shownSize;
        }
    }

    public int LineCount => Measure().Lines.Count;

    /// <summary>The room that the text takes as it is shown.</summary>
    public Vector2 TextSize => new Vector2(Measure().Width, block.Lines.Count * LineHeight) * shownSize;

    /// <summary>The text leaves its rectangle, or a word had to be split.</summary>
    public bool Overflows => !Fits(Measure());

    /// <summary>Sets the text without allocating.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(characters.AsSpan(0, length)))
            return;
        if (value.Length > characters.Length)
            characters = new char[Math.Max(value.Length, 16)];
        value.CopyTo(characters);
        (length, text) = (value.Length, null);
        textVersion++;
    }

    /// <summary>Shows a whole number and a short suffix without allocating.</summary>
    public void SetNumber(int number, string suffix = "")
    {
        Span<char> buffer = stackalloc char[11 + suffix.Length];
        number.TryFormat(buffer, out var digits, provider: CultureInfo.InvariantCulture);
        suffix.CopyTo(buffer[digits..]);
        SetText(buffer[..(digits + suffix.Length)]);
    }

    /// <summary>The local x of the gap before the character at an index of a one-line text.</summary>
    public float PositionOf(int index)
    {
        var x = StartOf(Measure().Lines[0]);
        for (var i = 0; i < block.Symbols.Count && block.Symbols[i].Index < index; i++)
            x += block.Advance(i) * shownSize;
        return x;
    }

    void ISizedByContent.FitContent()
    {
        if (SizesRect)
            Rect.Size = Wraps ? Rect.Size with { Y = TextSize.Y } : Rect.Size with { X = TextSize.X };
    }

    protected internal override void Draw(DrawList list, Color tint)
    {
        if (length == 0)
            return;
        var pen = new TextPen(list, this, Measure(), shownSize);
        if (ShadowColor.A > 0)
            pen.Write(ShadowOffset, OutlineWidth, ShadowColor.WithAlpha(ShadowColor.A * tint.A), isFace: false);
        if (OutlineWidth > 0)
            pen.Write(default, OutlineWidth, OutlineColor.WithAlpha(OutlineColor.A * tint.A * tint.A), isFace: false);
        pen.Write(default, Style == FontStyle.Bold ? shownSize * BoldSwell : 0, tint, isFace: true);
    }

    internal float StartOf(TextLine line) => Rect.Min.X + (Rect.Extent.X - line.Width * shownSize) * Alignment.X;

    private TextBlock Measure()
    {
        var room = !SizesRect ? Rect.Extent : new Vector2(Wraps ? Rect.Extent.X : float.MaxValue, float.MaxValue);
        var fullSize = BestFit ? LargestFit ?? FontSize : FontSize;
        var settings = new Settings(textVersion, Font, fullSize, LineHeight, room, Rich, Wraps, BestFit);
        if (settings == measured)
            return block;
        measured = settings;
        block.Read(characters.AsSpan(0, length), Rich, Font);
        for (shownSize = fullSize; ; shownSize *= ShrinkStep)
        {
            block.Wrap(Wraps ? room.X / shownSize : float.MaxValue);
            if (!BestFit || Fits(block) || shownSize * ShrinkStep < fullSize * 0.4f)
                return EvensLines && Wraps ? Evened(room.X / shownSize) : block;
        }
    }

    private TextBlock Evened(float width)
    {
        var lines = block.Lines.Count;
        if (lines < 2)
            return block;
        do block.Wrap(width *= ShrinkStep);
        while (block.Lines.Count == lines && !block.SplitsWord);
        block.Wrap(width / ShrinkStep);
        return block;
    }

    // The space between lines is not needed above the first or below the last.
    private bool Fits(TextBlock lines) =>
        !lines.SplitsWord
        && lines.Width * shownSize <= measured.Room.X + 0.01f
        && (1 + (lines.Lines.Count - 1) * LineHeight) * shownSize <= measured.Room.Y + 0.01f;

    private readonly record struct Settings(
        int TextVersion,
        FontFace Font,
        float FontSize,
        float LineHeight,
        Vector2 Room,
        bool Rich,
        bool Wraps,
        bool BestFit
    );
}
