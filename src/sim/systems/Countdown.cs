namespace Dov.Sim;

internal static class Countdown
{
    /// <summary>Takes time off a timer, and answers whether it has run out. It then stands at zero.</summary>
    public static bool RunsOut(ref Fx secondsLeft, Fx elapsed)
    {
        secondsLeft = Fx.Max(secondsLeft - elapsed, Fx.Zero);
        return secondsLeft == Fx.Zero;
    }
}
