namespace Dov.Lockstep;

/// <summary>
/// Where to draw the entities that have a view: between the last two predicted ticks, and with the jump of every
/// corrected prediction spread over the next moments.
/// </summary>
internal sealed class ViewPoses
{
    /// <summary>A longer move within a tick, or a larger correction, is a jump that is meant to be seen.</summary>
    private static Fx JumpDistanceSquared => Fx.Ratio(9, 4);

    /// <summary>The share of a correction that is left fades at this rate, per second.</summary>
    private const int FadeRate = 12;

    private readonly Correction[] corrections = new Correction[SimFrame.MaxEntities];

    public Transform3 Of(EntityHandle entity, SimFrame previous, SimFrame current, Fx blend)
    {
        var pose = current.Get<Transform3>(entity);
        if (previous.TryGet(entity, out Transform3 before) && !IsJump(pose.Position - before.Position))
            pose = Blend(before, pose, blend);
        ref var correction = ref corrections[entity.Index];
        return correction.Entity == entity && correction.IsFading
            ? new(pose.Position + correction.Offset.Position, correction.Offset.Rotation * pose.Rotation)
            : pose;
    }

    /// <summary>Notes what a prediction that is about to be thrown away had shown.</summary>
    public void RememberGuess(SimFrame guess)
    {
        foreach (var view in guess.All<ViewLink>())
        {
            ref var correction = ref corrections[view.Entity.Index];
            if (correction.Entity != view.Entity)
                correction = new() { Entity = view.Entity, Offset = NoOffset };
            guess.TryGet(view.Entity, out correction.Guess);
        }
    }

    /// <summary>Compares the remembered guess with the same tick as it has now been simulated again.</summary>
    public void Correct(SimFrame better)
    {
        foreach (var view in better.All<ViewLink>())
        {
            ref var correction = ref corrections[view.Entity.Index];
            if (correction.Entity != view.Entity || !better.TryGet(view.Entity, out Transform3 pose))
                continue;
            if (pose == correction.Guess)
                continue;
            ref var offset = ref correction.Offset;
            offset.Position += correction.Guess.Position - pose.Position;
            offset.Rotation = offset.Rotation * correction.Guess.Rotation * pose.Rotation.Inverse;
            if (IsJump(offset.Position))
                offset = NoOffset;
            correction.SecondsLeft = Fx.One;
        }
    }

    public void Fade(SimFrame current, Fx seconds)
    {
        foreach (var view in current.All<ViewLink>())
        {
            ref var correction = ref corrections[view.Entity.Index];
            if (!correction.IsFading)
                continue;
            correction.SecondsLeft -= seconds;
            correction.Offset = correction.IsFading ? Blend(correction.Offset, NoOffset, seconds * FadeRate) : NoOffset;
        }
    }

    private static Transform3 NoOffset => new(FxVec3.Zero, FxQuat.Identity);

    private static bool IsJump(FxVec3 move) => move.LengthSquared > JumpDistanceSquared;

    private static Transform3 Blend(Transform3 from, Transform3 to, Fx amount) =>
        new(FxVec3.Lerp(from.Position, to.Position, amount), FxQuat.Lerp(from.Rotation, to.Rotation, amount));

    private struct Correction
    {
        public EntityHandle Entity;
        public Transform3 Guess;
        public Transform3 Offset;

        // Rounding keeps a fading offset from ever reaching zero, so it is cut off once it is too small to see.
        public Fx SecondsLeft;

        public readonly bool IsFading => SecondsLeft > 0;
    }
}
