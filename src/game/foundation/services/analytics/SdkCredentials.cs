namespace Dov.Foundation;

/// <summary>How a hosted analytics back end knows the app. The local journal records only the id.</summary>
public sealed class SdkCredentials
{
    public string androidId = "";
    public string iOSId = "";
    public string appKey = "";
    public string devURL = "";
    public string liveURL = "";

    public string ID => androidId;

    public string Key => appKey;

    public string DevURL => devURL;

    public string LiveURL => liveURL;
}
