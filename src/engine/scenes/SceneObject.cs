namespace Dov.Engine;

/// <summary>
/// A node of a scene: a transform, components and children. A tree that is in no scene is dormant: it can be built
/// and wired in any order, on any thread, and no hook runs until it is placed in a scene.
/// </summary>
public sealed class SceneObject
{
    private static int lastId;

    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool isSceneRoot;

    public SceneObject(string name, SceneObject? parent = null, bool active = true)
    {
        Name = name;
        IsActive = active;
        Transform = new Transform(this);
        if (parent is null)
            return;
        Layer = parent.Layer;
        SetParent(parent);
    }

    /// <summary>Unique in the process, and never 0.</summary>
    public int Id { get; } = Interlocked.Increment(ref lastId);

    public string Name { get; set; }

    /// <summary>0 to 31; cameras choose what they draw by it.</summary>
    public int Layer { get; set; }

    /// <summary>Marks an object that never moves, such as merged and baked scenery.</summary>
    public bool IsStatic { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The object and all its ancestors are active, and it is in a scene.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Attaches a component. On a live object its hooks run at once, so fill its fields first.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        components.Add(component);
        component.Create();
        component.SyncRunning();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public SceneObject AddChild(string name, Vector3 position = default, bool active = true) =>
        new(name, this, active) { Transform = { LocalPosition = position } };

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest such component on this object or an ancestor.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every such component on this object and below it, active or not.</summary>
    public IEnumerable<T> GetAll<T>() => Tree().SelectMany(node => node.components.OfType<T>());

    public SceneObject? Find(string name) => Tree().FirstOrDefault(node => node.Name == name);

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public void SetActive(bool active)
    {
        IsActive = active;
        SyncActivity();
    }

    /// <summary>Places the object under a parent, or in the active scene, which brings it to life.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        SetParent(parent ?? SceneDirector.ActiveScene.Root);
        return this;
    }

    public void SetParent(SceneObject parent, bool keepWorldPose = false)
    {
        if (IsDestroyed)
            return;
        var (position, rotation) = (Transform.Position, Transform.Rotation);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Transform.Invalidate();
        if (keepWorldPose)
            (Transform.Position, Transform.Rotation) = (position, rotation);
        if (parent.IsDestroyed)
            Destroy();
        SyncActivity();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
            return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    /// <summary>Lets the object survive every scene change.</summary>
    public void KeepAcrossScenes() => SetParent(SceneDirector.Persistent.Root, keepWorldPose: true);

    /// <summary>Disables and destroys the whole subtree at once. Touching it afterwards is harmless.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        SyncActivity();
        foreach (var component in components.ToArray())
            component.Remove();
        while (children.Count > 0)
        {
            var child = children[^1];
            children.RemoveAt(children.Count - 1);
            child.Destroy();
        }
        Parent?.children.Remove(this);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void BecomeSceneRoot()
    {
        isSceneRoot = true;
        SyncActivity();
    }

    internal void Detach(Component component) => components.Remove(component);

    private bool ShouldBeActive => IsActive && !IsDestroyed && (Parent?.IsActiveInScene ?? isSceneRoot);

    private void SyncActivity()
    {
        if (ShouldBeActive == IsActiveInScene)
            return;

        // Hooks may rearrange the tree, so they run over a list that was gathered beforehand.
        var affected = ComponentListPool.Rent();
        SpreadActivity(affected);
        foreach (var component in affected)
            component.Create();
        foreach (var component in affected)
            component.SyncRunning();
        ComponentListPool.Return(affected);
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive == IsActiveInScene)
            return;
        IsActiveInScene = !IsActiveInScene;
        if (!IsActiveInScene)
            Deactivations++;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }

    /// <summary>Lets a routine notice that its object was switched off, even if it is on again by now.</summary>
    internal int Deactivations { get; private set; }

    private static class ComponentListPool
    {
        private static readonly Stack<List<Component>> Spare = new();

        public static List<Component> Rent() => Spare.TryPop(out var list) ? list : [];

        public static void Return(List<Component> list)
        {
            list.Clear();
            Spare.Push(list);
        }
    }
}
