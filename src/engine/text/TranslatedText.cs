namespace Dov.Engine;

/// <summary>Keeps its object's label showing a term in the current language.</summary>
public sealed class TranslatedText : Component
{
    public required string Term { get; init; }

    public LetterCase Case { get; set; }

    protected override void OnEnable()
    {
        Translations.LanguageChanged += Refresh;
        Refresh();
    }

    protected override void OnDisable() => Translations.LanguageChanged -= Refresh;

    private void Refresh() => Object.Get<Label>()!.Text = Case.Apply(Translations.Get(Term));
}
