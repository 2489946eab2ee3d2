namespace Dov.Foundation;

/// <summary>Turns the engine's frame phases into bus events.</summary>
public sealed class UpdateManager : SharedComponent<UpdateManager>
{
    protected override void OnFixedStep() => EventsManager.CastFixedStep();

    protected override void OnUpdate() => EventsManager.CastUpdate();

    protected override void OnLateUpdate() => EventsManager.CastAfterUpdate();
}
