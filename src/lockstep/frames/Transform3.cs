namespace Dov.Lockstep;

/// <summary>Where an entity stands and how it is turned.</summary>
public record struct Transform3(FxVec3 Position, FxQuat Rotation)
{
    public FxVec3 Position = Position;
    public FxQuat Rotation = Rotation;

    public readonly FxVec3 Forward => Rotation.Forward;

    public static Transform3 At(FxVec3 position, Fx yaw = default) => new(position, FxQuat.FromYaw(yaw));

    /// <summary>The world position of a point given relative to the entity.</summary>
    public readonly FxVec3 ToWorld(FxVec3 local) => Position + Rotation * local;
}
