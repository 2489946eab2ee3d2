namespace Dov.Art;

/// <summary>An item's model, with its grip at the origin, and how it is turned (Euler degrees) wherever it is seen.</summary>
internal sealed record ItemDesign(Func<Shape> Build)
{
    public Vector3 Lying { get; init; }
    public Vector3 Held { get; init; } = new(8, 24, 0);
    public Vector3 OnIcon { get; init; } = new(-14, 22, 0);

    /// <summary>Bulky things are carried smaller than they lie, or they would fill the view.</summary>
    public float HeldScale { get; init; } = 0.8f;

    /// <summary>Where a weapon's shots leave the model.</summary>
    public Vector3? Muzzle { get; init; }
}
