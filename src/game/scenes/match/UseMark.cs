/*
 * Attaches the ring that shows a usable thing. AddTo hangs two nested objects and a trigger volume
 * on the item and hands them to an InteractableDiegetic, which is returned so that callers can add
 * sounds or effects to it. One mesh and one material serve all marks.
 */
using Dov.Art;
using Dov.Client;

namespace Dov.Scenes;

/// <summary>The small ring that floats at whatever a nearby player could use.</summary>
internal static class UseMark
{
    private const float Size = 0.11f;

    /// <summary>
    /// The full size of the volume, so a player is noticed within 4 units to each side and 1.75 up
    /// or down.
    /// </summary>
    private static readonly Vector3 NoticedWithin = new(8, 3.5f, 8);
    private static readonly Mesh Quad = Shapes.Sheet(Size, Size).ToMesh();
    /// <summary>
    /// Shared by all rings: a change to this material while the game runs would show on each of
    /// them.
    /// </summary>
    private static readonly Material Ring = new()
    {
        Shading = Shading.Unlit,
        Blending = Blending.Alpha,
        Fogged = false,
        Texture = Painter.Paint(
            64,
            64,
            painter =>
                painter
                    .Circle(32, 32, 24, Palette.Night.WithAlpha(0.55f), blur: 4)
                    .Circle(32, 32, 20, Palette.Frost, line: 4)
                    .Circle(32, 32, 8, Palette.Frost)
        ),
    };

    /// <param name="offset">From the item's origin, along the world's axes.</param>
    public static InteractableDiegetic AddTo(EntityBinding item, Vector3 offset)
    {
        // The outer object is handed over as iconParent and the inner one as icon, so the two can
        // be moved or hidden apart. The offset is not applied here but passed on with them.
        var level = item.Object.AddChild("MarkParent");
        var icon = level.AddChild("Mark");
        icon.Add(new MeshRenderer { Mesh = Quad, Material = Ring });
        return item.Object.Add(
            new InteractableDiegetic
            {
                entityView = item,
                reach = item.Object.Add(new TriggerVolume { Size = NoticedWithin }),
                iconParent = level.Transform,
                icon = icon,
                offsetPosition = offset,
            }
        );
    }
}
