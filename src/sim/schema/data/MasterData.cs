namespace Dov.Sim;

/// <summary>
/// The two data assets of a match. The client reads those of the match that started last from the static fields, which
/// outlive it. The rules read their own match's through the frame, so that matches can run side by side.
/// </summary>
public static class MasterData
{
    public static GameInfoData gameInfoData = null!;
    public static GameExtraData gameExtraData = null!;

    extension(SimFrame frame)
    {
        /// <summary>The <see cref="GameInfoData"/> of this frame's match.</summary>
        public GameInfoData Tuning => frame.Simulation.Shared<Selection>().Tuning;

        /// <summary>The <see cref="GameExtraData"/> of this frame's match.</summary>
        public GameExtraData Setup => frame.Simulation.Shared<Selection>().Setup;

        public ref SingletonGameController Match => ref frame.Singleton<SingletonGameController>();
    }

    internal static void Select(SimFrame frame, GameInfoData tuning, GameExtraData setup)
    {
        var selection = frame.Simulation.Shared<Selection>();
        gameInfoData = selection.Tuning = tuning;
        gameExtraData = selection.Setup = setup;
    }

    private sealed class Selection
    {
        public GameInfoData Tuning = null!;
        public GameExtraData Setup = null!;
    }
}
