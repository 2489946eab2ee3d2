namespace Dov.Lockstep;

/// <summary>Authored data that every peer loads alike and that no tick changes.</summary>
public abstract record SimAsset
{
    /// <summary>The asset's unique name, from which its id follows.</summary>
    public string Path { get; init; } = "";
}
