namespace Dov.Sim;

/// <summary>
/// Keeps the bot from staring for ever at a kid that it can see and cannot reach: after a while it loses interest, and
/// pays kids no heed until it has had time to walk away.
/// </summary>
internal struct BotPatience
{
    private const int SecondsOfStaring = 3;
    private const int SecondsOfSulking = 5;

    private FxVec3 lastProgress;
    private Fx staringFor;
    private int sulksUntilTick;

    public readonly bool IsSulking(SimFrame frame) => frame.Tick < sulksUntilTick;

    /// <summary>Counts one tick of a chase.</summary>
    /// <returns>Whether the bot has had enough.</returns>
    public bool RunsOut(SimFrame frame, FxVec3 position)
    {
        if (FxVec3.DistanceSquared(position, lastProgress) > 1)
            (lastProgress, staringFor) = (position, Fx.Zero);
        staringFor += frame.DeltaTime;
        if (staringFor < SecondsOfStaring)
            return false;
        sulksUntilTick = frame.Tick + (SecondsOfSulking / frame.DeltaTime).RoundToInt();
        return true;
    }

    public void BeginChase() => staringFor = Fx.Zero;
}
