/*
 * Collects mesh renderers into public lists that a caller reads after running one of the two
 * searches. FindShaders compares each renderer's shader text with shaderName, so that field must
 * be set first, while FindTextures needs no setting. Each search replaces its own list, so a
 * second run adds nothing twice.
 */
namespace Dov.Foundation;

/// <summary>Lists the mesh renderers of some scenes by shader and by texture, inactive ones included.</summary>
public sealed class ShaderInMeshRenderersFinder(IEnumerable<SceneObject> scenes)
{
    /// <summary>A shader's text form, such as "Lit (Shading)".</summary>
    public string shaderName = "";
    public List<MeshWithWrongMaterialData> meshList = [];
    public List<TextureInScene> texturesList = [];
    public List<Material> validMaterials = [];

    private IEnumerable<MeshRenderer> Renderers => scenes.SelectMany(scene => scene.GetAll<MeshRenderer>());

    public static string TextOf(Shading shader) => $"{shader} ({nameof(Shading)})";

    public void FindShaders()
    {
        meshList = [];
        foreach (var renderer in Renderers)
        {
            var shader = TextOf(renderer.Material.Shading);
            if (shader == shaderName)
                meshList.Add(new(renderer));
            Log.Write(
                shader == shaderName ? $"shader encontrado en:{renderer.Object.Name}" : $"Usa otro shader:{shader}"
            );
        }
    }

    /// <summary>
    /// DistinctBy keeps the first renderer found for a texture, so a texture shared by three
    /// objects gives one entry, naming the first.
    /// </summary>
    public void FindTextures() =>
        texturesList = [
            .. Renderers
                .Where(renderer => renderer.Material.Texture is not null)
                .Select(renderer => new TextureInScene(renderer.Material.Texture!, renderer.Object))
                .DistinctBy(found => found.texture),
        ];

    public sealed record MeshWithWrongMaterialData(MeshRenderer mesh);

    public sealed record TextureInScene(Texture texture, SceneObject obj);
}
