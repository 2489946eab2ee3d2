/*
 * Puts the horror into a fridge or a tube and takes him out again. InteractableSystem raises the
 * two use signals when a station's use finishes; the handlers set rod.state and a timer, and
 * UpdateHorror calls CloseFridge or LeaveTube when that timer runs out. Walking into a RodTube is
 * a separate path that moves him at once, with no state or timer.
 */
namespace Dov.Sim;

// The fridges where the horror refills, and the tubes that he travels through.
public sealed partial class HorrorSystem : IOnHorrorUseFridge, IOnHorrorUseTube, IOnOverlapEnter3D
{
    public void OnHorrorUseFridge(SimFrame frame, EntityHandle character)
    {
        if (!CanUseStation(frame, character))
            return;
        ref var rod = ref frame.Get<HorrorRod>(character);
        rod.state = RodState.UsingFridge;
        rod.fridgeTimeAnimation = frame.Tuning.gameplay.horrorFridgeTimeAnimation;
        // With CharacterState.None he can't press interactables, and OnCharacterDamage ignores
        // hits on him. CloseFridge must therefore set the character's state back, not only the
        // rod's.
        frame.Get<CharacterFields>(character).state = CharacterState.None;
        frame.Events.HorrorFridgeActive(character, active: true);
    }

    public void OnHorrorUseTube(SimFrame frame, EntityHandle character, EntityHandle tube)
    {
        if (!CanUseStation(frame, character))
            return;
        ref var rod = ref frame.Get<HorrorRod>(character);
        rod.state = RodState.UsingTube;
        rod.timeInTube = frame.Tuning.gameplay.horrorTimeInTube;
        // The exit is stored on the rod because LeaveTube runs ticks later and isn't given the
        // tube.
        rod.tubeDestiny = frame.Get<TubeRod>(tube).tubeDestiny;
        frame.Events.CharacterUseInteractable(
            character,
            rod.tubeDestiny,
            InteractableType.TubeButton,
            InteractableType.None
        );
        frame.Events.HorrorTubeActive(character, rod.tubeDestiny, active: true);
    }

    public void OnOverlapEnter3D(SimFrame frame, Overlap overlap)
    {
        // The entrance is found by RodTube, not by the TubeRod that a button's use reads.
        if (!frame.Has<HorrorRod>(overlap.Entity) || !frame.TryGet(overlap.Other, out RodTube entrance))
            return;
        frame.Get<CharacterMover>(overlap.Entity).Velocity = FxVec3.Zero;
        frame.Get<Transform3>(overlap.Entity).Position = frame.Get<Transform3>(entrance.tubeDestiny).Position;
    }

    // A hold on a station can run out during a duel. Leaving then would keep the kid caught for ever.
    private static bool CanUseStation(SimFrame frame, EntityHandle character) =>
        frame.Has<HorrorRod>(character) && frame.Get<CharacterFields>(character).state != CharacterState.CatchMiniGame;

    private static void CloseFridge(SimFrame frame, EntityHandle horror, ref HorrorRod rod)
    {
        ReturnToNormal(frame, horror, ref rod);
        // The count is set, not added to: with 1 left and a tuning value of 3 he leaves with 3.
        rod.iceCreams = frame.Tuning.gameplay.horrorIceCreams;
        frame.Events.HorrorFridgeActive(horror, active: false);
        frame.Events.HorrorUpdateIceCreams(horror, rod.iceCreams);
    }

    private static void LeaveTube(SimFrame frame, EntityHandle horror, ref HorrorRod rod)
    {
        // Entering a tube left the character's own state alone, so only the rod's has to be reset.
        rod.state = RodState.Normal;
        var exit = frame.Get<Transform3>(horror) = frame.Get<Transform3>(rod.tubeDestiny);
        // This is a reference into the character's fields, so setting X turns his look to the
        // exit's yaw and keeps the rest of it.
        ref var look = ref frame.Get<CharacterFields>(horror).fullRotation;
        look.X = exit.Rotation.Yaw;
        frame.Events.HorrorTubeActive(horror, rod.tubeDestiny, active: false);
        frame.Events.CharacterUpdateFullRotation(horror, look);
    }
}
