using Dov.Art;
using Dov.Frontend;
using static Dov.Frontend.FlexibleUIData;

namespace Dov.Scenes;

public static partial class Widgets
{
    /// <summary>One line in a style of the skin, which shrinks to fit. Without a term, code fills it in.</summary>
    public static Label Text(TEXT_TYPES style, string? term = null) =>
        Dressed(new FlexibleUIText { textTypes = style }, term);

    /// <summary>Like <see cref="Text"/>, with colour tags and inline sprites.</summary>
    public static Label RichText(TEXT_TYPES style, string? term = null) =>
        Dressed(new FlexibleUIRichText { textTypes = style }, term);

    /// <summary>Running text, as high as it needs to be.</summary>
    public static Label Paragraph(string? term, TEXT_TYPES style = TEXT_TYPES.Body) =>
        RichText(style, term).Wrapping().Snug();

    public static Label Aligned(this Label label, Vector2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    public static Label InSize(this Label label, float fontSize)
    {
        label.FontSize = fontSize;
        return label.High(fontSize * label.LineHeight);
    }

    public static Label Saying(this Label label, string text)
    {
        label.Text = text;
        return label;
    }

    public static Label Wrapping(this Label label)
    {
        label.Wraps = true;
        return label;
    }

    public static Label Evened(this Label label)
    {
        label.EvensLines = true;
        return label;
    }

    /// <summary>Makes a line just as wide as its text, or a wrapping text just as high.</summary>
    public static Label Snug(this Label label)
    {
        label.SizesRect = true;
        return label;
    }

    /// <summary>For text that stands straight on the game, with no plate behind it.</summary>
    public static Label Outlined(this Label label)
    {
        (label.OutlineWidth, label.OutlineColor) = (1.5f + label.FontSize * 0.05f, Theme.Abyss);
        return label;
    }

    public static Label Shadowed(this Label label, Color? color = null)
    {
        (label.ShadowOffset, label.ShadowColor) = (
            new Vector2(0, -label.FontSize * 0.07f),
            color ?? Theme.Abyss.WithAlpha(0.7f)
        );
        return label;
    }

    private static Label Dressed(FlexibleUILabel style, string? term)
    {
        var label = Box().Named("Text").Object.Add(new Label { Rich = style is FlexibleUIRichText });
        if (term is not null)
            label.Object.Add(new TranslatedText { Term = term });
        label.Object.Add(style).WearSkin();
        return label.InSize(label.FontSize);
    }
}
