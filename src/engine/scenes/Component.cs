namespace Dov.Engine;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. When objects come alive together, all their components are
/// created before any is enabled, parents first. A hook that throws is reported and the frame goes on.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private bool created;
    private bool started;

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public bool IsDestroyed { get; private set; }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning => RunningIndex >= 0;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            SyncRunning();
        }
    }

    internal int RunningIndex { get; set; } = -1;

    /// <summary>Removes this component alone from its object.</summary>
    public void Remove()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        SyncRunning();
        if (created)
            Log.Guard(this, static component => component.OnDestroy());
        Object.Detach(this);
    }

    /// <summary>Runs the steps up to their first wait now, and the rest for as long as the object stays active.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => RoutineScheduler.Start(this, steps, delayedCall: false);

    public void StopAllRoutines() => RoutineScheduler.StopAll(this, delayedCalls: false);

    /// <summary>Calls once after a delay, even on an inactive object, unless the component is destroyed first.</summary>
    public Routine CallAfter(float seconds, Action action)
    {
        return RoutineScheduler.Start(this, Steps(), delayedCall: true);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void CancelCalls() => RoutineScheduler.StopAll(this, delayedCalls: true);

    /// <summary>Once, when the object is first active in a scene, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every frame, after all updates, routines and animation.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void Create()
    {
        if (created || IsDestroyed || !Object.IsActiveInScene)
            return;
        created = true;
        Log.Guard(this, static component => component.OnCreate());
    }

    internal void SyncRunning()
    {
        var shouldRun = created && enabled && !IsDestroyed && Object.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;
        if (shouldRun)
        {
            EnabledComponents.Add(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            EnabledComponents.Remove(this);
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void RunStart()
    {
        if (started)
            return;
        started = true;
        OnStart();
    }

    internal void RunFixedStep()
    {
        if (started)
            OnFixedStep();
    }

    internal void RunUpdate()
    {
        RunStart();
        if (IsRunning)
            OnUpdate();
    }

    internal void RunLateUpdate()
    {
        RunStart();
        if (IsRunning)
            OnLateUpdate();
    }
}
