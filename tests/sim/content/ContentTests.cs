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

        for (var quarter = 0; quarter < 4 * 22; quarter++)
            runner.Update(TimeSpan.FromMilliseconds(250));

        Assert.Equal(1, started);
        Assert.Equal([0, 100], runner.Game!.Verified.All<CharacterFields>().Select(row => (int)row.Value.idCharacter));
    }

    [Theory]
    [InlineData("tuning.json", "\"initWaitingTime\": \\d+", "\"initWaitingTime\": 0", "the bot never starts")]
    [InlineData("tuning.json", "\"minWaitLaughing\": \\d+", "\"minWaitLaughing\": 0", "after a duel")]
    [InlineData("tuning.json", "\"playerTTL\": \\d+", "\"playerTTL\": 3600", "the longest a server keeps a place")]
    [InlineData("tuning.json", "\"gravity\"", "\"gravitas\"", "gravitas")]
    [InlineData("tuning.json", "\"brustSeconds\": \\d+,", "", "brustSeconds")]
    [InlineData("tuning.json", "\"brustSeconds\": \\d+", "\"brustSeconds\": \"soon\"", "not a decimal number")]
    [InlineData("setup.json", "Movers/Kid", "Movers/Goat", "CharacterControllerConfig")]
    [InlineData("setup.json", "\"Fence\"", "\"Hedge\"", "'Hedge' is not a layer")]
    [InlineData("templates.json", "\"Wrench\"", "\"Spanner\"", "line")]
    [InlineData("templates.json", "\"Wrench\".*", "", "items has no Wrench")]
    [InlineData("templates.json", "\"Wrench\".*", "\"Wrench\": null,", "null")]
    [InlineData("templates.json", "\"body\": \\[0.62, 0.12", "\"body\": [0.62, 0", "the body of MotorcycleWheel")]
    public void BrokenContentIsRefusedWithItsFileAndTheReason(string file, string pattern, string edit, string reason)
    {
        var path = Path.Combine(folder, file);
        File.WriteAllText(path, System.Text.RegularExpressions.Regex.Replace(File.ReadAllText(path), pattern, edit));

        var refusal = Assert.Throws<InvalidDataException>(() => new SimContent(folder));

        Assert.Contains(file, refusal.Message);
        Assert.Contains(reason, refusal.Message);
    }
}
