namespace Dov.Engine;

/// <summary>A change that is under way. It first moves in the frame's tween pass, and ends quietly with its owner.</summary>
public abstract class Tween(SceneObject? owner)
{
    private Action? completed;
    private float delay;
    private bool ended;

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive => !ended && owner is not { IsDestroyed: true };

    public object? Id { get; private set; }

    internal bool IsInSequence { get; set; }

    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Waits first; the start value is read when the wait is over.</summary>
    public Tween After(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Tags the tween for <see cref="Tweens.Kill"/>.</summary>
    public Tween WithId(object id)
    {
        Id = id;
        return this;
    }

    /// <summary>Runs when the tween reaches its end, and not when it is killed.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it stands.</summary>
    public virtual void Kill() => ended = true;

    /// <summary>Returns the seconds that the tween did not need.</summary>
    internal float Advance(float seconds)
    {
        if (!IsActive)
            return seconds;
        var waited = Math.Clamp(delay, 0, seconds);
        delay -= waited;
        if (delay > 0 || Run(seconds - waited) is not { } spare || !IsActive)
            return 0;
        ended = true;
        completed?.Invoke();
        return spare;
    }

    /// <summary>Moves on; returns null while unfinished, and then the seconds left over.</summary>
    private protected abstract float? Run(float seconds);
}
