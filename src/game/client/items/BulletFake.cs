using Dov.Lockstep;
using Dov.Sim;

namespace Dov.Client;

/// <summary>A bullet as it is seen. It flies from the muzzle until the simulation's own bullet hits something.</summary>
public sealed class BulletFake : SimCallbacks
{
    /// <summary>What is seen of it in flight; in the muzzle it is hidden.</summary>
    public required SceneObject model;
    public SoundClip? impactClip;
    public Vector3 destiny;

    /// <summary>Metres a second.</summary>
    public Vector3 currentDirection;
    public bool isActive;
    public EntityHandle bulletEntity;
    public InteractableType weapon;

    public static string PathOf(InteractableType weapon) => $"Models/Bullets/Bullet{weapon}";

    public static string ImpactPathOf(InteractableType weapon) => $"Models/BulletsImpact/Impact{weapon}";

    public void Setup(EntityHandle bullet, InteractableType weapon, Vector3 destiny, float speed)
    {
        (bulletEntity, this.weapon, this.destiny) = (bullet, weapon, destiny);
        currentDirection = Vector3.Normalize(destiny - Transform.Position) * speed;
        isActive = true;
        model.SetActive(true);
    }

    protected override void OnCreate() => model.SetActive(false);

    protected override void Subscribe() => Listen<EventCharacterBulletImpact>(CharacterBulletImpact);

    protected override void OnSimulateFinished(SimGame game, SimFrame frame)
    {
        if (!isActive || frame.IsPredicted)
            return;
        var next = Transform.Position + currentDirection * frame.DeltaTime.ToFloat();
        Transform.LookAt(next);
        Transform.Position = next;
    }

    private void CharacterBulletImpact(EventCharacterBulletImpact impact)
    {
        if (!isActive || impact.bullet != bulletEntity)
            return;
        if (weapon == InteractableType.WeaponPaintball)
            Splash(impact.Game.Verified, impact.hitPoint, impact.normalPoint);
        PlayImpact(impact.hitPoint.ToVector3());
        Object.Destroy();
    }

    private void Splash(SimFrame frame, FxVec3 point, FxVec3 normal)
    {
        if (Resources.Spawn(ImpactPathOf(weapon), Object.Parent) is not { } splash)
            return;
        splash.Transform.Position = point.ToVector3();
        splash.Transform.Rotation = Rotations.Facing(normal.ToVector3());

        // Paint on somebody who walks on would be left hanging in the air.
        if (!frame.Map.Geometry.IsSolidAt(point - normal * Fx.Milli(20), frame.Setup.layerSetup.bulletLayermask))
            splash.Transform.ScaleTo(0, 0.3f).After(0.4f).Then(splash.Destroy);
    }

    // The sound outlasts the bullet, so it gets an object of its own.
    private void PlayImpact(Vector3 point)
    {
        const float longestImpact = 3;
        var source = GameDirector.instance.Object.AddChild("Impact", point).Add(new SoundSource { Spatial = true });
        source.PlayOnce(impactClip);
        source.CallAfter(longestImpact, source.Object.Destroy);
    }
}
