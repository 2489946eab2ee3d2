using Dov.Foundation;

namespace Dov.Frontend;

/// <summary>Loads a match's map alongside the menu scene, and unloads it afterwards.</summary>
public sealed class MatchSceneLoader() : SharedComponent<MatchSceneLoader>(Duplicate.StaysUnregistered)
{
    private const float UnloadDelay = 1;

    public float progressScene;
    public string currentScene = "";
    public Scene? gameScene;

    private Routine? loadRoutine;
    private SceneOperation? loading;
    private Routine? unloading;

    public void LoadScene(string scene, Action? callback)
    {
        currentScene = scene;
        loadRoutine = StartRoutine(Load(scene, callback));
    }

    public void UnloadScene(Action? callback)
    {
        // A match that was called off while its map was loading must not start after all.
        loadRoutine?.Stop();
        if (currentScene == "")
            callback?.Invoke();
        else
            unloading = StartRoutine(Unload(currentScene, callback));
    }

    /// <summary>True when the name of some open scene occurs in <paramref name="sceneName"/>.</summary>
    public bool IsSceneLoaded(string sceneName) =>
        SceneDirector.OpenScenes.Any(scene => sceneName.Contains(scene.Name, StringComparison.OrdinalIgnoreCase));

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> Load(string scene, Action? callback)
    {
        progressScene = 0;
        // A quick rematch must not have its map taken away by the end of the last match.
        if (unloading is { IsRunning: true })
            yield return Wait.For(unloading);
        currentScene = scene;
        yield return Wait.EndOfFrame;
        loading = SceneDirector.LoadAlongside(scene);
        for (var load = loading; !load.IsDone; progressScene = load.Progress)
            yield return Wait.Frame;

        gameScene = SceneDirector.Find(scene);
        if (gameScene is null)
            yield break;
        SceneDirector.ActiveScene = gameScene;
        callback?.Invoke();
    }

    private IEnumerator<Wait> Unload(string scene, Action? callback)
    {
        yield return Wait.Seconds(UnloadDelay);

        // A map that is still loading would otherwise open afterwards, over the menu, and stay.
        while (loading is { IsDone: false })
            yield return Wait.Frame;
        if (IsSceneLoaded(scene))
        {
            var unload = SceneDirector.Unload(scene);
            while (!unload.IsDone)
                yield return Wait.Frame;
            (currentScene, gameScene) = ("", null);
        }
        callback?.Invoke();
    }
}
