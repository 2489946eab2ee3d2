/*
 * Keeps one YoutubeConfig, with icon size, save path and a list of channel records, on a shared
 * component; the types here hold data and download nothing.
 */
using Dov.Foundation;

namespace Tarnelo.Tools.YoutubeDownloader;

/// <summary>Holds the settings of the video-channel icon downloader.</summary>
public sealed class YoutubeManager : SharedComponent<YoutubeManager>
{
    public YoutubeConfig youtubeConfig = new();
}

public sealed class YoutubeConfig
{
    public int iconResolutionX;
    public int iconResolutionY;
    public string defaultSavePath = "";
    public List<YoutuberData> youtubeInfo = [];
}

public sealed record YoutuberData(string channelKey, int index, string channelName, string iconURL);
