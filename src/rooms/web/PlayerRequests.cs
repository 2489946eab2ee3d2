namespace Dov.Rooms;

/// <summary>The arguments of the web service's profile methods. Member names and order are the wire format.</summary>
public static class PlayerRequests
{
    public const string LoadMethod = "player_load";
    public const string UpdateMethod = "player_updatefield";

    public sealed record RequestLoadPlayer(string deviceID, string culture, string guid, string account, string nick);

    public sealed record RequestUpdateFields(string guid, string[] fields, string[] fieldsValue);

    public sealed record RequestDataPlayer(string guid, string account);

    public sealed record RequestPlayer(string guid);
}
