/*
 * Dresses labels in the skin's text styles. WearSkin leads to OnSkinUI, which takes the styles of
 * the label's type from Matching and applies them with Wear. The plain and rich versions differ in
 * the table they read and in how they treat translated text.
 */
using static Dov.Frontend.FlexibleUIData;

namespace Dov.Frontend;

/// <summary>What plain and rich labels share in wearing a text style. They are dressed as they are built, not at run time.</summary>
public abstract class FlexibleUILabel(FlexibleEnum.FlexibleEnumTypes kind) : FlexibleUI
{
    public readonly FlexibleEnum textType = new(kind);
    public TEXT_TYPES textTypes = TEXT_TYPES.Body;
    public bool changeColor = true;
    public bool changeMaxSize;
    public LetterCase modifier;

    /// <summary>
    /// Creation calls this, so leaving it empty keeps a finished label from being dressed again.
    /// </summary>
    protected sealed override void LoadSkin() { }

    protected IEnumerable<T> Matching<T>(List<T>? styles)
        where T : TextStyle
    {
        textType.enumSelected = textTypes.ToString();
        // A missing skin gives an empty sequence, so callers need no null check. If several
        // entries share the type, all are worn in order and the last one shows.
        return styles?.Where(style => textTypes != TEXT_TYPES.None && style.type == textTypes) ?? [];
    }

    protected void Wear(Label label, TextStyle style, bool bestFit)
    {
        (label.Font, label.FontSize, label.Style, label.BestFit) = (
            style.fontAsset,
            style.fontSize,
            style.fontStyle,
            bestFit
        );
        if (changeMaxSize)
            label.LargestFit = style.fontSize;
        if (changeColor)
            label.Color = style.color;
        // Hands the letter case to the translating component, if there is one, so that it can
        // apply to translated text.
        Object.Get<TranslatedText>()?.Case = modifier;
    }
}

public sealed class FlexibleUIText() : FlexibleUILabel(FlexibleEnum.FlexibleEnumTypes.Text)
{
    public Label? textLabel;

    public static string? ModifyText(string? text, LetterCase modifier) => text is null ? null : modifier.Apply(text);

    public static string UppercaseFirst(string s) => LetterCase.UpperFirst.Apply(s);

    public static string TitleCase(string s) => LetterCase.Title.Apply(s);

    protected override void OnSkinUI()
    {
        foreach (var style in Matching(skinData?.flexibleUIText))
        {
            // A label assigned beforehand is kept; otherwise the one on the same object is used.
            textLabel ??= Object.Get<Label>()!;
            Wear(textLabel, style, style.hasBestFit);
            textLabel.Text = ModifyText(textLabel.Text, modifier)!;
        }
    }
}

public sealed class FlexibleUIRichText() : FlexibleUILabel(FlexibleEnum.FlexibleEnumTypes.RichText)
{
    public Label? textMesh;

    protected override void OnSkinUI()
    {
        foreach (var style in Matching(skinData?.flexibleUIRichText))
        {
            textMesh ??= Object.Get<Label>()!;
            Wear(textMesh, style, style.autoSize);
            // Translated text is left alone here, as Wear has already passed the letter case to
            // its component.
            if (Object.Get<TranslatedText>() is null)
                textMesh.Text = modifier.Apply(textMesh.Text);
        }
    }
}
