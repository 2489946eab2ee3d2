using Dov.Art;
using Dov.Frontend;

namespace Dov.Scenes;

/// <summary>Makes the kit's sprites, skin and templates known. Nothing can be laid out before this.</summary>
public static class InterfaceKit
{
    public static void Register()
    {
        ButtonFaces.AddTo(SpriteAtlas.Shared);
        Portraits.AddTo(SpriteAtlas.Shared);
        SpriteAtlas.Shared.Add("Tab", Plates.Tile);
        Resources.AddAsset(FlexibleUIData.ResourcePath, SkinFile.Load);
        Resources.AddTemplate(PanelWait.ResourcePath, SystemPanels.Wait);
        Resources.AddTemplate(FlexibleUIToggle.ButtonTemplate, () => Widgets.Image(Plates.Tile).Pressable(null).Object);
    }
}
