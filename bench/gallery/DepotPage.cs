/*
 * Builds the depot once and photographs it from fixed viewpoints. The rooms come first, then the
 * puzzles untouched, then the same puzzles after every fixture has been put into its solved state,
 * and last the view from the sky camera. Nothing here puts a fixture back, so whatever should show
 * the depot unsolved has to be shot before that step.
 */
using Dov.Art;
using Dov.Client;
using Dov.Sim;

namespace Dov.Bench;

/// <summary>The depot from the height of a kid's eyes, before and after its puzzles are solved.</summary>
internal sealed class DepotPage : IGalleryPage
{
    private const float EyeHeight = 1.15f;
    private const float FieldOfView = 66;

    /// <summary>
    /// Positions are X and Z on the map; the height comes from the floor and the eye height. A name
    /// becomes part of the picture's file name, so it should stay unique within its list.
    /// </summary>
    private static readonly View[] Rooms =
    [
        new("qa", From: (30.6f, 22.6f), At: (22, 24)),
        new("qa-machine", From: (24.6f, 18.9f), At: (28.4f, 14.6f)),
        new("reception", From: (27.4f, 36.2f), At: (31, 42)),
        new("reception-counter", From: (26.4f, 42.4f), At: (30, 33)),
        new("hall", From: (21.4f, 30), At: (34, 30)),
        new("hall-from-qa", From: (30.4f, 28.8f), At: (34.6f, 32.4f)),
        new("hall-plan", From: (25.6f, 29.4f), At: (25.6f, 32)),
        new("offices-to-hall", From: (16.4f, 31.4f), At: (20, 30)),
        new("offices", From: (9.4f, 36.9f), At: (4.6f, 33)),
        new("manager", From: (6.8f, 39), At: (2, 42.4f)),
        new("canteen", From: (9.6f, 39.8f), At: (16, 43.4f)),
        new("control", From: (13.2f, 20.2f), At: (5, 16.6f)),
        new("servers", From: (14.4f, 24.6f), At: (5, 26)),
        new("museum", From: (37.6f, 37.6f), At: (46, 38.6f)),
        new("warehouse", From: (38, 19.6f), At: (42.6f, 26)),
        new("warehouse-entrance", From: (39.6f, 30.4f), At: (46, 15)),
        new("qa-spawn", From: (25.5f, 24), At: (29, 14)),
        new("warehouse-stairs", From: (50.4f, 17), At: (52.6f, 26)),
        new("warehouse-gallery", From: (51.4f, 29.6f), At: (42, 26), Floor: 2.8f),
        new("cold-room", From: (54.6f, 17.6f), At: (58.6f, 21.6f)),
        new("cold-door", From: (50.6f, 20.4f), At: (54, 19)),
        new("garage", From: (23.8f, 1.6f), At: (17, 7)),
        new("garage-workshop", From: (12.8f, 11.8f), At: (8, 6)),
        new("dock", From: (44.4f, 12), At: (39.6f, 5)),
    ];

    /// <summary>
    /// Each of these is shot twice from the same spot, for example as lockers-open and
    /// lockers-solved, so that the two pictures can be compared.
    /// </summary>
    private static readonly View[] Puzzles =
    [
        new("lockers", From: (13.2f, 41.6f), At: (12.2f, 43.8f)),
        new("machine", From: (27, 17.6f), At: (27.6f, 14.6f)),
        new("van", From: (23.4f, 8.6f), At: (19, 6.4f)),
        new("van-key", From: (21, 4.9f), At: (20, 5.6f)),
        new("bin", From: (5.6f, 20.6f), At: (4.3f, 21.4f)),
        new("motorcycle", From: (12.8f, 8.6f), At: (10.6f, 8.4f)),
        new("base", From: (12.2f, 19.4f), At: (10.2f, 18.8f)),
        new("monitors", From: (10, 19.6f), At: (10, 23)),
        new("showcase", From: (50.6f, 37.4f), At: (52.6f, 38)),
        new("blueprint", From: (45.8f, 29.4f), At: (45.2f, 31.4f)),
        new("crystal", From: (32, 30.4f), At: (36, 30)),
    ];

    public string Name => "depot";

    public void Shoot(Studio studio)
    {
        var layout = SimContent.Shared.Layout;
        var depot = Depot.Bake(layout).Build(studio.Stage);
        Snap(studio, Rooms, "");
        Snap(studio, Puzzles, "-open");
        // Solves the depot without playing it: each fixture shows all its reactions and then
        // vanishes. The wait afterwards gives what they set off two seconds to play out.
        foreach (var fixture in depot.Fixtures.Values)
        {
            fixture.Reactions.ForEach(reaction => reaction.Show());
            fixture.Vanish();
        }
        studio.Wait(2);
        Snap(studio, Puzzles, "-solved");

        var sky = layout.Markers["SkyCamera"];
        studio.Look(sky.Position.ToVector3(), sky.Target.ToVector3(), fieldOfView: 55);
        studio.Wait(1);
        studio.Snap("outside");
    }

    private static void Snap(Studio studio, View[] views, string suffix)
    {
        foreach (var (name, from, at, floor) in views)
        {
            // The camera looks at a point 0.1 above its own height, so almost level. For
            // warehouse-gallery, on a floor at 2.8, the eye is at 3.95 and the target at 4.05.
            studio.Look(new(from.X, floor + EyeHeight, from.Z), new(at.X, floor + EyeHeight + 0.1f, at.Z), FieldOfView);
            studio.Snap(name + suffix);
        }
    }

    /// <summary>
    /// Views that give no floor stand on the ground, at height 0.
    /// </summary>
    private sealed record View(string Name, (float X, float Z) From, (float X, float Z) At, float Floor = 0);
}
