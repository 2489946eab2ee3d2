namespace Dov.Sim;

/// <summary>A vector in the tuning of a character.</summary>
public readonly record struct MyFxVec3(Fx x, Fx y, Fx z)
{
    public FxVec3 ToFxVec3() => new(x, y, z);
}
