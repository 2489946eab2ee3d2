namespace Dov.Art;

/// <summary>Throws a dying light on the surroundings whenever an effect is played.</summary>
internal sealed class Flash : Component
{
    private readonly MovingLight light = new() { Intensity = 0 };

    public required ParticleEffect Cause { get; init; }
    public required Color Color { get; init; }
    public required float Intensity { get; init; }
    public required float Range { get; init; }
    public required float Seconds { get; init; }

    protected override void OnCreate()
    {
        (light.Color, light.Range) = (Color, Range);
        Object.Add(light);
        Cause.Played += () => light.Intensity = Intensity;
    }

    protected override void OnUpdate() =>
        light.Intensity = Math.Max(0, light.Intensity - Intensity * Time.Delta / Seconds);
}
