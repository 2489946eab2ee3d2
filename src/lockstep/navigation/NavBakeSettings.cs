namespace Dov.Lockstep;

/// <summary>Who a <see cref="NavMesh"/> is for. Any walker up to 0.75 m wide fits the result.</summary>
public sealed record NavBakeSettings
{
    /// <summary>The layers that carry and block the walker.</summary>
    public required LayerMask Solid { get; init; }

    /// <summary>Only floor that can be reached from one of these points is kept, which leaves out roofs and shelves.</summary>
    public required IReadOnlyList<FxVec3> Seeds { get; init; }

    public Fx Height { get; init; } = 2;

    public Fx StepHeight { get; init; } = Fx.Milli(350);

    public IReadOnlyList<NavLink> Links { get; init; } = [];

    /// <summary>Places, 32 at most, that are closed for as long as the solid collider of an entity stands in them.</summary>
    public IReadOnlyList<StaticBox> Gates { get; init; } = [];
}
