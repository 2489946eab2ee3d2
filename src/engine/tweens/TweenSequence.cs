namespace Dov.Engine;

/// <summary>Plays its steps one after another, losing no time between them.</summary>
internal sealed class TweenSequence(Tween[] steps) : Tween(null)
{
    public override void Kill()
    {
        base.Kill();
        foreach (var step in steps)
            step.Kill();
    }

    private protected override float? Run(float seconds)
    {
        foreach (var step in steps)
        {
            seconds = step.Advance(seconds);
            if (step.IsActive)
                return null;
        }
        return seconds;
    }
}
