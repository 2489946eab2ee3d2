/*
 * Checks that the shipped content starts a match, that a broken copy is refused with file, line
 * and reason, and that a build's copy of a file is named by its source. The constructor copies the
 * four content files into a temporary folder of the test's own, where they can be damaged without
 * touching the shipped ones, and Dispose deletes it afterwards.
 */
using System.Text.RegularExpressions;

namespace Dov.Sim.Tests;

public sealed class ContentTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("dov-content").FullName;

    public ContentTests()
    {
        Directory.CreateDirectory(Path.Combine(folder, "maps"));
        foreach (var file in new[] { "tuning.json", "setup.json", "templates.json", "maps/Level1.txt" })
            File.Copy(Path.Combine(SimContent.DefaultFolder, file), Path.Combine(folder, file));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheShippedContentStartsAMatchAgainstTheBot()
    {
        var content = SimContent.Shared;
        using var runner = new SimRunner(content.RunnerOptions(content.CreateConfig(seed: 1)));
        var started = 0;
        runner.Callbacks.GameStartedCallback += game => game.SendPlayerData(new PlayerJoinData().ToBytes());
        runner.Callbacks.Subscribe<EventInitGame>(_ => started++);

        // 88 updates of a quarter of a second make 22 seconds, within which the start event and
        // both characters must appear.
        for (var quarter = 0; quarter < 4 * 22; quarter++)
            runner.Update(TimeSpan.FromMilliseconds(250));

        Assert.Equal(1, started);
        Assert.Equal([0, 100], runner.Game!.Verified.All<CharacterFields>().Select(row => (int)row.Value.idCharacter));
    }

    /// <summary>
    /// A row gives the file, a pattern, its replacement, a text that the reported line must
    /// contain, and a part of the reason. The braces in ${1}0 keep group 1 apart from the digit 0,
    /// as $10 would name another group; (?s) lets the search run over line ends to the horror's own
    /// maxSpeed. The line text is null where the setting has been cut out, as it then has no line
    /// to point at.
    /// </summary>
    [Theory]
    [InlineData(
        "tuning.json",
        "\"initWaitingTime\": \\d+",
        "\"initWaitingTime\": 0",
        "initWaitingTime",
        "the bot never starts"
    )]
    [InlineData(
        "tuning.json",
        "\"minWaitLaughing\": \\d+",
        "\"minWaitLaughing\": 0",
        "minWaitLaughing",
        "after a duel"
    )]
    [InlineData("tuning.json", "\"playerTTL\": \\d+", "\"playerTTL\": 3600", "playerTTL", "the longest a server keeps")]
    [InlineData("tuning.json", "(?s)(\"horror\": {.*?\"maxSpeed\": )[\\d.]+", "${1}0", "maxSpeed", "maxSpeed of Dov")]
    [InlineData("tuning.json", "\"gravity\"", "\"gravitas\"", "gravitas", "gravitas")]
    [InlineData("tuning.json", "\"brustSeconds\": \\d+,", "", null, "brustSeconds")]
    [InlineData("tuning.json", "\"brustSeconds\": \\d+", "\"brustSeconds\": \"soon\"", "brustSeconds", "not a decimal")]
    [InlineData("setup.json", "Movers/Kid", "Movers/Goat", "Movers/Goat", "CharacterControllerConfig")]
    [InlineData("setup.json", "\"Fence\"", "\"Hedge\"", "Hedge", "'Hedge' is not a layer")]
    [InlineData("templates.json", "\"Wrench\"", "\"Spanner\"", "Spanner", "Spanner")]
    [InlineData("templates.json", "\"Wrench\".*", "", "\"items\"", "items has no Wrench")]
    [InlineData("templates.json", "\"Wrench\".*", "\"Wrench\": null,", "Wrench", "null")]
    [InlineData(
        "templates.json",
        "\"body\": \\[0.62, 0.12",
        "\"body\": [0.62, 0",
        "MotorcycleWheel",
        "the body of MotorcycleWheel"
    )]
    public void BrokenContentIsRefusedWithItsFileLineAndReason(
        string file,
        string pattern,
        string edit,
        string? onTheLine,
        string reason
    )
    {
        var path = Path.Combine(folder, file);
        File.WriteAllText(path, Regex.Replace(File.ReadAllText(path), pattern, edit));

        var refusal = Assert.Throws<InvalidDataException>(() => new SimContent(folder)).Message;

        var named = Regex.Match(refusal, $"^{Regex.Escape(path)}(?::(?<line>\\d+))?: ");
        Assert.True(named.Success, refusal);
        // Line numbers start at 1, ElementAt at 0. If the refusal gives no line, int.Parse fails
        // on the empty group, so a row with a line text also demands a number.
        if (onTheLine is not null)
            Assert.Contains(onTheLine, File.ReadLines(path).ElementAt(int.Parse(named.Groups["line"].Value) - 1));
        Assert.Contains(reason, refusal);
    }

    [Fact]
    public void TheBuildsCopyOfAFileIsNamedByTheFileInTheCheckout()
    {
        var copy = Path.Combine(SimContent.DefaultFolder, "maps", "Level1.txt");

        var named = ContentSource.NameOf(copy);

        Assert.NotEqual(copy, named);
        Assert.EndsWith(Path.Combine("content", "maps", "Level1.txt"), named);
        Assert.Equal(File.ReadAllBytes(copy), File.ReadAllBytes(named));
    }

    /// <summary>
    /// Only the first row has a source of the same text. The others differ by a space, have no
    /// source, or lie outside the copies folder, and so keep their own name.
    /// </summary>
    [Theory]
    [InlineData("copy/tuning.json", "{}", "source/tuning.json")]
    [InlineData("copy/tuning.json", "{ }", "copy/tuning.json")]
    [InlineData("copy/setup.json", "{}", "copy/setup.json")]
    [InlineData("tuning.json", "{}", "tuning.json")]
    public void ACopyIsNamedByItsSourceOnlyWhileTheyAreAlike(string file, string sourceText, string named)
    {
        var (copies, sources) = (Path.Combine(folder, "copy"), Path.Combine(folder, "source"));
        Directory.CreateDirectory(copies);
        Directory.CreateDirectory(sources);
        File.WriteAllText(Path.Combine(copies, "tuning.json"), "{}");
        File.WriteAllText(Path.Combine(sources, "tuning.json"), sourceText);

        Assert.Equal(Path.Combine(folder, named), ContentSource.NameOf(Path.Combine(folder, file), copies, sources));
    }
}
