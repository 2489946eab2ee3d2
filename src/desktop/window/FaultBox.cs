using SDL;
using static SDL.SDL3;

namespace Dov.Desktop;

/// <summary>Tells of a fault that ends the game in a window of its own, for a player who started it without a terminal.</summary>
public static unsafe class FaultBox
{
    public const string Title = "Dov cannot go on";

    // The box is as wide as its longest line, even when that is wider than the screen.
    private const int LongestLine = 72;

    /// <summary>Waits until the player closes the box. Returns at once where no box can be shown.</summary>
    public static void Show(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, Wrapped(message), null);

    /// <summary>Breaks lines between words; a path longer than a line stays whole.</summary>
    private static string Wrapped(string text) =>
        string.Join('\n', text.Split('\n').Select(line => string.Join('\n', WordsInLines(line))));

    private static IEnumerable<string> WordsInLines(string line)
    {
        var current = "";
        foreach (var word in line.Split(' '))
        {
            if (current.Length > 0 && current.Length + 1 + word.Length > LongestLine)
            {
                yield return current;
                current = word;
            }
            else
                current = current.Length == 0 ? word : $"{current} {word}";
        }
        yield return current;
    }
}
