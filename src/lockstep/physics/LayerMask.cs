namespace Dov.Lockstep;

/// <summary>A set of the 32 collision layers. What each layer means is the game's business.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var mask = default(LayerMask);
        foreach (var layer in layers)
            mask = mask.With(layer);
        return mask;
    }

    public LayerMask With(int layer) => new(Bits | 1u << layer);

    public bool Has(int layer) => (Bits >> layer & 1) != 0;
}
