namespace Dov.Engine;

internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;

    /// <summary>In radians, and radians a second.</summary>
    public float Angle,
        Spin;
    public bool Mirrored;
    public Color Color;
}
