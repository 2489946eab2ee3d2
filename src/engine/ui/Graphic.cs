namespace Dov.Engine;

/// <summary>The visible part of an interface object, one to an object. Children are drawn over their parent.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Stencil settings, additive blending or a shader; none draws plainly.</summary>
    public Material? Material { get; set; }

    /// <summary>Stops pointers, even while transparent, and hands them to the nearest <see cref="IPointerTarget"/>.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>The material that it is really drawn with.</summary>
    public virtual Material? DrawMaterial => Material;

    /// <summary>The tint is <see cref="Color"/> with the alpha of the groups above.</summary>
    protected internal abstract void Draw(DrawList list, Color tint);
}
