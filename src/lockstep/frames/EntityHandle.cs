namespace Dov.Lockstep;

/// <summary>Names one entity. The version tells it from earlier and later entities that use the same index.</summary>
public readonly record struct EntityHandle(int Index, int Version)
{
    public static EntityHandle None => default;

    public bool IsNone => this == default;

    public override string ToString() => IsNone ? "none" : $"#{Index}.{Version}";
}
