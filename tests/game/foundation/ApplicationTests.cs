/*
 * Runs the game headless and checks its start, stop, frame updates, pausing and match scene
 * loading. Tests start the managers through the Game harness inherited from GameTest, then advance
 * simulated time with Frames or Seconds, since callbacks and timers move on only as frames run.
 * Managers, events and preferences are reached through static members, so what one step leaves
 * there is what the next one sees. WhileHearingUpdates brackets the tests that listen to the frame
 * event and takes their handlers off again.
 */
using Dov.Foundation;
using Dov.Frontend;
using Dov.Lockstep;
using Dov.Scenes;

namespace Dov.Game.Tests;

public class ApplicationTests : GameTest
{
    private static GameManager Manager => GameManager.instance;

    [Fact]
    public void AFirstStartHasTheDefaultSettingsAndASecondTheChosenOnes()
    {
        Game.StartManagers();
        Assert.Equal((true, true, -1), (Manager.isSoundOn, Manager.isMusicOn, Manager.currentAge));
        Assert.Equal(Fx.Half, Manager.dataInfo.gameplay.cameraDragSpeedFactor);
        Manager.isMusicOn = false;
        Manager.SetCurrentAge(21);
        // This writes the stored value, not the live setting, so the new speed is seen only after
        // the managers start again.
        Preferences.SetFloat(GameManager.CameraSensitivityKey, 0.25f);

        Game.StartManagers();
        Assert.Equal((true, false, 21), (Manager.isSoundOn, Manager.isMusicOn, Manager.currentAge));
        Assert.Equal((1, 0), (SoundManager.instance.volumeSFX, SoundManager.instance.volumeMusic));
        // The raw form has 16 fractional bits: 0.25 × 65536 = 16384.
        Assert.Equal(16384, Manager.dataInfo.gameplay.cameraDragSpeedFactor.Raw);
    }

    [Fact]
    public void TheGameCanBeShutDownAndStartedAgainInOneProcess()
    {
        Game.StartManagers();
        Manager.SetCurrentAge(21);
        // The second round matters most: it starts in the state that the first Stop left behind. A
        // surviving manager or deep link handler would leak into it.
        for (var run = 0; run < 2; run++)
        {
            Game.Start();
            Game.AwaitShown<PanelMain>();
            Game.Stop();
            Assert.False(Manager.Exists() || EventsManager.DeepLinkHasInvokes());
        }
    }

    [Fact]
    public void ASecondPersistentRootLeavesTheFirstManagersPumpingOnceAFrame()
    {
        Game.StartManagers();
        var first = Manager;
        SceneDirector.Register("Again", PersistentRoot.Build);
        SceneDirector.Load("Again");
        Game.Frames();
        // There are now up to three sources of updates: the first root, the one built by the
        // scene, and this loose one. Three frames must still give three updates, not six or nine.
        new SceneObject("Stray pump").Spawn().Add<UpdateManager>();

        var updates = 0;
        WhileHearingUpdates([() => updates++], () => Game.Frames(3));
        Assert.Equal(3, updates);
        Assert.Same(first, Assert.Single(Game.Objects.SelectMany(node => node.Components).OfType<GameManager>()));
    }

    [Fact]
    public void AFrameHandlerThatThrowsDoesNotStarveTheNext()
    {
        Game.StartManagers();
        var heard = false;
        // The throwing handler is subscribed first, so the second is heard only if the pump
        // carries on past the exception. The exception still surfaces from Frames, wrapped in an
        // AggregateException.
        WhileHearingUpdates(
            [() => throw new InvalidOperationException(), () => heard = true],
            () => Assert.Throws<AggregateException>(() => Game.Frames())
        );
        Assert.True(heard);
    }

    [Fact]
    public void CastingEventsAndRunningAnIdleFrameAllocateNothing()
    {
        Game.StartManagers();
        SoundManager.instance.PlayMusic(new SoundClip("hum", new SoundData(new float[100])), loop: true);
        WhileHearingUpdates(
            [() => _ = Controls.Back.WasReleased || Controls.MoveVertical.Value > 0],
            () =>
            {
                // A second of frames goes by first, so allocations made only while things warm up
                // stay out of the count.
                Game.Seconds(1);
                var before = GC.GetAllocatedBytesForCurrentThread();
                Game.Frames(100);
                EventsManager.CastChangeName("nobody");
                // The counter is read while the arguments are evaluated, before Assert.Equal runs,
                // so the assertion's own allocations do not count.
                Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            }
        );
    }

    [Fact]
    public void LosingTheFocusAndThenPausingIsOneStop()
    {
        Game.StartManagers();
        Platform.FeedFocus(false);
        Assert.True(GameManager.isStopped);
        // A marker value: if the pause were taken as a second stop, it would overwrite this time
        // and the last assertion would fail.
        GameManager.lastExileTime = DateTime.UnixEpoch;
        Platform.FeedPause(true);
        Platform.FeedFocus(true);
        Assert.Equal((false, DateTime.UnixEpoch), (GameManager.isStopped, GameManager.lastExileTime));
    }

    [Fact]
    public void TheMapOpensAlongsideAsTheActiveSceneAndGoesASecondAfterItIsAskedTo()
    {
        Game.StartManagers();
        SceneDirector.Register("Cellar", _ => { });
        var (loader, calls) = (MatchSceneLoader.instance, new List<string>());
        // With no map open there is nothing to wait for, yet the callback must still come, and
        // ahead of the load's.
        loader.UnloadScene(() => calls.Add("nothing to unload"));
        loader.LoadScene("CELLAR", () => calls.Add(SceneDirector.ActiveScene.Name));
        Game.Frames(3);
        Assert.Equal(["nothing to unload", "Cellar"], calls);

        loader.UnloadScene(() => calls.Add("unloaded"));
        // The unload takes effect one second after the request: at 0.9 s the map is still loaded,
        // at 1.1 s it is gone. Scene names match whatever their case.
        Game.Seconds(0.9f);
        Assert.True(loader.IsSceneLoaded("cellar"));
        Game.Seconds(0.2f);
        Assert.Equal(("unloaded", "", false), (calls[^1], loader.currentScene, loader.IsSceneLoaded("Cellar")));
    }

    [Fact]
    public void AMapThatIsStillLoadingWhenTheMatchEndsDoesNotStayOpen()
    {
        Game.StartManagers();
        SceneDirector.LoadsWithinAFrame = false;
        using var baked = new ManualResetEventSlim();
        // The build step blocks on the event, which keeps the load pending for as long as the test
        // wants.
        SceneDirector.Register("Cellar", () => baked.Wait(Timeout.Infinite), (_, _) => { });
        var (started, unloaded) = (false, false);
        MatchSceneLoader.instance.LoadScene("Cellar", () => started = true);
        MatchSceneLoader.instance.UnloadScene(() => unloaded = true);
        // Two seconds outlast the one-second unload delay, so the unload falls due while the load
        // is still blocked.
        Game.Seconds(2);

        baked.Set();
        SceneDirector.LoadsWithinAFrame = true;
        Game.Frames(5);
        // The late load must neither call its start callback nor leave the scene behind, while the
        // unload callback still arrives.
        Assert.Equal((false, true, null), (started, unloaded, SceneDirector.Find("Cellar")));
    }

    private static void WhileHearingUpdates(ActionEvent[] handlers, Action test)
    {
        // Handlers are subscribed in array order, which the throwing test relies on. The event is
        // static, so they are removed in the finally block even when an assertion fails; the array
        // supplies the same delegate instances, without which removal would not match.
        Array.ForEach(handlers, handler => EventsManager.OnUpdate += handler);
        try
        {
            test();
        }
        finally
        {
            Array.ForEach(handlers, handler => EventsManager.OnUpdate -= handler);
        }
    }
}
