/*
 * Plays one match from the first look around to abandoning it, as a single test whose steps share
 * the game and guest fields and must run in this order. GuestMatch arranges each scene by moving
 * characters and handing out items. The action itself then goes through xdotool, by way of Do,
 * Hold or Click, and the step waits until the simulation or the interface shows the effect. Each
 * step also has to leave the kid free for the next one.
 */
using Dov.Client;
using Dov.Frontend;
using Dov.GameKit;
using Dov.Lockstep;
using Dov.Sim;
using Dov.TestKit;
using static Dov.Sim.GameEnums;
using static Dov.Sim.GameEnums.InteractableType;

namespace Dov.Desktop.Tests;

/// <summary>A kid's match in the real window. The test sets each scene; every action is a real key or mouse event.</summary>
public sealed class WindowMatchTests : WindowTest
{
    private HeadlessGame game = null!;
    private GuestMatch guest = null!;

    private FxVec3 Position => guest.Match.Frame.Get<Transform3>(guest.Me).Position;

    [Fact]
    public void AKidPlaysAMatchWithRealKeysAndMouse()
    {
        // Held twice on purpose: the local disposes the game when the test ends, and the field
        // lets the steps reach it.
        using var running = game = new HeadlessGame();
        guest = new GuestMatch(
            game.StartAtMenu(),
            new PlayedMatch(1, withBot: false, [.. Enumerable.Repeat(new Pouncer(), 5)]),
            slot: 0
        );
        game.AwaitPlay();
        Frame();
        Xdotool("mousemove 300 200");
        Frame();

        LookAndWalk();
        CrawlThroughAHole();
        TakeUseAndDrop();
        Shoot();
        TapOutADuel();
        Do("key 1", () => UIManager.instance.panelMessages.Object.GetAll<UIMessagePlayer>().Any());
        PauseAndAbandon();
    }

    private void LookAndWalk()
    {
        var (start, heading) = (Position, Camera.Current!.Transform.Forward);
        // After a right turn by some angle, the new right vector dotted with the old heading gives
        // minus the sine of that angle. Less than -0.5 therefore means a turn of more than 30
        // degrees, and a turn to the left would give a positive value.
        Do("mousemove_relative 300 0", () => Vector3.Dot(Camera.Current!.Transform.Right, heading) < -0.5f);
        Hold("w", () => FxVec3.Distance(Position, start) > Fx.Half);
        Assert.True(Snap().Where(color => color.G > 0.1f).Count() > Width * Height / 4, "The depot is not seen.");
    }

    private void CrawlThroughAHole()
    {
        var hole = SimContent.Shared.Layout.Openings.First(opening => opening.Kind == OpeningKind.Crawl);
        guest.Put(guest.Me, hole.Position - hole.Through);
        // The point lies far behind the hole, so the view stays almost straight along the passage.
        guest.LookAt(hole.Position + hole.Through * 9);
        Do("key c", () => guest.Mine.isCrouch);
        // Measures progress along the passage. If Through has length 1, the kid starts at -1, is
        // in the opening at 0 and counts as through beyond 0.7.
        Hold("w", () => FxVec3.Dot(Position - hole.Position, hole.Through) > Fx.Milli(700));
        Do("key c", () => !guest.Mine.isCrouch);
    }

    private void TakeUseAndDrop()
    {
        guest.StandBefore(guest.Find(Wrench));
        Do("key e", () => guest.Mine.interactableTypeTaken == Wrench);

        var motorcycle = guest.Find(MotorcycleWheelSlot);
        guest.StandBefore(motorcycle);
        Do("key e", () => guest.Match.Frame.Get<Interactable>(motorcycle).needHoldTimeActive);
        // The key command presses and releases at once, so the wrench must turn into the wheel
        // with no key held.
        game.Until(() => guest.Mine.interactableTypeTaken == MotorcycleWheel, seconds: 4);
        Do("key q", () => guest.Mine.interactableTypeTaken == None);

        guest.Give(guest.Me, FrostconePink);
        guest.StandBefore(guest.Find(KeyMachineSlots));
        Do("key e", () => guest.Mine.interactableTypeTaken == None);
    }

    private void Shoot()
    {
        guest.Give(guest.Me, WeaponPaintball);
        guest.Put(guest.Me, SimContent.Shared.Layout.Starts[0].Position - FxVec3.Forward);
        guest.LookAt(Position + new FxVec3(9, 1, 0));
        guest.Face(guest.Match.Horror, metres: 3);
        Do("click 1", () => guest.Rod.state == RodState.Stunned);
        // The horror has to recover here, because the next step needs it to grab.
        game.Until(() => guest.Rod.state == RodState.Normal);
    }

    private void TapOutADuel()
    {
        // Pouncer always looks east, so a horror placed one step to the west has the kid in front
        // of it.
        guest.Put(guest.Match.Horror, Position - FxVec3.Right);
        // One ice cream is what makes Pouncer press the attack button, so this line sets off the
        // duel.
        guest.Stage(frame => frame.Get<HorrorRod>(guest.Match.Horror).iceCreams = 1);
        game.Until(() => guest.Rod.state == RodState.CatchMiniGame, seconds: 2);

        // The clock stands still while the key is on its way, so the tap lands where the needle is now.
        game.Until(() => Hands.NeedleIsOnTheArc, seconds: 2);
        var balance = guest.Rod.progressCatchMiniGame;
        Xdotool("key space");
        FramesUntil(() => guest.Rod.progressCatchMiniGame < balance);
        game.Until(() => guest.Mine.state == CharacterState.Normal);
        Assert.Equal((0, 1), (guest.Mine.fatLevel, guest.Mine.encountersFat));
    }

    private void PauseAndAbandon()
    {
        // Frees the mouse, which Click needs in order to point at a place in the window.
        Do("key Escape", () => !Mouse.Captured);
        Click("UIAbandon", () => MenuDirector.instance.panelSettingsInGame.panelConfirmExit.IsActive);
        Click("UIAbandonConfirm", () => SimHost.Game is null);
        game.AwaitMapClosed();
        game.AwaitShown<PanelMain>();
    }

    /// <summary>
    /// Pass an effect that is still false beforehand, or the step proves nothing. FramesUntil draws
    /// at least one frame before it first asks.
    /// </summary>
    private void Do(string input, Func<bool> effect)
    {
        Xdotool(input);
        FramesUntil(effect);
        game.Frames(2);
    }

    // Once the key is down, the walk itself need not be drawn.
    private void Hold(string key, Func<bool> effect)
    {
        Do($"keydown {key}", () => InputManager.instance.StickMovement != Vector2.Zero);
        game.Until(effect, seconds: 5);
        // Without the release, the kid would walk on into the next step.
        Do($"keyup {key}", () => InputManager.instance.StickMovement == Vector2.Zero);
    }

    private void Click(string button, Func<bool> effect)
    {
        game.Seconds(0.5f);
        Frame();
        // Several nodes may bear the name, so the last active one is taken. Its centre is read
        // once, after a fresh frame, and the click goes to that spot.
        var spot = game.Objects.Last(node => node.IsActiveInScene && node.Name == button).Get<UiRect>()!.WindowCenter;
        Do($"mousemove {(int)spot.X} {(int)spot.Y} click 1", effect);
    }

    /// <summary>Looks east and down, and as the horror grabs at whoever stands there whenever it has an ice cream.</summary>
    private sealed class Pouncer : IPlayer
    {
        /// <summary>
        /// Pressing only on even ticks releases the button in between: down at tick 10, up at 11,
        /// down again at 12. For a character without a HorrorRod, TryGet fails and the button stays
        /// up.
        /// </summary>
        public Input InputFor(SimFrame frame, EntityHandle character) =>
            new()
            {
                FullRotation = new FxVec2(90, -35),
                ButtonRodAttack =
                    frame.TryGet(character, out HorrorRod rod) && rod.iceCreams > 0 && frame.Tick % 2 == 0,
            };
    }
}
