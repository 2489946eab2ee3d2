namespace Dov.Engine;

/// <summary>Knows the game's scenes by name, and opens and closes them between frames.</summary>
public static class SceneDirector
{
    private static readonly List<Definition> Definitions = [];
    private static readonly List<Scene> Open = [];
    private static readonly List<SceneOperation> Operations = [];
    private static Scene? active;

    /// <summary>
    /// Makes a load take one frame however long its preparation needs. For a hand-turned clock, on which waiting for
    /// a worker thread would otherwise use up any amount of game time.
    /// </summary>
    public static bool LoadsWithinAFrame { get; set; }

    /// <summary>Holds the objects that survive every scene change. It is not among the open scenes.</summary>
    public static Scene Persistent { get; private set; } = NewPersistentScene();

    public static IReadOnlyList<Scene> OpenScenes => Open;

    /// <summary>The registered scenes in order; a scene's position here is its build index.</summary>
    public static IReadOnlyList<string> SceneNames => [.. Definitions.Select(definition => definition.Name)];

    /// <summary>The scene that takes objects spawned without a parent.</summary>
    public static Scene ActiveScene
    {
        get => active ?? Open.FirstOrDefault() ?? Persistent;
        set => active = value;
    }

    /// <summary>Registers a scene whose builder fills a dormant root on the main thread.</summary>
    public static void Register(string name, Action<SceneObject> build) =>
        Definitions.Add(new Definition(name, () => Task.FromResult(build)));

    /// <summary>Registers a scene whose heavy work is done on a worker thread while frames go on.</summary>
    public static void Register<T>(string name, Func<T> prepare, Action<SceneObject, T> build)
    {
        Definitions.Add(new Definition(name, () => Task.Run(Prepare)));

        Action<SceneObject> Prepare()
        {
            var prepared = prepare();
            return root => build(root, prepared);
        }
    }

    /// <summary>Loads a scene in place of all open ones.</summary>
    public static SceneOperation Load(string name) => Begin(OpenWhenPrepared(name, replace: true));

    public static SceneOperation LoadAlongside(string name) => Begin(OpenWhenPrepared(name, replace: false));

    public static SceneOperation Unload(string name) => Begin(Task.FromResult(() => Close(Find(name))));

    public static Scene? Find(string name) => Open.Find(scene => SameName(scene.Name, name));

    /// <summary>Builds a scene without opening it: no hook of its components runs.</summary>
    public static SceneObject BuildDormant(string name)
    {
        var root = new SceneObject(name);
        DefinitionOf(name).Prepare().GetAwaiter().GetResult()(root);
        return root;
    }

    internal static void Advance()
    {
        for (int i = 0, count = Operations.Count; i < count; i++)
            Operations[i].Advance(LoadsWithinAFrame);
        Operations.RemoveAll(static operation => operation.IsDone);
    }

    internal static void Reset()
    {
        CloseAll();
        Persistent.Root.Destroy();
        Persistent = NewPersistentScene();
        active = null;
        Operations.Clear();
        Definitions.Clear();
    }

    private static SceneOperation Begin(Task<Action> preparation)
    {
        var operation = new SceneOperation(preparation);
        Operations.Add(operation);
        return operation;
    }

    private static async Task<Action> OpenWhenPrepared(string name, bool replace)
    {
        var definition = DefinitionOf(name);
        var build = await definition.Prepare().ConfigureAwait(false);
        return () =>
        {
            if (replace)
                CloseAll();
            var scene = new Scene(definition.Name);
            build(scene.Root);
            Open.Add(scene);
            scene.Root.BecomeSceneRoot();
        };
    }

    private static void CloseAll()
    {
        while (Open.Count > 0)
            Close(Open[^1]);
    }

    private static void Close(Scene? scene)
    {
        if (scene is null)
            return;
        Open.Remove(scene);
        if (active == scene)
            active = null;
        scene.Root.Destroy();
    }

    private static Definition DefinitionOf(string name) =>
        Definitions.Find(definition => SameName(definition.Name, name))
        ?? throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));

    private static bool SameName(string a, string b) => a.Equals(b, StringComparison.OrdinalIgnoreCase);

    private static Scene NewPersistentScene()
    {
        var scene = new Scene("Persistent");
        scene.Root.BecomeSceneRoot();
        return scene;
    }

    private sealed record Definition(string Name, Func<Task<Action<SceneObject>>> Prepare);
}
