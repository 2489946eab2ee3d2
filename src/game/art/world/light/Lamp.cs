namespace Dov.Art;

/// <summary>A source of baked light.</summary>
internal sealed record Lamp(Vector3 Position, Color Color, float Power, float Range)
{
    private const float Strength = 4.2f;
    private const float BounceStrength = 0.035f;

    public Vector3 Direction { get; init; } = -Vector3.UnitY;

    /// <summary>Half of the beam's angle, in degrees.</summary>
    public float Spread
    {
        init => (EdgeCosine, CoreCosine) = (float.CosPi(value / 180), float.CosPi(value * 0.55f / 180));
    }

    /// <summary>The share of its light that goes outside the beam.</summary>
    public float Spill { get; init; } = 1;

    /// <summary>The extent of what shines; the larger, the softer the shadows.</summary>
    public Vector3 Size { get; init; } = new(0.3f);

    private float EdgeCosine { get; init; } = -1;
    private float CoreCosine { get; init; } = 1;

    public Lamp Transformed(in Matrix4x4 matrix) =>
        this with
        {
            Position = Vector3.Transform(Position, matrix),
            Direction = Vector3.TransformNormal(Direction, matrix),
            Size = Vector3.Abs(Vector3.TransformNormal(Size, matrix)),
        };

    /// <summary>The linear light on a surface that faces the lamp, with nothing in between.</summary>
    public Vector3 Arriving(Vector3 toLamp, float distance)
    {
        var beam = float.Lerp(Spill, 1, Noise.Step(EdgeCosine, CoreCosine, -Vector3.Dot(toLamp, Direction)));
        var thinning = 1 + distance * distance / (Range * Range * 0.08f);
        return Color.Linear * (Strength * Power * beam * Fade(distance / Range) / thinning);
    }

    /// <summary>Stands in for the light that the room's surfaces throw back.</summary>
    public Vector3 Bounced(float distance) => Color.Linear * (BounceStrength * Power * Fade(distance / Range));

    private static float Fade(float share) => share >= 1 ? 0 : (1 - share * share) * (1 - share * share);
}
