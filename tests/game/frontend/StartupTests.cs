/*
 * Runs the whole game from its loader scene and checks what a player meets before the main menu:
 * age gate, name, update, maintenance, lost connection and language. Server options and the system
 * language are set before the start that should see them. Later starts reuse the data folder,
 * which shows what was remembered.
 */
using Dov.Foundation;
using Dov.Frontend;

namespace Dov.Game.Tests;

public sealed class StartupTests : FrontEndTest
{
    [Fact]
    public void TheFirstStartAsksForAgeAndNameAndTheSecondForNeither()
    {
        Game.Start();
        Assert.False(Game.AwaitShown<PanelAge>().buttonAccept.IsActive);
        // The version stays unloaded however long the age gate is open.
        Game.Seconds(5);
        Assert.False(GameVersionManager.instance.IsVersionLoaded);
        PassAgeGate();
        AwaitMenu();

        Game.Tap(Key.Escape);
        Game.Type("pLaYeR");
        Game.Tap(Key.Enter);
        // Neither Escape nor this name closes the panel. The "1" typed next is appended, and
        // "pLaYeR1" is accepted.
        Assert.True(Menu.panelName.isShowing);
        Game.Type("1");
        Game.Tap(Key.Enter);
        Game.Until(() => Profile.tutorialCompleted);

        Game.Start();
        AwaitMenu();
        Assert.Equal((2, "pLaYeR1"), (GameManager.instance.currentAge, Profile.nickName));
        Assert.Null(Game.Shown<PanelName>());
        // The journal covers both starts, so a single entry means that the second one did not show
        // the popup.
        Assert.Single(Game.AnalyticsNames, "UI_AgePopup_Show");
        Assert.Equal(MenuDirector.SceneName, SceneDirector.ActiveScene.Name);
    }

    [Fact]
    public void AnOutdatedVersionGetsNoFurtherThanTheUpdatePanel()
    {
        Game.Server.Options.ValidVersions = ["99.0"];
        Game.Start();
        PassAgeGate();
        Game.Click("UIUpdateButton");
        Game.Seconds(5);

        Assert.Equal("market", Assert.Single(Game.Shell.Opened).Scheme);
        Assert.NotNull(Game.Shown<PanelUpdate>());
        Assert.Null(Menu);
    }

    [Fact]
    public void MaintenanceKeepsTheSplashWaitingAndSaysWhy()
    {
        Game.Server.Options.Maintenance = true;
        Game.Start();
        PassAgeGate();
        Game.Seconds(5);

        Assert.Null(Menu);
        Assert.Contains(
            SplashDirector.instance.panelSplash.Object.GetAll<Label>(),
            label => label.Text == Translations.Get("UIMaintenance")
        );
    }

    [Fact]
    public void WithoutAServerARetryStartsOverOnTheSameManagers()
    {
        // Asking for the server starts it and fixes its port. Without this, Start would find no
        // port and run a server itself.
        _ = Game.Server;
        Game.StopServer();
        Game.Start();
        PassAgeGate();
        var manager = GameManager.instance;
        Game.AwaitShown<PanelNoInternet>(seconds: 120);

        // Comes back on the same port, so the address that the running game holds is valid again.
        _ = Game.Server;
        Game.Click("UIRetry");
        AwaitMenu();
        Assert.Same(manager, GameManager.instance);
        Assert.Single(Game.Objects, node => node.Get<GlobalDirectors>() is not null);
    }

    [Theory]
    [InlineData("ru", "ru")]
    [InlineData("ja", "en")]
    public void TheLanguageFollowsTheSystemUntilOneIsChosen(string system, string expected)
    {
        Game.SystemLanguage = system;
        ReachMenu();
        Assert.Equal(expected, Translations.Language);

        Game.Click("UISettings");
        Game.Click("UILanguage");
        Game.Click("Deutsch");
        Assert.Single(Menu.panelSettings.panelLanguages.dictToggles.Values, toggle => toggle.IsOn);
        // The system language is still "ru" or "ja", so "de" can only come from the stored choice.
        Game.Start().Frames();
        Assert.Equal("de", Translations.Language);
    }
}
