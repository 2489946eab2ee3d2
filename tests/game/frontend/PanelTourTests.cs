/*
 * Looks for missing, overflowing or badly squeezed texts in all languages. A tour leads the game
 * through its panels or through one side's display and calls back at each stop, where ProblemOf
 * judges the labels that are showing. Problems are gathered in a sorted set and reported together
 * at the end, so one run lists them all and repeats appear once.
 */
using Dov.Client;
using Dov.Frontend;
using Dov.GameKit;

namespace Dov.Game.Tests;

public sealed class PanelTourTests : GameTest
{
    // Best fit can squeeze almost anything in; below this share of its size a text looks like a mistake.
    private const float SmallestShare = 0.6f;

    public static TheoryData<string> Codes => [.. Languages.All.Select(language => language.Code)];

    [Theory]
    [MemberData(nameof(Codes))]
    public void EveryPanelHasATextForEachTermAndRoomForIt(string language)
    {
        var problems = new SortedSet<string>();
        // Set before the tour starts the game, so the whole run is in this language.
        Game.SystemLanguage = language;
        new PanelTour(Game, _ => problems.UnionWith(ShownLabels().Select(ProblemOf).OfType<string>())).Run();

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDisplayOfEitherSideHasRoomForEveryLanguage(bool asKid)
    {
        var problems = new SortedSet<string>();
        var tour = new HudTour(Game.StartAtMenu(), _ => ReadInEveryLanguage());
        (asKid ? tour.AsKid : (Action)tour.AsHorror)();

        Assert.True(problems.Count == 0, string.Join('\n', problems));

        void ReadInEveryLanguage()
        {
            foreach (var language in Languages.All)
            {
                Translations.Language = language.Code;
                // A new language changes the texts, so the layout must be redone before overflow,
                // size and position are read.
                UiCanvas.ArrangeAll();
                problems.UnionWith(ShownLabels().Select(ProblemOf).OfType<string>());
                if (asKid && Overlap(UIManager.instance.containerPuzzleInfoKid, UIManager.instance.containerKidTeam))
                    problems.Add($"The escape plan runs into the player cards in {language.Code}");
            }
        }
    }

    /// <summary>
    /// Compares heights only, not left and right. Spans that merely touch do not overlap: 0 to 100
    /// and 100 to 200 give false.
    /// </summary>
    private static bool Overlap(SceneObject one, SceneObject other)
    {
        var (a, b) = (Span(one), Span(other));
        return a.Top > b.Bottom && b.Top > a.Bottom;

        static (float Bottom, float Top) Span(SceneObject node)
        {
            var rect = node.Get<UiRect>()!;
            // Window Y can run against the rectangle's own Y, so the two ends are sorted before
            // use.
            var (min, max) = (rect.ToWindow(rect.Min).Y, rect.ToWindow(rect.Max).Y);
            return (Math.Min(min, max), Math.Max(min, max));
        }
    }

    private IEnumerable<Label> ShownLabels() =>
        Game.Objects.Select(node => node.Get<Label>()).OfType<Label>().Where(label => label.IsRunning);

    /// <summary>
    /// The first match wins, so a missing text is reported before its looks are judged. Overflow is
    /// checked for labels without a term too, squeezing only for translated ones: a size of 40
    /// shown at 20 is below the limit of 24.
    /// </summary>
    private static string? ProblemOf(Label label) =>
        label.Object.Get<TranslatedText>()?.Term switch
        {
            { } term when !Translations.Has(term) => $"{term} has no text",
            _ when label.Overflows => $"\"{label.Text}\" overflows",
            { } term when label.ShownSize < label.FontSize * SmallestShare => $"{term} is squeezed: \"{label.Text}\"",
            _ => null,
        };
}
