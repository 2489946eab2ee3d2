using Dov.Art;
using Dov.Foundation;
using Dov.Frontend;
using Dov.Sim;

namespace Dov.Scenes;

/// <summary>Everything that the game can ask for by name: its scenes, in build order, and its resources.</summary>
public static class GameContent
{
    public static void Register()
    {
        Translations.NameOfFile = ContentSource.NameOf;
        RegisterScenes();
        RegisterResources();
    }

    /// <summary>
    /// Reads the content files, so that a wrong one is named at once and does not leave the player on a scene that cannot
    /// open. The map takes long, and is checked by the task.
    /// </summary>
    /// <exception cref="InvalidDataException">A file is missing or wrong. The message names it and the reason.</exception>
    public static Task Check()
    {
        var content = SimContent.Shared;
        Resources.Load<FlexibleUIData>(FlexibleUIData.ResourcePath);
        return Task.Run(() => content.Assets);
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
