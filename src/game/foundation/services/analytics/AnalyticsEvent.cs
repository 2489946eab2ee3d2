using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dov.Foundation;

/// <summary>One event as it is recorded: a JSON line in a journal in the data folder. Nothing leaves the machine.</summary>
public sealed class AnalyticsEvent(string name, IReadOnlyDictionary<string, object>? parameters)
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public DateTime Time { get; } = DateTime.UtcNow;

    public string Name => name;

    /// <summary>Which application sent it; only product analytics say so.</summary>
    public AnalyticsSender? Sender { get; init; }

    public OrderedDictionary<string, object> Parameters { get; } = parameters is null ? [] : new(parameters);

    public void SetParameter(string parameter, object value) => Parameters[parameter] = value;

    public string ToJson() => JsonSerializer.Serialize(this, Format);
}

public sealed record AnalyticsSender(string AppId, string Version, bool Development);
