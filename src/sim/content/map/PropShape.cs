namespace Dov.Sim;

/// <summary>The room that a kind of prop takes up, in its own frame.</summary>
public sealed record PropShape(FxVec3 Size, IReadOnlyList<PropBox> Boxes)
{
    /// <summary>Whether a map may give it another length along its X axis.</summary>
    public bool Stretches { get; init; }

    /// <summary>Where an item lies on it, if one can.</summary>
    public FxVec3? ItemSpot { get; init; }

    /// <summary>How far above the floor it hangs when the map does not say.</summary>
    public Fx HangsAt { get; init; }

    /// <summary>The looks that a map may choose from; the first is the default.</summary>
    public IReadOnlyList<string> Looks { get; init; } = [""];
}

/// <summary>A box in a prop's frame. A see-through one stops bodies but neither sight nor shots.</summary>
public readonly record struct PropBox(FxVec3 Center, FxVec3 Extents, bool SeeThrough = false)
{
    /// <summary>A box in centimetres, placed by the middle of its underside.</summary>
    public static PropBox Cm(int width, int height, int depth, int x = 0, int y = 0, int z = 0)
    {
        var extents = Centimetres(width, height, depth) / 2;
        return new(Centimetres(x, y, z) + FxVec3.Up * extents.Y, extents);
    }

    public static FxVec3 Centimetres(int x, int y, int z) => new FxVec3(x, y, z) / 100;
}
