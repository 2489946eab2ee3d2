using Dov.Frontend;
using Dov.Sim;

namespace Dov.Client;

/// <summary>How the feed names a character in rich text: a portrait and a coloured name.</summary>
public static class NameTags
{
    public static string Horror { get; } = $"{Portrait(CharacterIds.Horror)}<color=#f74b4b> Dov</color>";

    public static string Of(in CharacterFields fields) =>
        $"{Portrait(fields.idCharacter)}<color=#00BFFF>{Markup.Literal(fields.nickName.ToString())}</color>";

    private static string Portrait(int idCharacter) => $"<sprite name=\"{AtlasManager.PortraitName(idCharacter)}\">";
}
