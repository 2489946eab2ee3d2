/*
 * Finds the kid a horror is looking at and starts the catch duel with it. DetectKid keeps the
 * result of KidInReach in characterTriggered, and the attack signal uses that stored kid instead
 * of casting a new line. Catch then sets the opening balance, spends an ice cream, poses the kid
 * and puts both characters into CatchMiniGame. That state stops their steering and keeps a second
 * horror from catching the same kid.
 */
namespace Dov.Sim;

public sealed partial class HorrorSystem : IOnInputPressRodAttack
{
    /// <summary>A line along the floor itself would graze it.</summary>
    private static FxVec3 AnkleHeight => new(0, Fx.Milli(100), 0);

    public void OnInputPressRodAttack(SimFrame frame, EntityHandle character)
    {
        if (!frame.Has<HorrorRod>(character))
            return;
        ref var rod = ref frame.Get<HorrorRod>(character);
        // The stored target may be None, or may have gone out or entered another duel since it was
        // seen, so it is checked again here.
        if (
            frame.Get<CharacterFields>(character).state != CharacterState.Normal
            || !CanBeCaught(frame, rod.characterTriggered)
        )
            return;

        // Without ice cream the attack is only announced. This also keeps the count from dropping
        // below zero in Catch.
        if (rod.iceCreams == 0)
            frame.Events.HorrorAttackNoIce(character);
        else
            Catch(frame, character, rod.characterTriggered, ref rod);
    }

    private static void DetectKid(SimFrame frame, EntityHandle horror, ref HorrorRod rod)
    {
        // While the rod is in use no kid is in reach, so a target held until then is released with
        // an active false event.
        var kid = rod.state == RodState.Normal ? KidInReach(frame, horror) : EntityHandle.None;
        if (kid == rod.characterTriggered)
            return;
        rod.characterTriggered = kid;
        frame.Events.HorrorTriggerKid(horror, kid, active: !kid.IsNone);
    }

    private static EntityHandle KidInReach(SimFrame frame, EntityHandle horror)
    {
        ref readonly var fields = ref frame.Get<CharacterFields>(horror);
        var reach = fields.aimPosition + fields.aimDirection * frame.Tuning.gameplay.maxDistanceDetectKid;
        // The first hit other than the horror itself decides. If that is a wall, the answer is
        // None even when a kid is among the later hits.
        foreach (var hit in frame.Physics.LineCastAll(fields.aimPosition, reach, frame.Setup.layerSetup.horrorRayHit))
            if (hit.Entity != horror)
                return IsLiving(frame, hit.Entity) ? hit.Entity : EntityHandle.None;
        return EntityHandle.None;
    }

    private static bool IsLiving(SimFrame frame, EntityHandle entity) =>
        frame.Has<CharacterFields>(entity) && frame.Get<CharacterFields>(entity).state != CharacterState.Dead;

    // A match has two horrors when the human one arrives after the bot has taken his place. They never catch each
    // other or share a kid, since one duel's end would undo the other's.
    private static bool CanBeCaught(SimFrame frame, EntityHandle entity) =>
        IsLiving(frame, entity)
        && !frame.Has<HorrorRod>(entity)
        && frame.Get<CharacterFields>(entity).state != CharacterState.CatchMiniGame;

    private static void Catch(SimFrame frame, EntityHandle horror, EntityHandle kid, ref HorrorRod rod)
    {
        ref var catcher = ref frame.Get<CharacterFields>(horror);
        ref var caught = ref frame.Get<CharacterFields>(kid);
        var tuning = frame.Tuning.gameplay;
        // Each duel the kid has escaped since it was last fed tilts the start towards the horror.
        // With a step of 0.05 and a limit of 0.6, one escape starts at 0.55, and three would give
        // 0.65 but are held at 0.6.
        var handicap = caught.amountCatches * tuning.horrorCatchMiniGameUpHarder;
        rod.state = RodState.CatchMiniGame;
        rod.timeCatchMiniGame = tuning.horrorCatchMiniGameTime;
        rod.progressCatchMiniGame = Fx.Clamp(Fx.Half + handicap, Fx.Half, tuning.horrorCatchMiniGameLimitUpHarder);
        rod.characterCatched = kid;
        rod.iceCreams--;

        // The pose comes first, while the kid still has its own state; the look and place it sets
        // stay put because a character in a duel is not steered.
        BringFaceToFace(frame, horror, kid, ref caught);
        // Only a free kid can change its posture, so this comes before the change of state.
        if (catcher.isCrouch != caught.isCrouch)
            frame.RaiseInputPressCrouch(kid);
        // Both change together: the horror's state blocks a further attack, and the kid's state
        // blocks being caught and crouching.
        catcher.state = caught.state = CharacterState.CatchMiniGame;

        frame.Events.HorrorStartCatchMiniGame(horror, kid, caught.idCharacter, rod.progressCatchMiniGame);
        frame.Events.HorrorUpdateIceCreams(horror, rod.iceCreams);
    }

    private static void BringFaceToFace(
        SimFrame frame,
        EntityHandle horror,
        EntityHandle kid,
        ref CharacterFields caught
    )
    {
        // This is a copy, so moving the kid below cannot alter the stance it is measured from.
        var stance = frame.Get<Transform3>(horror);
        ref var mind = ref frame.Get<IABehaviour>(horror);
        if (mind.handleByIA)
            mind.frontPlayerPosition = stance.Position;

        ref var place = ref frame.Get<Transform3>(kid);
        // Half a turn from the horror's yaw makes the kid look back at it. The sum is not wrapped:
        // a yaw of 270 is stored as 450, which is the same heading.
        caught.fullRotation.X = stance.Rotation.Yaw + 180;
        place.Rotation = FxQuat.FromYaw(caught.fullRotation.X);
        var (feet, ahead) = (stance.Position + AnkleHeight, stance.Forward);
        // The kid is pulled in front of the horror only if the way there is clear; otherwise it
        // turns where it stands. It keeps its own height in both cases.
        if (!frame.Physics.LineCast(feet, feet + ahead, frame.Setup.layerSetup.checkEnviroment, out _))
            place.Position = (stance.Position + ahead) with { Y = place.Position.Y };

        // A step on the spot frees the kid's body, and with it the camera, from any wall that the thin line missed.
        frame.Get<CharacterMover>(kid).Velocity = FxVec3.Zero;
        // The direction is zero and the velocity has just been cleared, so this call is not meant
        // to carry the kid anywhere.
        frame.Physics.Move(kid, FxVec3.Zero, frame.Setup.layerSetup.checkEnviroment);
        // Announces the look forced on the kid. Once steering resumes, the look from the player's
        // input replaces it.
        frame.Events.CharacterUpdateFullRotation(kid, caught.fullRotation);
    }
}
