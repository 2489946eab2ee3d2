namespace Dov.Engine;

/// <summary>A lamp that shines all around, on top of the baked light and through walls. Only the nearest few count.</summary>
public sealed class MovingLight : Listed<MovingLight>
{
    public const int MostInAFrame = 3;

    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>In metres. Everything that it reaches costs more to draw, so keep it short.</summary>
    public float Range { get; set; } = 4;

    /// <summary>Shines on lit meshes alone, which is far cheaper: for a lamp whose light the walls already have.</summary>
    public bool SparesBaked { get; set; }
}
