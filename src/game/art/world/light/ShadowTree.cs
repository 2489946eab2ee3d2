using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Dov.Art;

/// <summary>Boxes that block light, in a tree of boxes so that a ray meets few of them.</summary>
internal sealed class ShadowTree
{
    private readonly Node[] nodes;
    private int nodeCount;

    public ShadowTree(Bounds[] boxes)
    {
        nodes = new Node[boxes.Length * 2 - 1];
        AddBranch(boxes);
    }

    /// <summary>How far a ray gets before it meets some box (not always the nearest), or <paramref name="reach"/>.</summary>
    /// <param name="fromWithin">Ignores the boxes that the ray starts in: a prop's corner lies within its own box.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Travel(Vector3 origin, Vector3 direction, float reach, bool fromWithin)
    {
        var start = origin.AsVector128();
        var perUnit = Vector128.Create(1f) / (direction.AsVector128() + Vector128.Create(1e-9f));
        for (var i = 0; i < nodes.Length; )
        {
            ref readonly var node = ref nodes[i];
            var (low, high) = ((node.Min - start) * perUnit, (node.Max - start) * perUnit);
            var (entry, exit) = (Largest(Vector128.MinNative(low, high)), -Largest(-Vector128.MaxNative(low, high)));
            if (entry > exit || exit < 0 || entry > reach)
                i = node.Next;
            else if (node.Next == ++i && (entry > 0 || !fromWithin))
                return entry > 0 ? entry : 0;
        }
        return reach;
    }

    /// <summary>How far eight rays from one point get, as a share of their reach, on average.</summary>
    /// <param name="region">Holds all of the rays.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Travel(Vector3 origin, in RayFan rays, in Bounds region, bool fromWithin)
    {
        var (min, max, start) = (region.Min.AsVector128(), region.Max.AsVector128(), origin.AsVector128());
        var travelled = Vector256<float>.One;
        for (var i = 0; i < nodes.Length; )
        {
            ref readonly var node = ref nodes[i];
            if (Vector128.GreaterThanAny(node.Min, max) || Vector128.LessThanAny(node.Max, min))
                i = node.Next;
            else if (node.Next == ++i)
                travelled = rays.Stopped(travelled, node.Min - start, node.Max - start, fromWithin);
        }
        return Vector256.Sum(travelled) / RayFan.Count;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Largest(Vector128<float> xyz) =>
        Vector128
            .MaxNative(
                xyz,
                Vector128.MaxNative(
                    Vector128.Shuffle(xyz, Vector128.Create(1)),
                    Vector128.Shuffle(xyz, Vector128.Create(2))
                )
            )
            .ToScalar();

    private void AddBranch(Span<Bounds> boxes)
    {
        var index = nodeCount++;
        var (all, centers) = (Bounds.Empty, Bounds.Empty);
        foreach (var box in boxes)
            (all, centers) = (all.Including(box.Min).Including(box.Max), centers.Including(box.Center));
        if (boxes.Length > 1)
        {
            var split = Split(boxes, all, centers.Size);
            AddBranch(boxes[..split]);
            AddBranch(boxes[split..]);
        }
        nodes[index] = new Node(all.Min.AsVector128(), all.Max.AsVector128(), nodeCount);
    }

    /// <summary>Sorts the boxes into two groups, and says how many the first has.</summary>
    private static int Split(Span<Bounds> boxes, Bounds all, Vector3 spread)
    {
        // A box nearly as long as its whole branch, such as a wall, would bloat every level below it.
        var large = 0;
        for (var i = 0; i < boxes.Length; i++)
        {
            if (boxes[i].Size.Length() > all.Size.Length() / 2)
                (boxes[large], boxes[i], large) = (boxes[i], boxes[large], large + 1);
        }
        if (large > 0 && large < boxes.Length / 2)
            return large;
        var axis = spread.LongestAxis();
        boxes.Sort((a, b) => a.Center[axis].CompareTo(b.Center[axis]));
        return boxes.Length / 2;
    }

    /// <param name="Next">The node after everything under this one; for a leaf that is the very next.</param>
    private readonly record struct Node(Vector128<float> Min, Vector128<float> Max, int Next);
}
