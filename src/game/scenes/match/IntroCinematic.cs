/*
 * Prepares the shot of the sky and one shot for each jail, and starts each at its cue. Build
 * creates the players without letting them start by themselves: the sky shot follows the thunder
 * effect, and the component itself watches the camera priorities for the cut to the jails. On that
 * cut it plays the shot of the character that Star picks.
 */
using Dov.Art;
using Dov.Client;
using Dov.Sim;

namespace Dov.Scenes;

/// <summary>Moves the intro's two cameras, each from the moment at which the director cuts to it.</summary>
internal sealed class IntroCinematic(CameraManager cameras, TimelinePlayer[] jailShots) : Component
{
    /// <summary>
    /// What the last update saw, so that the shot starts once at the cut and not again in each
    /// frame.
    /// </summary>
    private bool onJails;

    public static void Build(
        SceneObject scene,
        MapLayout layout,
        DepotModel depot,
        CameraManager cameras,
        InitGameManager jails
    )
    {
        var stage = scene.AddChild("Intro");
        var sky = layout.Markers["SkyCamera"];
        var skyShot = Player(
            Intro.Sky(stage, cameras.cameraSky, sky.Position.ToVector3(), sky.Target.ToVector3(), depot)
        );
        cameras.fxThunder.Played += skyShot.Play;
        // Both times count from the start of the shot, while pauseOpenDoor counts from the green
        // light: pauses of 2 and 1.5 would give 2 and 3.5. They are read once here, so later
        // changes to the pauses do not reach the shots.
        var (greenAt, openAt) = (jails.pauseButtonGreen, jails.pauseButtonGreen + jails.pauseOpenDoor);
        var jailShots = Enumerable
            .Range(0, depot.Jails.Count)
            .Select(id => Player(Intro.Jails(cameras.cameraMap, depot, id, greenAt, openAt)));
        stage.Add(new IntroCinematic(cameras, [.. jailShots]));

        TimelinePlayer Player(Timeline shot) =>
            stage.Add(new TimelinePlayer { Timeline = shot, PlaysWhenEnabled = false });
    }

    protected override void OnLateUpdate()
    {
        var wasOnJails = onJails;
        // The map camera must outrank both others; a tie does not count as a cut.
        onJails = cameras.cameraMap.Priority > Math.Max(cameras.cameraSky.Priority, cameras.cameraPlayer.Priority);
        if (onJails && !wasOnJails)
            jailShots[Star()].Play();
    }

    /// <summary>A kid is shown their own cage, and Dov the first that is taken.</summary>
    private static int Star()
    {
        // A local player who is a kid wins; otherwise the first kid's view found in the scene is
        // used, and character 0 if there is none. The result indexes jailShots, so it has to be
        // below the number of jails.
        var star = GameDirector.LocalView is { isKid: true } me
            ? me
            : SceneDirector.Find(Level1Scene.Name)!.Root.GetAll<PlayerView>().FirstOrDefault(view => view.isKid);
        return star?.Fields.idCharacter ?? 0;
    }
}
