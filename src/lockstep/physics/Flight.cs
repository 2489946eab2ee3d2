namespace Dov.Lockstep;

/// <summary>One tick of a <see cref="PhysicsBody"/>'s motion.</summary>
internal ref struct Flight
{
    private const int PushAttempts = 3;
    private const int TopSpeed = 20;

    private readonly ref PhysicsBody body;
    private readonly FxVec2 forward;
    private readonly Fx deltaTime;
    private FxVec3 position;

    /// <param name="forward">The body's own Z axis on the ground, of unit length.</param>
    public Flight(ref PhysicsBody body, FxVec3 position, FxVec2 forward, Fx deltaTime)
    {
        this.body = ref body;
        (this.position, this.forward, this.deltaTime) = (position, forward, deltaTime);
    }

    public readonly FxVec3 Position => position;

    public bool Touched { get; private set; }

    /// <summary>Everything that this tick's flight could touch lies in here, and so does the ground it may settle on.</summary>
    public readonly Bounds Reach
    {
        get
        {
            var across = (body.Extents.X + body.Extents.Z) * 2;
            var around = new FxVec3(across, body.Extents.Y, across) + FxVec3.One * Lip;
            return Bounds.Around(Box.Center, FxVec3.Abs(body.Velocity) * deltaTime + around);
        }
    }

    private static Fx Bounciness => Fx.Milli(300);

    /// <summary>A landing slower than this does not bounce.</summary>
    private static Fx BounceSpeed => Fx.Milli(1500);

    /// <summary>The share of its sideways speed that a body keeps in each tick on the floor.</summary>
    private static Fx Slip => Fx.Milli(700);

    private static Fx RestSpeed => Fx.Milli(100);

    /// <summary>How fast a body slides off an edge that does not hold it.</summary>
    private static Fx TipSpeed => 1;

    /// <summary>A body placed this far into a surface still lies on it.</summary>
    private readonly Fx Lip => Fx.Min(body.Extents.Y, Fx.Milli(60));

    private readonly Fx Top => position.Y + body.Extents.Y * 2;

    private readonly UprightBox Box => BoxAt(position);

    public readonly void Accelerate()
    {
        body.Velocity += (body.Force / body.Mass + FxVec3.Up * body.Gravity) * deltaTime;
        body.Velocity = FxVec3.Max(FxVec3.Min(body.Velocity, FxVec3.One * TopSpeed), FxVec3.One * -TopSpeed);
        body.Force = FxVec3.Zero;
    }

    public void Take(Surroundings surroundings)
    {
        // Always at least once, so that a body that starts in a wall is pushed out of it.
        var sideways = (Fx.Abs(body.Velocity.X) + Fx.Abs(body.Velocity.Z)) * deltaTime;
        var pieces = Math.Max(1, (sideways * 2 / Fx.Min(body.Extents.X, body.Extents.Z)).CeilingToInt());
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

    private readonly UprightBox BoxAt(FxVec3 underside) =>
        new(underside + FxVec3.Up * body.Extents.Y, body.Extents, forward);

    private void BounceOffWalls(Surroundings surroundings)
    {
        for (var attempt = 0; attempt < PushAttempts; attempt++)
        {
            var depth = surroundings.DeepestOverlap(Box, position.Y + Lip, Top, out var wayOut);
            if (depth <= 0)
                return;
            var approach = Fx.Min(FxVec2.Dot(body.Velocity.XZ, wayOut), Fx.Zero);
            position += wayOut.OnGround * depth;
            body.Velocity -= wayOut.OnGround * (approach * (1 + Bounciness));
            // Only a wall in its way stops a body that slides off an edge, not one that it slides along.
            (Touched, body.Tipping) = (true, body.Tipping && approach == 0);
        }
    }

    private void Rise(Surroundings surroundings, Fx distance)
    {
        if (surroundings.HasCeilingOver(Box, Top, Top + distance))
            (body.Velocity.Y, Touched) = (Fx.Zero, true);
        else
            position.Y += distance;
    }

    private void Sink(Surroundings surroundings, Fx distance)
    {
        var floor = surroundings.FloorUnder(Box, position.Y - distance, position.Y + Lip);
        position.Y = floor ?? position.Y - distance;
        if (floor == null)
        {
            (body.Tipping, body.Settles) = (false, 0);
            return;
        }

        Touched = true;
        if (body.Tipping)
        {
            // Past a gap in the ground it is held again, and friction takes over.
            body.Velocity.Y = Fx.Zero;
            body.Tipping = !Footing.Of(Box, position.Y, surroundings).IsWhole;
            return;
        }
        var impact = -body.Velocity.Y;
        body.Velocity = body.Velocity.Flat * Slip + FxVec3.Up * (impact > BounceSpeed ? impact * Bounciness : Fx.Zero);
        if (body.Velocity.LengthSquared < RestSpeed * RestSpeed)
            Settle(surroundings);
    }

    /// <summary>
    /// A thrown body comes to rest only where the surface holds all of its underside. When it overhangs a little, it
    /// settles back onto the surface; when it cannot, it slides off the edge and falls to whatever lies below.
    /// </summary>
    private void Settle(Surroundings surroundings)
    {
        body.Velocity = FxVec3.Zero;
        var footing = Footing.Of(Box, position.Y, surroundings);
        if (!body.Thrown || footing.IsWhole || ++body.Settles > Footing.MostSettles)
        {
            body.Asleep = true;
            return;
        }

        // Balanced on something narrow, it falls off on the side of its middle.
        var overhang = footing.Overhang;
        if (overhang == FxVec2.Zero)
            overhang = surroundings.LastFloor.Overhang(Box);
        if (footing.HeldInMiddle && TrySettleBack(surroundings, new FxVec2(-overhang.X, -overhang.Y)))
        {
            body.Asleep = true;
            return;
        }
        body.Velocity = overhang.OnGround * TipSpeed;
        body.Tipping = true;
    }

    /// <summary>Moves the body along a direction, by no more than keeps its old middle under it, onto ground that holds it.</summary>
    private bool TrySettleBack(Surroundings surroundings, FxVec2 direction)
    {
        if (Footing.ShiftOnto(Box, position.Y, direction, surroundings) is not { } shift)
            return false;
        var moved = position + direction.OnGround * shift;
        var box = BoxAt(moved);
        if (!Footing.Of(box, moved.Y, surroundings).IsWhole)
            return false;
        // Nothing above the ground it moves onto may stand in its way, not even a ledge low enough to climb.
        if (surroundings.IsBlocked(box, moved.Y + Surroundings.Tolerance, moved.Y + body.Extents.Y * 2))
            return false;
        position = moved;
        return true;
    }
}
