/*
 * Feeds hurried and random input to the game once ReachMenu has brought it to the main menu, and
 * checks that it copes.
 */
using Dov.Client;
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
        // No frame runs between these four changes, so the game meets both clicks together.
        foreach (var down in new[] { true, false, true, false })
            Mouse.FeedButton(MouseButton.Left, down);
        Game.AwaitPlay();

        Assert.Single(SceneDirector.OpenScenes, scene => scene.Name == SimContent.MapName);
    }

    [Fact]
    public void Random_input_in_a_match_throws_nothing()
    {
        GuestMatch.AsHorror(Game);
        // The fixed seed asks for the same input on each run.
        var monkey = new Monkey(Game, seed: 1);
        for (var second = 0; second < 60 && GameDirector.IsPlaying; second++)
            monkey.Play(seconds: 1);
    }
}
