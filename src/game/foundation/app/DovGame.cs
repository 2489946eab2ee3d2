using Dov.Scenes;

namespace Dov.Foundation;

/// <summary>
/// The running game. Its host starts it, calls <see cref="EngineLoop.Step"/> once a frame and disposes it. The game's
/// state is process-wide, so one runs at a time; another can start once it is disposed.
/// </summary>
public sealed class DovGame : IDisposable
{
    private static DovGame? running;

    private readonly GameOptions options;

    private DovGame(GameOptions options) => this.options = options;

    public static GameOptions Options =>
        running?.options ?? throw new InvalidOperationException("The game is not running.");

    public static BuildSettings Settings => Options.Settings;

    /// <summary>Starts the game in its loader scene.</summary>
    public static DovGame Start(GameOptions options)
    {
        var game = Open(options);
        SceneDirector.Load(SceneDirector.SceneNames[0]);
        return game;
    }

    /// <summary>Makes the scenes and resources known without loading any, for tools and for tests of one part.</summary>
    public static DovGame Open(GameOptions options)
    {
        if (running is not null)
            throw new InvalidOperationException("The game is already running in this process.");
        running = new DovGame(options);
        Platform.Shell = options.Shell;
        DataFolder.Open(options.DataFolder);
        GameContent.Register();
        return running;
    }

    /// <summary>Destroys every object, saves the preferences and forgets all process-wide state.</summary>
    public void Dispose()
    {
        if (running != this)
            return;
        EngineLoop.Reset();
        ItCanOnlyBeOne.id = 0;
        running = null;
    }
}
