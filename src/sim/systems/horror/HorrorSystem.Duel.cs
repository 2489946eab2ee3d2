/*
 * Plays and settles the duel between a horror and the kid it caught. progressCatchMiniGame is the
 * balance: the horror's taps raise it, kids' taps lower it, and it is decided at 0 or 1.
 * CheckCatchMiniGame stuns the horror and passes the kid on to LetGo, which frees it at once, or
 * to Feed, which makes it fatter. Feed then either starts a pause that CharacterSetupSystem counts
 * down or, at the highest fat level, calls PutOut.
 */
namespace Dov.Sim;

public sealed partial class HorrorSystem : IOnInputPressRodCatchMiniGame
{
    /// <summary>
    /// A kid's tap goes to the duel that holds it. Any kid's taps count, and so do taps outside a duel: the next catch
    /// sets the balance anew.
    /// </summary>
    public void OnInputPressRodCatchMiniGame(SimFrame frame, EntityHandle character, Bool32 good, Bool32 perfect)
    {
        var byHorror = frame.Has<HorrorRod>(character);
        var horror = byHorror ? character : TarneloTools.FindHorrorOf(frame, character);
        if (horror.IsNone)
            return;

        ref var rod = ref frame.Get<HorrorRod>(horror);
        // With a tap worth 0.02, good moves the balance by 0.02 and perfect by 0.04. A signal with
        // neither flag moves nothing but still raises the update event.
        var push =
            frame.Tuning.gameplay.horrorCatchMiniGameTap
            * (
                good ? 1
                : perfect ? 2
                : 0
            );
        rod.progressCatchMiniGame += byHorror ? push : -push;
        var kid = byHorror ? rod.characterCatched : character;
        frame.Events.HorrorUpdateCatchMiniGame(horror, kid, character, good, rod.progressCatchMiniGame);
    }

    /// <summary>
    /// The bounds are inclusive, and taps are not clamped, so the balance may lie beyond 0 or 1
    /// when this is asked.
    /// </summary>
    private static bool IsDecided(in HorrorRod rod) => rod.progressCatchMiniGame <= 0 || rod.progressCatchMiniGame >= 1;

    /// <summary>Settles a duel. It stuns the horror whoever wins, and an even balance goes to the kid.</summary>
    private static void CheckCatchMiniGame(SimFrame frame, EntityHandle horror, ref HorrorRod rod)
    {
        Stun(frame, ref rod);
        // The balance need not have reached an end: 0.6 is enough for the horror.
        if (rod.progressCatchMiniGame > Fx.Half)
            Feed(frame, horror, rod.characterCatched);
        else
            LetGo(frame, horror, rod.characterCatched);
    }

    private static void LetGo(SimFrame frame, EntityHandle horror, EntityHandle kid)
    {
        CharacterSetupSystem.AwardPoints(frame, kid, frame.Tuning.finalPoints.kidWinMinigame);
        ref var fields = ref frame.Get<CharacterFields>(kid);
        fields.state = CharacterState.Normal;
        // Raises the handicap with which Catch opens this kid's next duel.
        fields.amountCatches++;
        fields.encountersFat++;
        AnnounceWinner(frame, horror, kid, horrorWon: false);
    }

    private static void Feed(SimFrame frame, EntityHandle horror, EntityHandle kid)
    {
        ref var fields = ref frame.Get<CharacterFields>(kid);
        // Being fed clears the handicap, so the next duel starts even at one half.
        fields.amountCatches = 0;
        fields.fatLevel++;
        AnnounceWinner(frame, horror, kid, horrorWon: true);
        // With a maxFatLevel of 3 the third feeding puts the kid out. The return matters: the code
        // below would replace Dead with the pause state, and the kid would come back as Normal
        // when the timer ran out.
        if (fields.fatLevel >= frame.Tuning.gameplay.maxFatLevel)
        {
            PutOut(frame, horror, kid, ref fields);
            return;
        }

        frame.Get<CharacterFields>(horror).encountersFat++;
        CharacterSetupSystem.AwardPoints(frame, horror, frame.Tuning.finalPoints.rodFat);
        frame.Events.CharacterUpdateFatLevel(horror, kid, fields.idCharacter, fields.fatLevel);
        fields.state = CharacterState.CatchMiniGameFinish;
        // CharacterSetupSystem counts this down and then makes the kid Normal, so state and timer
        // must be set together.
        fields.timeCatchMinigameFinish = frame.Tuning.gameplay.horrorCatchMiniGameTimeKidIceCream;
    }

    private static void PutOut(SimFrame frame, EntityHandle horror, EntityHandle kid, ref CharacterFields fields)
    {
        // Must precede the defeat signal: its handler in GameControllerSystem ends the match only
        // if it finds every kid Dead, this one included.
        fields.state = CharacterState.Dead;
        // For a horror this counter goes up with each kid put out, where for a kid it counts
        // solved puzzles.
        frame.Get<CharacterFields>(horror).puzzlesDefeated++;
        CharacterSetupSystem.AwardPoints(frame, horror, frame.Tuning.finalPoints.rodKillKid);
        frame.RaiseCharacterDefeated(kid);
        frame.RaiseCharacterKill(horror, kid);
        // Sent as if the kid had pressed the drop button, so the usual drop handling applies to
        // what it carries.
        frame.RaiseInputPressDrop(kid);
        frame.Events.CharacterUpdateFatLevel(horror, kid, fields.idCharacter, fields.fatLevel);
        frame.Events.CharacterDead(horror, kid, fields.idCharacter);
    }

    /// <summary>
    /// Feed and LetGo both report here, once as an event and once as a signal for other systems.
    /// The signal names the horror only.
    /// </summary>
    private static void AnnounceWinner(SimFrame frame, EntityHandle horror, EntityHandle kid, bool horrorWon)
    {
        frame.Events.HorrorFinishCatchMiniGame(horror, kid, horrorWon);
        frame.RaiseCharacterFinishMinigame(horror, horrorWon);
    }
}
