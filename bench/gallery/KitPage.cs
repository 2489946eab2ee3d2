/*
 * Builds ten sample shapes and photographs them together in one picture. Each gets a child object
 * of the stage as its plinth, which carries the shape and a blob shadow, and the camera is placed
 * only once all are standing. A new sample needs only a new entry in the array, as its index
 * decides its place.
 */
using Dov.Art;
using Dov.Engine;
using static Dov.Art.Palette;
using static Dov.Art.Shapes;

namespace Dov.Bench;

/// <summary>One of each shape and finish that the art is made from.</summary>
internal sealed class KitPage : IGalleryPage
{
    public string Name => "kit";

    public void Shoot(Studio studio)
    {
        studio.Backdrop();
        Shape[] samples =
        [
            RoundedBox(0.6f, 0.6f, 0.6f, 0.06f).Painted(Wood),
            RoundedBox(0.6f, 0.6f, 0.6f, 0.15f, steps: 3).Painted(Red, gloss: 0.7f),
            Sphere(0.35f, 24).Roughened(0.06f, 0.2f).Painted(Steel).Dusted(Frost, 0.9f),
            Cylinder(0.3f, 0.7f, 0.04f, 20).Painted(Chrome, gloss: 1),
            Torus(0.28f, 0.1f).Turned(x: 60).Painted(Brass, gloss: 0.9f),
            Lathe(18, Outlines.Curve(4, (0, 0), (0.25f, 0.05f), (0.28f, 0.3f), (0.1f, 0.6f), (0.16f, 0.8f)))
                .Graded(Blue, Teal, 0.5f),
            Tube(0.05f, Paths.Coil(0.22f, 0.6f, 3, 14)).Painted(Copper, gloss: 0.8f),
            Extrude(Outlines.Star(5, 0.42f, 0.2f).Rounded(0.05f), 0.16f, 0.03f).Painted(Yellow, gloss: 0.4f),
            Capsule(Vector3.Zero, new Vector3(0.3f, 0.45f, 0), 0.2f, 0.1f).Glowing(Mint),
            Cone(0.3f, 0.8f, 5).Faceted().Graded(DeepIce, Frost, gloss: 1),
        ];
        foreach (var (i, sample) in samples.Index())
        {
            // Five to a row, centred on x = 0. The whole-number division comes first: sample 7,
            // the star, gets x = 7 % 5 - 2 = 0 and z = 1 * -1.5, the row nearer the camera.
            var plinth = studio.Stage.AddChild("Sample", new Vector3(i % 5 - 2, 0, i / 5 * -1.5f));
            plinth.Show(sample.Standing());
            plinth.Add<BlobShadow>();
        }
        studio.Look(from: new Vector3(0, 2.8f, -5.2f), at: new Vector3(0, 0.2f, -0.8f));
        studio.Snap("shapes");
    }
}
