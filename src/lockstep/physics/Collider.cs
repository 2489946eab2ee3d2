namespace Dov.Lockstep;

/// <summary>The box by which casts, overlaps and moving bodies find an entity. It turns with the entity's yaw only.</summary>
public struct Collider
{
    /// <summary>Relative to the entity.</summary>
    public FxVec3 Center;

    /// <summary>Half of the box's size.</summary>
    public FxVec3 Extents;

    public int Layer;

    /// <summary>A trigger stops nothing, and reports the characters that walk into it.</summary>
    public Bool32 IsTrigger;

    internal readonly UprightBox ShapeAt(in Transform3 transform)
    {
        var forward = transform.Forward.XZ.Normalized;
        if (forward == FxVec2.Zero)
            forward = new(0, 1);
        var offset = new FxVec2(forward.Y, -forward.X) * Center.X + forward * Center.Z;
        return new(transform.Position + offset.OnGround with { Y = Center.Y }, Extents, forward);
    }

    /// <summary>A cheap box that holds the collider however the entity is turned.</summary>
    internal readonly Bounds LooseBoundsAt(FxVec3 position)
    {
        var reach = Fx.Abs(Center.X) + Fx.Abs(Center.Z) + Extents.X + Extents.Z;
        return Bounds.Around(position with { Y = position.Y + Center.Y }, new(reach, Extents.Y, reach));
    }
}
