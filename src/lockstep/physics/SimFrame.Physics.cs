namespace Dov.Lockstep;

public sealed partial class SimFrame
{
    /// <summary>Casts, overlaps and walking among the map's boxes and this frame's colliders.</summary>
    public PhysicsScene Physics => field ??= new(this);
}
