/*
 * Registers the map scene and puts it together. Prepare does the slow work that needs no scene and
 * returns the layout, which Build then uses to fill the scene. Build goes in order of need: the
 * depot comes first, since views, cameras, director and cinematics take parts from it, and the
 * intro comes after the cameras and the director, whose objects it uses. RegisterResources is
 * separate and supplies the templates for characters, items and the HUD.
 */
using Dov.Art;
using Dov.Client;
using Dov.Sim;

namespace Dov.Scenes;

/// <summary>The map scene: the depot, the views of what is in it, the cameras, the controls and the director.</summary>
public static class Level1Scene
{
    public const string Name = SimContent.MapName;

    public static void Register() => SceneDirector.Register(Name, Prepare, Build);

    public static void RegisterResources()
    {
        CharacterTemplates.Register();
        ItemViewTemplates.Register();
        Hud.RegisterResources();
    }

    /// <summary>Makes what every match on the map shares. Only the first call takes long; any thread may make it.</summary>
    public static MapLayout Prepare()
    {
        var content = SimContent.Shared;
        // The jobs may run at the same time and in any order, so none may count on another having
        // finished. The call returns only when all have ended, and a failure in one surfaces here
        // as an AggregateException.
        Parallel.Invoke(
            () => _ = content.Assets,
            Cast.Prepare,
            Hud.Prepare,
            ItemModels.Prepare,
            Effects.Prepare,
            () => Depot.Bake(content.Layout)
        );
        return content.Layout;
    }

    private static void Build(SceneObject scene, MapLayout layout)
    {
        var input = scene.AddChild("Input");
        input.Add<InputManager>();
        input.Add<MyLocalInput>();

        // Prepare bakes the same layout but drops the result; here it is taken and built into the
        // scene.
        var depot = Depot.Bake(layout).Build(scene);
        scene.AddChild("Views").Add(new EntityViews { fixtures = FixtureViews.Build(scene, layout, depot) });
        AddZones(scene, layout);
        // These calls depend on each other: the intro needs the cameras and the director's
        // InitGameManager, and the endings fill the stages that AddDirector creates.
        var cameras = MatchCameras.Build(scene, depot);
        var director = AddDirector(scene, depot);
        IntroCinematic.Build(scene, layout, depot, cameras, director.initGameManager);
        WinCinematics.Build(director, layout, depot);
        Hud.Build(scene);
    }

    /// <summary>
    /// The two endings start inactive because their timelines play as soon as their object becomes
    /// active. WinCinematics fills them later, and the director holds them until one side has won.
    /// </summary>
    private static GameDirector AddDirector(SceneObject scene, DepotModel depot)
    {
        var stage = scene.AddChild("Director");
        return stage.Add(
            new GameDirector
            {
                Directors = stage.AddChild("Directors", active: false),
                initGameManager = stage.Add(new InitGameManager { jails = [.. depot.Jails.Select(Jail)] }),
                gameOverDirectorKidWin = stage.AddChild("KidsWin", active: false),
                gameOverDirectorRodWin = stage.AddChild("DovWins", active: false),
            }
        );
    }

    /// <summary>
    /// The component sits on a child 0.48 along the jail's own Z axis, so it turns with the jail.
    /// </summary>
    private static InitJail Jail(JailModel jail) =>
        jail
            .Object.AddChild("AtBars", Vector3.UnitZ * 0.48f)
            .Add(
                new InitJail
                {
                    door = jail.Door,
                    buttonGreenOn = jail.GreenOn,
                    buttonGreenOff = jail.GreenOff,
                    buttonRedOn = jail.RedOn,
                    buttonRedOff = jail.RedOff,
                }
            );

    /// <summary>
    /// Makes one trigger volume for each room, tagged with the room's zone.
    /// </summary>
    private static void AddZones(SceneObject scene, MapLayout layout)
    {
        var zones = scene.AddChild("Zones");
        foreach (var room in layout.Rooms)
        {
            // Short of the walls by more than a body's width, so that nobody is in two zones at once.
            var (middle, size) = (
                (room.Min + room.Max).ToVector2() / 2,
                (room.Max - room.Min).ToVector2() - Vector2.One
            );
            // The volume is centred on its object, so it is raised by half the height to stand on
            // the floor. A room from (0, 0) to (6, 4) gets its middle at (3, 2) and a size of 5 by
            // 3, half a unit short on each side; the Y of the plan becomes the Z of the world.
            // Rooms must be more than one unit wide and deep for any volume to remain.
            var height = room.Height.ToFloat();
            var zone = zones.AddChild(room.Name, new Vector3(middle.X, height / 2, middle.Y));
            var volume = zone.Add(new TriggerVolume { Size = new Vector3(size.X, height, size.Y) });
            zone.Add(new ZoneTrigger { volume = volume, zoneType = room.Zone });
        }
    }
}
