using Dov.Art;
using Dov.Engine;
using Dov.Foundation;

namespace Dov.Scenes;

/// <summary>Everything that the game can ask for by name: its scenes, in build order, and its resources.</summary>
public static class GameContent
{
    public static void Register()
    {
        RegisterScenes();
        RegisterResources();
    }

    private static void RegisterScenes()
    {
        Level1Scene.Register();
    }

    private static void RegisterResources()
    {
        InterfaceKit.Register();
        Resources.AddAsset(AdsSettingsInfo.ResourcePath, () => new AdsSettingsInfo());
        Resources.AddAsset(UpdateManifest.BackupResource, () => UpdateManifest.BaseManifest);
        SoundLibrary.Register();
        Level1Scene.RegisterResources();
    }
}
