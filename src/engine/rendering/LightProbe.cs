namespace Dov.Engine;

/// <summary>The baked light at one spot, as linear amounts: 1 shows a surface in its own colour.</summary>
/// <param name="Ambient">Light from all around.</param>
/// <param name="KeyDirection">The unit vector towards the strongest light.</param>
/// <param name="Key">What a surface facing that light receives from it.</param>
public readonly record struct LightProbe(Vector3 Ambient, Vector3 KeyDirection, Vector3 Key)
{
    /// <summary>Neutral light from above and over the left shoulder of someone looking along Z.</summary>
    public static readonly LightProbe Studio = new(
        new Vector3(0.26f, 0.29f, 0.36f),
        Vector3.Normalize(new Vector3(-0.5f, 0.75f, -0.55f)),
        new Vector3(1.05f, 0.98f, 0.88f)
    );
}

/// <summary>Baked light for things that move.</summary>
public interface ILightField
{
    /// <summary>Asked once a frame for every lit thing in view.</summary>
    LightProbe Sample(Vector3 position);
}
