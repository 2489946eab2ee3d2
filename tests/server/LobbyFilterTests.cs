namespace Dov.Server.Tests;

public class LobbyFilterTests
{
    private const string HostileCode = "X' and C2 = 2 and C1 = '7";

    private static readonly PropertyTable Room = new()
    {
        ["C1"] = "7",
        ["C2"] = 2,
        ["C5"] = HostileCode,
        ["hidden"] = 1,
    };

    private static bool? Matches(string filter) => LobbyFilter.Parse(filter)?.Matches(Room, ["C1", "C2", "C5"]);

    [Theory]
    [InlineData("", true)]
    [InlineData("C1 = '7' and C2 = 2", true)]
    [InlineData(" C2=2  AND  C1='7' ", true)]
    [InlineData("C1 = '7' and C2 = -2", false)]
    [InlineData("C1 = 7", false)]
    [InlineData("hidden = 1", false)]
    [InlineData("C1 = '7' or C2 = 2", null)]
    [InlineData("C1 = '7' and", null)]
    [InlineData("C1 = '7", null)]
    [InlineData("C2 = 99999999999", null)]
    [InlineData("C2 = 2; drop table rooms", null)]
    public void AFilterMatchesDoesNotOrIsNoFilter(string filter, bool? expected) =>
        Assert.Equal(expected, Matches(filter));

    [Fact]
    public void QuotedTextIsOnlyEverText()
    {
        Assert.True(Matches($"C5 = {LobbyFilter.Quote(HostileCode)}"));
        Assert.False(Matches($"C1 = {LobbyFilter.Quote("7' and C1 = '7")}"));
    }
}
