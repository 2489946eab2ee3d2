namespace Dov.Foundation;

/// <summary>What the program that hosts the game decides for it.</summary>
public sealed record GameOptions
{
    /// <summary>The web service's base address, such as http://127.0.0.1:27800.</summary>
    public required string ServerUrl { get; init; }

    public string DataFolder { get; init; } = Engine.DataFolder.DefaultLocation;

    /// <summary>The link that the game was started with, if any.</summary>
    public string? InvitationLink { get; init; }

    public BuildSettings Settings { get; init; } = BuildSettings.Load();

    public ISystemShell Shell { get; init; } = new DetachedShell();
}
