namespace Dov.Sim;

/// <summary>Asks the physics step what lies on the stretch that each bullet will fly in this tick.</summary>
public sealed class ProjectileQueryInjectionSystem : TickSystem
{
    public override void Update(SimFrame frame)
    {
        foreach (var row in frame.All<Bullet>())
        {
            var from = frame.Get<Transform3>(row.Entity).Position;
            var to = from + WeaponSystem.Stretch(frame, row.Value);
            row.Value.ImpactQueryIndex = frame.Physics.QueueLineCast(from, to, frame.Setup.layerSetup.bulletLayermask);
        }
    }
}
