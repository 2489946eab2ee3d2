using Dov.Engine;

namespace Dov.Driver;

/// <summary>A copy of the game that does nothing but save one new preference after another.</summary>
public static class PreferenceWriter
{
    public const string Command = "write-preferences";

    public static string KeyOf(string writer, int number) => $"{writer}-{number}";

    public static void Run(string folder, string writer, Func<bool> isWanted)
    {
        DataFolder.Open(folder);
        for (var number = 0; isWanted(); number++)
        {
            Preferences.SetInt(KeyOf(writer, number), number);
            Preferences.Save();
            // Leaves the other writers a gap to take their turn in.
            Thread.Sleep(1);
        }
    }
}
