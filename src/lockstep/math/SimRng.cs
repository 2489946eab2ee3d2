using System.Numerics;

namespace Dov.Lockstep;

/// <summary>The PCG32 generator. It is a plain value: draw from it by reference, or the draw is lost.</summary>
public struct SimRng
{
    private const ulong Multiplier = 6364136223846793005;

    private readonly ulong increment;
    private ulong state;

    public SimRng(int seed)
        : this((uint)seed, (uint)seed) { }

    public SimRng(ulong seed, ulong stream)
    {
        increment = (stream << 1) | 1;
        NextBits();
        state += seed;
        NextBits();
    }

    public uint NextBits()
    {
        var old = state;
        state = old * Multiplier + increment;
        return BitOperations.RotateRight((uint)(((old >> 18) ^ old) >> 27), (int)(old >> 59));
    }

    /// <summary>A number from the lower bound up to, but without, the higher one.</summary>
    public Fx Next(Fx a, Fx b) => Fx.Min(a, b) + Fx.Abs(b - a) * new Fx(NextBits() >> 16);

    /// <summary>An integer from the lower bound up to, but without, the higher one. Equal bounds draw nothing.</summary>
    public int Next(int a, int b)
    {
        if (a == b)
            return a;
        var low = Math.Min(a, b);
        var range = (uint)(Math.Max(a, b) - low);
        var biasedBelow = (0u - range) % range;
        uint bits;
        do bits = NextBits();
        while (bits < biasedBelow);
        return low + (int)(bits % range);
    }
}
