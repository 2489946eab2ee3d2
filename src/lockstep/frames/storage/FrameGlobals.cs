namespace Dov.Lockstep;

internal struct FrameGlobals
{
    public int Tick;

    /// <summary>One bit for each slot whose player is connected.</summary>
    public int PresentSlots;
    public AssetLink<SimMap> Map;
    public Fx DeltaTime;
    public SimRng Rng;
    public SystemSet EnabledSystems;
}
