namespace Dov.Engine;

public enum Shading
{
    /// <summary>Takes the baked light of the spot where it stands, with highlights and a rim. For whatever moves.</summary>
    Lit,

    /// <summary>Texture × vertex colour × lightmap × 2: the light was worked out beforehand, and 0.5 is fully lit.</summary>
    Baked,

    /// <summary>Texture × vertex colour.</summary>
    Unlit,
}

public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a mesh, a particle or a piece of the interface is drawn. Whoever shares one shares its changes.</summary>
public sealed class Material
{
    private static readonly List<string> PropertyNames = [];
    private Dictionary<int, float> properties = [];

    public string Name { get; set; } = "";
    public Shading Shading { get; set; }
    public Blending Blending { get; set; }
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Texture? Lightmap { get; set; }

    /// <summary>How far the texture slides each second, in texture widths and heights.</summary>
    public Vector2 Scroll { get; set; }

    /// <summary>Light that a lit surface gives off evenly.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>Light that a lit surface gives off along its outline.</summary>
    public Color Rim { get; set; } = Color.Black;

    /// <summary>Washes a lit surface's own colours towards this one, by its alpha: frost, a flush, a flash.</summary>
    public Color Coat { get; set; } = Color.Clear;

    /// <summary>Pushes a lit surface outwards along its normals, in metres.</summary>
    public float Swell { get; set; }

    /// <summary>When set, the parts hidden behind walls are drawn as a glowing silhouette of this colour.</summary>
    public Color? ThroughWalls { get; set; }

    public bool TwoSided { get; set; }
    public bool Fogged { get; set; } = true;

    /// <summary>Pulls the surface slightly towards the eye, so that it can lie on another without flickering.</summary>
    public bool Decal { get; set; }

    /// <summary>Replaces the usual shading of a piece of the interface or of a full-screen pass.</summary>
    public ScreenShader? Shader { get; set; }

    /// <summary>The number by which a named property, such as "_Dissolve", is read and written.</summary>
    public static int PropertyId(string name)
    {
        lock (PropertyNames)
        {
            if (!PropertyNames.Contains(name))
                PropertyNames.Add(name);
            return PropertyNames.IndexOf(name);
        }
    }

    public void SetFloat(int property, float value) => properties[property] = value;

    public float GetFloat(int property, float unset = 0) => properties.GetValueOrDefault(property, unset);

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.properties = new Dictionary<int, float>(properties);
        return copy;
    }
}
