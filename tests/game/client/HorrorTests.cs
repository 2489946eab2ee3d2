/*
 * Plays the horror's side of a match and checks that the view follows the simulation: hands, ice
 * creams, tube travel, frozen or fat skins and step effects. The tests place the player before a
 * station or a kid, press a real key or button, and wait on the rod's state. Refill and Duel hold
 * the sequences that several steps share, and both check that the hands appear. A duel comes after
 * a refill in these tests.
 */
using Dov.Art;
using Dov.Client;
using Dov.GameKit;
using Dov.Lockstep;
using Dov.Sim;
using static Dov.Sim.GameEnums;

namespace Dov.Game.Tests;

public sealed class HorrorTests : GameTest
{
    private static bool HandsAreShown => CameraManager.instance.rodHandsGeo.IsActiveInScene;

    /// <summary>
    /// One refill serves the whole run: it fills the cones, then the tube is taken, and at last a
    /// kid is frozen with the right button.
    /// </summary>
    [Fact]
    public void AHumanHorrorRefillsTravelsByTubeAndFreezes()
    {
        var guest = GuestMatch.AsHorror(Game.StartAtMenu());
        var model = guest.ViewOf(guest.Me).characterManager!;
        Assert.False(HandsAreShown || model.horrorMainGeo!.IsActive);

        Refill(guest);
        Assert.Equal(3, model.Object.Get<RodAnimatorEvents>()!.iceCreams.Count(cone => cone.IsActive));
        Assert.Single(Game.AnalyticsNames, name => name.EndsWith("RechargeWeapon"));
        Assert.Single(UIManager.instance.panelMessages.listMessages);
        // The hands must leave the view again within 0.6 s of the refill.
        Game.Seconds(0.6f);
        Assert.False(HandsAreShown);

        guest.StandBefore(guest.Find(InteractableType.TubeButton));
        Game.Tap(Key.E);
        Game.Until(() => guest.Rod.state == RodState.Normal);
        Game.Seconds(0.5f);
        var outlet = guest.Match.Frame.Get<Transform3>(guest.Rod.tubeDestiny);
        var eye = Camera.Current!.Transform;
        // The eye's height is dropped but the outlet's is kept, so the outlet has to lie near
        // height 0 for this to hold.
        Assert.True(Vector3.Distance(eye.Position with { Y = 0 }, outlet.Position.ToVector3()) < 0.3f);
        // The remainder compares directions across the full turn: 359 against 1 gives -2, not 358.
        Assert.Equal(0, float.Ieee754Remainder(eye.Euler.Y - outlet.Rotation.Yaw.ToFloat(), 360), 1.0);

        var kid = guest.Match.CharacterOf(1);
        guest.Face(kid);
        Game.Tap(MouseButton.Right);
        var skin = guest.ViewOf(kid).characterManager!.rodMeshRenderers[0];
        Assert.Same(Looks.Frozen, skin.Material);
        // The frozen look must wear off by itself within six seconds.
        Game.Until(() => skin.Material == Looks.Default, seconds: 6);
    }

    [Fact]
    public void AHumanHorrorLosesADuelThenWinsTwoAndLeavesOnlyShoes()
    {
        var guest = GuestMatch.AsHorror(Game.StartAtMenu());
        var kid = guest.ViewOf(guest.Match.CharacterOf(1));
        var (model, steps) = (kid.characterManager!, kid.listFxSteps[1]);
        Refill(guest);
        guest.Put(guest.Me, guest.Match.Frame.Get<Transform3>(kid.Entity).Position);
        Hands.Look(new Vector2(90, 0));
        Game.Seconds(1);
        // The step effect has to be running before the duel, or finding it off afterwards would
        // prove nothing.
        Assert.True(steps.IsEmitting);

        // Without taps the duel must leave the kid's fatLevel at 0. The step effect is off when it
        // ends and comes back later.
        Duel(guest, kid, taps: false);
        Assert.Equal((0, false), (kid.Fields.fatLevel, steps.IsEmitting));
        Game.Until(() => steps.IsEmitting);

        Duel(guest, kid, taps: true);
        Assert.Same(Looks.Fat, model.rodMeshRenderers[0].Material);
        // Still a single refill record, so the duels must not have logged another.
        Assert.Single(Game.AnalyticsNames, name => name.EndsWith("RechargeWeapon"));

        // The second win takes the kid out. Ten seconds leave time for the model to go and the
        // shoes to remain.
        Duel(guest, kid, taps: true);
        Game.Seconds(10);
        Assert.True(kid.isDead && model.characterShoes!.IsActiveInScene);
        Assert.False(model.characterModel.IsActive || steps.IsEmitting || HandsAreShown);
    }

    /// <summary>
    /// Runs for both stations, as each covers the view in its own way: the refill shows the hands
    /// and the tube fades in an overlay. The check before the rollback accepts either, and the one
    /// after it wants both gone.
    /// </summary>
    [Theory]
    [InlineData(InteractableType.Frigo)]
    [InlineData(InteractableType.TubeButton)]
    public void AStationThatARollbackTakesBackLeavesTheViewClear(InteractableType station)
    {
        var guest = GuestMatch.AsHorror(Game.StartAtMenu());
        guest.StandBefore(guest.Find(station));
        Game.Tap(Key.E);
        Game.Frames(5);
        Assert.True(HandsAreShown || UIManager.instance.rodTube.Alpha > 0);

        // Writes Normal into the simulation as if the key had never counted. The view must clear
        // itself from the state alone, without the usual end of the action.
        guest.Stage(frame => frame.Get<HorrorRod>(guest.Me).state = RodState.Normal);
        Game.Seconds(1.5f);

        Assert.Equal((false, 0), (HandsAreShown, UIManager.instance.rodTube.Alpha));
    }

    /// <summary>
    /// Uses the fridge and returns once the rod holds ice cream. The hands must show straight after
    /// the key press.
    /// </summary>
    private void Refill(GuestMatch guest)
    {
        guest.StandBefore(guest.Find(InteractableType.Frigo));
        Game.Tap(Key.E);
        Assert.True(HandsAreShown);
        Game.Until(() => guest.Rod.iceCreams > 0);
    }

    /// <summary>
    /// Catches the kid and stays until the rod is back to Normal, so the next duel can start at
    /// once. With taps, Hands.Duel gets a turn before each frame; without them the duel runs out
    /// untouched.
    /// </summary>
    private void Duel(GuestMatch guest, PlayerView kid, bool taps)
    {
        guest.Face(kid.Entity);
        Game.Tap(MouseButton.Left);
        Assert.Equal((RodState.CatchMiniGame, true), (guest.Rod.state, HandsAreShown));
        while (guest.Rod.state == RodState.CatchMiniGame)
        {
            if (taps)
                Hands.Duel();
            Game.Frames();
        }
        // Leaves Space up whatever the last pass did, so that a following duel does not start with
        // the key held.
        Keyboard.Feed(Key.Space, false);
        Game.Until(() => guest.Rod.state == RodState.Normal);
    }
}
