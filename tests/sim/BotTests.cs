/*
 * Checks how the bot that plays the horror waits, patrols, hunts, hears and gives up, by playing a
 * match against one idle kid. Tests write positions and states straight into the frame through the
 * ref accessors, step the match and read the same components back. Where a test needs both, Stage
 * comes before Chase, since the step in Stage makes the bot choose a patrol goal, which Chase then
 * overrides. xUnit builds a new instance for each test it runs, so the writes do not leak from one
 * into the next.
 */
namespace Dov.Sim.Tests;

public class BotTests
{
    private static readonly FxVec3 InTheLaboratory = new(22, 0, 17);
    private static readonly FxVec3 AcrossTheLaboratory = new(29, 0, 17);
    private static readonly FxVec3 BehindTheLaboratoryWall = new(27, 0, 12);
    private static readonly FxVec3 InTheFarOffice = new(5, 0, 40);

    private readonly PlayedMatch match = new(seed: 1, withBot: true, new IdlePlayer());

    public BotTests()
    {
        // The horror may have no entity yet, so play goes on until there is a handle; Mind and Rod
        // need it to find their components.
        match.PlayUntil(() => !match.Horror.IsNone, seconds: 1);
        Mind.waitingSkill = 1000;
    }

    private SimFrame Frame => match.Frame;

    private EntityHandle Kid => match.CharacterOf(0);

    private ref IABehaviour Mind => ref Frame.Get<IABehaviour>(match.Horror);

    private ref HorrorRod Rod => ref Frame.Get<HorrorRod>(match.Horror);

    private FxVec3 BotPosition => PositionOf(match.Horror);

    [Fact]
    public void ItWaitsOutItsStartDelayThenRefillsAndGoesOnPatrol()
    {
        var spawn = BotPosition;
        // The constructor has already played up to a second, so the limit is one second short of
        // the whole delay.
        Assert.False(match.PlayUntil(() => BotPosition != spawn, Frame.Tuning.ia.initWaitingTime - 1));

        Assert.True(match.PlayUntil(() => Mind.state == IAState.Patrolling, seconds: 10));
        Assert.Equal(Frame.Tuning.gameplay.horrorIceCreams, Rod.iceCreams);
    }

    [Fact]
    public void AFridgeThatCannotBeReachedIsStruckOffForTheNextOne()
    {
        Mind.waitingTimer = Fx.Epsilon;
        match.Step();
        var nearest = Mind.currentTarget;
        Mind.state = IAState.Idle;
        // Lifting the chosen fridge by 12 puts it out of reach, and the Idle state set before
        // makes the bot choose afresh; ice creams in hand then show that it refilled at another
        // one.
        PositionOf(nearest).Y += 12;

        Assert.True(match.PlayUntil(() => Rod.iceCreams > 0, seconds: 30));
        Assert.True(Frame.Get<Interactable>(nearest).Unreachable);
    }

    [Fact]
    public void ItChasesAKidInSightAndHoldsItsGroundInTheDuel()
    {
        Stage(bot: InTheLaboratory, kid: AcrossTheLaboratory);

        Assert.True(match.PlayUntil(() => Rod.state == RodState.CatchMiniGame, seconds: 4));
        var caughtFrom = BotPosition;
        Assert.True(match.PlayUntil(() => Mind.state == IAState.FinishingMinigame, seconds: 6));

        Assert.Equal(caughtFrom, BotPosition);
        Assert.Equal(1, Frame.Get<CharacterFields>(Kid).fatLevel);
    }

    [Fact]
    public void ItDoesNotSeeThroughAWallButFollowsANoiseBehindIt()
    {
        Stage(bot: AcrossTheLaboratory, kid: BehindTheLaboratoryWall);
        Play(ticks: 5);
        Assert.Equal(IAState.Patrolling, Mind.state);

        Frame.RaiseIADetectNoise(Kid);
        match.Step();

        Assert.Equal((IAState.GoingForSound, BehindTheLaboratoryWall), (Mind.state, Mind.targetPos));
        Assert.True(match.PlayUntil(() => Mind.state == IAState.CatchingKid, seconds: 10));
    }

    [Fact]
    public void ItIgnoresNoisesThatAreTooFarAndAnyOnItsWayToAFridge()
    {
        // The office is about 33 away (24 by 23), the spot behind the wall only about 5.4 (2 by
        // 5), which the noise test shows to be within hearing.
        Stage(bot: AcrossTheLaboratory, kid: InTheFarOffice);
        Frame.RaiseIADetectNoise(Kid);
        Assert.Equal(IAState.Patrolling, Mind.state);

        (Rod.iceCreams, PositionOf(Kid)) = (0, BehindTheLaboratoryWall);
        // With no ice creams left, this step sends the bot to a fridge; the kid now stands within
        // hearing, so it is that errand that makes the bot ignore the noise.
        match.Step();
        Frame.RaiseIADetectNoise(Kid);
        Assert.Equal(IAState.GoingForIceCreams, Mind.state);
    }

    [Fact]
    public void ItCrawlsThroughAHoleAfterAKidAndStandsUpAgain()
    {
        Stage(bot: new(18, 0, 25), kid: new(18, 0, 35));
        Chase();

        Assert.True(match.PlayUntil(() => BotPosition.Z >= 28, seconds: 4));
        Assert.True(Mind.isCrouch && Frame.Get<CharacterFields>(match.Horror).isCrouch);
        Assert.True(match.PlayUntil(() => Mind.state == IAState.CatchingKid, seconds: 3));
        Assert.False(Frame.Get<CharacterFields>(match.Horror).isCrouch);
    }

    [Fact]
    public void ItDropsFromTheGalleryAndHuntsOn()
    {
        Stage(bot: new(48, Fx.Milli(2800), 30), kid: new(38, 0, 30));
        Chase();

        Assert.True(match.PlayUntil(() => Mind.prepareFalling, seconds: 2));
        Assert.True(match.PlayUntil(() => Mind.state == IAState.CatchingKid, seconds: 3));
        Assert.Equal(0, BotPosition.Y);
    }

    [Theory]
    [InlineData(RodState.Stunned)]
    [InlineData(RodState.SkillAnimation)]
    public void ItStandsStillWhileStunnedOrCasting(RodState state)
    {
        Stage(bot: InTheLaboratory, kid: InTheFarOffice);
        Chase();
        // Gets the bot moving first, so that standing still afterwards comes from the state and
        // not from having nowhere to go.
        Play(ticks: 30);
        var spot = BotPosition;

        if (state == RodState.Stunned)
            Frame.RaiseCharacterDamage(Kid, match.Horror, spot);
        else
            Frame.RaiseInputPressRodSkill(match.Horror);

        Assert.Equal(state, Rod.state);
        for (; Rod.state == state; match.Step())
            Assert.Equal(spot, BotPosition);
        Assert.True(match.PlayUntil(() => FxVec3.Distance(spot, BotPosition) > 1, seconds: 1));
    }

    [Fact]
    public void AnAttackThatStartedNoDuelDoesNotFreezeIt()
    {
        Stage(bot: InTheLaboratory, kid: InTheFarOffice);
        Mind.state = IAState.CatchingKid;

        match.Step();

        Assert.Equal(IAState.Patrolling, Mind.state);
        Assert.True(FxVec3.Distance(InTheLaboratory, BotPosition) < 1);
    }

    [Fact]
    public void ItLosesInterestInAKidThatItCannotGetAt()
    {
        // The bot starts 3 to the side and 2.5 below, about 3.9 away; as the kid is idle, a
        // distance over 6 means that the bot has walked off.
        var onTheVan = new FxVec3(19, Fx.Milli(2500), 6);
        Stage(bot: new(22, 0, 6), kid: onTheVan);
        Frame.RaiseInputPressCrouch(Kid);
        Chase();

        Assert.True(match.PlayUntil(() => FxVec3.Distance(onTheVan, BotPosition) > 6, seconds: 12));
    }

    [Fact]
    public void ItCatchesNobodyOnceTheMatchIsOver()
    {
        Stage(bot: InTheLaboratory, kid: AcrossTheLaboratory);
        Play(ticks: 20);
        var spot = BotPosition;

        // Ends the match in the middle of a chase that otherwise leads to a duel within 4 seconds
        // from these same places.
        Frame.Match.ended = true;
        Play(ticks: 300);

        Assert.Equal((spot, RodState.Normal), (BotPosition, Rod.state));
    }

    private ref FxVec3 PositionOf(EntityHandle entity) => ref Frame.Get<Transform3>(entity).Position;

    /// <summary>Sets the bot down awake and armed, and lets it choose its first patrol goal.</summary>
    private void Stage(FxVec3 bot, FxVec3 kid)
    {
        (PositionOf(match.Horror), PositionOf(Mind.agent), PositionOf(Kid)) = (bot, bot, kid);
        (Mind.waitingTimer, Rod.iceCreams) = (Fx.Epsilon, 3);
        // Uses up the last Fx.Epsilon of the wait, so that the bot has left its start delay when
        // the test goes on.
        match.Step();
    }

    private void Chase() => (Mind.state, Mind.currentTarget) = (IAState.ChasingKid, Kid);

    private void Play(int ticks)
    {
        for (var tick = 0; tick < ticks; tick++)
            match.Step();
    }
}
