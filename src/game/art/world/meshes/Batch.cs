namespace Dov.Art;

/// <summary>One draw of the static picture. Its meshes show the same thing, ever more coarsely.</summary>
internal sealed record Batch(Material Material, params Mesh[] Meshes)
{
    /// <summary>From how many metres away each of the coarser meshes is shown, and how it is thinned.</summary>
    public static readonly (float Distance, float Grain, float LeastArea)[] CoarserLevels =
    [
        (4.5f, 0.1f, 0.004f),
        (11, 0.26f, 0.09f),
        (20, 0.6f, 0.4f),
    ];

    public Mesh SeenFrom(Vector3 eye)
    {
        var (distance, level) = (Meshes[0].Bounds.DistanceTo(eye), 0);
        while (level < Meshes.Length - 1 && distance > CoarserLevels[level].Distance)
            level++;
        return Meshes[level];
    }
}

/// <summary>Shows batches, each as finely as its distance from the camera calls for.</summary>
internal sealed class BatchRenderer : Component
{
    private readonly List<(Batch Batch, MeshRenderer Renderer)> graded = [];

    public static void Show(SceneObject owner, IEnumerable<Batch> batches)
    {
        owner.IsStatic = true;
        var shown = owner.Add<BatchRenderer>();
        foreach (var batch in batches)
        {
            var renderer = owner.Add(new MeshRenderer { Mesh = batch.Meshes[0], Material = batch.Material });
            if (batch.Meshes.Length > 1)
                shown.graded.Add((batch, renderer));
        }
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Current is not { } camera)
            return;
        var eye = Transform.ToLocal(camera.Transform.Position);
        foreach (var (batch, renderer) in graded)
            renderer.Mesh = batch.SeenFrom(eye);
    }
}
