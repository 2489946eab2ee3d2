namespace Dov.Lockstep;

/// <summary>One tick of a <see cref="CharacterMover"/>'s walk.</summary>
internal ref struct Stride
{
    private const int PushAttempts = 4;

    /// <summary>The share of its lag behind the feet that the position makes up in a second.</summary>
    private const int StepEasing = 12;

    private const int TopFallSpeed = 20;

    private readonly ref CharacterMover mover;
    private readonly Fx height;
    private readonly Fx deltaTime;
    private FxVec2 place;
    private Fx feet;

    public Stride(ref CharacterMover mover, FxVec3 position, Fx height, Fx deltaTime)
    {
        this.mover = ref mover;
        (this.height, this.deltaTime) = (height, deltaTime);
        (place, feet) = (position.XZ, position.Y + mover.StepLag);
    }

    public readonly FxVec3 Position => new(place.X, feet - mover.StepLag, place.Y);

    /// <summary>Everything that this stride could touch lies in here.</summary>
    public readonly Bounds Reach
    {
        get
        {
            var travel = FxVec3.Abs(mover.Velocity) * deltaTime;
            var margin = new FxVec3(Radius * 2, StepHeight * 2, Radius * 2) + travel;
            var foot = place.OnGround with { Y = feet };
            return new(foot - margin, foot + margin + FxVec3.Up * height);
        }
    }

    private readonly Fx Radius => mover.Config.Radius;

    private readonly Fx StepHeight => mover.Config.StepHeight;

    public readonly void Accelerate(FxVec2 direction)
    {
        var (velocity, wanted) = (mover.Velocity.XZ, direction.Normalized * mover.MaxSpeed);
        var change = wanted - velocity;
        var slowing = FxVec2.Dot(change, velocity) < 0;
        var limit = (slowing ? mover.Config.Braking : mover.Config.Acceleration) * deltaTime;
        if (change.LengthSquared > limit * limit)
            change = change.Normalized * limit;
        mover.Velocity += change.OnGround;
    }

    /// <param name="shove">A push from outside, on top of the mover's own travel.</param>
    public void Take(Surroundings surroundings, FxVec2 shove)
    {
        var travel = mover.Velocity.XZ * deltaTime + shove;
        // Pieces of half a radius cannot carry the middle of the body into a wall, however thin that is.
        var pieces = ((Fx.Abs(travel.X) + Fx.Abs(travel.Y)) * 2 / Radius).FloorToInt() + 1;
        for (var piece = 0; piece < pieces; piece++)
        {
            Slide(surroundings, travel / pieces);
            if (mover.Grounded)
                FollowFloor(surroundings);
        }
        if (!mover.Grounded)
            Fall(surroundings);
        EaseAfterFeet();
    }

    private void Slide(Surroundings surroundings, FxVec2 travel)
    {
        var start = place;
        place += travel;
        if (TryPushClear(surroundings, Fx.One))
            return;

        // The way ahead is narrower than the body, so it stays; unless it was put somewhere too tight to begin with,
        // where it may squeeze along the middle until it is out.
        place = start;
        if (TryPushClear(surroundings, Fx.One))
        {
            mover.Velocity = FxVec3.Up * mover.Velocity.Y;
            return;
        }
        place = start + travel;
        TryPushClear(surroundings, Fx.Half);
    }

    private bool TryPushClear(Surroundings surroundings, Fx firmness)
    {
        for (var attempt = 0; ; attempt++)
        {
            var depth = surroundings.DeepestOverlap(place, Radius, feet + StepHeight, feet + height, out var wayOut);
            if (depth <= 0 || attempt == PushAttempts)
                return depth <= Surroundings.Tolerance;
            place += wayOut * (depth * firmness);
            mover.Velocity -= wayOut.OnGround * Fx.Min(FxVec2.Dot(mover.Velocity.XZ, wayOut), Fx.Zero);
        }
    }

    private void FollowFloor(Surroundings surroundings)
    {
        if (surroundings.FloorUnder(place, Radius, feet - StepHeight, feet + StepHeight) is { } floor)
            StandOn(floor);
        else
            mover.Airborne = true;
    }

    private void Fall(Surroundings surroundings)
    {
        mover.Velocity.Y = Fx.Max(mover.Velocity.Y + mover.Config.Gravity * deltaTime, -TopFallSpeed);
        var highest = feet;
        feet += mover.Velocity.Y * deltaTime;
        if (surroundings.FloorUnder(place, Radius, feet, highest + StepHeight) is not { } floor)
            return;
        feet = Fx.Min(floor, highest);
        StandOn(floor);
        (mover.Airborne, mover.Velocity.Y) = (false, Fx.Zero);
    }

    private void StandOn(Fx floor)
    {
        mover.StepLag = Fx.Clamp(mover.StepLag + floor - feet, -StepHeight, StepHeight);
        feet = floor;
    }

    private readonly void EaseAfterFeet()
    {
        var lag = mover.StepLag;
        mover.StepLag = Fx.Abs(lag) <= Surroundings.Tolerance ? Fx.Zero : lag - lag * (deltaTime * StepEasing);
    }
}
