/*
 * Adds one flat sheet to the frame's shadow list, spanning the world's X and Z axes whatever the
 * object's rotation, unless the object is on the first-person layer or the patch is out of view.
 */
namespace Dov.Engine;

/// <summary>A soft dark patch on the level ground at its object's position.</summary>
public sealed class BlobShadow : Drawable
{
    private static readonly Material Patch = new()
    {
        Shading = Shading.Unlit,
        Blending = Blending.Alpha,
        Texture = RoundTexture.Make(fromCenter => 1 - Wave.Smooth(fromCenter)),
    };

    public float Radius { get; set; } = 0.45f;
    public float Darkness { get; set; } = 0.6f;

    internal override void AddTo(RenderFrame frame)
    {
        // Lifted a little so that the sheet does not coincide with ground at the object's own
        // height.
        var center = Transform.Position + new Vector3(0, 0.012f, 0);
        if (Object.Layer == Layers.FirstPerson || !frame.Sees(Bounds.Around(center, Radius)))
            return;
        frame.Shadows.Use(null, Patch);
        frame.Shadows.Sheet(center, Vector3.UnitX * Radius, Vector3.UnitZ * Radius, Color.Black.WithAlpha(Darkness));
    }
}
