/*
 * Checks the timing, easing and ending of tweens and sequences. Each test starts tweens on a live
 * object, moves time on with Seconds or Frames and reads the value reached so far. Tweens.Active
 * is shared by all tweens, so an empty list at the end shows that finished and killed ones are
 * removed.
 */
namespace Dov.Engine.Tests;

public class TweenTests : EngineTest
{
    /// <summary>
    /// The expected values are the easing curves at a quarter of the way. OutQuad, for one, gives 1
    /// - 0.75 * 0.75 = 0.4375. InBack dips below zero, so values must not be clamped to the range.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f)]
    [InlineData(Ease.OutQuad, 0.4375f)]
    [InlineData(Ease.InSine, 0.0761f)]
    [InlineData(Ease.OutSine, 0.3827f)]
    [InlineData(Ease.InOutSine, 0.1464f)]
    [InlineData(Ease.InBack, -0.0641f)]
    [InlineData(Ease.OutBack, 0.8174f)]
    public void ATweenFollowsItsEaseAndLandsExactly(Ease ease, float afterAQuarter)
    {
        var (value, completions) = (0f, 0);
        Tweens.Between(Live(), 0, 1, 1, now => value = now).Eased(ease).Then(() => completions++);
        Seconds(0.25f);
        Assert.Equal(afterAQuarter, value, 0.001f);
        Seconds(0.75f);
        Assert.Equal((1f, 1), (value, completions));
        Assert.Empty(Tweens.Active);
    }

    [Fact]
    public void ASequenceStartsEachStepFromWhereTheLastOneEnded()
    {
        var pop = Live().Transform;
        pop.LocalScale = Vector3.Zero;
        // The first step runs until 0.2 s and the second from 0.7 s to 0.9 s, so the scale rests
        // at 2 at 0.6 s and is halfway down at 0.8 s. Both are built while the scale is 0, so the
        // second must read its start when it begins.
        var sequence = Tweens.Sequence(pop.ScaleTo(2, 0.2f), pop.ScaleTo(0, 0.2f).Eased(Ease.Linear).After(0.5f));
        Seconds(0.6f);
        Assert.Equal(2, pop.LocalScale.X);
        Seconds(0.2f);
        Assert.Equal(1, pop.LocalScale.X, 0.01f);

        sequence.Kill();
        Seconds(1);
        Assert.Equal(1, pop.LocalScale.X, 0.01f);
        Assert.Empty(Tweens.Active);
    }

    [Fact]
    public void AKilledOrOrphanedTweenStopsWhereItStandsAndNeverCompletes()
    {
        var (tagged, doomed, other) = (Live(), Live(), Live());
        var completed = new List<SceneObject>();
        foreach (var mover in new[] { tagged, doomed, other })
            mover.Transform.MoveToY(10, 1).Eased(Ease.Linear).WithId(mover.Id).Then(() => completed.Add(mover));
        Seconds(0.5f);
        // One tween ends by its id and one through the loss of its object. Both stand at 5, half
        // of the way to 10.
        Tweens.Kill(tagged.Id);
        doomed.Destroy();
        Seconds(1);
        Assert.Equal(5, tagged.Transform.LocalPosition.Y, 0.01f);
        Assert.Equal(5, doomed.Transform.LocalPosition.Y, 0.01f);
        Assert.Equal([other], completed);
    }

    [Fact]
    public void ABurstOfPunchesAndShakesMovesTheObjectAndLeavesItAsItWas()
    {
        var box = Live().Transform;
        // A new punch and shake start every two frames while earlier ones still run. Were each to
        // take the displaced value as its rest, offsets would pile up past these ranges and remain
        // at the end.
        for (var tap = 0; tap < 10; tap++)
        {
            box.PunchScale(new Vector3(0.15f, 0.15f, 0), 0.2f);
            box.ShakePosition(new Vector3(70, 0, 0), 0.6f, 30, 50);
            Frames(2);
            Assert.InRange(box.LocalScale.X, 1.01f, 1.15f);
            Assert.InRange(box.LocalPosition.X, 30, 70);
            Assert.Equal(0, box.LocalPosition.Y);
        }
        Seconds(1);
        Assert.Equal((Vector3.One, Vector3.Zero), (box.LocalScale, box.LocalPosition));
    }

    [Fact]
    public void ATweenThatThrowsIsReportedOnceAndTheOthersGoOn()
    {
        Tweens.Between(null, 0, 1, 1, _ => throw new InvalidOperationException());
        var mover = Live().Transform;
        mover.MoveToY(1, 0.5f);
        // Half a second covers many updates, so a single fault means that the failing tween is not
        // reported on each of them.
        Seconds(0.5f);
        Assert.Equal(1, mover.LocalPosition.Y);
        Assert.Single(Faults);
        Faults.Clear();
    }
}
