/*
 * Plays a match through scripted input and calls stopAt with a name at each state worth looking
 * at, either from the kid's side or from the horror's. Each entry point fills the match field and
 * then runs its scenes in a fixed order, because a scene starts from what the one before left
 * behind: items given, slots filled, positions. Game time passes before each stop is reported, so
 * a name stands for the state after that delay.
 */
using Dov.Client;
using Dov.Frontend;
using Dov.Lockstep;
using Dov.Sim;
using static Dov.Sim.GameEnums;
using static Dov.Sim.GameEnums.InteractableType;

namespace Dov.GameKit;

/// <summary>Plays a little of a match from the main menu, and stops at every state of the heads-up display.</summary>
public sealed class HudTour(HeadlessGame game, Action<string> stopAt)
{
    private const int Pad = 1;

    /// <summary>By slot.</summary>
    private static readonly string[] Nicknames = ["Marisol", "Тимофей", "PickleRunner", "小雪", "NightShift"];

    /// <summary>
    /// Filled at the start of AsKid or AsHorror. The other methods read it, so none of them can run
    /// before one of those two.
    /// </summary>
    private GuestMatch match = null!;

    /// <summary>Before the first jail, with room to the south.</summary>
    private FxVec3 openFloor;

    private static UIManager Hud => UIManager.instance;

    public void AsKid()
    {
        match = GuestMatch.AsKid(game);
        // Read before any scene moves the kid, since Fight comes back to this spot after the
        // puzzles have led away from it.
        openFloor = PositionOf(match.Me);
        NameTheOthers();
        Stop("kid-start");
        match.Give(match.Me, FrostconeGreen);
        Stop("kid-carry-early", after: 0.3f);
        SolvePuzzles();
        Fight();
        OtherDevices();
        Pause();
        GetCaught();
    }

    public void AsHorror()
    {
        match = GuestMatch.AsHorror(game);
        NameTheOthers();
        Stop("dov-start");
        match.StandBefore(match.Find(Frigo));
        Stop("dov-fridge");
        game.Tap(Key.E);
        game.Seconds(3);
        var kid = match.Match.CharacterOf(0);
        // The local player is the horror here, so the open floor is measured from the kid in slot
        // 0. That kid is then put 2 units off along negative Z, which frees the spot for
        // GoToOpenFloor.
        openFloor = PositionOf(kid);
        match.Put(kid, openFloor - new FxVec3(0, 0, 2));
        GoToOpenFloor();
        match.Face(kid);
        Stop("dov-reach");
        game.Tap(MouseButton.Right);
        Stop("dov-freeze", after: 2.5f);
        match.Face(kid);
        game.Tap(MouseButton.Left);
        match.TapDuel(CatchMinigameUI.Verdict.Perfect);
        Stop("dov-duel", after: 0.35f);
        // The duel is waited out by its own state and not by a fixed time, so the 2 seconds of the
        // next stop count from its end.
        game.Until(() => !Hud.catchMinigameUI.IsRunning);
        Stop("dov-fed", after: 2);
        game.Seconds(3);
        // Sets the match clock to 50 short of the limit in the frame itself, which spares playing
        // up to that point.
        match.Stage(frame => frame.Match.timeGame = GameControllerSystem.TimeLimit(frame) - 50);
        Stop("dov-rush");
        Use(TubeButton, holding: None);
        Stop("dov-tube");
    }

    private void NameTheOthers()
    {
        foreach (var card in Hud.Object.GetAll<KidInfoUI>())
        {
            // Passes over cards without a player and the local player's own card, which keep their
            // text.
            if (card.playerView is not { IsLocal: false } view)
                continue;
            // The slot picks the name, so slot 3 becomes 小雪, and the five names cover slots 0 to
            // 4. The name is written to the view, the frame and the card, so that all three agree.
            view.nickName = Nicknames[view.playerRefInstantiate.Index];
            match.Stage(frame => frame.Get<CharacterFields>(view.Entity).nickName = FixedString32.Cut(view.nickName));
            card.youText.Text = view.nickName;
        }
    }

    private void SolvePuzzles()
    {
        match.Use(match.Lockers().Right, holding: IDCard);
        // S is held for half a second of game time. Without the release it would stay down through
        // the scenes that follow.
        Keyboard.Feed(Key.S, true);
        game.Seconds(0.5f);
        Keyboard.Feed(Key.S, false);
        Stop("kid-locker", after: 0.7f);
        Use(BaseButtonLost, holding: ButtonLost);
        Stop("kid-gate-open", after: 1.8f);
        // Tried with empty hands to get the refusal. The wheel is handed over only after that
        // stop.
        Use(VanWheelSlot, holding: None);
        Stop("kid-refused");
        match.Give(match.Me, MotorcycleWheel);
        match.StandBefore(match.Find(Van));
        Stop("kid-aim-at-part", after: 0.3f);
        match.StandBefore(match.Find(VanWheelSlot));
        Stop("kid-wanted-part", after: 0.5f);
        Use(FrostconePink, holding: FrostconeGreen);
        Stop("kid-put-down");
        Use(KeyMachineSlots, holding: FrostconeGreen);
        match.Give(match.Me, PetrolCan);
        Stop("kid-carry", after: 0.5f);
        Use(VanPetrolSlot, holding: PetrolCan);
        Stop("kid-hold", after: 1.8f);
        game.Tap(Key.Digit2);
        Stop("kid-solved", after: 1.8f);
    }

    private void Fight()
    {
        Use(WeaponPaintball, holding: None);
        GoToOpenFloor();
        match.Face(match.Match.Horror, metres: 2);
        game.Tap(Key.Digit4);
        game.Tap(MouseButton.Left);
        Stop("kid-shot", after: 0.5f);
    }

    private void OtherDevices()
    {
        Gamepads.FeedConnected(Pad);
        // The button stays down during the stop and comes up after it, so the display is seen
        // while the pad is in use.
        Gamepads.FeedButton(Pad, PadButton.North, true);
        Hud.ShowFrozenScreen(show: true, time: 0.5f);
        Stop("kid-pad-frozen");
        Hud.ShowFrozenScreen(show: false, time: 0);
        Gamepads.FeedButton(Pad, PadButton.North, false);

        var middle = Display.Size / 2;
        Pointers.FeedTouch(1, PointerPhase.Down, middle);
        Stop("kid-touch");
        // Lifts the same touch, number 1, that went down above. Otherwise it would still be down
        // in the pause scene.
        Pointers.FeedTouch(1, PointerPhase.Up, middle);
    }

    private void Pause()
    {
        game.Tap(Key.Escape);
        game.Seconds(0.5f);
        game.Click("MuteSwitch");
        Stop("pause");
        game.Click("MuteSwitch");
        game.Click("UIAbandon");
        Stop("pause-leave");
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);
        // GetCaught needs the match and not the menu, so both must hold first: the panel has
        // finished and the mouse is captured again.
        game.Until(() => Mouse.Captured && !MenuDirector.instance.panelSettingsInGame.IsRunning, seconds: 2);
    }

    private void GetCaught()
    {
        game.Seconds(3);
        // The kid is caught twice. The first catch goes through a missed duel and ends in kid-fed,
        // the second goes straight to Overpower and ends in kid-out.
        match.Grab(match.Me);
        match.TapDuel(CatchMinigameUI.Verdict.Miss);
        Stop("kid-duel", after: 0.62f);
        match.Overpower();
        Stop("kid-fed");
        game.Seconds(4);
        match.Grab(match.Me);
        match.Overpower();
        Stop("kid-out", after: 3);
    }

    private FxVec3 PositionOf(EntityHandle entity) => match.Match.Frame.Get<Transform3>(entity).Position;

    private void GoToOpenFloor()
    {
        match.Put(match.Me, openFloor);
        // Looks 9 units along negative Z and 1 up, which is the side where AsHorror puts the kid.
        match.LookAt(openFloor + new FxVec3(0, 1, -9));
    }

    private void Use(InteractableType target, InteractableType holding) => match.Use(match.Find(target), holding);

    private void Stop(string name, float after = 0.9f)
    {
        game.Seconds(after);
        stopAt(name);
    }
}
