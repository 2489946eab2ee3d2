namespace Dov.Art;

/// <summary>How one usable part of a prop shows what has been done to it.</summary>
public sealed class FixtureModel
{
    private Action? vanish;

    /// <summary>What happens when an item is used on it; none stands for a plain use.</summary>
    public List<(InteractableType Given, Action Show)> Reactions { get; } = [];

    /// <summary>Shows the step as done. Call it when the entity is gone; further calls do nothing.</summary>
    public void Vanish()
    {
        vanish?.Invoke();
        vanish = null;
    }

    internal FixtureModel On(InteractableType given, Action show)
    {
        Reactions.Add((given, show));
        return this;
    }

    internal void WhenDone(Action show) => vanish += show;
}

/// <summary>The parts of a prop that move, appear or go, in the prop's frame. They are lit like anything that moves.</summary>
internal sealed class Mechanism(SceneObject root, float frontZ, Material paint)
{
    // The middle of a part is often inside the prop, where it is dark.
    private readonly Transform lightAnchor = root.AddChild("Light", new Vector3(0, 1.1f, frontZ + 0.4f)).Transform;
    private readonly Dictionary<InteractableType, FixtureModel> fixtures = [];

    public SceneObject Root => root;

    public FixtureModel this[InteractableType item] =>
        fixtures.TryGetValue(item, out var model) ? model : fixtures[item] = new();

    /// <param name="shape">Modelled around the pivot.</param>
    public SceneObject Part(string name, Shape shape, Vector3 pivot = default, bool shown = true)
    {
        var part = root.AddChild(name, pivot, shown);
        part.Show(DepotMaterials.Weathered(shape), paint).LightAnchor = lightAnchor;
        return part;
    }

    /// <summary>A lamp with its halo.</summary>
    public SceneObject Light(string name, Shape glass, Color color, Vector3 at, bool shown = true, float halo = 0.35f)
    {
        var light = Part(name, glass.Glowing(color * 1.3f), at, shown);
        light.Add(new Halo { Color = color * 0.7f, Radius = halo });
        return light;
    }

    /// <summary>A carried item built in, this long on its longest side.</summary>
    public static Shape BuiltIn(InteractableType kind, float size)
    {
        var shape = ItemModels.ShapeOf(kind);
        var extent = shape.Bounds.Size;
        return shape.Scaled(size / Math.Max(extent.X, Math.Max(extent.Y, extent.Z)));
    }

    public static void PopIn(SceneObject part)
    {
        if (part.IsActive)
            return;
        part.SetActive(true);
        part.Transform.LocalScale = new Vector3(0.4f);
        part.Transform.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }

    public static Tween Swing(SceneObject part, Vector3 from, Vector3 to) =>
        part.Transform.Turn(from, to, 0.45f).Eased(Ease.OutBack);
}
