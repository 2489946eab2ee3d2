namespace Dov.TestKit;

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
