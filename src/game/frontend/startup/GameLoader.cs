namespace Dov.Frontend;

/// <summary>All there is to the first scene: it gives way to the splash scene.</summary>
public sealed class GameLoader : Component
{
    public const string SceneName = "Loader";

    protected override void OnStart() => SceneDirector.Load(SplashDirector.SceneName);
}
