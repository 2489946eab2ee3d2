using System.Runtime.InteropServices;

namespace Dov.Engine;

/// <summary>
/// A source of small, short-lived sprites. Playing, stopping and clearing it does the same to the effects on the
/// objects below it, so that one effect can be made of several layers.
/// </summary>
public sealed class ParticleEffect : Drawable
{
    private const int MostParticles = 1500;

    // A longer move within one frame is a jump, which leaves no trail.
    private const float LongestStep = 3;

    private readonly List<Particle> particles = [];
    private bool burstDue;
    private float playedFor;
    private float owed;
    private float travelled;
    private bool leftFoot;
    private Vector3 lastPosition;

    public event Action? Played;

    public required ParticleLook Look { get; init; }
    public bool PlayOnEnable { get; set; }

    /// <summary>Seconds between playing and the first particle, and how long it then emits.</summary>
    public float Delay { get; set; }
    public float Duration { get; set; }

    /// <summary>Emits until it is stopped, with a new burst after each <see cref="Duration"/> above zero.</summary>
    public bool Looping { get; set; }

    /// <summary>Particles at the start, and in each second after it.</summary>
    public int Burst { get; set; }
    public float Rate { get; set; }

    /// <summary>Above zero, it leaves a particle every so many metres, turned the way it went, left and right in turn.</summary>
    public float Stride { get; set; }

    public float StartLifetime { get; set; } = 1;
    public float StartSize { get; set; } = 0.2f;
    public float StartSpeed { get; set; }
    public Color StartColor { get; set; } = Color.White;

    /// <summary>When set, each particle takes a colour between the start colour and this one.</summary>
    public Color? OtherColor { get; set; }

    /// <summary>The largest share, 0..1, by which a particle falls short of the start lifetime, size and speed.</summary>
    public float Variety { get; set; }

    /// <summary>Particles are born in a box of this size, and leave within <see cref="Spread"/> degrees of the direction.</summary>
    public Vector3 Volume { get; set; }
    public Vector3 Direction { get; set; } = Vector3.UnitY;
    public float Spread { get; set; }

    /// <summary>Keeps the particles' start velocity horizontal, so that they leave in a ring.</summary>
    public bool Level { get; set; }
    public float Gravity { get; set; }

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The fastest turn, in degrees a second. Above zero, particles also start at random angles.</summary>
    public float Spin { get; set; }

    /// <summary>Whether particles move along with the object after their birth.</summary>
    public bool Attached { get; set; }

    /// <summary>The interface draws it, with <see cref="DrawFlat"/>, and no camera does. Lengths are then canvas units.</summary>
    public bool OnCanvas { get; set; }

    public bool IsEmitting { get; private set; }
    public int ParticleCount => particles.Count;

    private bool InOwnSpace => Attached || OnCanvas;

    public void Play() => WithLayers(Object, static effect => effect.Restart());

    /// <summary>Ends the emission; the particles in the air live on.</summary>
    public void Stop() => WithLayers(Object, static effect => effect.IsEmitting = false);

    public void Clear() => WithLayers(Object, static effect => effect.particles.Clear());

    /// <summary>Draws the particles around a pixel of the interface, at so many pixels to a unit of length.</summary>
    public void DrawFlat(DrawList list, Vector2 origin, float scale, float opacity = 1)
    {
        var toPixels = new Vector3(scale, -scale, 0);
        list.Use(null, Look.Material);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var (right, up) = Look.Extent(particle, particle.Velocity, Vector3.UnitX, Vector3.UnitY);
            var color = Look.ColorOf(particle) * Color.White.WithAlpha(opacity);
            list.Sheet(new Vector3(origin, 0) + particle.Position * toPixels, right * toPixels, up * toPixels, color);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Restart();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        particles.Clear();
    }

    protected override void OnLateUpdate()
    {
        MoveParticles(Time.Delta);
        if (IsEmitting)
            Emit(Time.Delta);
    }

    internal override void AddTo(RenderFrame frame)
    {
        if (OnCanvas || particles.Count == 0)
            return;
        var toWorld = Attached ? Transform.WorldMatrix : Matrix4x4.Identity;
        var light = Look.Material.Shading == Shading.Lit ? Brightness(frame.LightAt(Transform.Position)) : Color.White;
        var sprites = frame.LayerOf(Object).Sprites;
        sprites.Use(null, Look.Material);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
            var (right, up) = Look.Extent(particle, velocity, frame.Right, frame.Up);
            var position = Vector3.Transform(particle.Position, toWorld);
            var distance = Vector3.Distance(frame.Eye, position);
            if (Look.Nearer > 0 && distance > Look.Nearer * 2)
                position += (frame.Eye - position) / distance * Look.Nearer;
            if (distance * Look.LeastAngle is var least && least > particle.Size)
                (right, up) = (right * (least / particle.Size), up * (least / particle.Size));
            sprites.Sheet(position, right, up, Look.ColorOf(particle) * light);
        }

        static Color Brightness(LightProbe probe) => Color.FromLinear(probe.Ambient + probe.Key / 2);
    }

    private static void WithLayers(SceneObject node, Action<ParticleEffect> action)
    {
        if (node.Get<ParticleEffect>() is { } effect)
            action(effect);
        for (var i = 0; i < node.Children.Count; i++)
            WithLayers(node.Children[i], action);
    }

    private void Restart()
    {
        (IsEmitting, burstDue, playedFor, owed, lastPosition) = (true, true, -Delay, 0, Transform.Position);
        Played?.Invoke();
    }

    private void MoveParticles(float seconds)
    {
        var slowing = MathF.Exp(-Drag * seconds);
        var alive = 0;
        var all = CollectionsMarshal.AsSpan(particles);
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - Vector3.UnitY * Gravity * seconds) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age < particle.Lifetime)
                all[alive++] = particle;
        }
        CollectionsMarshal.SetCount(particles, alive);
    }

    private void Emit(float seconds)
    {
        playedFor += seconds;
        if (playedFor < 0)
            return;
        owed += Rate * seconds + (burstDue ? Burst : 0);
        burstDue = false;
        for (; owed >= 1; owed--)
            Add(NewParticle());
        if (Stride > 0)
            LeaveTrail();
        if (playedFor >= Duration)
            (IsEmitting, burstDue, playedFor) = (Looping, Duration > 0, 0);
    }

    private void LeaveTrail()
    {
        var step = (Transform.Position - lastPosition) with { Y = 0 };
        lastPosition = Transform.Position;
        if (step.Length() > LongestStep || (travelled += step.Length()) < Stride || step == Vector3.Zero)
            return;
        (travelled, leftFoot) = (travelled % Stride, !leftFoot);
        var print = NewParticle() with { Angle = MathF.Atan2(step.X, step.Z), Mirrored = leftFoot };
        print.Position += Vector3.Normalize(new Vector3(step.Z, 0, -step.X)) * print.Size * (leftFoot ? -0.5f : 0.5f);
        Add(print);
    }

    private void Add(in Particle particle)
    {
        if (particles.Count < MostParticles)
            particles.Add(particle);
    }

    private Particle NewParticle()
    {
        var offset = new Vector3(Signed(), Signed(), Signed()) * Volume / 2;
        var heading = RandomHeading();
        return new Particle
        {
            Position = InOwnSpace ? offset : Transform.ToWorld(offset),
            Velocity = (InOwnSpace ? heading : Vector3.Transform(heading, Transform.Rotation)) * Varied(StartSpeed),
            Lifetime = Math.Max(Varied(StartLifetime), 0.001f),
            Size = Varied(StartSize),
            Angle = Spin > 0 ? Signed() * MathF.PI : 0,
            Spin = Signed() * Spin * Rotations.ToRadians,
            Color = Color.Lerp(StartColor, OtherColor ?? StartColor, Random.Shared.NextSingle()),
        };
    }

    private Vector3 RandomHeading()
    {
        var (sin, cos) = MathF.SinCos(Signed() * MathF.PI);
        if (Level)
            return new Vector3(sin, 0, cos);
        var ahead = float.Lerp(1, MathF.Cos(Spread * Rotations.ToRadians), Random.Shared.NextSingle());
        var aside = MathF.Sqrt(Math.Max(0, 1 - ahead * ahead));
        return Vector3.Transform(new Vector3(sin * aside, cos * aside, ahead), Rotations.Facing(Direction));
    }

    private float Varied(float most) => most * (1 - Variety * Random.Shared.NextSingle());

    private static float Signed() => Random.Shared.NextSingle() * 2 - 1;
}
