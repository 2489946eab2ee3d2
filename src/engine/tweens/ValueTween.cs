namespace Dov.Engine;

/// <summary>Writes <c>valueAt(start, progress)</c> every frame, from the value that it found when it began.</summary>
internal class ValueTween<T>(
    SceneObject? owner,
    Func<T> read,
    Action<T> write,
    Func<T, float, T> valueAt,
    float duration
) : Tween(owner)
    where T : struct
{
    // Frame lengths are floats, so sixty of 1/60 s need not add up to a whole second.
    private const float Slack = 1e-4f;

    private T? start;
    private float elapsed;

    /// <summary>Stops, and puts back the value that it started from.</summary>
    public void Undo()
    {
        Kill();
        if (start is { } value)
            write(value);
    }

    private protected override float? Run(float seconds)
    {
        start ??= read();
        elapsed += seconds;
        var finished = elapsed + Slack >= duration;
        write(valueAt(start.Value, Ease.At(finished ? 1 : elapsed / duration)));
        return finished ? Math.Max(0, elapsed - duration) : null;
    }
}
