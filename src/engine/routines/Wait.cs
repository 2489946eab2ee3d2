namespace Dov.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Until everything else in this frame is done; from there, until the end of the next.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal double Deadline { get; private init; }

    internal Routine? Other { get; private init; }

    internal bool IsEndOfFrame { get; private init; }

    public static Wait Seconds(float seconds) => new() { Deadline = Time.Now + seconds };

    /// <summary>Until another routine has finished or been stopped.</summary>
    public static Wait For(Routine routine) => new() { Other = routine };
}
