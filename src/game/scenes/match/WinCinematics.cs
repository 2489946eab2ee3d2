using Dov.Art;
using Dov.Client;
using Dov.Sim;

namespace Dov.Scenes;

/// <summary>The two endings. Each plays when its object becomes active, and calls the game over at its end.</summary>
internal static class WinCinematics
{
    public static void Build(GameDirector director, MapLayout layout, DepotModel depot)
    {
        KidsWin(director, depot);
        DovWins(director, layout.Markers["Throne"], depot);
    }

    private static void KidsWin(GameDirector director, DepotModel depot)
    {
        var stage = director.gameOverDirectorKidWin;
        var timeline = Escape
            .Stage(stage, CameraOn(stage), depot)
            .Signal(Escape.DoorAt, director.PlayGarageDoor)
            .Signal(Escape.DriftAt, director.PlayDriftVan)
            .Signal(Escape.HowlAt, stage.Add<CutsceneDirector>().PlayGhostCutscene_Rod)
            .Signal(Escape.Seconds, director.FinishGameOver);
        stage.Add(new TimelinePlayer { Timeline = timeline });
    }

    private static void DovWins(GameDirector director, MapMarker throne, DepotModel depot)
    {
        var stage = director.gameOverDirectorRodWin;
        stage.Transform.Position = throne.Position.ToVector3();
        stage.Transform.LookAt(throne.Target.ToVector3());
        var sounds = stage.Add<CutsceneDirector>();
        var timeline = Feast
            .Stage(stage, CameraOn(stage), depot.Air)
            .Signal(0, sounds.PlayGhostCutscene_Ambient)
            .Signal(Feast.RoarAt, sounds.PlayGhostCutscene_Rod)
            .Signal(Feast.Seconds, director.FinishGameOver);
        stage.Add(new TimelinePlayer { Timeline = timeline });
    }

    // A camera of its own sees neither what the player holds nor the world through a dead kid's eyes.
    private static Camera CameraOn(SceneObject stage) =>
        stage.AddChild("Camera").Add(new Camera { Priority = 2, LayerMask = ~(1 << Engine.Layers.FirstPerson) });
}
