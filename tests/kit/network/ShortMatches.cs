namespace Dov.TestKit;

public static class ShortMatches
{
    /// <summary>The clock's allowance for the intro, which comes on top of the tuned length.</summary>
    private const int IntroSeconds = 15;

    /// <summary>Retunes the content so that time runs out this long after a match starts, whoever plays.</summary>
    public static SimContent EndingAfter(this SimContent content, int seconds)
    {
        content.Tuning.gameplay.gameplaySeconds = seconds - IntroSeconds;
        content.Tuning.gameplay.extraTimePerPlayer = Fx.Zero;
        content.Tuning.gameplay.brustSeconds = Fx.One;
        return content;
    }
}
