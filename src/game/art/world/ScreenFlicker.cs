namespace Dov.Art;

/// <summary>Makes the monitors waver, and now and then nearly give out.</summary>
internal sealed class ScreenFlicker : Component
{
    public required Material Screens { get; init; }

    protected override void OnUpdate()
    {
        var now = (float)Time.Now;
        var waver = Noise.Smooth(new Vector3(now * 13, 0, 0));
        var sag = Noise.Step(0.78f, 0.86f, Noise.Smooth(new Vector3(now * 1.3f, 7, 0)));
        Screens.Color = Color.White * (1.1f - 0.14f * waver - 0.5f * sag * waver);
    }
}
