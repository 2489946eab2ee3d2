/*
 * Advances each character once per tick: horrors go through UpdateHorror, and the rest only
 * through Thaw. A horror is in one RodState at a time, and the timer belonging to that state
 * decides when he leaves it. Input, station and damage handlers set the state and its timer, and
 * the tick counts it down.
 */
namespace Dov.Sim;

/// <summary>
/// The horror's abilities, the same for a player and for the bot. This file runs his timers and has the stun; the others
/// have the catch with its duel, the freeze skill, and the fridges and tubes.
/// </summary>
public sealed partial class HorrorSystem : TickSystem, IOnCharacterDamage
{
    public override void Update(SimFrame frame)
    {
        // The isHorror flag and the HorrorRod component must go together, since the rod is fetched
        // here without a check.
        foreach (var row in frame.All<CharacterFields>())
            if (row.Value.isHorror)
                UpdateHorror(frame, row.Entity, ref frame.Get<HorrorRod>(row.Entity));
            else
                Thaw(frame, row.Entity, ref row.Value);
    }

    public void OnCharacterDamage(
        SimFrame frame,
        EntityHandle characterSource,
        EntityHandle characterTarget,
        FxVec3 hitPoint
    )
    {
        ref var target = ref frame.Get<CharacterFields>(characterTarget);
        if (!target.isHorror || target.state is not (CharacterState.Normal or CharacterState.CatchMiniGame))
            return;

        ref var rod = ref frame.Get<HorrorRod>(characterTarget);
        // Hits in the states not listed do nothing, so a stunned horror can't have his stun
        // prolonged, and one in a tube isn't hurt.
        switch (rod.state)
        {
            case RodState.Normal or RodState.SkillAnimation:
                // A stun that cuts off the skill's animation leaves skillActive and
                // skillTimeRemain alone, so the skill goes on cooling down meanwhile.
                Stun(frame, ref rod);
                frame.Events.HorrorInitStun(characterTarget);
                frame.Events.HorrorDamage(characterSource, characterTarget);
                break;
            case RodState.CatchMiniGame:
                // The duel's own countdown frees the kid later in this tick.
                rod.progressCatchMiniGame = rod.timeCatchMiniGame = 0;
                frame.Events.HorrorDamage(characterSource, characterTarget);
                break;
        }
    }

    private static void UpdateHorror(SimFrame frame, EntityHandle horror, ref HorrorRod rod)
    {
        DetectKid(frame, horror, ref rod);
        // The skill cools down in every rod state, which is why this stands outside the switch.
        CoolSkillDown(frame, horror, ref rod);

        var elapsed = frame.DeltaTime;
        // Each guard counts its timer down only while its own state holds; the timers of the other
        // states stand still.
        switch (rod.state)
        {
            case RodState.SkillAnimation when Countdown.RunsOut(ref rod.skillTimeAnimation, elapsed):
                rod.state = RodState.Normal;
                break;
            case RodState.UsingTube when Countdown.RunsOut(ref rod.timeInTube, elapsed):
                LeaveTube(frame, horror, ref rod);
                break;
            case RodState.UsingFridge when Countdown.RunsOut(ref rod.fridgeTimeAnimation, elapsed):
                CloseFridge(frame, horror, ref rod);
                break;
            case RodState.CatchMiniGame when Countdown.RunsOut(ref rod.timeCatchMiniGame, elapsed) || IsDecided(rod):
                CheckCatchMiniGame(frame, horror, ref rod);
                break;
        }

        // Tested after the switch, so it sees the state that the cases left: a stun begun by one
        // of them would start counting in this same tick.
        if (rod.state == RodState.Stunned && Countdown.RunsOut(ref rod.timeStunned, elapsed))
        {
            ReturnToNormal(frame, horror, ref rod);
            frame.Events.HorrorFinishStun(horror);
        }
    }

    private static void Stun(SimFrame frame, ref HorrorRod rod) =>
        (rod.state, rod.timeStunned) = (RodState.Stunned, frame.Tuning.gameplay.horrorTimeStunned);

    /// <summary>
    /// Resets both states, for the ways out that may find the character's own state changed, such
    /// as the fridge. The ends of the skill animation and the tube reset only the rod's.
    /// </summary>
    private static void ReturnToNormal(SimFrame frame, EntityHandle horror, ref HorrorRod rod)
    {
        rod.state = RodState.Normal;
        frame.Get<CharacterFields>(horror).state = CharacterState.Normal;
    }
}
