using System.Runtime.CompilerServices;

namespace Dov.Lockstep;

/// <summary>The triggers that one character stands in. Boxes of the map that share a layer count as one trigger.</summary>
internal struct TriggerSet
{
    private const int Capacity = 4;

    private Overlaps overlaps;
    private int count;

    public readonly int Count => count;

    public readonly Overlap this[int index] => overlaps[index];

    public readonly bool Contains(Overlap overlap)
    {
        for (var index = 0; index < count; index++)
            if (overlaps[index] == overlap)
                return true;
        return false;
    }

    public void Add(Overlap overlap)
    {
        if (count < Capacity && !Contains(overlap))
            overlaps[count++] = overlap;
    }

    [InlineArray(Capacity)]
    private struct Overlaps
    {
        private Overlap first;
    }
}
