namespace Dov.Frontend;

/// <summary>Something that a <see cref="MaskSelector"/> can clip.</summary>
public interface IMaskable
{
    /// <summary>Takes on the masks' shared material, whichever one is given.</summary>
    void SetMaterial(Material material);

    Material? GetMaterial();
}

public sealed class MaskableImage : UiImage, IMaskable
{
    public bool maskable = true;

    public void SetMaskableMaterial()
    {
        if (maskable)
            Material = MaskSelector.SharedStencilMaterial;
    }

    public void ForceUpdateGeometry() => SetMaskableMaterial();

    public void SetMaterial(Material material) => SetMaskableMaterial();

    public Material? GetMaterial() => Material;
}

/// <summary>Unlike an image, it keeps its own material and is only drawn with the masks'.</summary>
public sealed class MaskableText : Label, IMaskable
{
    public bool maskable = true;

    private bool isMasked;

    public override Material? DrawMaterial => isMasked ? MaskSelector.SharedStencilMaterial : Material;

    public void SetMaskableMaterial() => isMasked = maskable;

    public void SetMaterial(Material material) => SetMaskableMaterial();

    public Material? GetMaterial() => Material;
}

/// <summary>Its effect's material carries the texture, so the stencil settings are written into that.</summary>
public sealed class MaskableParticle : Component, IMaskable
{
    public void SetMaskableMaterial(int stencilDepthBit) => MaskSelector.Inside(stencilDepthBit).ApplyTo(GetMaterial());

    public void SetMaterial(int stencilDepthBit) => SetMaskableMaterial(stencilDepthBit);

    public void SetMaterial(Material material) { }

    public Material GetMaterial() => Object.Get<ParticleEffect>()!.Look.Material;
}
