/*
 * Holds the app's and the ad units' identifiers, with a list for single placements; the short
 * properties and GetId answer with the Android values.
 */
namespace Dov.Foundation;

/// <summary>The build's identifiers at its ad network. Only the manifest tool reads them.</summary>
public sealed class AdsSettingsInfo
{
    public const string ResourcePath = "AdsSettings";

    public string androidAppId = "dov-test-app";
    public string androidBannerId = "";
    public string androidInterstitialId = "";
    public string androidRewardedId = "dov-test-rewarded";
    public string iosAppId = "";
    public string iosBannerId = "";
    public string iosInterstitialId = "";
    public string iosRewardedId = "";
    public List<AdInfo> specificIds = [];

    public string appId => androidAppId;

    public string bannerId => androidBannerId;

    public string interstitialId => androidInterstitialId;

    public string rewardedId => androidRewardedId;

    /// <summary>
    /// The last entry wins when an id occurs twice. An unknown id gives an empty string, just like
    /// an entry whose androidId is empty.
    /// </summary>
    public string GetId(string id) => specificIds.FindLast(info => info.id == id)?.androidId ?? "";

    public sealed record AdInfo(string id = "", string androidId = "", string iosId = "");
}
