/*
 * Checks how a match starts, speeds up, ends and picks its winner, by playing short scenarios on a
 * simulated TestMatch. A test builds the match from a Hall setup, acts through the kid and horror
 * helpers, lets time pass with Wait or Step, then reads the frame state and the recorded events.
 * Waits add up within a test, so their order matters. Events stay countable after they are raised,
 * which is how a second ending would show up.
 */
using static Dov.Sim.GameEnums.InteractableType;

namespace Dov.Sim.Tests;

public class MatchFlowTests
{
    private static readonly Hall Brief = new()
    {
        Gameplay = tuning => tuning with { gameplaySeconds = 10, extraTimePerPlayer = 2, brustSeconds = 5 },
    };

    [Fact]
    public void TheMatchWaitsForMissingPlayersAndThenGivesTheHorrorToTheBot()
    {
        // One of two places is filled, so the start is held back for WaitStart; the two waits of 1
        // below add up to that 2.
        var match = new TestMatch(
            new() { Players = [0], Setup = setup => setup with { totalPlayers = 2, enableIA = true, WaitStart = 2 } }
        );
        match.Wait(1);
        Assert.False(match.Frame.Match.started);

        match.Wait(1);
        Assert.Single(match.Events<EventInitGame>());
        var bot = match.Frame.Get<CharacterFields>(TarneloTools.FindHorror(match.Frame));
        Assert.Equal(("DOV", 100, PlayerSlot.None), (bot.nickName.ToString(), bot.idCharacter, bot.Player));
        Assert.False(GameControllerSystem.IsPractice(match.Frame));
    }

    [Fact]
    public void AFullMatchStartsAtOnceAndNeedsNoBot()
    {
        var match = new TestMatch(new() { Setup = setup => setup with { enableIA = true } });
        Assert.True(match.Frame.Match.started);
        Assert.Single(match.Frame.All<HorrorRod>());
    }

    [Fact]
    public void TheRushComesBeforeTheEndAndEachEmptySlotAddsTime()
    {
        var match = new TestMatch(Brief);
        // 10 + 6 + 15 = 31, so the three waits below stop at 25.5, 30.5 and 32.5: before the rush,
        // between rush and end, and past the end.
        const int Limit = 10 + 3 * 2 + 15;

        match.Wait(Limit - 5 - Fx.Half);
        Assert.Empty(match.Events<EventBrust>());
        match.Wait(5);
        Assert.Single(match.Events<EventBrust>());
        Assert.False(match.Frame.Match.ended);
        match.Wait(2);
        Assert.True(Assert.Single(match.Events<EventEndGame>()).winRod);
    }

    [Fact]
    public void PracticeHasNoRushAndNoTimeLimit()
    {
        var match = new TestMatch(Brief with { Players = [0] });
        // 60 is well past the 31 at which the same clock settings end a match in the test above.
        match.Wait(60);
        Assert.False(match.Frame.Match.brust || match.Frame.Match.ended);
    }

    [Fact]
    public void TheKidsWinOnceBothTheVanAndTheButtonAreUsedAndThenNobodyMoves()
    {
        var match = new TestMatch(new() { Players = [0, 1] });
        var van = match.Place(Van);
        foreach (
            var (slot, part) in new[]
            {
                (VanKeySlot, KeyWagon),
                (VanPetrolSlot, PetrolCan),
                (VanWheelSlot, MotorcycleWheel),
            }
        )
        {
            // Runs before each part is fitted, so the van is tried with zero, one and two parts
            // and must refuse every time.
            match.Kid().Use(van);
            Assert.False(match.Frame.Match.interactableVan);
            match.Kid().Holding(part).Use(match.Place(slot));
        }
        match.Kid().Use(van);
        Assert.Empty(match.Events<EventEndGame>());

        match.Kid(1).Holding(ButtonLost).Use(match.Place(BaseButtonLost));
        Assert.False(Assert.Single(match.Events<EventEndGame>()).winRod);
        Assert.Empty(match.All(BaseButtonLost));

        var before = match.Kid().Walking(0, 1).Position;
        match.Wait(1);
        Assert.Equal(before, match.Kid().Position);
    }

    [Fact]
    public void AMatchLostOnTheClockStaysLostWhenTheLastPuzzleIsUsedAfterwards()
    {
        var match = new TestMatch(Brief with { Players = [0, 1] });
        // Marks the van half as done, leaving the button as the only missing step; otherwise the
        // late press could not have won anyway.
        match.Frame.Match.interactableVan = true;
        var kid = match.Kid().Holding(ButtonLost).Before(match.Place(BaseButtonLost));
        match.Wait(10 + 3 * 2 + 15);
        Assert.True(Assert.Single(match.Events<EventEndGame>()).winRod);

        kid.Press(InputButtons.ButtonInteractable);
        // The button still leaves the kid's hand, so the press did take effect, yet the count
        // stays at the one ending raised by the clock.
        Assert.Equal((None, 1), (kid.Held, match.Events<EventEndGame>().Count()));
        Assert.True(GameControllerSystem.HorrorWon(match.Frame.Match));
    }

    [Fact]
    public void APlayerWhoseConnectionIsLostLetsGoOfTheItem()
    {
        var match = new TestMatch();
        match.Kid().Holding(PetrolCan).Flags = InputFlags.None;
        match.Step();

        Assert.Equal(None, match.Kid().Held);
        Assert.Single(match.All(PetrolCan));
    }
}
