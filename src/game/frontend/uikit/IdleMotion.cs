namespace Dov.Frontend;

/// <summary>Moves an ornament for as long as it is shown, as a function of the clock.</summary>
public sealed class IdleMotion(Action<float> atTime) : Component
{
    private float seconds;

    protected override void OnEnable() => atTime(seconds = 0);

    protected override void OnUpdate() => atTime(seconds += Time.Delta);
}
