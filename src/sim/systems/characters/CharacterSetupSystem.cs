/*
 * Refreshes each character's aim once per tick and then runs what depends on its state. Update
 * writes aimPosition and aimDirection first, because DetectItem casts its line from them, as does
 * the horror's search for a kid. A character in the Normal state then looks for an interactable
 * and counts down its reload, while one that has just been fed only waits for its pause to end.
 * Points from puzzles and duels go through AwardPoints, which keeps the total and the event
 * together.
 */
namespace Dov.Sim;

/// <summary>Creates the characters, and keeps up what every other rule reads of them: aim, target and timers.</summary>
public sealed partial class CharacterSetupSystem
    : TickSystem,
        IOnSetupCharacter,
        IOnInteractableUse,
        IOnCharacterDefeated
{
    /// <summary>How fast the camera pivot follows a change of posture, per second.</summary>
    private const int EyeEasing = 8;

    public override void Update(SimFrame frame)
    {
        foreach (var row in frame.All<CharacterFields>())
        {
            ref var fields = ref row.Value;
            // GetAim also moves the camera pivot, so a second call in the same tick would ease it
            // twice.
            fields.aimPosition = frame.Get<Transform3>(row.Entity).ToWorld(GetAim(frame, ref fields));
            fields.aimDirection = LookRotation(fields).Forward.Normalized;

            if (fields.state == CharacterState.CatchMiniGameFinish)
            {
                // Feed sets this timer. The character is Normal again in the tick it runs out, but
                // detection and reloading resume in the next one, because the branches exclude
                // each other.
                if (Countdown.RunsOut(ref fields.timeCatchMinigameFinish, frame.DeltaTime))
                    fields.state = CharacterState.Normal;
            }
            else if (fields.state == CharacterState.Normal)
            {
                DetectItem(frame, row.Entity, ref fields);
                Reload(frame, row.Entity, ref fields);
            }
        }
    }

    /// <summary>The eye relative to the character. Each call also eases the camera pivot one step towards it.</summary>
    public static FxVec3 GetAim(SimFrame frame, ref CharacterFields fields)
    {
        var build = frame.Tuning.Of(fields);
        var eye = new FxVec3(
            build.aimPositionX,
            fields.isCrouch ? build.aimCrouchY : build.aimPositionY,
            build.aimPositionZ
        );
        // Only the pivot is eased; the returned eye jumps at once with the posture. With a tick of
        // 1/40 second the step is 8 / 40 = 0.2 of the remaining gap.
        fields.aimUIPosition = FxVec3.Lerp(fields.aimUIPosition, eye, EyeEasing * frame.DeltaTime);
        return eye;
    }

    /// <summary>
    /// Yaw is held in X and pitch in Y. The pitch is negated for the Euler angle, and there is no
    /// roll.
    /// </summary>
    public static FxQuat LookRotation(in CharacterFields fields) =>
        FxQuat.FromEuler(-fields.fullRotation.Y, fields.fullRotation.X, 0);

    public void OnInteractableUse(
        SimFrame frame,
        EntityHandle interactable,
        EntityHandle character,
        Bool32 puzzleSolved
    )
    {
        ref var fields = ref frame.Get<CharacterFields>(character);
        // Only a kid that solved the puzzle scores, and chargers do not count as puzzles.
        if (!puzzleSolved || fields.isHorror || InteractableSystem.KindOf(frame, interactable).IsCharger())
            return;
        fields.puzzlesDefeated++;
        AwardPoints(frame, character, frame.Tuning.finalPoints.kidPuzzleStep);
    }

    /// <summary>A kid who is out keeps its character as it is, and walks on.</summary>
    public void OnCharacterDefeated(SimFrame frame, EntityHandle defeatedCharacter) { }

    /// <summary>
    /// The event carries the points just added, not the new total.
    /// </summary>
    internal static void AwardPoints(SimFrame frame, EntityHandle character, int points)
    {
        frame.Get<CharacterFields>(character).totalPoints += points;
        frame.Events.CharacterPoints(character, points);
    }

    private static void DetectItem(SimFrame frame, EntityHandle character, ref CharacterFields fields)
    {
        var reach = fields.aimPosition + fields.aimDirection * frame.Tuning.gameplay.maxDistanceDetectInteractable;
        frame.Physics.LineCast(fields.aimPosition, reach, frame.Setup.layerSetup.interactableRayHit, out var hit);
        // A hit on anything without an Interactable counts as seeing nothing, so whatever the
        // ray's layers let it hit first can hide an item behind it.
        var seen = frame.TryGet(hit.Entity, out Interactable item) ? hit.Entity : EntityHandle.None;
        // The same target as in the last tick ends the work here, so the event is raised on a
        // change and not in every tick.
        if (seen == fields.interactableTriggered)
            return;

        // A hold needs its target kept in sight: looking elsewhere ends it before the new target
        // is considered.
        CancelHold(frame, character, fields.interactableTriggered);
        // None is tested first because item is valid only after a successful TryGet. Looking away
        // thus clears the target and raises the event with active false.
        if (seen.IsNone || (fields.isHorror ? item.canUseHorror : item.canUseKids))
        {
            fields.interactableTriggered = seen;
            frame.Events.CharacterTriggerInteractable(character, seen, active: !seen.IsNone);
        }
    }

    private static void CancelHold(SimFrame frame, EntityHandle character, EntityHandle target)
    {
        // The old target may be None, or may no longer be an interactable, and then there is no
        // hold to end.
        if (!frame.Has<Interactable>(target))
            return;
        ref var item = ref frame.Get<Interactable>(target);
        if (!item.needHoldTimeActive)
            return;
        item.needHoldTimeActive = false;
        item.character = EntityHandle.None;
        frame.Events.CharacterHoldInteractable(character, target, active: false);
    }

    private static void Reload(SimFrame frame, EntityHandle character, ref CharacterFields fields)
    {
        // The flag is tested first, so the countdown advances only while a reload is running.
        if (!fields.shotReloading || !Countdown.RunsOut(ref fields.shotFireRate, frame.DeltaTime))
            return;
        fields.shotReloading = false;
        var held = fields.interactableTypeTaken;
        // IsWeapon guards the index, since other things can be held too. A weapon with no
        // ammunition left finishes its reload without the event.
        if (held.IsWeapon() && fields.listAmmo.In(frame)[held.WeaponIndex()] != 0)
            frame.Events.CharacterWeaponBulletAvailable(character, held);
    }
}
