namespace Dov.Lockstep;

/// <summary>A flag in simulation state. It converts to and from <see cref="bool"/>.</summary>
public readonly record struct Bool32
{
    private readonly int value;

    private Bool32(int value) => this.value = value;

    public static implicit operator bool(Bool32 flag) => flag.value != 0;

    public static implicit operator Bool32(bool flag) => new(flag ? 1 : 0);

    public override string ToString() => value != 0 ? "true" : "false";
}
