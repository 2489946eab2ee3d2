namespace Dov.Engine;

/// <summary>
/// Tweens that end where they began. A new one first undoes the owner's running one of the same kind, so that a
/// burst of them cannot make the value drift.
/// </summary>
public static class Wobbles
{
    /// <summary>Swings to and fro about rest, first by <paramref name="punch"/>, each swing smaller than the last.</summary>
    public static Tween Punch(
        SceneObject owner,
        Func<Vector3> read,
        Action<Vector3> write,
        Vector3 punch,
        float seconds,
        int vibrato = 10
    )
    {
        var swings = Math.Max(1, (int)(vibrato * seconds) - 1);
        return Start(owner, nameof(Punch), read, write, seconds, swings, Peak);

        Vector3 Peak(int swing) => punch * (1 - (float)swing / swings) * (swing % 2 == 0 ? 1 : -1);
    }

    /// <summary>Jolts to and fro, fading out. Each jolt turns round, give or take <paramref name="randomness"/> degrees.</summary>
    public static Tween Shake(
        SceneObject owner,
        Func<Vector3> read,
        Action<Vector3> write,
        Vector3 strength,
        float seconds,
        int vibrato = 10,
        float randomness = 90
    )
    {
        var swings = Math.Max(2, (int)(vibrato * seconds) - 1);
        return Start(owner, nameof(Shake), read, write, seconds, swings, Peak);

        Vector3 Peak(int swing)
        {
            var (sin, cos) = float.SinCosPi(swing + (Random.Shared.NextSingle() * 2 - 1) * randomness / 180);
            return strength * new Vector3(cos, sin, sin) * (1 - (float)swing / swings);
        }
    }

    private static Tween Start(
        SceneObject owner,
        string kind,
        Func<Vector3> read,
        Action<Vector3> write,
        float seconds,
        int swings,
        Func<int, Vector3> peak
    )
    {
        Tweens.Active.OfType<Wobble>().FirstOrDefault(wobble => wobble.Slot == (owner, kind))?.Undo();
        Vector3[] offsets = [Vector3.Zero, .. Enumerable.Range(0, swings).Select(peak), Vector3.Zero];
        return Tweens
            .Start(new Wobble(owner, read, write, offsets, seconds) { Slot = (owner, kind) })
            .Eased(Ease.Linear);
    }

    private static Vector3 Along(Vector3[] offsets, float progress)
    {
        var place = Math.Clamp(progress, 0, 1) * (offsets.Length - 1);
        var index = Math.Min((int)place, offsets.Length - 2);
        return Vector3.Lerp(offsets[index], offsets[index + 1], Ease.OutQuad.At(place - index));
    }

    private sealed class Wobble(
        SceneObject owner,
        Func<Vector3> read,
        Action<Vector3> write,
        Vector3[] offsets,
        float seconds
    ) : ValueTween<Vector3>(owner, read, write, (rest, t) => rest + Along(offsets, t), seconds)
    {
        public (SceneObject Owner, string Kind) Slot { get; init; }
    }
}
