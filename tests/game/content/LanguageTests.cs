/*
 * Compares sets of terms: English against those that the code can ask for, and each language
 * against English. English is thus the reference for the translations, and a term added to the
 * code has to reach its table first.
 */
using System.Text.RegularExpressions;
using Dov.Frontend;

namespace Dov.Game.Tests;

public sealed class LanguageTests
{
    public static TheoryData<string> Codes => [.. Languages.All.Select(language => language.Code)];

    private static IReadOnlyDictionary<string, string> English => Translations.Table(Translations.Fallback);

    [Fact]
    public void EnglishHasExactlyTheTermsThatTheCodeCanAskFor() =>
        AssertSameTerms([.. AskedTerms.All], [.. English.Keys]);

    [Theory]
    [MemberData(nameof(Codes))]
    public void ALanguageHasEveryTermOnceWithTheSamePlaceholdersAndTags(string code)
    {
        var texts = Translations.Table(code);
        var lines = File.ReadLines(Path.Combine(Translations.Folder, $"{code}.txt"));

        AssertSameTerms([.. English.Keys], [.. texts.Keys]);
        // The file's lines are compared with the table in order, so a term written twice makes the
        // file longer and fails. Comments and empty lines do not match the pattern.
        Assert.Equal(texts.Keys, lines.Where(line => line is [not '#', ..]).Select(line => line.Split(" = ")[0]));
        Assert.DoesNotContain(texts, text => text.Value == "" || MarksIn(text.Value) != MarksIn(English[text.Key]));
    }

    /// <summary>
    /// Sorted, since a translation may reorder them: "{1} of {0}" and "{0}: {1}" both give
    /// "{0}{1}". A stray bracket counts as a mark too.
    /// </summary>
    private static string MarksIn(string text) =>
        string.Concat(Regex.Matches(text, @"\{\d\}|<[^<>]*>|[{}<>]").Select(mark => mark.Value).Order());

    private static void AssertSameTerms(string[] wanted, string[] present) =>
        Assert.True(
            wanted.ToHashSet().SetEquals(present),
            $"Missing: {string.Join(", ", wanted.Except(present))}\nUnused: {string.Join(", ", present.Except(wanted))}"
        );
}
