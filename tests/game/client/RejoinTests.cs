/*
 * Checks what a client shows when it comes back to a match, or first arrives, after things have
 * already happened there. Most tests bring a GuestMatch into some state, call Rejoin or Reload,
 * and then read the scene, the HUD and the views. The last one steps a match past its start before
 * any client joins it.
 */
using Dov.Art;
using Dov.Client;
using Dov.Frontend;
using Dov.GameKit;
using Dov.Sim;
using Dov.TestKit;
using static Dov.Sim.GameEnums.InteractableType;

namespace Dov.Game.Tests;

public sealed class RejoinTests : GameTest
{
    [Fact]
    public void ARejoinedKidFindsThePuzzlesAndItsHandAsTheyWere()
    {
        var guest = GuestMatch.AsKid(Game.StartAtMenu());
        Deliver(guest, FrostconePink, KeyMachineSlots);
        Deliver(guest, KeyShowcase, Showcase);
        guest.Give(guest.Me, Wrench);
        guest.Stage(frame => frame.Get<CharacterFields>(guest.Match.CharacterOf(2)).fatLevel = 1);
        // Taken before the rejoin, to be compared with the new angles below; a difference under 2
        // is accepted.
        var look = MyLocalInput.instance.LookAngles;

        guest.Rejoin();

        var machine = Game.Objects.Single(node => node.Name == nameof(PropKind.ConeMachine));
        Assert.True(machine.Find(nameof(FrostconePink))!.IsActive);
        // The green cone was not delivered, so this catches a machine that is restored as wholly
        // filled.
        Assert.False(machine.Find(nameof(FrostconeGreen))!.IsActive);
        Assert.False(Game.Objects.Single(node => node.Name == "Padlock").IsActive);
        // The showcase was opened before the rejoin, so its state has to come back without the
        // sound of it happening again.
        Assert.DoesNotContain(SoundMixer.Sounding, clip => clip.Name.EndsWith("GlassBreak"));
        Assert.Equal(nameof(Wrench), CameraManager.instance.currentInteractable!.Object.Name);
        Assert.True(Vector2.Distance(look, MyLocalInput.instance.LookAngles) < 2);
        Assert.Same(Looks.Fat, guest.ViewOf(guest.Match.CharacterOf(2)).characterManager!.rodMeshRenderers[0].Material);
        // Coming back to the same match must not count as a second game.
        Assert.Equal(1, PlayerManager.instance.data.totalGames);
        // The kid's own card is in neither list, which leaves three team mates; the horror further
        // down sees four enemies.
        Assert.Equal((3, 0), (Shown(UIManager.instance.listKidsTeamInfo), Shown(UIManager.instance.listKidsEnemyInfo)));
    }

    [Fact]
    public void ARejoinedHorrorHasItsHandsAndSeesFootprints()
    {
        var guest = GuestMatch.AsHorror(Game.StartAtMenu());

        guest.Rejoin();

        Assert.True(guest.ViewOf(guest.Match.CharacterOf(1)).listFxSteps[1].IsEmitting);
        Assert.False(guest.ViewOf(guest.Me).characterManager!.horrorMainGeo!.IsActive);
        guest.StandBefore(guest.Find(Frigo));
        Game.Tap(Key.E);
        Assert.True(CameraManager.instance.rodHandsGeo.IsActiveInScene);
        Assert.Equal((0, 4), (Shown(UIManager.instance.listKidsTeamInfo), Shown(UIManager.instance.listKidsEnemyInfo)));
    }

    [Fact]
    public void AKidWhoRejoinsInADuelGetsTheDialAndNothingThatCoveredTheLostMatch()
    {
        var guest = GuestMatch.AsKid(Game.StartAtMenu());
        var menu = MenuDirector.instance;
        guest.Grab(guest.Me);
        // Both panels are opened on purpose, so that the rejoin has something to clear away.
        menu.panelFadeInitGame.Show(0);
        menu.panelSettingsInGame.Show(0);

        guest.Rejoin();

        Assert.False(menu.panelFadeInitGame.isShowing || menu.panelSettingsInGame.isShowing);
        guest.TapDuel(CatchMinigameUI.Verdict.Good);
        Game.Frames(3);
        // A kid's tap pulls the balance below the half, which shows that the duel is still running
        // and takes the guest's input.
        Assert.True(guest.Rod.progressCatchMiniGame.ToFloat() < 0.5f);
    }

    [Fact]
    public void AKidWhoMissedTheEndStillGetsTheEnding()
    {
        var guest = GuestMatch.AsKid(Game.StartAtMenu());
        // The chained assignment sets all three flags to true, putting the match at its end
        // without playing it through.
        guest.Stage(frame => frame.Match.ended = frame.Match.interactableVan = frame.Match.interactableButton = true);

        guest.Reload();

        Assert.True(Game.AwaitShown<PanelGameOver>().spriteWin.IsActive);
    }

    [Fact]
    public void APlayerWhoArrivesAfterTheStartEntersPlayWithoutTheIntro()
    {
        var match = new PlayedMatch(1, withBot: true, new IdlePlayer(), new IdlePlayer());
        // Slot 1 gets default input on each step, so the match starts before the guest takes that
        // slot over.
        while (!match.Frame.Match.started)
            match.Step(guest: (1, default));

        var guest = new GuestMatch(Game.StartAtMenu(), match, slot: 1);
        Game.AwaitPlay();
        Game.Seconds(1);

        Assert.False(MenuDirector.instance.panelGameLoading.Object.IsActive);
        Assert.Same(CameraManager.instance.cameraPlayer, CameraManager.instance.cameraBrain.Live);
        Assert.Equal((true, 1), ((bool)guest.Mine.connected, PlayerManager.instance.data.totalGames));
    }

    private static int Shown(IEnumerable<KidInfoUI> cards) => cards.Count(card => card.Object.IsActiveInScene);

    /// <summary>
    /// Puts the item straight into the guest's hand and uses it on the target with one tap. The two
    /// frames give the use time to take effect before the next delivery replaces what is held.
    /// </summary>
    private void Deliver(GuestMatch guest, GameEnums.InteractableType item, GameEnums.InteractableType to)
    {
        guest.Give(guest.Me, item);
        guest.StandBefore(guest.Find(to));
        Game.Tap(Key.E);
        Game.Frames(2);
    }
}
