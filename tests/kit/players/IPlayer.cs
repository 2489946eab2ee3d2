namespace Dov.TestKit;

/// <summary>Somebody at the controls of one character in a <see cref="PlayedMatch"/>.</summary>
public interface IPlayer
{
    Input InputFor(SimFrame frame, EntityHandle character);
}

/// <summary>Has joined, and touches nothing.</summary>
public sealed class IdlePlayer : IPlayer
{
    public Input InputFor(SimFrame frame, EntityHandle character) => default;
}

/// <summary>Mashes every control, and holds each random input for up to a second so that it gets somewhere.</summary>
public sealed class RandomPlayer(int seed) : IPlayer
{
    private SimRng rng = new(seed);
    private ulong stickAndLook;
    private int changesAt;

    public Input InputFor(SimFrame frame, EntityHandle character)
    {
        if (frame.Tick >= changesAt)
            (stickAndLook, changesAt) = (rng.NextBits(), frame.Tick + rng.Next(1, 60));
        var buttons = rng.Next(0, 6) == 0 ? (ulong)(rng.NextBits() & rng.NextBits() & 0xFF) : 0;
        return Input.FromBits(stickAndLook | buttons << 32);
    }
}

/// <summary>
/// Works at the puzzles, but until a given tick keeps breaking into fits of random input, and so throws whatever it
/// carries into all sorts of places.
/// </summary>
public sealed class FumblingPlayer(int seed, int soberFromTick) : IPlayer
{
    private readonly ScriptedKid sober = new(KidStyle.Careful, seed);
    private readonly RandomPlayer fit = new(seed);
    private SimRng rng = new(seed);
    private int fitStarts;
    private int fitEnds;

    public Input InputFor(SimFrame frame, EntityHandle character)
    {
        if (frame.Tick >= fitEnds && frame.Tick < soberFromTick)
        {
            fitStarts = frame.Tick + rng.Next(60, 600);
            fitEnds = fitStarts + rng.Next(30, 240);
        }
        return frame.Tick >= fitStarts && frame.Tick < fitEnds
            ? fit.InputFor(frame, character)
            : sober.Decide(frame, character).ToInput();
    }
}

/// <summary>Stands still, and looks and presses as it is told to.</summary>
public sealed class Puppet : IPlayer
{
    public FxVec2 Look { get; set; }

    public InputButtons Buttons { get; set; }

    public Input InputFor(SimFrame frame, EntityHandle character) =>
        new KidIntent { Look = Look, Buttons = Buttons }.ToInput();
}
