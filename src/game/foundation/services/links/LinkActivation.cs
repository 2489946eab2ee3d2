using System.Web;

namespace Dov.Foundation;

/// <summary>A link that the game was opened with.</summary>
public sealed record LinkActivation(string Uri, string RawQueryString, IReadOnlyDictionary<string, string> QueryString)
{
    /// <summary>Takes any text. Of a key that occurs twice, the last value holds.</summary>
    public static LinkActivation Parse(string link)
    {
        var query = link.Trim().Split('#')[0].Split('?', 2).ElementAtOrDefault(1) ?? "";
        var pairs = HttpUtility.ParseQueryString(query);
        return new(
            link,
            query,
            pairs.AllKeys.OfType<string>().ToDictionary(key => key, key => pairs.GetValues(key)![^1])
        );
    }
}
