namespace Dov.Foundation;

/// <summary>Lists the mesh renderers under an object that are not marked static, inactive ones included.</summary>
public sealed class StaticMeshFinder
{
    public required Transform parentToFind;
    public List<StaticMeshFound> nonStaticMeshes = [];

    public void FindStaticMeshes() =>
        nonStaticMeshes = [
            .. parentToFind
                .Object.GetAll<MeshRenderer>()
                .Where(mesh => !mesh.Object.IsStatic)
                .Select(mesh => new StaticMeshFound(mesh)),
        ];

    public sealed record StaticMeshFound(MeshRenderer mesh);
}
