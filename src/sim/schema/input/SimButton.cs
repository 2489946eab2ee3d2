namespace Dov.Sim;

/// <summary>A button with the ticks of its last press and release, so that its edges survive a rollback.</summary>
public struct SimButton
{
    public int frameUp;
    public int frameDown;
    public int frameCurrent;

    public readonly bool IsHeld => frameDown > frameUp;

    public readonly bool JustPressed => frameDown == frameCurrent && frameDown > 0;

    public readonly bool JustReleased => frameUp == frameCurrent && frameUp > frameDown;

    public static implicit operator SimButton(bool held) =>
        new()
        {
            frameUp = held ? 0 : 1,
            frameDown = held ? 1 : 0,
            frameCurrent = 1,
        };

    public void Update(int tick, bool held)
    {
        frameCurrent = tick;
        if (held && !IsHeld)
            frameDown = tick;
        else if (!held && IsHeld)
            frameUp = tick;
    }
}
