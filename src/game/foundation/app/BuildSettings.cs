using System.Text.Json;
using Dov.Sim;

namespace Dov.Foundation;

/// <summary>What a publisher fills in, in content/settings.json. A button whose address is empty is hidden.</summary>
public sealed record BuildSettings
{
    public string InvitationHost { get; init; } = "dov.example";

    public string TermsAddress { get; init; } = "";

    public string PrivacyAddress { get; init; } = "";

    /// <summary>The address behind each media button, by the name of its type.</summary>
    public Dictionary<string, string> MediaAddresses { get; init; } = [];

    public string AnalyticsPrefix { get; init; } = "";

    public static BuildSettings Load()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "content", "settings.json");
        try
        {
            var strict = new JsonSerializerOptions(JsonSerializerOptions.Strict) { PropertyNameCaseInsensitive = true };
            return JsonSerializer.Deserialize<BuildSettings>(File.ReadAllText(path), strict) ?? new();
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            throw ContentSource.Fault(path, (exception as JsonException)?.LineNumber + 1, exception.Message, exception);
        }
    }
}
