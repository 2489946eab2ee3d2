using Dov.Art;
using Dov.Foundation;
using Dov.Frontend;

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
        SceneDirector.Register(GameLoader.SceneName, StartupScenes.BuildLoader);
        SceneDirector.Register(SplashDirector.SceneName, StartupScenes.BuildSplash);
        MenuScene.Register();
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
