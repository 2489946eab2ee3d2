namespace Dov.Desktop;

/// <summary>What the machine can afford.</summary>
/// <param name="Samples">Multisampling of the world; 0 is none.</param>
/// <param name="FineFiltering">Blends mipmaps, and keeps slanted textures sharp.</param>
/// <param name="MostWorldPixels">In a larger window the world is drawn at this size and stretched. The interface never is.</param>
public sealed record DrawingQuality(int Samples, bool FineFiltering, int MostWorldPixels)
{
    public static readonly DrawingQuality Full = new(4, true, int.MaxValue);
    public static readonly DrawingQuality Software = new(0, false, 1440 * 810);

    private static readonly string[] SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "swiftshader",
        "software",
        "basic render",
    ];

    /// <summary>Whether triangles are sifted before they are drawn, which a multisampled picture could not bear.</summary>
    internal bool SiftsTriangles => Samples == 0;

    public static DrawingQuality For(string renderer) => IsSoftware(renderer) ? Software : Full;

    internal static bool IsSoftware(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
}
