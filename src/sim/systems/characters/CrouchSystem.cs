/*
 * Keeps canStand up to date from overlaps with static LowCeiling colliders: each stay clears it
 * and an exit sets it. The crouch handler reads it and refuses to stand up while it is false.
 */
namespace Dov.Sim;

/// <summary>Tells a character whether there is room to stand up.</summary>
public sealed class CrouchSystem : TickSystem, IOnOverlapExit3D, IOnOverlapStay3D
{
    public void OnOverlapExit3D(SimFrame frame, Overlap overlap) => SetCanStand(frame, overlap, true);

    public void OnOverlapStay3D(SimFrame frame, Overlap overlap) => SetCanStand(frame, overlap, false);

    private static void SetCanStand(SimFrame frame, Overlap overlap, bool canStand)
    {
        if (overlap is { IsStatic: true, Layer: Layers.LowCeiling } && frame.Has<CharacterFields>(overlap.Entity))
            frame.Get<CharacterFields>(overlap.Entity).canStand = canStand;
    }
}
