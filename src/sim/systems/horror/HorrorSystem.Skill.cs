/*
 * Freezes kids in a sphere ahead of the horror when he presses the skill button, and later undoes
 * it. The press starts two timers on HorrorRod: UpdateHorror counts down the animation, and
 * CoolSkillDown counts down the skill itself. Each frozen kid carries a timer of his own, which
 * Update hands to Thaw every tick.
 */
namespace Dov.Sim;

public sealed partial class HorrorSystem : IOnInputPressRodSkill
{
    public void OnInputPressRodSkill(SimFrame frame, EntityHandle character)
    {
        if (!frame.Has<HorrorRod>(character))
            return;
        ref var rod = ref frame.Get<HorrorRod>(character);
        // Both tests are needed. The state is Normal again once the animation ends, while
        // skillActive blocks another press until skillTimeRemain has run out too.
        if (rod.state != RodState.Normal || rod.skillActive)
            return;

        var tuning = frame.Tuning.gameplay;
        rod.skillActive = true;
        rod.state = RodState.SkillAnimation;
        rod.skillTimeRemain = tuning.horrorSkillTime;
        rod.skillTimeAnimation = tuning.horrorSkillTimeAnimation;

        // The offset is in the horror's own space, so the sphere follows his facing. With a
        // distance of 3 and a radius of 2 it reaches from 1 to 5 units ahead.
        var center = frame.Get<Transform3>(character).ToWorld(FxVec3.Forward * tuning.horrorSkillDistance);
        var frozeAny = false;
        foreach (
            var other in frame.Physics.OverlapSphere(
                center,
                tuning.horrorSkillRadius,
                frame.Setup.layerSetup.horrorRayHit
            )
        )
        {
            // A horror never thaws, so he is never frozen either.
            if (!IsLiving(frame, other) || frame.Has<HorrorRod>(other))
                continue;
            Freeze(frame, character, other);
            frozeAny = true;
        }
        frame.Events.HorrorActiveSkill(character, active: true, frozeAny);
    }

    private static void Freeze(SimFrame frame, EntityHandle horror, EntityHandle kid)
    {
        ref var frozen = ref frame.Get<CharacterFields>(kid);
        frozen.isFreeze = true;
        frozen.timeFreeze = frame.Tuning.gameplay.horrorSkillFreezeTime;
        ref var caster = ref frame.Get<CharacterFields>(horror);
        caster.hitsFrozen++;
        caster.totalPoints += frame.Tuning.finalPoints.rodFrozen;
        frame.Events.HorrorSkillFreeze(kid, active: true);
    }

    private static void Thaw(SimFrame frame, EntityHandle kid, ref CharacterFields fields)
    {
        // The order of the tests matters: the timer is only touched while the kid is frozen.
        if (!fields.isFreeze || !Countdown.RunsOut(ref fields.timeFreeze, frame.DeltaTime))
            return;
        fields.isFreeze = false;
        frame.Events.HorrorSkillFreeze(kid, active: false);
    }

    private static void CoolSkillDown(SimFrame frame, EntityHandle horror, ref HorrorRod rod)
    {
        // The multiplier speeds up this countdown alone, not the animation's. At a rate of 2, a
        // skill time of 10 seconds is over after 5.
        var rate = frame.Match.brust ? frame.Tuning.gameplay.horrorSkillSpeedMultiplier : Fx.One;
        if (!rod.skillActive || !Countdown.RunsOut(ref rod.skillTimeRemain, frame.DeltaTime * rate))
            return;
        rod.skillActive = false;
        frame.Events.HorrorActiveSkill(horror, active: false, hit: false);
    }
}
