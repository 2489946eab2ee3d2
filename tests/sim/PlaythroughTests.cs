/*
 * Plays matches with scripted, lagging, fumbling, random or idle kids and checks who wins, how
 * long it takes and which events came up. Most tests go through PlayToEnd, which steps the match,
 * hands its events to the test's callback and returns whether the horror won; it also fails a
 * match that runs too long, lets a body escape or leaves the bot stuck. Seeds are fixed, so a
 * changed result points to changed rules, content or players.
 */
using static Dov.Sim.GameEnums.InteractableType;

namespace Dov.Sim.Tests;

/// <summary>Whole matches on the real map, driven by inputs and commands alone.</summary>
public class PlaythroughTests
{
    /// <summary>
    /// Any change to the rules, the content or the scripted kid moves this; <c>scripts/pin-checksum</c> writes the new
    /// value. If the test fails on one machine only, that machine cannot play with the others.
    /// </summary>
    private const string PinnedChecksum = "e12901280ff08e39";

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ALoneKidWinsByTheWholePuzzleChain(int seed)
    {
        var match = new PlayedMatch(seed, withBot: false, new ScriptedKid(KidStyle.Careful, seed));
        var used = new HashSet<InteractableType>();

        // Events of other kinds are entered as None, which does no harm: the check below looks
        // only for chain items missing from the set, not for extra entries or the order of use.
        var horrorWon = PlayToEnd(
            match,
            raised => used.Add((raised as EventCharacterUseInteractable)?.interactableDestinyType ?? None)
        );

        InteractableType[] chain =
        [
            Locker,
            BaseButtonLost,
            Trash,
            KeyMachineSlots,
            KeyMachineButton,
            MotorcycleWheelSlot,
            VanWheelSlot,
            VanPetrolSlot,
            VanKeySlot,
        ];
        Assert.True(match.KidsWon && !horrorWon);
        Assert.Empty(chain.Except(used));
    }

    /// <summary>
    /// With 4 and 4, an input taken at tick 8 is repeated for four ticks and reaches the match at
    /// ticks 12 to 15.
    /// </summary>
    [Theory]
    [InlineData(8, 1)]
    [InlineData(4, 4)]
    public void KidsStillWinOverASlowLinkAndAtALowFrameRate(int ticksOfDelay, int ticksPerFrame)
    {
        var kids = PlayedMatch
            .Kids(2, KidStyle.Swift, seed: 0)
            .Select(kid => new LaggingPlayer(kid, ticksOfDelay, ticksPerFrame));
        var match = new PlayedMatch(seed: 8, withBot: false, [.. kids]);

        Assert.False(PlayToEnd(match, _ => { }));
        Assert.InRange(match.Seconds, 0, 150);
    }

    [Fact]
    public void KidsWhoKeepThrowingTheirItemsAboutCanStillWin()
    {
        var match = new PlayedMatch(
            4,
            withBot: false,
            new FumblingPlayer(1, soberFromTick: 9000),
            new FumblingPlayer(2, soberFromTick: 9000)
        );
        var drops = 0;

        Assert.False(
            PlayToEnd(match, raised => drops += raised is EventInteractableShowFXDrop && match.Seconds > 1 ? 1 : 0)
        );
        Assert.True(drops > 5, $"Only {drops} items were thrown.");
    }

    [Theory]
    [InlineData(WeaponRevolver)]
    [InlineData(WeaponPaintball)]
    [InlineData(WeaponMicrowave)]
    public void AKidGetsAWeaponStunsTheBotWithItAndReloads(InteractableType weapon)
    {
        var hunter = new ScriptedKid(KidStyle.Swift with { Weapon = weapon });
        var match = new PlayedMatch(seed: 5, withBot: true, hunter, new IdlePlayer());
        var stuns = 0;

        // The condition itself adds up the stuns, so it relies on being run once per step, while
        // Events holds that step's events. More stuns than one load has shots take a reload: with
        // a load of 3, the wait would end at the fourth.
        match.PlayUntil(
            () => (stuns += match.Events.ToArray().OfType<EventHorrorInitStun>().Count()) > ChargeOf(weapon),
            seconds: 400
        );

        Assert.True(stuns > ChargeOf(weapon), $"It stunned the bot {stuns} times.");
        // The wait ends on the step of the last stun, so the horror is still under its effect.
        Assert.Equal(RodState.Stunned, match.Frame.Get<HorrorRod>(match.Horror).state);
        Assert.Equal(weapon, match.Frame.Get<CharacterFields>(match.CharacterOf(0)).interactableTypeTaken);
    }

    [Fact]
    public void TheBotPutsIdleKidsOutAndWins()
    {
        var match = new PlayedMatch(seed: 6, withBot: true, new IdlePlayer(), new IdlePlayer());
        var (refills, putOut) = (0, 0);

        var horrorWon = PlayToEnd(
            match,
            raised =>
            {
                refills += raised is EventHorrorFridgeActive fridge && fridge.active ? 1 : 0;
                putOut += raised is EventCharacterDead ? 1 : 0;
            }
        );

        Assert.True(horrorWon);
        Assert.Equal(2, putOut);
        Assert.True(refills >= 2, "Four feedings take more than one visit to a fridge.");
    }

    [Fact]
    public void TheHorrorWinsWhenTheClockRunsOut()
    {
        var match = new PlayedMatch(seed: 7, withBot: false, new IdlePlayer(), new IdlePlayer());
        var tuning = match.Frame.Tuning.gameplay;

        Assert.True(PlayToEnd(match, _ => { }));
        // Both sides are cut to whole seconds, so a fraction of a second by which the last tick
        // overshoots does not count.
        Assert.Equal(
            (tuning.gameplaySeconds + tuning.extraTimePerPlayer * 3 + 15).FloorToInt(),
            match.Frame.Match.timeGame.FloorToInt()
        );
    }

    [Fact]
    public void CareBeatsTheBotMoreOftenThanNotAndCarelessnessLoses()
    {
        Assert.InRange(WinsOf(KidStyle.Careful), 4, 6);
        Assert.InRange(WinsOf(KidStyle.Careless), 0, 1);

        // Plays seeds 0 to 5, giving the same seed to the match and its kids, and counts a match
        // that the horror did not win as theirs.
        static int WinsOf(KidStyle style) =>
            Enumerable
                .Range(0, 6)
                .Count(seed => !PlayToEnd(new(seed, withBot: true, PlayedMatch.Kids(2, style, seed)), _ => { }));
    }

    [Fact]
    public void AKnownMatchEndsOnThePinnedChecksum()
    {
        var match = new PlayedMatch(
            seed: 2024,
            withBot: true,
            new ScriptedKid(KidStyle.Careless, seed: 1),
            new ScriptedKid(KidStyle.Careless, seed: 2),
            new ScriptedKid(KidStyle.Careless with { Weapon = WeaponRevolver }, seed: 3),
            new RandomPlayer(seed: 4)
        );

        var seen = new HashSet<Type>();

        PlayToEnd(match, raised => seen.Add(raised.GetType()));

        // A match in which little happens would vouch for little of the arithmetic.
        Assert.Superset(new HashSet<Type> { typeof(EventHorrorFinishCatchMiniGame), typeof(EventHorrorDamage) }, seen);
        // The x16 format gives 16 lower-case hex digits with leading zeros, the form in which the
        // constant is written.
        Assert.Equal(PinnedChecksum, $"{match.Frame.Checksum():x16}");
    }

    private static int ChargeOf(InteractableType weapon) =>
        SimContent.Shared.Tuning.listWeapons[weapon.WeaponIndex()].chargeAmmo;

    /// <returns>Whether the horror won.</returns>
    private static bool PlayToEnd(PlayedMatch match, Action<SimEvent> onEvent)
    {
        var watch = new MatchWatch(match.Frame);
        while (!match.HasEnded)
        {
            // Without this limit, a match that never ends would keep the loop running for ever.
            Assert.True(match.Seconds < 900, "The match does not end.");
            match.Step();
            watch.Observe();
            foreach (var raised in match.Events)
                onEvent(raised);
        }
        Assert.Empty(watch.EscapedBodies);
        Assert.InRange(watch.LongestBotStallTicks, 0, 15 * PlayedMatch.TicksPerSecond);
        // Events still holds those of the last step, among them the one that ended the match;
        // Single fails if there is none or a second.
        return match.Events.ToArray().OfType<EventEndGame>().Single().winRod;
    }

    private sealed class LaggingPlayer(IPlayer player, int ticksOfDelay, int ticksPerFrame) : IPlayer
    {
        /// <summary>
        /// Filled with ticksOfDelay blank inputs, so the first ones out are blank and the queue
        /// keeps that length between calls.
        /// </summary>
        private readonly Queue<Input> underway = new(new Input[ticksOfDelay]);
        private Input latest;

        public Input InputFor(SimFrame frame, EntityHandle character)
        {
            if (frame.Tick % ticksPerFrame == 0)
                latest = player.InputFor(frame, character);
            // Adding before taking lets a delay of 0 work: the queue is then empty and hands the
            // new input straight back.
            underway.Enqueue(latest);
            return underway.Dequeue();
        }
    }
}
