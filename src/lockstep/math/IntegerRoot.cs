using System.Numerics;

namespace Dov.Lockstep;

/// <summary>Exact square roots of integers.</summary>
public static class IntegerRoot
{
    /// <summary>Sixteen times the root of each byte, rounded up: a first guess that is never too low.</summary>
    private static readonly ushort[] Guesses = BuildGuesses();

    /// <summary>The largest integer whose square is at most <paramref name="square"/>.</summary>
    public static long Of(ulong square)
    {
        if (square == 0)
            return 0;
        var halfShift = Math.Max(0, BitOperations.Log2(square) - 6) / 2;
        var root = ((ulong)Guesses[square >> (2 * halfShift)] << halfShift >> 4) + 1;

        // Each of Newton's steps doubles the correct bits and stays at or above the answer.
        root = (root + square / root) / 2;
        root = (root + square / root) / 2;
        if (halfShift > 20)
            root = Math.Min((root + square / root) / 2, uint.MaxValue);
        while (root * root > square)
            root--;
        return (long)root;
    }

    private static ushort[] BuildGuesses()
    {
        var guesses = new ushort[256];
        ushort guess = 0;
        for (var top = 0; top < guesses.Length; top++)
        {
            while (guess * guess < (top + 1) * 256)
                guess++;
            guesses[top] = guess;
        }
        return guesses;
    }
}
