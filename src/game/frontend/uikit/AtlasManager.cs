/*
 * Looks sprites up in one shared atlas. Portrait names pad the character's number to three digits,
 * so 2 asks for GUI_Character002.
 */
using Dov.Foundation;

namespace Dov.Frontend;

/// <summary>Hands out the interface's sprites by name.</summary>
public sealed class AtlasManager() : SharedComponent<AtlasManager>(Duplicate.StaysUnregistered)
{
    public SpriteAtlas uiAtlas = SpriteAtlas.Shared;

    public static string PortraitName(int idCharacter) => $"GUI_Character{idCharacter:000}";

    public Sprite? GetSprite(string name) => uiAtlas.Find(name);

    public Sprite? GetPortrait(int idCharacter) => GetSprite(PortraitName(idCharacter));
}
