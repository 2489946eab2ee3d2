namespace Dov.Foundation;

/// <summary>Spins its object about the world's vertical axis.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    public Vector3 angle;

    protected override void OnStart() => angle = Transform.Euler;

    protected override void OnUpdate()
    {
        angle.Y = (angle.Y + Time.Delta * DegreesPerSecond) % 360;
        Transform.Euler = angle;
    }
}
