using Dov.TestKit;

namespace Dov.Driver;

/// <summary>Who a driven client is, and the tuning that keeps a test short. Players of one match need the same length.</summary>
public sealed record ClientSetup(string ServerUrl, string Name)
{
    public int WaitSeconds { get; init; } = 600;
    public int MatchSeconds { get; init; } = 600;
    public int PlayerTtlSeconds { get; init; } = 120;
    public LineQuality Line { get; init; } = LineQuality.Perfect;
    public string? InvitationLink { get; init; }
}
