/*
 * Starts from a prime picked by event id, then folds in each field's bytes in turn, so field order
 * matters.
 */
using System.IO.Hashing;
using System.Runtime.InteropServices;

namespace Dov.Lockstep;

/// <summary>Folds the fields of an event into one number.</summary>
public readonly record struct EventHash(int Value)
{
    /// <summary>
    /// Id 0 gives 37 and id 1 gives 41.
    /// </summary>
    private static readonly int[] Primes =
    [
        .. Enumerable.Range(37, 500).Where(n => Enumerable.Range(2, n - 2).All(divisor => n % divisor != 0)),
    ];

    internal static EventHash For(int eventId) => new(Primes[eventId]);

    public EventHash Add<T>(T field)
        where T : unmanaged =>
        new(Value * 31 + (int)XxHash32.HashToUInt32(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in field))));
}
