/*
 * Keeps the list of running tweens and moves them on once per call of Advance. The To overloads
 * wrap a pair of delegates in a ValueTween, and Start puts it on the list at once, so a tween runs
 * without further calls. Steps of a sequence are on the list as well, but are marked so that only
 * their sequence advances them. Ended tweens leave the list at the end of a pass.
 */
namespace Dov.Engine;

/// <summary>Starts and runs tweens. The owner is the object whose destruction ends the tween.</summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];

    /// <summary>
    /// Filters the live list while it is being walked, so starting a tween inside such a loop makes
    /// the enumeration throw.
    /// </summary>
    public static IEnumerable<Tween> Active => Running.Where(tween => tween.IsActive);

    /// <summary>Moves any value; <paramref name="blend"/> must accept amounts a little outside 0 to 1.</summary>
    public static Tween To<T>(
        SceneObject? owner,
        Func<T> read,
        Action<T> write,
        T end,
        float seconds,
        Func<T, T, float, T> blend
    )
        where T : struct =>
        Start(new ValueTween<T>(owner, read, write, (start, t) => t == 1 ? end : blend(start, end, t), seconds));

    /// <summary>
    /// The general overload gives back the end value itself at t = 1, so rounding in the blend
    /// cannot leave the result slightly off.
    /// </summary>
    public static Tween To(SceneObject? owner, Func<float> read, Action<float> write, float end, float seconds) =>
        To(owner, read, write, end, seconds, float.Lerp);

    public static Tween To(SceneObject? owner, Func<Vector2> read, Action<Vector2> write, Vector2 end, float seconds) =>
        To(owner, read, write, end, seconds, Vector2.Lerp);

    public static Tween To(SceneObject? owner, Func<Vector3> read, Action<Vector3> write, Vector3 end, float seconds) =>
        To(owner, read, write, end, seconds, Vector3.Lerp);

    public static Tween To(SceneObject? owner, Func<Color> read, Action<Color> write, Color end, float seconds) =>
        To(owner, read, write, end, seconds, Color.Lerp);

    public static Tween Between(SceneObject? owner, float start, float end, float seconds, Action<float> write) =>
        To(owner, () => start, write, end, seconds);

    /// <summary>Plays freshly made tweens in turn. A pause is the next step's <see cref="Tween.After"/>.</summary>
    public static Tween Sequence(params Tween[] steps)
    {
        // The steps were already started when they were made; without this mark Advance would run
        // them all at once.
        foreach (var step in steps)
            step.IsInSequence = true;
        return Start(new TweenSequence(steps));
    }

    /// <summary>Stops every tween with this id where it stands.</summary>
    public static void Kill(object id)
    {
        // Steps of a sequence are found here too. Killing one does not stop its sequence, which
        // passes the time on to the next step.
        foreach (var tween in Running)
        {
            if (id.Equals(tween.Id))
                tween.Kill();
        }
    }

    internal static Tween Start(Tween tween)
    {
        Running.Add(tween);
        return tween;
    }

    internal static void Advance(float seconds)
    {
        // The count is taken beforehand, so a tween started by a callback waits for the next pass.
        // Nothing is removed until the loop is over, which keeps the indices valid.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            try
            {
                if (!Running[i].IsInSequence)
                    Running[i].Advance(seconds);
            }
            catch (Exception exception)
            {
                // A tween that throws is ended, or it could throw again every frame; the others
                // still get their turn.
                Running[i].Kill();
                Log.Report(exception);
            }
        }
        Running.RemoveAll(static tween => !tween.IsActive);
    }

    internal static void Reset() => Running.Clear();
}
