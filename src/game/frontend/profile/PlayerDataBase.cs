namespace Dov.Frontend;

/// <summary>The player's profile as the web service keeps it. The field names are the wire format.</summary>
public sealed class PlayerDataBase
{
    /// <summary>What a player is called until they have named themselves.</summary>
    public const string DefaultName = "Player";

    public string culture = "";
    public string deviceID = "";

    /// <summary>Public: it is shown on screen and other players see it.</summary>
    public string guid = "";

    /// <summary>Secret: it proves that the guid is this player's.</summary>
    public string account = "";
    public string nickName = DefaultName;

    /// <summary>Whether the player has chosen a name.</summary>
    public bool tutorialCompleted;
    public bool muteMsg;
    public bool withAdventage;
    public int totalGames;
    public int totalVictories;
    public int amountInterstitialAds;
    public int amountRewardedAds;

    /// <summary>The best score as a kid.</summary>
    public int totalKidPoints;

    /// <summary>The best score as the horror.</summary>
    public int totalRodPoints;

    /// <summary>Authorises updates. Comes with every load and is never stored.</summary>
    public string token = "";

    /// <summary>Admits the player to the room service. Comes with every load and is never stored.</summary>
    public string roomTicket = "";
}
