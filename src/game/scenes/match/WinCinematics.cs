using Dov.Art;
using Dov.Client;
using Dov.Engine;
using Dov.Sim;

namespace Dov.Scenes;

/// <summary>The two endings. Each plays when its object becomes active, and calls the game over at its end.</summary>
internal static class WinCinematics
{
    private const float Seconds = 7;

    public static void Build(GameDirector director, MapLayout layout)
    {
        KidsWin(director, layout.Markers["VanExit"]);
        DovWins(director, layout.Markers["Throne"]);
    }

    private static void KidsWin(GameDirector director, MapMarker exit)
    {
        var stage = director.gameOverDirectorKidWin;
        var door = exit.Position.ToVector3();
        var camera = CameraOn(stage);
        var timeline = new Timeline(Seconds)
            .Move(0, Seconds, camera, door + new Vector3(4, 1.2f, -5), door + new Vector3(6, 2.5f, -10))
            .Track(_ => camera.LookAt(door + new Vector3(0, 1.5f, 3)))
            .Signal(0.5f, director.PlayGarageDoor)
            .Signal(3, director.PlayDriftVan)
            .Signal(Seconds, director.FinishGameOver);
        stage.Add(new TimelinePlayer { Timeline = timeline });
    }

    private static void DovWins(GameDirector director, MapMarker throne)
    {
        var stage = director.gameOverDirectorRodWin;
        var sounds = stage.Add<CutsceneDirector>();
        var dov = Cast.Dov();
        dov.Root.SetParent(stage);
        dov.Root.Transform.LocalPosition = throne.Position.ToVector3();
        dov.Root.Transform.LookAt(throne.Target.ToVector3() with { Y = 0 });

        var face = dov.Root.Transform.ToWorld(new Vector3(0, 1.7f, 0));
        var camera = CameraOn(stage);
        var timeline = new Timeline(Seconds)
            .Move(
                0,
                Seconds,
                camera,
                dov.Root.Transform.ToWorld(new(0, 0.8f, 3.8f)),
                dov.Root.Transform.ToWorld(new(0, 1.4f, 1.5f))
            )
            .Track(_ => camera.LookAt(face))
            .Signal(0, sounds.PlayGhostCutscene_Ambient)
            .Signal(3, sounds.PlayGhostCutscene_Rod)
            .Signal(3, () => dov.Animator.SetTrigger("win"))
            .Signal(Seconds, director.FinishGameOver);
        stage.Add(new TimelinePlayer { Timeline = timeline });
    }

    // A camera of its own sees neither what the player holds nor the world through a dead kid's eyes.
    private static Transform CameraOn(SceneObject stage) =>
        stage
            .AddChild("Camera")
            .Add(new Camera { Priority = 2, LayerMask = ~(1 << Engine.Layers.FirstPerson) })
            .Transform;
}
