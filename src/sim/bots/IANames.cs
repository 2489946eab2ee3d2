namespace Dov.Sim;

/// <summary>The names that a bot can play under.</summary>
public static class IANames
{
    private static readonly string[] iaNames = ["DOV"];

    public static string GetIAName(SimFrame frame) => iaNames[frame.Rng.Next(0, iaNames.Length)];
}
