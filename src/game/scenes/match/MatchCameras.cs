/*
 * Sets up the one real camera, the virtual cameras for player, jails and sky, and the rig that
 * follows the player. Under the rig hangs the gait, and under its carried object hang both the
 * held items and Dov's hands, so all of them swing with the steps. Everything is gathered in the
 * CameraManager that Build returns, through which IntroCinematic reads the priorities of the
 * virtual cameras.
 */
using Dov.Art;
using Dov.Client;

namespace Dov.Scenes;

/// <summary>The camera of the map scene, its three points of view, and the rig that carries the player's own.</summary>
internal static class MatchCameras
{
    private const float PlayerFieldOfView = 66;
    private const float OwnStepsVolume = 0.55f;

    public static CameraManager Build(SceneObject scene, DepotModel depot)
    {
        var lens = scene.AddChild("Camera");
        // The cameras of the two endings have priority 2 and so rank above this one.
        var camera = lens.Add(new Camera { Priority = 1 });

        var rig = scene.AddChild("CameraRig");
        rig.Add(new CameraFollow { CameraObj = lens.Transform });
        var gait = Gait.AddTo(rig, new SoundSource { Volume = OwnStepsVolume });
        gait.isLocalPlayer = true;
        // Gait.AddTo has just created this child, so the lookup has to come after it.
        var carried = gait.Object.Find(Gait.Carried)!;

        var hands = Cast.DovHands();
        // The hands start hidden, as not every player is Dov.
        hands.Root.SetActive(false);
        hands.Root.SetParent(carried);
        CharacterTemplates.AddIceCreams(hands);

        // The starting priorities are sky 3, player 2 and map 1. IntroCinematic treats the map
        // camera as live only when it exceeds both others, so these values must not put it on top
        // from the start.
        return rig.Add(
            new CameraManager
            {
                cameraBrain = lens.Add<CameraBrain>(),
                cameraPlayer = gait.Object.Add(new VirtualCamera { Priority = 2, FieldOfView = PlayerFieldOfView }),
                cameraMap = scene.AddChild("JailCamera").Add(new VirtualCamera { Priority = 1 }),
                cameraSky = scene.AddChild("SkyCamera").Add(new VirtualCamera { Priority = 3 }),
                fxThunder = Intro.Thunder(scene, depot),
                eventsCameraMove = gait,
                geoItems = carried.AddChild("Items").Transform,
                cameraEffect = lens.Add(new CameraEffect { camera = camera, cameraEffect = ScreenEffects.DeadView() }),
                rodHandsAnimator = hands.Animator,
                rodHandsGeo = hands.Body,
                dictRodHands = HandPoses(),
            }
        );
    }

    // A crouched Dov and the kid he has caught are of one height, so he reaches ahead and not down.
    private static Dictionary<string, RodHandsTransform> HandPoses() =>
        new()
        {
            ["attack"] = default,
            ["attack_crouch"] = new(new Vector3(0, 0.02f, 0), new Vector3(-5, 0, 0)),
            ["exit"] = default,
            ["exit_crouch"] = default,
        };
}
