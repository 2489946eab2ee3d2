using Dov.GameKit;

// The game's state is process-wide.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Dov.Game.Tests;

/// <summary>Gives each test a game of its own, not yet started.</summary>
public abstract class GameTest : IDisposable
{
    protected HeadlessGame Game { get; } = new();

    public virtual void Dispose() => Game.Dispose();
}
