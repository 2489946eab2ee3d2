/*
 * Starts tweens on a transform by passing delegates that read and write one of its properties,
 * with the transform's object as owner. Since the delegates work on the live transform, two tweens
 * that write the same property at once override each other, and the later write in a pass stands.
 */
namespace Dov.Engine;

/// <summary>Tweens of a transform's local position, scale and rotation.</summary>
public static class TransformTweens
{
    /// <summary>
    /// Writes all three axes at each step, so changes made to any of them elsewhere are lost while
    /// it runs.
    /// </summary>
    public static Tween MoveTo(this Transform transform, Vector3 localPosition, float seconds) =>
        Tweens.To(
            transform.Object,
            () => transform.LocalPosition,
            value => transform.LocalPosition = value,
            localPosition,
            seconds
        );

    /// <summary>
    /// Replaces Y in the position as it is at that moment, so X and Z can be moved by something
    /// else meanwhile.
    /// </summary>
    public static Tween MoveToY(this Transform transform, float localY, float seconds) =>
        Tweens.To(
            transform.Object,
            () => transform.LocalPosition.Y,
            y => transform.LocalPosition = transform.LocalPosition with { Y = y },
            localY,
            seconds
        );

    /// <summary>
    /// The scale is the value to end at and not a factor: from 2, a target of 3 ends at 3, not 6.
    /// </summary>
    public static Tween ScaleTo(this Transform transform, Vector3 scale, float seconds) =>
        Tweens.To(transform.Object, () => transform.LocalScale, value => transform.LocalScale = value, scale, seconds);

    public static Tween ScaleTo(this Transform transform, float scale, float seconds) =>
        transform.ScaleTo(new Vector3(scale), seconds);

    /// <summary>Turns through every angle between the two, so the way may be longer than a full turn.</summary>
    public static Tween Turn(this Transform transform, Vector3 fromEuler, Vector3 toEuler, float seconds) =>
        Tweens.To(transform.Object, () => fromEuler, value => transform.LocalEuler = value, toEuler, seconds);

    /// <summary>
    /// Works on the same LocalScale as ScaleTo, so let one finish before starting the other, for
    /// instance with Tweens.Sequence.
    /// </summary>
    public static Tween PunchScale(this Transform transform, Vector3 punch, float seconds, int vibrato = 10) =>
        Wobbles.Punch(
            transform.Object,
            () => transform.LocalScale,
            value => transform.LocalScale = value,
            punch,
            seconds,
            vibrato
        );

    public static Tween ShakePosition(
        this Transform transform,
        Vector3 strength,
        float seconds,
        int vibrato = 10,
        float randomness = 90
    ) =>
        Wobbles.Shake(
            transform.Object,
            () => transform.LocalPosition,
            value => transform.LocalPosition = value,
            strength,
            seconds,
            vibrato,
            randomness
        );
}
