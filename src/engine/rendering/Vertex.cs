namespace Dov.Engine;

/// <summary>One corner of a mesh.</summary>
public struct Vertex(Vector3 position, Vector3 normal, Vector2 uv = default)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Vector2 Uv = uv;
    public Vector2 LightmapUv;
    public Color Color = Color.White;

    /// <summary>0 is lit by its surroundings; 1 shines in its own colour, and more than 1 burns towards white.</summary>
    public float Glow;

    /// <summary>0 is matt; 1 has the tight highlight of wet or polished things.</summary>
    public float Gloss;

    /// <summary>The two joints that move this corner, and how much the second one does (0..1).</summary>
    public byte Joint,
        SecondJoint;
    public float SecondJointWeight;
}
