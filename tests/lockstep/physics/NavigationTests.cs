/*
 * Checks path search on the baked mesh and the agents that follow its paths. Tests of the mesh or
 * the search use the yard's map directly, without stepping. The others add an agent with a target,
 * step the yard through Follow, and compare both its position and the yard's list of signals,
 * where "Target" stands for an arrival and "failed" for a search given up.
 */
using static Dov.Lockstep.Tests.Yard;

namespace Dov.Lockstep.Tests;

public class NavigationTests
{
    /// <summary>
    /// Leaves a doorway 1.3 m wide around x = 0 in a wall that spans the whole floor, so there is
    /// no other way across.
    /// </summary>
    private static readonly StaticBox[] WallWithDoor = [Wall(-20, 0, -0.65, 0.3), Wall(0.65, 0, 20, 0.3)];

    [Fact]
    public void APathBendsOnlyWhereItMust()
    {
        var search = new PathSearch(new Yard([Wall(-20, 0, 5, 0.3)]).Frame.Map.NavMesh!);

        Assert.True(search.TryFind(At(-17, 0, -18), At(16, 0, -3), 0, out var open));
        Assert.True(search.TryFind(At(0, 0, -3), At(0, 0, 3), 0, out var round));

        // The straight line is the root of 33² + 15², about 36.25 m, so the range leaves no room
        // for a detour.
        AssertBetween(LengthOf(open, At(-17, 0, -18)), 36, Metres(36.5));
        // Round the wall's end at x = 5 the shortest line is about 2 × 5.83 + 0.3 = 11.96 m, and
        // the path must also keep some distance from the corner.
        AssertBetween(LengthOf(round, At(0, 0, -3)), 12, 13);
    }

    [Fact]
    public void AnAgentReachesEveryGoalAmongScatteredFurniture()
    {
        var rng = new SimRng(5);
        var furniture = Enumerable
            .Range(0, 90)
            .Select(_ => new StaticBox(
                At(rng.Next(-12, 18), 0.5, rng.Next(-12, 18)),
                At(0.3, 0.5, 1),
                rng.Next(0, 12) * 15,
                Solid
            ));
        var yard = new Yard([.. furniture]);
        var agent = yard.AddAgent(At(-15, 0, -15), FxVec3.Zero);

        for (var trip = 0; trip < 40; trip++)
        {
            var goal = At(rng.Next(-18, 18), 0, rng.Next(-18, 18));
            yard.Frame.Get<PathAgent>(agent).SetTarget(goal);
            // Clearing comes before the first step towards the new goal, so the loop ends on this
            // trip's own signal, be it arrival or failure.
            yard.Signals.Clear();
            while (yard.Signals.Count == 0)
                yard.Follow(agent, 1);
            Assert.Equal(["Target"], yard.Signals);
            // A goal may be drawn inside a box, where the agent cannot stand, hence the wide
            // tolerance.
            AssertNear(goal, yard.PositionOf(agent), within: 2);
        }
    }

    [Fact]
    public void AnAgentClimbsToTheDeckAboveItAndComesBackByTheDrop()
    {
        var yard = new Yard(StairsAndDeck(), [NavLink.Drop(At(0, 2.8, 9.4), At(0, 0, 11.5))]);
        // The goal is straight above the agent, so a path that ignored height would count as
        // finished at once.
        var agent = yard.AddAgent(At(0, 0, 8), At(0, 2.8, 8));
        AssertNear(At(0, 2.8, 8), yard.Follow(agent, 420)[^1], within: 0.3);

        yard.Frame.Get<PathAgent>(agent).SetTarget(At(0, 0, 14));
        AssertNear(At(0, 0, 14), yard.Follow(agent, 180)[^1], within: 0.3);
        Assert.Equal(["Target", "LinkStart", "Target"], yard.Signals);
    }

    [Fact]
    public void AGateIsClosedForAsLongAsItsObstacleStands()
    {
        var yard = new Yard(WallWithDoor, gates: [Box(-0.65, 0, 0, 0.65, 2, 0.3)]);
        // Fills the gate's opening exactly. The collider's layer is left at 0, which is Solid.
        var obstacle = yard.Add(At(0, 1, 0.15), new Collider { Extents = At(0.65, 1, 0.15) });
        var agent = yard.AddAgent(At(3, 0, -3), At(3, 0, 9));
        yard.Follow(agent, 30);

        yard.Frame.Destroy(obstacle);
        // The first search has already failed, so the goal must be set again for a new one to
        // start.
        yard.Frame.Get<PathAgent>(agent).SetTarget(At(3, 0, 9));
        yard.Follow(agent, 300);

        Assert.Equal(["failed", "Target"], yard.Signals);
    }

    [Fact]
    public void AnAgentThatCannotGetPastSomethingGivesUp()
    {
        var yard = new Yard(WallWithDoor);
        // Unlike the gate, this obstacle is unknown to the mesh. The path still leads through the
        // door, and the agent has to notice that it makes no headway.
        yard.Add(At(0, 1, 0.15), new Collider { Extents = At(0.65, 1, 0.15) });
        yard.Follow(yard.AddAgent(At(0, 0, -3), At(0, 0, 9)), 300);
        Assert.Equal(["failed"], yard.Signals);
    }

    [Fact]
    public void AnAgentVeersRoundAnotherInItsWay()
    {
        var yard = new Yard([]);
        var agent = yard.AddAgent(At(2, 0, 1), At(2, 0, 7));
        yard.Frame.Set(agent, AvoidanceAgent.WithRadius(Metres(0.35)));
        // Has no collider, so avoidance alone keeps the agent off the straight line through it.
        yard.Add(At(2, 0, 4), AvoidanceAgent.WithRadius(Metres(0.35)));

        Assert.All(yard.Follow(agent, 150), at => Assert.True(FxVec3.Distance(at, At(2, 0, 4)) > Metres(0.4)));
        Assert.Equal(["Target"], yard.Signals);
    }

    [Fact]
    public void AGoalOnFurnitureSnapsToTheFloorBesideIt()
    {
        var mesh = new Yard([Box(-3, 0, -1, 3, 0.9, 1)]).Frame.Map.NavMesh!;
        Assert.True(mesh.TryFindNearest(At(0.2, 0.9, 0.5), out var nearest));
        // The near edge is at z = 1, and the mesh keeps about a body's half width away from it.
        AssertNear(At(0.2, 0, 1.375), nearest.Position, within: 0.13);
    }

    [Fact]
    public void ALinkThatEndsInMidAirIsRefused()
    {
        var error = Assert.Throws<InvalidDataException>(() => new Yard([], [NavLink.Drop(At(1, 3, 2), At(1, 0, 4))]));
        Assert.Contains("(1, 3, 2)", error.Message);
    }

    private static Fx LengthOf(NavPath path, FxVec3 from)
    {
        var length = Fx.Zero;
        // The iterator moves from to the waypoint just measured and then advances the index, so
        // the leg from the start to the first waypoint counts too. An empty path has length 0.
        for (var index = 0; index < path.Count; from = path[index++])
            length += FxVec3.Distance(from, path[index]);
        return length;
    }
}
