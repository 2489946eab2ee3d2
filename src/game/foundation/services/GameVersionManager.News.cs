/*
 * Describes a news item, with its texts, link and kind, and remembers across News objects whether
 * the player has seen it.
 */
namespace Dov.Foundation;

public sealed partial class GameVersionManager
{
    public enum NewsLinkType
    {
        External,
        Internal,
    }

    public enum NewsInfoType
    {
        Update,
        Event,
        Standard,
    }

    public sealed class News
    {
        public int idNews;
        public string title = "";
        public string subtitle = "";
        public string fullInfo = "";
        public string externalLink = "";
        public NewsLinkType linkType;
        public NewsInfoType infoType;

        public bool viewed
        {
            get => BoolPrefs.GetBool(ViewedKey, false);
            set => BoolPrefs.SetBool(ViewedKey, value);
        }

        /// <summary>
        /// The flag belongs to the id, not to the object: id 12 gives NEWSVIEWED_12, so two items
        /// with one id share it. Invariant formatting keeps the key independent of the machine's
        /// culture.
        /// </summary>
        private string ViewedKey => FormattableString.Invariant($"NEWSVIEWED_{idNews}");
    }
}
