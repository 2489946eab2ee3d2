using Dov.Foundation;

namespace Dov.Frontend;

/// <summary>Opens one of the maker's pages.</summary>
public sealed class ButtonMedia : Component
{
    public enum ButtonMediaTypes
    {
        Twitter,
        Instagram,
        Facebook,
        Discord,
        Tiktok,
        Youtube,
        Market,
        Web,
    }

    public ButtonMediaTypes buttonMediaType;

    /// <summary>Empty when the build has no such page.</summary>
    public static string AddressOf(ButtonMediaTypes type) =>
        DovGame.Settings.MediaAddresses.GetValueOrDefault(type.ToString(), "");

    public void OnClickButton()
    {
        Platform.OpenAddress(AddressOf(buttonMediaType));
        AnalyticsManager.instance.SendClickExternal(buttonMediaType.ToString());
    }
}
