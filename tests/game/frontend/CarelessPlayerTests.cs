using Dov.Client;
using Dov.Foundation;
using Dov.GameKit;
using Dov.Sim;

namespace Dov.Game.Tests;

public sealed class CarelessPlayerTests : FrontEndTest
{
    public CarelessPlayerTests() => ReachMenu();

    [Fact]
    public void A_double_click_within_one_frame_opens_one_map()
    {
        Game.Seconds(1);
        Mouse.FeedMove(Menu.panelMain.Object.Find("UIPractice")!.Get<UiRect>()!.WindowCenter, Vector2.Zero);
        foreach (var down in new[] { true, false, true, false })
            Mouse.FeedButton(MouseButton.Left, down);
        Game.AwaitPlay();

        Assert.Single(SceneDirector.OpenScenes, scene => scene.Name == SimContent.MapName);
    }

    [Fact]
    public void A_finger_may_stay_on_a_button_of_the_match_until_the_map_has_gone()
    {
        Game.Practise();
        var crouch = Game
            .Objects.Select(node => node.Get<ButtonGameEvents>())
            .First(button => button?.control == Controls.Crouch)!;
        var spot = crouch.Object.Get<UiRect>()!.WindowCenter;
        Pointers.FeedTouch(1, PointerPhase.Down, spot);
        Game.Frames();
        Menu.panelSettingsInGame.ConfirmExitGame();
        Game.AwaitMapClosed();

        Pointers.FeedTouch(1, PointerPhase.Up, spot);
        Game.Frames();
    }

    [Fact]
    public void Random_input_in_a_match_throws_nothing()
    {
        GuestMatch.AsHorror(Game);
        var monkey = new Monkey(Game, seed: 1);
        for (var second = 0; second < 60 && GameDirector.IsPlaying; second++)
            monkey.Play(seconds: 1);
    }
}
