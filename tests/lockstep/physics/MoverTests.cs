/*
 * Checks how a character mover copes with walls, stairs, gaps and other characters. A test builds
 * a Yard from boxes, adds a walker and calls Walk, which orders a move and steps the simulation
 * once per tick. The assertions then read the returned trail of positions or the mover's Grounded
 * flag. The expected distances rest on a speed of 4 m/s at 60 ticks per second.
 */
using static Dov.Lockstep.Tests.Yard;

namespace Dov.Lockstep.Tests;

public class MoverTests
{
    [Fact]
    public void AWalkerSlidesAlongAWallOfManyBoxesWithoutLosingSpeedAtTheSeams()
    {
        var yard = new Yard([.. Enumerable.Range(-2, 20).Select(z => Wall(1, z, 1.3, z + 1))]);
        var trail = yard.Walk(yard.AddWalker(At(0.6, 0, 0)), At(1, 0, 1), 240)[60..];

        // Of the diagonal order only the part along Z is left, 4 / 1.414 / 60 = 0.047 m a tick.
        // The first 60 ticks are cut off above, since they include the start from rest.
        foreach (var (before, after) in trail.Zip(trail[1..]))
            AssertNear(At(0, 0, 4 / Math.Sqrt(2) / 60), after - before, within: 0.001);
    }

    [Fact]
    public void AWalkerThatClipsADoorFrameSlipsRoundIt()
    {
        // The frame begins at x = 0.1 and the walker reaches 0.35 m to either side of x = 0, so it
        // must shift sideways by 0.25 m.
        var yard = new Yard([Wall(0.1, 2, 5, 2.3)]);
        Assert.True(yard.Walk(yard.AddWalker(FxVec3.Zero), FxVec3.Forward, 90)[^1].Z > 4);
    }

    [Fact]
    public void StairsAreClimbedAtFullSpeedWithoutJoltsAndALedgeIsFallenFrom()
    {
        var yard = new Yard(StairsAndDeck());
        var walker = yard.AddWalker(At(0, 0, -2));

        var climb = yard.Walk(walker, FxVec3.Forward, 150);
        // Full speed for 150 ticks would give 10 m. The 9.77 m from z = -2 leave 0.23 m for
        // gaining speed and nothing for the steps.
        AssertNear(At(0, 2.8, 7.77), climb[^1], within: 0.05);
        // A step is 0.2 m high, so its rise has to be spread over at least three ticks.
        Assert.All(climb.Zip(climb[1..]), pair => AssertBetween(pair.Second.Y - pair.First.Y, 0, Metres(0.08)));

        yard.Walk(walker, FxVec3.Forward, 50);
        Assert.False(yard.Frame.Get<CharacterMover>(walker).Grounded);
        Assert.Equal(0, yard.Walk(walker, FxVec3.Forward, 40)[^1].Y);
    }

    [Fact]
    public void GoingDownStairsNeverLeavesTheGround()
    {
        var yard = new Yard(StairsAndDeck());
        var walker = yard.AddWalker(At(0, 2.8, 6));
        for (var tick = 0; tick < 150; tick++)
        {
            yard.Walk(walker, -FxVec3.Forward, 1);
            Assert.True(yard.Frame.Get<CharacterMover>(walker).Grounded);
        }
        Assert.Equal(0, yard.PositionOf(walker).Y);
    }

    [Theory]
    [InlineData(0.7, 1.2, true)]
    [InlineData(1.3, 1.2, false)]
    [InlineData(0.7, 0.66, false)]
    public void OnlyABodyThatFitsGetsThroughAHole(double height, double holeWidth, bool passes)
    {
        // The hole is 1 m high and the walker 0.7 m wide, so the second case fails on height and
        // the third on width.
        var side = holeWidth / 2;
        var yard = new Yard([Wall(-5, 2, -side, 2.3), Wall(side, 2, 5, 2.3), Box(-side, 1, 2, side, 3, 2.3)]);
        Assert.Equal(passes, yard.Walk(yard.AddWalker(FxVec3.Zero, height), FxVec3.Forward, 300)[^1].Z > 2);
    }

    [Fact]
    public void ABodyPutIntoTooTightAGapCanWalkOut()
    {
        var yard = new Yard([Wall(-1, -1, -0.2, 1), Wall(0.2, -1, 0.3, 1)]);
        AssertNear(At(0, 0, 3.8), yard.Walk(yard.AddWalker(FxVec3.Zero), FxVec3.Forward, 60)[^1], within: 0.6);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(60)]
    public void NoWalkAmongThinWallsAndSharpCornersEscapesOrSticks(int speed)
    {
        var rng = new SimRng(speed);
        // The inner faces are at 4.9 m. Less the walker's 0.35 m that allows 4.55 m, and the check
        // below grants 0.01 m more. At speed 60 a tick covers 1 m, ten times a wall's thickness.
        StaticBox[] pen = [Wall(-5, -5, 5, -4.9), Wall(-5, 4.9, 5, 5), Wall(-5, -5, -4.9, 5), Wall(4.9, -5, 5, 5)];
        var screens = Enumerable
            .Range(0, 8)
            .Select(_ => new StaticBox(
                At(rng.Next(-4, 5), 1, rng.Next(1, 5)),
                At(0.05, 1, 1.2),
                rng.Next(0, 180),
                Solid
            ));
        var yard = new Yard([.. pen, .. screens]);
        var walker = yard.AddWalker(At(0, 0, -3));
        ref var mover = ref yard.Frame.Get<CharacterMover>(walker);
        (mover.MaxSpeed, mover.Config.Acceleration) = (speed, speed * 8);

        var (previous, halts) = (yard.PositionOf(walker), 0);
        for (var turn = 0; turn < 500; turn++)
        {
            var trail = yard.Walk(walker, FxQuat.FromYaw(rng.Next(0, 360)).Forward, 40);
            // Counts turns in a row that end within 5 cm of where they began; one real move resets
            // it.
            halts = FxVec3.Distance(previous, trail[^1]) < Metres(0.05) ? halts + 1 : 0;
            Assert.True(halts < 15, $"Stuck at {previous}.");
            previous = trail[^1];
            Assert.All(trail, at => Assert.True(Fx.Max(Fx.Abs(at.X), Fx.Abs(at.Z)) < Metres(4.56) && at.Y == 0));
        }
    }

    [Fact]
    public void CharactersEaseApartButCannotBlockACorridor()
    {
        var yard = new Yard([Wall(-1, -5, -0.4, 5), Wall(0.4, -5, 1, 5)]);
        var (walker, blocker) = (yard.AddWalker(At(0, 0, 0.8)), yard.AddWalker(At(0, 0, 1)));

        // Both are 0.7 m wide in a corridor of 0.8 m. Just the walker gets move orders, even if
        // with no direction, so it alone gives way, to 1 - 0.7 = 0.3.
        AssertNear(At(0, 0, 0.3), yard.Walk(walker, FxVec3.Zero, 120)[^1]);
        Assert.True(yard.Walk(walker, FxVec3.Forward, 60)[^1].Z > yard.PositionOf(blocker).Z + 1);
    }
}
