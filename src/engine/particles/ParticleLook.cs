namespace Dov.Engine;

public enum ParticleFacing
{
    Camera,

    /// <summary>Stands straight and turns to the camera about the vertical.</summary>
    Upright,

    /// <summary>Lies flat.</summary>
    Ground,

    /// <summary>A streak along its own motion.</summary>
    Motion,
}

/// <summary>How the particles of an effect are drawn through their life.</summary>
public sealed class ParticleLook
{
    /// <summary>A lit material dims the particles to the baked light where the effect stands.</summary>
    public required Material Material { get; set; }
    public ParticleFacing Facing { get; init; }

    /// <summary>Height over width.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>The size at death over the size at birth; most of the change comes early.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The shares of its life that a particle takes to appear and to vanish.</summary>
    public float FadeIn { get; init; }
    public float FadeOut { get; init; } = 0.5f;

    /// <summary>What its colour is multiplied by at death.</summary>
    public Color EndTint { get; init; } = Color.White;

    /// <summary>Blinks a second; 0 is steady.</summary>
    public float Flicker { get; init; }

    /// <summary>
    /// Metres by which each particle is drawn closer to the eye than it is, so that a sprite on a surface is not cut in
    /// half by it or by what stands right behind.
    /// </summary>
    public float Nearer { get; init; }

    /// <summary>The least angle, in radians, that a particle spans from the eye: farther off, it is drawn larger.</summary>
    public float LeastAngle { get; init; }

    internal Color ColorOf(in Particle particle)
    {
        var life = particle.Age / particle.Lifetime;
        var opacity = Math.Min(FadeIn > 0 ? life / FadeIn : 1, FadeOut > 0 ? (1 - life) / FadeOut : 1);
        if (Flicker > 0)
            opacity = Math.Min(opacity, 1) * (0.6f + 0.4f * MathF.Cos(particle.Age * Flicker * MathF.Tau));
        var color = particle.Color * Color.Lerp(Color.White, EndTint, life);
        return color.WithAlpha(color.A * Math.Min(opacity, 1));
    }

    /// <summary>From the centre of a particle to its right and its top edge.</summary>
    internal (Vector3 Right, Vector3 Up) Extent(in Particle particle, Vector3 velocity, Vector3 right, Vector3 up)
    {
        if (Facing == ParticleFacing.Ground)
            (right, up) = (Vector3.UnitX, Vector3.UnitZ);
        if (Facing == ParticleFacing.Upright)
            up = Vector3.UnitY;
        var angle = Facing switch
        {
            ParticleFacing.Upright => 0,
            ParticleFacing.Motion => MathF.Atan2(Vector3.Dot(velocity, right), Vector3.Dot(velocity, up)),
            _ => particle.Angle,
        };
        var (sin, cos) = MathF.SinCos(angle);
        var remaining = 1 - particle.Age / particle.Lifetime;
        var half = particle.Size / 2 * float.Lerp(Growth, 1, remaining * remaining * remaining);
        return (
            (right * cos - up * sin) * (particle.Mirrored ? -half : half),
            (right * sin + up * cos) * half * Stretch
        );
    }
}
