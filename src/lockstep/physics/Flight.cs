namespace Dov.Lockstep;

/// <summary>One tick of a <see cref="PhysicsBody"/>'s motion.</summary>
internal ref struct Flight
{
    private const int PushAttempts = 3;
    private const int TopSpeed = 20;

    private readonly ref PhysicsBody body;
    private readonly Fx deltaTime;
    private FxVec3 position;

    public Flight(ref PhysicsBody body, FxVec3 position, Fx deltaTime)
    {
        this.body = ref body;
        (this.position, this.deltaTime) = (position, deltaTime);
    }

    public readonly FxVec3 Position => position;

    public bool Touched { get; private set; }

    /// <summary>Everything that this tick's flight could touch lies in here.</summary>
    public readonly Bounds Reach =>
        Bounds.Around(position, FxVec3.Abs(body.Velocity) * deltaTime + FxVec3.One * (body.Radius * 3));

    private static Fx Bounciness => Fx.Milli(300);

    /// <summary>A landing slower than this does not bounce.</summary>
    private static Fx BounceSpeed => Fx.Milli(1500);

    /// <summary>The share of its sideways speed that a body keeps in each tick on the floor.</summary>
    private static Fx Slip => Fx.Milli(700);

    private static Fx RestSpeed => Fx.Milli(100);

    /// <summary>A body placed this far into a surface still lies on it.</summary>
    private readonly Fx Lip => body.Radius / 2;

    private readonly Fx Top => position.Y + body.Radius * 2;

    public readonly void Accelerate()
    {
        body.Velocity += (body.Force / body.Mass + FxVec3.Up * body.Gravity) * deltaTime;
        body.Velocity = FxVec3.Max(FxVec3.Min(body.Velocity, FxVec3.One * TopSpeed), FxVec3.One * -TopSpeed);
        body.Force = FxVec3.Zero;
    }

    public void Take(Surroundings surroundings)
    {
        var sideways = (Fx.Abs(body.Velocity.X) + Fx.Abs(body.Velocity.Z)) * deltaTime;
        var pieces = (sideways * 2 / body.Radius).CeilingToInt();
        for (var piece = 0; piece < pieces; piece++)
        {
            position += body.Velocity.Flat * deltaTime / pieces;
            BounceOffWalls(surroundings);
        }
        if (body.Velocity.Y > 0)
            Rise(surroundings, body.Velocity.Y * deltaTime);
        else
            Sink(surroundings, -body.Velocity.Y * deltaTime);
    }

    private void BounceOffWalls(Surroundings surroundings)
    {
        for (var attempt = 0; attempt < PushAttempts; attempt++)
        {
            var depth = surroundings.DeepestOverlap(position.XZ, body.Radius, position.Y + Lip, Top, out var wayOut);
            if (depth <= 0)
                return;
            var approach = Fx.Min(FxVec2.Dot(body.Velocity.XZ, wayOut), Fx.Zero);
            position += wayOut.OnGround * depth;
            body.Velocity -= wayOut.OnGround * (approach * (1 + Bounciness));
            Touched = true;
        }
    }

    private void Rise(Surroundings surroundings, Fx distance)
    {
        if (surroundings.HasCeilingOver(position.XZ, body.Radius, Top, Top + distance))
            (body.Velocity.Y, Touched) = (Fx.Zero, true);
        else
            position.Y += distance;
    }

    private void Sink(Surroundings surroundings, Fx distance)
    {
        var floor = surroundings.FloorUnder(position.XZ, body.Radius, position.Y - distance, position.Y + Lip);
        position.Y = floor ?? position.Y - distance;
        if (floor == null)
            return;

        Touched = true;
        var impact = -body.Velocity.Y;
        body.Velocity = body.Velocity.Flat * Slip + FxVec3.Up * (impact > BounceSpeed ? impact * Bounciness : Fx.Zero);
        if (body.Velocity.LengthSquared < RestSpeed * RestSpeed)
            (body.Velocity, body.Asleep) = (FxVec3.Zero, true);
    }
}
