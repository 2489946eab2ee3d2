namespace Dov.Engine;

/// <summary>The air and the baked light of a place. The one enabled last holds.</summary>
public sealed class Surroundings : Listed<Surroundings>
{
    private static readonly Surroundings Neutral = new();

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Hex(0x05080F);
    public Color FogColor { get; set; } = Color.Hex(0x0B1220);

    /// <summary>A thing 1 / density metres away is half hidden.</summary>
    public float FogDensity { get; set; }

    /// <summary>Multiplies all light, baked too: lightning, a brown-out, the red of an alarm.</summary>
    public Color LightTint { get; set; } = Color.White;

    /// <summary>Lights what moves; without one, <see cref="Light"/> holds everywhere.</summary>
    public ILightField? LightField { get; set; }
    public LightProbe Light { get; set; } = LightProbe.Studio;
    public IVisibility? Visibility { get; set; }

    public static Surroundings Current => Running<Surroundings>.Newest ?? Neutral;
}
