// The engine's state is process-wide.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Dov.Engine.Tests;

/// <summary>A fresh engine on a hand-turned clock. A fault that the test did not take out of the list fails it.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        EngineLoop.Reset();
        SceneDirector.LoadsWithinAFrame = true;
        Log.Output = TextWriter.Null;
        Log.Faulted += Faults.Add;
    }

    protected List<Exception> Faults { get; } = [];

    public virtual void Dispose()
    {
        EngineLoop.Reset();
        Log.Faulted -= Faults.Add;
        Assert.Empty(Faults);
    }

    protected static SceneObject Live(string name = "object") => new SceneObject(name).Spawn();

    protected static void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            EngineLoop.Step(1f / 60);
    }

    protected static void Seconds(float seconds) => Frames((int)MathF.Round(seconds * 60));
}
