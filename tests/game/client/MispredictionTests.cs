/*
 * Plays a match at a chosen lag, stages a moment that the guest can guess wrong, and checks what
 * the HUD, the views and the guest's own fields say afterwards. Each test calls Play first, as
 * that sets the guest and hooks Record to the update event, which then gathers texts and ticks
 * while Game runs the time forward. The duel tests go through SettleDuelNearItsEnd, which fixes
 * the balance and has one side tap just before the time runs out.
 */
using Dov.Art;
using Dov.Client;
using Dov.Foundation;
using Dov.GameKit;
using Dov.Lockstep;
using Dov.Sim;
using Dov.TestKit;
using static Dov.Sim.GameEnums;
using static Dov.Sim.GameEnums.InteractableType;

namespace Dov.Game.Tests;

/// <summary>
/// A client that hears of the match late guesses wrong about the others. Once its corrections have come in, its
/// display must say what a client without a lag says: each case runs without one, and with one.
/// </summary>
public sealed class MispredictionTests : GameTest
{
    /// <summary>
    /// Texts are kept in the order in which they came, so one that was shown by a wrong guess and
    /// then taken back still fails a test.
    /// </summary>
    private readonly List<string> pointsShown = [];
    private readonly List<string> tipsShown = [];
    private readonly List<string> feedShown = [];
    private GuestMatch guest = null!;

    /// <summary>The ticks of the match at which the duel was decided, and at which the feed first had news of it.</summary>
    private int? duelDecided,
        feedTold;

    private static UIManager Hud => UIManager.instance;

    public override void Dispose()
    {
        // The event is static: a handler left on it would go on running, with this test's guest,
        // during later tests.
        EventsManager.OnUpdate -= Record;
        base.Dispose();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void AKidWhomDovsLastTapFeedsIsNeverToldOfPointsForEscaping(int lag)
    {
        Play(lag);
        guest.Grab(guest.Me);
        // A kid's taps lower the balance, so 0.490 starts just on the kid's side of the half and
        // the horror's tap has to carry it across. Until the guest hears of that tap, the duel
        // looks like an escape.
        SettleDuelNearItsEnd(balance: Fx.Milli(490), lastTapBy: guest.Match.Horror);

        Assert.Empty(pointsShown);
        Assert.Contains(Translations.Get("GameTipDamage"), tipsShown);
        Assert.DoesNotContain(Translations.Get("GameTipEscape"), tipsShown);
        Assert.Equal([FedLine(guest.Me)], feedShown);
        Assert.Equal(1, Hud.kidInfoMe.amountHearths);

        // What stands comes with the verified tick, as a synced event does: no later than the lag.
        Assert.InRange(feedTold!.Value - duelDecided!.Value, lag, lag + 2);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void AKidWhoEscapesAtTheLastTickIsReportedAsNeitherFedNorHurt(int lag)
    {
        Play(lag);
        var (kid, card) = (guest.Match.CharacterOf(1), Hud.listKidsTeamInfo[0]);
        guest.Grab(kid);
        // The mirror case: 0.510 would feed the kid, and only the kid's own last tap brings it
        // back under the half.
        SettleDuelNearItsEnd(balance: Fx.Milli(510), lastTapBy: kid);

        Assert.Equal(0, guest.ViewOf(kid).Fields.fatLevel);
        Assert.Empty(feedShown);
        Assert.Equal(KidInfoUI.Hearts, card.amountHearths);
        // The model is checked besides the numbers, because a guessed feeding would also have
        // changed the kid's material.
        Assert.Same(Looks.Default, guest.ViewOf(kid).characterManager!.rodMeshRenderers[0].Material);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void APaintballThatDovSidestepsEarnsNothingAndStunsNobody(int lag)
    {
        Play(lag);
        guest.Give(guest.Me, WeaponPaintball);
        guest.Face(guest.Match.Horror, metres: 8);
        Game.Seconds(1);

        // The horror starts to sidestep just before the shot, with no time run between. A lagging
        // guest still sees him standing in the line of fire and can guess a hit.
        PuppetOf(guest.Match.Horror).Stick = new FxVec2(1, 0);
        InputManager.instance.SetButtonDown(InputManager.ButtonType.Ranged);
        Game.Seconds(1.5f);

        Assert.Equal(0, guest.Mine.hitsFrozen);
        Assert.Empty(pointsShown);
        Assert.Empty(feedShown);
        Assert.Equal(RodState.Normal, guest.Rod.state);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void AUseThatACatchCutShortTicksNoStepAndEarnsNoPoints(int lag)
    {
        Play(lag);
        var machine = guest.Find(KeyMachineSlots);
        guest.Give(guest.Me, FrostconePink);
        guest.StandBefore(machine);
        // The catch is staged before the key is tapped, so the match refuses the use while a
        // lagging guest may still predict it. The cone left in the hand shows that the use did not
        // go through.
        guest.Grab(guest.Me);
        Game.Tap(Key.E);
        Game.Seconds(1.5f);

        Assert.Equal(FrostconePink, guest.Mine.interactableTypeTaken);
        Assert.Empty(pointsShown);
        Assert.DoesNotContain(
            Hud.containerPuzzleInfoKid.GetAll<PuzzleInfoUI>(),
            step => step.IsDone && step.interactableOrigin == FrostconePink
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void ATakeThatACatchCutShortSaysNothingOfPuttingTheHeldItemDown(int lag)
    {
        Play(lag);
        guest.Give(guest.Me, FrostconeGreen);
        guest.StandBefore(guest.Find(FrostconePink));
        guest.Grab(guest.Me);
        Game.Tap(Key.E);
        Game.Seconds(1.5f);

        Assert.Equal(FrostconeGreen, guest.Mine.interactableTypeTaken);
        // Looks for the item's name anywhere in a tip, so the words around it do not matter.
        Assert.DoesNotContain(tipsShown, tip => tip.Contains(Translations.Get("ItemName_FrostconeGreen")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void AHoldThatACatchCutShortEmptiesItsRingAgain(int lag)
    {
        Play(lag);
        guest.Give(guest.Me, MotorcycleWheel);
        guest.StandBefore(guest.Find(VanWheelSlot));
        guest.Grab(guest.Me);
        Keyboard.Feed(Key.E, true);
        Game.Seconds(1.5f);

        // Checked while the key is still down, so that an empty ring is owed to the catch and not
        // to letting go.
        Assert.Equal(0, Hud.interactableHoldTime.Fill);
        Keyboard.Feed(Key.E, false);
    }

    private static string FedLine(EntityHandle kid) =>
        Translations.Format(
            "GameMessage03",
            NameTags.Horror,
            NameTags.Of(SimHost.Game!.Verified.Get<CharacterFields>(kid))
        );

    private void Play(int lag)
    {
        guest = GuestMatch.AsKid(Game.StartAtMenu(), lag);
        // Hooked only once the guest is set, because Record reads it on every update.
        EventsManager.OnUpdate += Record;
    }

    /// <summary>
    /// The cast throws if the character's player is not a Puppet, so this serves only for
    /// characters that the test steers.
    /// </summary>
    private Puppet PuppetOf(EntityHandle character) =>
        (Puppet)guest.Match.Players[guest.Match.Frame.Get<CharacterFields>(character).Player.Index];

    /// <summary>Sets the balance of the running duel, and has one side tap in its last few ticks.</summary>
    private void SettleDuelNearItsEnd(Fx balance, EntityHandle lastTapBy)
    {
        Game.Seconds(1);
        guest.Stage(frame => frame.Get<HorrorRod>(guest.Match.Horror).progressCatchMiniGame = balance);
        // Fewer than four ticks are left when the tap is made. With a lag of 8 its news takes
        // longer than that, so the guest sees the duel end without it.
        Game.Until(() => guest.Rod.timeCatchMiniGame < guest.Match.Frame.DeltaTime * 4);
        guest.Press(lastTapBy, InputButtons.ButtonRodCatchMiniGamePerfect);
        Game.Until(() => guest.Rod.state == RodState.Normal);
        // The rod may be back to normal by a wrong guess; the extra second lets the correction and
        // its messages arrive.
        Game.Seconds(1);
    }

    /// <summary>Notes each text that the points box, the tip box and the feed take on.</summary>
    private void Record()
    {
        // Any update that finds the duel running clears duelDecided, so an end that was guessed
        // and then taken back does not count. Normal at tick 10, a duel from 20 and normal again
        // at 300 leave 300, and later ticks do not move it.
        var tick = guest.Match.Frame.Tick;
        if (guest.Rod.state == RodState.CatchMiniGame)
            duelDecided = null;
        else
            duelDecided ??= tick;
        if (feedTold is null && Hud.panelMessages.Object.Children.Count > 0)
            feedTold = tick;
        Note(pointsShown, Hud.messageInteractableUIPoints.messageText.Text);
        Note(tipsShown, Hud.messageInteractableUI.messageText.Text);
        // A child without a label is skipped, and one with several makes SingleOrDefault throw.
        // Lines stay in the panel over many updates, hence the check against the whole list.
        foreach (var line in Hud.panelMessages.Object.Children)
            if (line.GetAll<Label>().SingleOrDefault()?.Text is { } text && !feedShown.Contains(text))
                feedShown.Add(text);

        static void Note(List<string> shown, string text)
        {
            // Only the last entry is compared: A, A, blank, A is noted once, while A, B, A is
            // noted as three.
            if (text != "" && (shown.Count == 0 || shown[^1] != text))
                shown.Add(text);
        }
    }
}
