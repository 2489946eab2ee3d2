namespace Dov.Engine;

/// <summary>One frame of the engine, in order. The window, or a test, calls <see cref="Step"/>.</summary>
public static class EngineLoop
{
    // After a long stall the missed fixed steps are dropped, or catching up would stall the next frame too.
    private const float MostFixedBacklog = 0.25f;

    private static float fixedBacklog;

    public static void Step(float seconds)
    {
        Time.Advance(seconds);
        WebPost.CollectReplies();
        SceneDirector.Advance();
        EnabledComponents.StartNewcomers();
        TextField.TakeTyping();
        PointerRouter.Route();
        RunFixedSteps(seconds);
        EnabledComponents.Each(static component => component.RunUpdate());
        RoutineScheduler.Resume(endOfFrame: false);
        Tweens.Advance(seconds);
        Animation.AdvanceAll();
        TriggerVolume.DetectAll();
        EnabledComponents.Each(static component => component.RunLateUpdate());
        CameraBrain.FollowAll();
        RoutineScheduler.Resume(endOfFrame: true);
        UiCanvas.ArrangeAll();
        SoundMixer.Advance(seconds);
        Preferences.SaveWhenDue();
        InputDevices.EndFrame();
    }

    /// <summary>Destroys every object and forgets all engine state, so that a game can start afresh.</summary>
    public static void Reset()
    {
        SceneDirector.Reset();
        RoutineScheduler.Reset();
        Resources.Reset();
        Tweens.Reset();
        SoundMixer.Reset();
        InputDevices.Reset();
        PointerRouter.Reset();
        Translations.Reset();
        WebPost.Reset();
        DataFolder.Close();
        Platform.Reset();
        Time.Reset();
        fixedBacklog = 0;
    }

    private static void RunFixedSteps(float seconds)
    {
        fixedBacklog = Math.Min(fixedBacklog + seconds, MostFixedBacklog);
        for (; fixedBacklog >= Time.FixedStep; fixedBacklog -= Time.FixedStep)
            EnabledComponents.Each(static component => component.RunFixedStep());
    }
}
