/*
 * Checks what rollback asks of a frame: old handles stay dead, copies and snapshots bring back the
 * whole state, and the checksum and the dump notice a difference. xUnit creates a new instance for
 * each test, so every test starts from its own fresh Race and may wreck it.
 */
using System.Runtime.InteropServices;

namespace Dov.Lockstep.Tests;

public class FrameTests
{
    private readonly SimFrame frame = Race.Start();

    private ref Race.Runner Runner => ref frame.Singleton<Race.Runner>();

    [Fact]
    public void AnOldHandleNeverReachesTheEntityThatTookItsIndex()
    {
        var old = Race.RunnerOf(frame, 2);
        frame.Destroy(old);
        var successor = frame.Create();
        frame.Set(successor, new Race.Runner());
        // The second Destroy carries a used-up handle whose index now belongs to the successor,
        // and must leave that one alone.
        frame.Destroy(old);

        Assert.Equal(old.Index, successor.Index);
        Assert.True(frame.Has<Race.Runner>(successor));
        Assert.False(frame.Has<Transform3>(successor));
        // Besides the old handle, these are the empty one, a negative index and one far beyond the
        // entities; asking about them answers false, while Get throws.
        Assert.All(
            [old, EntityHandle.None, new(-1, 1), new(9999, 1)],
            handle => Assert.False(frame.Exists(handle) || frame.Has<Race.Runner>(handle))
        );
        Assert.Throws<InvalidOperationException>(() => frame.Get<Race.Runner>(old));
    }

    [Fact]
    public void ADisabledSystemNeitherRunsNorHearsUntilTheFrameIsRolledBack()
    {
        // Saved before the system is switched off, so the copy back also has to restore that
        // switch.
        var saved = frame.Simulation.CreateFrame();
        saved.CopyFrom(frame);
        SlotInput[] running = [new(5, InputFlags.Present)];

        frame.SetEnabled<Race>(false);
        frame.Simulation.Step(frame, running);
        // The input still arrives while Race is off: slot 0 counts as present, yet its runner has
        // not moved.
        Assert.Equal((0, true), (Runner.Distance, frame.IsPresent(0)));
        Assert.False(frame.Receivers<ISimRules>().MoveNext());

        frame.CopyFrom(saved);
        frame.Simulation.Step(frame, running);
        Assert.Equal(5, Runner.Distance);
        Assert.True(frame.Receivers<ISimRules>().MoveNext());
    }

    [Fact]
    public void AWalkSkipsWhatIsDestroyedOnTheWay()
    {
        // The doomed runner goes during the first visit, so a walk over a list made beforehand
        // would still count it. Later rounds destroy it again, which must do no harm.
        var (visited, doomed) = (0, Race.RunnerOf(frame, 3));
        foreach (var row in frame.All<Race.Runner>())
        {
            frame.Destroy(row.Entity);
            frame.Destroy(doomed);
            visited++;
        }
        Assert.Equal(4, visited);
    }

    [Fact]
    public void ACopyTakesBackEntitiesListsAndTheGenerator()
    {
        Runner.Cheers = new(frame, 1, 2, 3);
        var saved = frame.Simulation.CreateFrame();
        saved.CopyFrom(frame);

        Runner.Cheers.RemoveAt(frame, 0);
        Runner.Cheers.Add(frame, 4);
        Runner.Cheers.Add(frame, 5);
        Assert.Equal([2, 3, 4, 5], Runner.Cheers.In(frame).ToArray());
        // Advances the generator, so the checksums below match only if its state is copied too.
        frame.Rng.NextBits();
        var created = frame.Create();

        frame.CopyFrom(saved);
        Assert.Equal(saved.Checksum(), frame.Checksum());
        Assert.Equal([1, 2, 3], Runner.Cheers.In(frame).ToArray());
        Assert.False(frame.Exists(created));
        // The same handle comes out again, because the copy also restores how the next one is
        // chosen. Ticks replayed after a rollback depend on this.
        Assert.Equal(created, frame.Create());
    }

    [Fact]
    public void TheChecksumSeesEveryFieldButNotThePaddingBetweenThem()
    {
        var before = frame.Checksum();
        // Byte 1 has to be padding in Runner's layout; a field moved there would make this test
        // fail.
        MemoryMarshal.AsBytes(new Span<Race.Runner>(ref Runner))[1] = 0xFF;
        Assert.Equal(before, frame.Checksum());

        // Only a high bit is set, so a checksum over the lower 32 bits would miss it.
        Runner.Distance = 1L << 60;
        Assert.NotEqual(before, frame.Checksum());
    }

    [Fact]
    public void TheDumpNamesTheFirstFieldThatDiffers()
    {
        var other = Race.Start();
        Assert.Null(FrameDump.FirstDifference(frame, other));

        other.Get<Transform3>(Race.RunnerOf(other, 1)).Position.Y = Fx.Half;
        // The values follow the order of the arguments: 0 is from `frame`, 0.5 from `other`.
        Assert.Equal("Transform3(#2.1).Position.Y: 0 against 0.5", FrameDump.FirstDifference(frame, other));
    }

    [Fact]
    public void ASnapshotRestoresTheFrameAndADamagedOrForeignOneIsRefusedWithoutHarm()
    {
        // The destroyed runner leaves a gap and the list gets an item, so the snapshot must carry
        // more than a fresh start has.
        frame.Destroy(Race.RunnerOf(frame, 0));
        Runner.Cheers.Add(frame, 7);
        var snapshot = frame.ToSnapshot();
        var restored = Race.Start();
        restored.Restore(snapshot);
        Assert.Null(FrameDump.FirstDifference(frame, restored));
        Assert.Equal([7], restored.Singleton<Race.Runner>().Cheers.In(restored).ToArray());

        // Inverts one byte and keeps the length, so a length check alone cannot catch it.
        byte[] flipped = [.. snapshot[..20], (byte)~snapshot[20], .. snapshot[21..]];
        foreach (var bad in new[] { [], snapshot[..^1], flipped, Race.Start(seed: 9).ToSnapshot() })
            Assert.Throws<InvalidDataException>(() => restored.Restore(bad));
        // Four refused restores later the frame is still the one restored first, so Restore must
        // not write before it has accepted the data.
        Assert.Equal(frame.Checksum(), restored.Checksum());
    }
}
