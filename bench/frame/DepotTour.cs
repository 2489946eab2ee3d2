/*
 * Carries a camera and a line of running characters along one path through the centres of the
 * layout's rooms, in the layout's order. The whole path is laid out on creation as evenly spaced
 * points, and each update only advances the distance walked and reads positions from that list.
 * The frame benchmark labels its samples with the camera's current room and stops when the tour is
 * over.
 */
using Dov.Art;
using Dov.Client;
using Dov.Engine;
using Dov.Lockstep;
using Dov.Sim;

namespace Dov.Bench;

/// <summary>Takes the camera through every room at a kid's eye height, with Dov and the four kids running ahead of it.</summary>
internal sealed class DepotTour : Component
{
    private const float Speed = 8;
    private const float EyeHeight = 1.15f;
    private const float NearestRunner = 3;
    private const float RunnerGap = 1.5f;
    private const float LookAhead = 4;

    // The route is kept as points this far apart, so that a distance along it is an index.
    private const float Spacing = 0.05f;

    private readonly List<(Vector3 Point, string Room)> route = [];
    private CharacterModel[] runners = [];
    private float walked;

    /// <summary>
    /// Ends 4 units before the last point, while the camera still has a point ahead to look at.
    /// </summary>
    public bool IsOver => walked >= (route.Count - 1) * Spacing - LookAhead;
    public string Room => At(0).Room;

    protected override void OnCreate()
    {
        Plan(SimContent.Shared.Layout, SimContent.Shared.Assets.Find(SimContent.MapLink).NavMesh!);
        Object.Add(new VirtualCamera { Priority = int.MaxValue, FieldOfView = 66 });
        runners = [.. Enumerable.Range(0, Cast.KidCount).Select(Cast.Kid), Cast.Dov()];
        foreach (var runner in runners)
        {
            runner.Root.Spawn(Object);
            runner.Animator.SetFloat("Speed", 1);
        }
    }

    protected override void OnUpdate()
    {
        walked += Speed * Time.Delta;
        Place(Transform, ahead: 0, Vector3.UnitY * EyeHeight);
        // The runners hang under this object, so they are placed after it; otherwise its own move
        // would carry them off their points.
        for (var i = 0; i < runners.Length; i++)
            Place(runners[i].Root.Transform, NearestRunner + i * RunnerGap, Vector3.Zero);
    }

    /// <summary>
    /// With 1 walked and 3 ahead this reads index 80. Past the end it holds the last point, so the
    /// route must not be empty.
    /// </summary>
    private (Vector3 Point, string Room) At(float ahead) =>
        route[Math.Min((int)((walked + ahead) / Spacing), route.Count - 1)];

    private void Place(Transform walker, float ahead, Vector3 offset)
    {
        walker.Position = At(ahead).Point + offset;
        walker.LookAt(At(ahead + LookAhead).Point + offset);
    }

    private void Plan(MapLayout layout, NavMesh floor)
    {
        var search = new PathSearch(floor);
        var stops = layout.Rooms.Select(room => ((room.Min + room.Max) / 2).OnGround).ToList();
        foreach (var (from, to) in stops.Zip(stops.Skip(1)))
        {
            if (!search.TryFind(from, to, closedGates: 0, out var path))
                throw new InvalidOperationException($"There is no way from {from} to {to}.");
            for (var corner = 0; corner < path.Count; corner++)
                WalkTo(path[corner].ToVector3(), layout.RoomAt(to)!.Name);
        }
    }

    /// <summary>
    /// Steps towards the corner and stops within one spacing of it, without adding the corner: from
    /// 0.12 away it adds points at 0.05 and 0.10, and the next corner is approached from there.
    /// Adding the corner would make a short step and break the link between index and distance.
    /// </summary>
    private void WalkTo(Vector3 corner, string headingFor)
    {
        if (route.Count == 0)
            route.Add((corner, headingFor));
        while (corner - route[^1].Point is var left && left.Length() > Spacing)
        {
            var point = route[^1].Point + Vector3.Normalize(left) * Spacing;
            // A point that lies in no room keeps the name of the point before it.
            route.Add(
                (
                    point,
                    SimContent.Shared.Layout.RoomAt(new FxVec3(point.X.ToFx(), 0, point.Z.ToFx()))?.Name
                        ?? route[^1].Room
                )
            );
        }
    }
}
