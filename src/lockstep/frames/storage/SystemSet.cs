using System.Runtime.CompilerServices;

namespace Dov.Lockstep;

/// <summary>One bit for each system, by its place in the tick order.</summary>
[InlineArray(Capacity / WordBits)]
internal struct SystemSet
{
    private const int Capacity = 1024;
    private const int WordBits = 64;

    private ulong first;

    public readonly bool Has(int place) => (this[place / WordBits] & BitOf(place)) != 0;

    public void Set(int place, bool included)
    {
        ref var word = ref this[place / WordBits];
        word = included ? word | BitOf(place) : word & ~BitOf(place);
    }

    private static ulong BitOf(int place) => 1UL << place % WordBits;
}
