/*
 * Finds the page classes by reflection and runs the chosen ones in order of name, in one window.
 * Each page gets its own studio, which takes its pictures, and the engine is reset after it so
 * that the next page starts afresh. The result gives the number of pictures and of logged faults.
 */
using Dov.Desktop;
using Dov.Engine;
using Dov.TestKit;

namespace Dov.Bench;

/// <summary>
/// <c>gallery --out DIR [--only PAGE[-PICTURE]] [--size WxH] [--smooth]</c> draws the game's art with the real renderer.
/// With <c>--smooth</c> it looks as on a graphics card, whatever the machine.
/// </summary>
internal static class Gallery
{
    public static object Run(string[] options)
    {
        var folder = Directory.CreateDirectory(ValueOf("--out") ?? "artifacts/gallery").FullName;
        var only = ValueOf("--only") ?? "";
        var size = ValueOf("--size") ?? "1280x720";
        // A size such as 1280 or 63x720 is refused here, before a display or window is opened.
        if (
            size.Split('x') is not [var w, var h]
            || !int.TryParse(w, out var width)
            || !int.TryParse(h, out var height)
            || width < 64
            || height < 64
        )
            throw new UsageException(
                $"--size wants a width and a height of at least 64, such as 1280x720, not '{size}'."
            );
        using var display = VirtualDisplay.WhenNeeded(width, height);
        using var window = new GameWindow(width, height, options.Contains("--smooth") ? DrawingQuality.Full : null);
        var (pictures, faults) = (0, 0);
        Log.Faulted += _ => faults++;
        // An empty filter takes every page, "de" takes depot, and "depot-hall" takes depot too,
        // leaving the studio to choose among its pictures.
        foreach (var page in Pages().Where(page => page.Name.StartsWith(only) || only.StartsWith($"{page.Name}-")))
        {
            SceneDirector.LoadsWithinAFrame = true;
            var studio = new Studio(window, new Vector2(width, height), folder, page.Name, only);
            Log.Guard(studio, page.Shoot);
            pictures += studio.PictureCount;
            EngineLoop.Reset();
        }
        return new
        {
            pictures,
            faults,
            folder,
        };

        string? ValueOf(string option) => BenchOptions.Value(options, option);
    }

    /// <summary>
    /// A page needs a constructor without parameters. The test for abstract types also leaves out
    /// the interface itself.
    /// </summary>
    private static IEnumerable<IGalleryPage> Pages() =>
        typeof(Gallery)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IGalleryPage)) && !type.IsAbstract)
            .Select(type => (IGalleryPage)Activator.CreateInstance(type)!)
            .OrderBy(page => page.Name);
}
