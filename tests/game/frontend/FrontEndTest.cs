/*
 * Takes a freshly started game to its main menu for the test classes that derive from it:
 * ReachMenu starts the game, passes the age gate, waits for the menu and saves the name Marisol.
 */
using Dov.Frontend;

namespace Dov.Game.Tests;

/// <summary>The steps that a player takes from the first start to the main menu.</summary>
public abstract class FrontEndTest : GameTest
{
    protected static MenuDirector Menu => MenuDirector.instance;

    protected static PlayerDataBase Profile => PlayerManager.instance.data;

    protected void PassAgeGate()
    {
        Game.AwaitShown<PanelAge>();
        Game.Click("Older");
        Game.Click("UIAccept");
    }

    /// <summary>
    /// The menu existing is not enough; the splash scene must be gone too.
    /// </summary>
    protected void AwaitMenu() =>
        Game.Until(() => Menu.Exists() && SceneDirector.Find(SplashDirector.SceneName) is null);

    protected void ReachMenu()
    {
        Game.Start();
        PassAgeGate();
        AwaitMenu();
        Game.Type("Marisol");
        Game.Click("UISave");
        Game.Until(() => Profile.tutorialCompleted && Game.Shown<PanelName>() is null);
    }
}
