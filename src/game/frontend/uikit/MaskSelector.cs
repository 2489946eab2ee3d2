/*
 * Counts the enabled masks above this one and turns that depth into stencil values for two shared
 * materials. The mask's image writes its value without drawing any colour, and the registered
 * elements draw only where that value stands. All of it happens in SetMaskableMaterial, which runs
 * on every enable and has to be called again if the lists change later.
 */
namespace Dov.Frontend;

/// <summary>Writes its image's shape into the stencil buffer, so that the registered elements show only inside it.</summary>
public sealed class MaskSelector : Component
{
    private const int StencilBits = 8;

    public static readonly Material SharedStencilMaterial = new() { Name = "SharedStencilUI" };
    public static readonly Material MaskStencilMaterial = new() { Name = "MaskStencilUI" };

    public List<MaskableImage> maskableImages = [];
    public List<MaskableText> maskableTexts = [];
    public List<MaskableParticle> maskableParticles = [];
    public UiImage? maskImage;

    /// <summary>Draws only where a mask wrote the value just below this bit.</summary>
    public static StencilState Inside(int stencilDepthBit) =>
        new(stencilDepthBit - 1, StencilTest.Equal, StencilWrite.Keep);

    public void SetMaskableMaterial()
    {
        maskImage ??= Object.Get<UiImage>()!;
        var depth = MasksFrom(Object.Parent);
        if (depth + 1 >= StencilBits)
        {
            Log.Write($"{Object} lies under too many masks to be one itself.");
            return;
        }

        // With no mask above, bit is 2 and the mask writes 1; with one above, bit is 4 and it
        // writes 3. The guard keeps bit at 128 or less, so the values fit in eight bits.
        var bit = 1 << (depth + 1);
        Inside(bit).ApplyTo(SharedStencilMaterial);
        new StencilState(bit - 1, StencilTest.Always, StencilWrite.Replace, ColorMask: 0).ApplyTo(MaskStencilMaterial);
        maskImage.Material = MaskStencilMaterial;
        maskableImages.ForEach(image => image.SetMaskableMaterial());
        maskableTexts.ForEach(text => text.SetMaskableMaterial());
        maskableParticles.ForEach(particle => particle.SetMaskableMaterial(bit));
    }

    protected override void OnEnable() => SetMaskableMaterial();

    private static int MasksFrom(SceneObject? node) =>
        node is null ? 0 : (node.Get<MaskSelector>() is { Enabled: true } ? 1 : 0) + MasksFrom(node.Parent);
}
