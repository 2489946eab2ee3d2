namespace Dov.Lockstep;

/// <summary>
/// Makes an entity an upright cylinder that walks: it slides along walls, climbs steps and falls off ledges. It moves
/// only in <see cref="PhysicsScene.Move"/>; setting the entity's position puts it anywhere at once.
/// </summary>
public struct CharacterMover
{
    public CharacterMoverConfig Config;

    /// <summary>The speed limit of the next move.</summary>
    public Fx MaxSpeed;

    public FxVec3 Velocity;

    /// <summary>
    /// How far the feet are above the entity's position. Feet take a step at once and the position eases after them, so
    /// that stairs do not shake the camera.
    /// </summary>
    internal Fx StepLag;

    internal Bool32 Airborne;
    internal TriggerSet Triggers;

    public readonly bool Grounded => !Airborne;

    public void Init(in CharacterMoverConfig config) => (Config, MaxSpeed) = (config, config.MaxSpeed);
}

/// <summary>The build and the gait of a <see cref="CharacterMover"/>, in metres and seconds.</summary>
public struct CharacterMoverConfig
{
    public Fx Radius;

    /// <summary>Used when the entity has no <see cref="Collider"/>; otherwise the mover is as tall as that.</summary>
    public Fx Height;

    /// <summary>Anything up to this height is walked over.</summary>
    public Fx StepHeight;

    /// <summary>Along Y, so negative.</summary>
    public Fx Gravity;

    public Fx MaxSpeed;
    public Fx Acceleration;
    public Fx Braking;

    /// <summary>Carried with the rest of a character's tuning. Maps are built of level boxes, so no slope ever tests it.</summary>
    public Fx MaxSlope;

    /// <inheritdoc cref="MaxSlope"/>
    public Fx MaxSlopeSpeed;

    public static CharacterMoverConfig Default =>
        new()
        {
            Radius = Fx.Milli(350),
            Height = 2,
            StepHeight = Fx.Milli(350),
            Gravity = -18,
            MaxSpeed = 4,
            Acceleration = 30,
            Braking = 40,
        };
}
