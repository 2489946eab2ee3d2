/*
 * Checks the horror's side of the rules: catching a kid, the tapping duel that follows, feeding,
 * the stun, the freezing skill and the tubes. Most tests begin with Catch, which arms the horror,
 * places it south of a kid and presses attack; the duel's progress then starts at a half or above,
 * rises with the horror's taps and falls with the kids'. The results are read from the character
 * fields, the rod state and the events the match has gathered. A duel leaves the horror stunned
 * when the kid escapes, so a further catch has to wait until that time has passed.
 */
using static Dov.Sim.GameEnums.InteractableType;
using static Dov.Sim.InputButtons;

namespace Dov.Sim.Tests;

public class HorrorTests
{
    private static readonly Hall TwoKids = new() { Players = [0, 1, CharacterIds.Horror] };

    [Fact]
    public void ACatchNeedsAnIceCreamAndTheFridgeRefillsThem()
    {
        var match = new TestMatch();
        // Without an ice cream the attack is answered by an event of its own and the kid stays as
        // it was.
        match.Horror.At(0, -1.5).Facing(match.Kid()).Press(ButtonRodAttack);
        Assert.Single(match.Events<EventHorrorAttackNoIce>());
        Assert.Equal(CharacterState.Normal, match.Kid().Fields.state);

        // Starting from one and not from zero shows that the fridge sets the count to the full
        // number and does not add to it.
        match.Horror.Rod.iceCreams = 1;
        match.Horror.Use(match.Place(Frigo));
        Assert.Equal(RodState.UsingFridge, match.Horror.Rod.state);
        match.Wait(match.Tuning.horrorFridgeTimeAnimation);
        Assert.Equal(
            (RodState.Normal, match.Tuning.horrorIceCreams),
            (match.Horror.Rod.state, match.Horror.Rod.iceCreams)
        );
    }

    [Fact]
    public void NoKidIsCaughtThroughAWall()
    {
        // The horror attacks from 1.5 m, so a wall at -0.8 stands about halfway between the two.
        var match = new TestMatch(new() { Boxes = [Hall.WallAt(-0.8)] });
        Catch(match, match.Kid());
        Assert.Empty(match.Events<EventHorrorTriggerKid>());
        Assert.Empty(match.Events<EventHorrorStartCatchMiniGame>());
    }

    [Fact]
    public void AKidWhoIsOutHidesTheOneBehindIt()
    {
        var match = new TestMatch(TwoKids);
        // The fallen kid lies 0.7 m in front of the other, on the line from the horror at -1.5.
        // The attack stops at it, although it cannot be caught itself.
        var fallen = match.Kid(1);
        (fallen.Position, fallen.Fields.state) = (
            match.Kid().Position - FxVec3.Forward * Fx.Milli(700),
            CharacterState.Dead
        );
        Catch(match, match.Kid());
        Assert.Empty(match.Events<EventHorrorStartCatchMiniGame>());
    }

    [Fact]
    public void ACaughtKidIsPulledCloseTurnedRoundAndTakesTheHorrorsPosture()
    {
        var match = new TestMatch();
        var kid = match.Kid().Press(ButtonCrouch);
        Catch(match, kid);

        // The kid ends one metre ahead of the horror, within 50 mm. The horror looks along yaw 0,
        // so a kid turned to face it has a yaw of about 180.
        Assert.True(FxVec3.Distance(kid.Position, match.Horror.Position + FxVec3.Forward) < Fx.Milli(50));
        Assert.InRange(
            Assert.Single(match.Events<EventCharacterUpdateFullRotation>()).newFullRotation.X.RoundToInt(),
            178,
            182
        );
        // The kid crouched before the catch and the horror stands, so it has to be standing now.
        Assert.False(kid.Fields.isCrouch);
    }

    [Fact]
    public void ACaughtKidIsNotLeftHalfInsideAWall()
    {
        // A fence, unlike the wall above, lets the catch through. One metre ahead of the horror
        // would be -0.5, only 0.1 m from the fence at -0.4, so the kid has to be set down nearer
        // to the horror, beyond -0.69.
        var match = new TestMatch(new() { Boxes = [Hall.WallAt(-0.4, Layers.Fence)] });
        var horror = match.Horror.At(0, -1.5).Facing(match.Kid());
        horror.Rod.iceCreams = 1;
        // The attack is raised straight on the frame and not pressed, so the position is read
        // before another tick can move anyone.
        match.Frame.RaiseInputPressRodAttack(horror.Entity);

        Assert.True(match.Kid().Position.Z < Fx.Milli(-690), $"The kid stands at {match.Kid().Position}.");
    }

    [Fact]
    public void TheBotHoldsItsPlaceForTheDuelEvenWithAWallAhead()
    {
        var match = new TestMatch(new() { Boxes = [Hall.WallAt(-0.8, Layers.Fence)] });
        var horror = match.Horror.At(0, -1.5).Facing(match.Kid());
        horror.Rod.iceCreams = 1;
        // With this flag the kid is not pulled: it stays at the origin, and the place kept for the
        // duel is the horror's own.
        match.Frame.Get<IABehaviour>(horror.Entity).handleByIA = true;
        match.Frame.RaiseInputPressRodAttack(horror.Entity);

        Assert.Equal(horror.Position, match.Frame.Get<IABehaviour>(horror.Entity).frontPlayerPosition);
        Assert.Equal(FxVec3.Zero, match.Kid().Position);
    }

    [Fact]
    public void AnEvenDuelGoesToTheKidAndEachEscapeMakesTheNextHarder()
    {
        var match = new TestMatch();
        Catch(match, match.Kid());
        // Nobody taps, so the progress is still at its starting half when the time runs out, and
        // that counts as a win for the kid.
        match.Wait(match.Tuning.horrorCatchMiniGameTime);
        Assert.False(Assert.Single(match.Events<EventHorrorFinishCatchMiniGame>()).winRod);
        Assert.Equal((CharacterState.Normal, RodState.Stunned), (match.Kid().Fields.state, match.Horror.Rod.state));

        match.Wait(match.Tuning.horrorTimeStunned);
        Catch(match, match.Kid());
        // The first escape has raised the start by one step above the half.
        Assert.Equal(Fx.Half + match.Tuning.horrorCatchMiniGameUpHarder, match.Horror.Rod.progressCatchMiniGame);
    }

    [Fact]
    public void ADuelStartsNoHigherThanTheLimitHoweverOftenTheKidEscaped()
    {
        var match = new TestMatch();
        // Fifty earlier catches are written in directly; at one step each they would lift the
        // start past the limit, so the limit itself is expected.
        match.Kid().Fields.amountCatches = 50;
        Catch(match, match.Kid());
        Assert.Equal(match.Tuning.horrorCatchMiniGameLimitUpHarder, match.Horror.Rod.progressCatchMiniGame);
    }

    [Fact]
    public void AnyKidsTapsCountAndPerfectOnesCountTwice()
    {
        var match = new TestMatch(TwoKids);
        Catch(match, match.Kid());
        match.Horror.Press(ButtonRodCatchMiniGameGood);
        // The second kid is not the one caught, yet its tap counts. One good tap up and one
        // perfect tap down, worth two, leave the half less one tap.
        match.Kid(1).Press(ButtonRodCatchMiniGamePerfect);

        Assert.Equal(Fx.Half - match.Tuning.horrorCatchMiniGameTap, match.Horror.Rod.progressCatchMiniGame);
    }

    [Fact]
    public void AKidsTapsGoToTheDuelThatHoldsItWhenAHumanHorrorJoinsAfterTheBot()
    {
        var match = new TestMatch(
            new()
            {
                Players = [0, CharacterIds.Horror],
                Late = [1],
                Setup = setup => setup with { enableIA = true, WaitStart = 1 },
            }
        );
        // Gives the bot time to enter before the human joins, so that two horrors are present and
        // the taps could go to the wrong one.
        match.Wait(1);
        var bot = TarneloTools.FindHorror(match.Frame);
        var human = match.Join(1);
        Assert.NotEqual(bot, human.Entity);

        Catch(match, match.Kid());
        // The human's tap lifts the progress first, so the kid has to pull it all the way down to
        // zero to end the duel.
        human.Press(ButtonRodCatchMiniGameGood);
        while (human.Rod.state == RodState.CatchMiniGame)
            match.Kid().Press(ButtonRodCatchMiniGamePerfect);

        var end = Assert.Single(match.Events<EventHorrorFinishCatchMiniGame>());
        Assert.Equal((human.Entity, false), (end.horror, (bool)end.winRod));
        Assert.True(human.Rod.progressCatchMiniGame <= 0);
        // The bot's own progress has not moved, which shows that no tap went to it.
        Assert.Equal(Fx.Zero, match.Frame.Get<HorrorRod>(bot).progressCatchMiniGame);
    }

    [Fact]
    public void FeedingsPutAKidOutAndTheLastKidOutEndsTheMatch()
    {
        var match = new TestMatch(TwoKids);
        foreach (var kid in new[] { match.Kid(0).Holding(Wrench), match.Kid(1) })
        {
            for (var feeding = 0; feeding < match.Tuning.maxFatLevel; feeding++)
            {
                // Checked before every feeding: up to the last one the kid is back in play and the
                // match goes on, so neither ends early.
                Assert.Equal((CharacterState.Normal, false), (kid.Fields.state, (bool)match.Frame.Match.ended));
                Catch(match, kid);
                while (match.Horror.Rod.state == RodState.CatchMiniGame)
                    match.Horror.Press(ButtonRodCatchMiniGamePerfect);
                // Long enough for both the stun and the kid's ice cream to be over before the next
                // catch.
                match.Wait(match.Tuning.horrorTimeStunned + match.Tuning.horrorCatchMiniGameTimeKidIceCream);
            }
            Assert.Equal(CharacterState.Dead, kid.Fields.state);
            // A kid who is out still blocks an attack, so it is moved away before the horror turns
            // to the next one.
            kid.At(-10, 0);
        }

        // The wrench the first kid held is left behind in the match, once.
        Assert.Single(match.All(Wrench));
        Assert.Equal(2, match.Horror.Fields.puzzlesDefeated);
        Assert.True(Assert.Single(match.Events<EventEndGame>()).winRod);
    }

    [Fact]
    public void AShotFreesACaughtKidAndAnotherDoesNotLengthenTheStun()
    {
        var match = new TestMatch(TwoKids);
        Catch(match, match.Kid());
        // The horror is put ahead first, so the kid's win can come only from the shot and not from
        // the progress.
        match.Horror.Press(ButtonRodCatchMiniGamePerfect);
        var friend = match.Kid(1).Holding(WeaponPaintball).Facing(match.Horror).Press(ButtonRanged);
        match.Wait(1);
        Assert.False(Assert.Single(match.Events<EventHorrorFinishCatchMiniGame>()).winRod);

        friend.Press(ButtonRanged);
        // With the second waited above, about half a second more than one stun has passed since
        // the first shot. Had the second shot started the stun again, the horror would still be in
        // it.
        match.Wait(match.Tuning.horrorTimeStunned - Fx.Half);
        Assert.Single(match.Events<EventHorrorDamage>());
        Assert.Equal((RodState.Normal, CharacterState.Normal), (match.Horror.Rod.state, match.Horror.Fields.state));
    }

    [Fact]
    public void TheSkillFreezesOnlyKidsAheadAndCoolsDownFasterInTheRush()
    {
        var match = new TestMatch(TwoKids);
        // One kid is 3 m ahead of the horror and the other 2 m behind it, so distance alone cannot
        // explain who is frozen. The second press falls in the cooldown and must do nothing.
        match.Kid(1).At(0, -5);
        match.Horror.At(0, -3).Press(ButtonRodSkill).Press(ButtonRodSkill);
        Assert.Equal(match.Kid(0).Entity, Assert.Single(match.Events<EventHorrorSkillFreeze>()).character);

        match.Frame.Match.brust = true;
        // In the rush the time runs faster by the multiplier: a skill time of 30 with a multiplier
        // of 2 would be over after 15 seconds.
        match.Wait(match.Tuning.horrorSkillTime / match.Tuning.horrorSkillSpeedMultiplier);
        Assert.False(match.Kid(0).Fields.isFreeze);
        Assert.Equal([true, false], match.Events<EventHorrorActiveSkill>().Select(skill => (bool)skill.active));
    }

    [Fact]
    public void ATubeButtonCarriesTheHorrorAfterAWhileAndAnEntranceAtOnce()
    {
        var exit = Hall.Point(-12, 0, 12);
        var mouth = new Collider
        {
            Extents = FxVec3.One,
            Layer = Layers.TubeEntrance,
            IsTrigger = true,
        };
        var match = new TestMatch(
            new()
            {
                Entities =
                [
                    new EntityTemplate().With(Transform3.At(exit)),
                    TestMatch
                        .TemplateOf(TubeButton)
                        .With(Transform3.At(Hall.Point(9, 0, 9)))
                        .With(new TubeRodTemplate(new(1))),
                    new EntityTemplate()
                        .With(Transform3.At(Hall.Point(0, 0, -9)))
                        .With(mouth)
                        .With(new RodTubeTemplate(new(1))),
                ],
            }
        );

        match.Horror.Use(match.All(TubeButton)[0]);
        // Still outside right after the button; the exit is reached once the time in the tube has
        // passed.
        Assert.NotEqual(exit, match.Horror.Position);
        match.Wait(match.Tuning.horrorTimeInTube);
        Assert.Equal(exit, match.Horror.Position);

        // Both stand inside the entrance's trigger, but the single step carries the horror alone
        // and leaves the kid at -9.
        match.Kid().At(0, -9);
        match.Horror.At(0.9, -9);
        match.Step();
        Assert.Equal((exit, -9), (match.Horror.Position, match.Kid().Position.Z));
    }

    /// <summary>
    /// Places the horror 1.5 m south of the kid with one ice cream and attacks. It does not check
    /// that a duel began, since some callers expect none, and it does not wait out a stun.
    /// </summary>
    private static void Catch(TestMatch match, TestCharacter kid)
    {
        match.Horror.Rod.iceCreams = 1;
        match.Horror.Position = kid.Position - FxVec3.Forward * Fx.Milli(1500);
        match.Horror.Facing(kid).Press(ButtonRodAttack);
    }
}
