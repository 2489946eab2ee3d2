namespace Dov.TestKit;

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
