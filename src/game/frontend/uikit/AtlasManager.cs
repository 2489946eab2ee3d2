using Dov.Engine;

namespace Dov.Frontend;

/// <summary>Hands out the interface's sprites by name.</summary>
public sealed class AtlasManager : Component
{
    public static AtlasManager instance { get; private set; } = null!;

    public SpriteAtlas uiAtlas = SpriteAtlas.Shared;

    public static string PortraitName(int idCharacter) => $"GUI_Character{idCharacter:000}";

    public Sprite? GetSprite(string name) => uiAtlas.Find(name);

    public Sprite? GetPortrait(int idCharacter) => GetSprite(PortraitName(idCharacter));

    protected override void OnCreate() => instance ??= this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }
}
