namespace Dov.Sim;

/// <summary>What a light looks like, which also settles where it shines.</summary>
public enum LightFitting
{
    Strip,
    Pendant,
    Spot,
    Bulkhead,
    DeskLamp,

    /// <summary>Light without a lamp: the spill of screens, ice and signs.</summary>
    Glow,
}

/// <summary>A light; <c>Colour</c> is 0xRRGGBB, and a <c>Power</c> of 0 makes a dead lamp.</summary>
public sealed record MapLight(
    LightFitting Fitting,
    MapRoom Room,
    FxVec3 Position,
    Fx Yaw,
    int Colour,
    Fx Power,
    Fx Range,
    FxVec3? Aim
);
