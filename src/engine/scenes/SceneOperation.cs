namespace Dov.Engine;

/// <summary>A load or an unload that is under way.</summary>
public sealed class SceneOperation
{
    private readonly Task<Action> preparation;

    internal SceneOperation(Task<Action> preparation) => this.preparation = preparation;

    /// <summary>While false, a prepared scene waits at a progress of 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    public float Progress =>
        IsDone ? 1
        : preparation.IsCompleted ? 0.9f
        : 0;

    internal void Advance(bool waitForPreparation)
    {
        if (waitForPreparation)
            Task.WaitAny(preparation);
        if (!preparation.IsCompleted || !AllowActivation)
            return;
        Log.Guard(preparation, static prepared => prepared.GetAwaiter().GetResult()());
        IsDone = true;
    }
}
