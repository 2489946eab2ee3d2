/*
 * Checks line casts, sphere overlaps, triggers and thrown bodies against the yard's map and
 * entities. Queries are put to Frame.Physics, mostly without a step; a queued cast, triggers and
 * bodies need Walk or Follow to advance the simulation. The two Throw helpers create a loose body
 * and push it once before the first tick. Contacts and overlaps are read from the yard's signals,
 * the rest from positions and components.
 */
using static Dov.Lockstep.Tests.Yard;

namespace Dov.Lockstep.Tests;

public class PhysicsTests
{
    /// <summary>
    /// Full edge lengths, unlike a collider's Extents, which are half sizes.
    /// </summary>
    private static readonly FxVec3 Pebble = At(0.24, 0.24, 0.24);

    [Fact]
    public void ALineMeetsEntitiesAndTheMapNearestFirstAndOnlyOnItsLayers()
    {
        var turned = new StaticBox(At(0, 1, 9), At(3, 1, 0.5), 45, Solid);
        // The last box is on layer 5, which Solids leaves out, so it must be missing from the hits
        // although the line runs through it.
        var yard = new Yard([turned, Wall(-8, 2, 8, 2.5), Box(-1, 0, 3, 1, 2, 4, layer: 5)]);
        var walker = yard.AddWalker(At(0, 0, 6));

        var hits = yard.Frame.Physics.LineCastAll(At(0, 1, 0), At(0, 1, 12), Solids).ToArray();

        // Map geometry is reported with EntityHandle.None; the wall at z = 2 comes first and the
        // turned box last.
        Assert.Equal([EntityHandle.None, walker, EntityHandle.None], hits.Select(hit => hit.Entity));
        AssertNear(At(0, 1, 5.65), hits[1].Point, within: 0.001);
        // The box is 0.5 m deep from its centre and turned by 45 degrees, so along Z its face is
        // 0.5 / cos 45° = 0.707 m away, which is the root of 0.5.
        AssertNear(At(0, 1, 9 - Math.Sqrt(0.5)), hits[2].Point, within: 0.001);
        AssertNear(At(-1, 0, -1).Normalized, hits[2].Normal, within: 0.001);
    }

    [Fact]
    public void ALineThatStartsInAWallHitsItAndOneAlongTheFloorDoesNot()
    {
        var physics = new Yard([Wall(-1, 2, 1, 3)]).Frame.Physics;

        Assert.True(physics.LineCast(At(0, 1, 2.5), At(0, 1, 9), Solids, out var hit));
        Assert.Equal(0, hit.Distance);
        Assert.False(physics.LineCast(At(0, 0, 0), At(0, 0, 1), Solids, out _));
        // Also at floor height, to show that the miss above is due to the floor's surface and not
        // to the height of the line.
        Assert.True(physics.LineCast(At(0, 0, 1.5), At(0, 0, 2.5), Solids, out _));
    }

    [Fact]
    public void AQueuedCastIsAnsweredByTheNextStepAndForgottenByTheOneAfter()
    {
        var yard = new Yard([]);
        var walker = yard.AddWalker(At(0, 0, 3));
        var query = yard.Frame.Physics.QueueLineCast(At(0, 1, 0), At(0, 1, 5), Solids);

        // Follow with one tick is a single step of the simulation, without a move order.
        yard.Follow(walker, 1);
        Assert.Equal(walker, Assert.Single(yard.Frame.Physics.QueuedHits(query).ToArray()).Entity);
        yard.Follow(walker, 1);
        Assert.True(yard.Frame.Physics.QueuedHits(query).IsEmpty);
    }

    [Fact]
    public void ASphereFindsTheCollidersThatItTouches()
    {
        var yard = new Yard([]);
        var touched = yard.AddWalker(At(3.3, 0, 0));
        // Its nearest corner is at (2.25, 2.25), 3.18 m away. It lies outside the sphere but
        // within the sphere's bounding box, while the touched walker begins at 2.95 m.
        yard.AddWalker(At(2.6, 0, 2.6));
        Assert.Equal([touched], yard.Frame.Physics.OverlapSphere(FxVec3.Zero, 3, Solids).ToArray());
    }

    [Fact]
    public void TriggersReportOneEntryAndOneExitEvenAcrossTwoBoxesOfALayer()
    {
        // The two volumes meet at z = 2, so the walker passes from one into the other without
        // leaving the layer.
        var yard = new Yard([Box(-1, 0, 1, 1, 2, 2, Volume), Box(-1, 0, 2, 1, 2, 3, Volume)]);
        yard.Add(At(0, 1, 6), new Collider { Extents = FxVec3.One, IsTrigger = true });

        yard.Walk(yard.AddWalker(FxVec3.Zero), FxVec3.Forward, 180);

        Assert.Equal(["enter map", "exit map", "enter entity", "exit entity"], yard.Signals);
    }

    [Fact]
    public void AThrownBodyBouncesOffAThinWallAndComesToRestInFrontOfIt()
    {
        var yard = new Yard([Wall(-5, 1, 5, 1.05)]);
        var body = Throw(yard, At(0, 1.2, 0), At(0, 0, 1200));

        var rest = yard.Follow(body, 120)[^1];

        Assert.True(yard.Frame.Get<PhysicsBody>(body).AtRest);
        // The wall's near face is at z = 1, so a smaller Z means that the body has not passed
        // through.
        Assert.True(rest.Y == 0 && rest.Z < 1, $"It rests at {rest}.");
        Assert.Contains("contact", yard.Signals);
    }

    [Theory]
    [InlineData(0.8, true, 0.8)]
    [InlineData(2.4, true, 0)]
    [InlineData(2.4, false, 2.4)]
    public void OnlyAThrownBodyThatLandsOutOfReachIsMovedToTheFloor(double furniture, bool thrown, double restHeight)
    {
        var yard = new Yard([Box(-0.5, 0, -2, 0.5, furniture, 2)]);
        // Both bodies start at the same height; the one that is merely added never receives a
        // force, and that is what sets the last case apart from the second.
        var body = thrown
            ? Throw(yard, At(0, 3, 0), At(0, 0, 30))
            : yard.Add(At(0, 3, 0), PhysicsBody.Loose(Solids, Pebble));
        AssertBetween(yard.Follow(body, 180)[^1].Y, Metres(restHeight - 0.001), Metres(restHeight + 0.001));
    }

    [Fact]
    public void ABodyThrownBehindTheFurnitureComesBackToTheThrowerAndNotThroughTheWall()
    {
        var yard = new Yard([Box(-3, 0, 0.5, 3, 0.9, 1.6), Wall(-3, 2, 3, 2.1)]);
        var body = Throw(yard, At(0, 1.2, 0), At(0, 200, 170));
        var trail = yard.Follow(body, 240);

        // The gap between furniture and wall runs from z = 1.6 to 2. The body must first land
        // there, otherwise its return would prove nothing.
        Assert.Contains(trail, at => at.Y == 0 && at.Z > Metres(1.6));
        AssertNear(FxVec3.Zero, trail[^1]);
    }

    [Fact]
    public void ALongBodyDroppedAslantIntoAWallComesOutOfItAndOneThatLandsAcrossARailFallsOff()
    {
        var yard = new Yard([Wall(-5, 1, 5, 1.1), Box(2.95, 0, -3, 3.05, 1, 3)]);
        // Turned by 45 degrees, the plank reaches (0.4 + 0.05) × 0.707 = 0.32 m along Z, so from
        // 0.85 it starts with a corner inside the wall at 1.
        var plank = Throw(yard, At(0, 0.5, 0.85), At(0, -1, 0), At(0.8, 0.1, 0.1), yaw: 45);
        var balanced = Throw(yard, At(3, 1.5, 0), At(0, -1, 0), At(0.8, 0.1, 0.1), yaw: 0);
        // Steps the whole frame, so the balanced body moves during these ticks as well.
        yard.Follow(plank, 240);

        var corners = new[] { At(-0.4, 0, -0.05), At(-0.4, 0, 0.05), At(0.4, 0, -0.05), At(0.4, 0, 0.05) }.Select(
            yard.Frame.Get<Transform3>(plank).ToWorld
        );
        // The foremost corner must end up just touching the wall, neither in it nor pushed far
        // away.
        AssertBetween(corners.Max(corner => corner.Z), Metres(0.99), Metres(1.001));
        Assert.Equal(0, yard.PositionOf(balanced).Y);
    }

    private static EntityHandle Throw(Yard yard, FxVec3 from, FxVec3 force, FxVec3 size, int yaw)
    {
        // Yard.Add sets a position but no rotation, so the turned body needs its own template.
        var body = yard.Frame.Create(
            new EntityTemplate()
                .With(new Transform3 { Position = from, Rotation = FxQuat.FromYaw(yaw) })
                .With(PhysicsBody.Loose(Solids, size))
        );
        yard.Frame.Get<PhysicsBody>(body).AddForce(force);
        return body;
    }

    private static EntityHandle Throw(Yard yard, FxVec3 from, FxVec3 force)
    {
        var body = yard.Add(from, PhysicsBody.Loose(Solids, Pebble));
        yard.Frame.Get<PhysicsBody>(body).AddForce(force);
        return body;
    }
}
