/*
 * Runs PurityScan over the types of the assemblies that hold SimFrame and MatchRules and fails
 * with the offences it lists, then runs it on the Offender class below to show that the scan can
 * find each kind.
 */
namespace Dov.Sim.Tests;

public class PurityTests
{
    [Theory]
    [InlineData(typeof(SimFrame))]
    [InlineData(typeof(MatchRules))]
    public void TheSimulationUsesNoFloatingPointNoClockAndNoUnseededGenerator(Type ofAssembly)
    {
        var offences = ofAssembly.Assembly.GetTypes().SelectMany(PurityScan.Offences).ToList();
        Assert.True(offences.Count == 0, string.Join('\n', offences));
    }

    /// <summary>
    /// The trailing space ends the member's name in the report, so a longer name that merely starts
    /// the same does not match.
    /// </summary>
    [Theory]
    [InlineData(nameof(Offender.Stored))]
    [InlineData(nameof(Offender.Cast))]
    [InlineData(nameof(Offender.Returned))]
    [InlineData(nameof(Offender.Clock))]
    [InlineData(nameof(Offender.Dice))]
    public void TheScanNotices(string member) =>
        Assert.Contains(PurityScan.Offences(typeof(Offender)), offence => offence.Contains($".{member} "));

    private static class Offender
    {
        public static readonly List<float> Stored = [];

        public static int Cast(int value) => (int)((float)value / value);

        public static int Returned(TimeSpan time) => (int)time.TotalSeconds;

        public static long Clock() => Environment.TickCount64;

        public static int Dice() => Random.Shared.Next();
    }
}
