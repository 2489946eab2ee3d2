/*
 * Models a kid's head and the pieces that go on it. The clay Skull is fired into the head and also
 * gives the surface points where blush, nose, brows, eyes, mouth, freckles and fringes are set, so
 * they follow its shape. Coordinates are relative to the middle of the head; Center says where
 * that lies in the body, and KidBody adds it for the face joints. Build splits the result over the
 * head, eye and jaw joints, so that KidMotion can blink and open the mouth by scaling a joint.
 */
using static Dov.Art.Shapes;

namespace Dov.Art;

/// <summary>A kid's head, modelled around its own centre.</summary>
internal static class KidFace
{
    /// <summary>
    /// Shared by the eyes, the glasses and the Eyes joint. If they differed, a blink would squash
    /// the eyes towards the wrong height.
    /// </summary>
    public const float EyeHeight = -0.005f;

    public static readonly Vector3 Center = new(0, 1.09f, 0.01f);
    /// <summary>
    /// The whole vector places the jaw joint, while Build takes just its height and finds the depth
    /// on the skull.
    /// </summary>
    public static readonly Vector3 Mouth = new(0, -0.088f, 0.132f);

    private const float EyeSpacing = 0.062f;
    private static readonly Color Lashes = Color.Hex(0x1C1218);

    /// <summary>
    /// The last roll is the neck, which reaches down to -0.19.
    /// </summary>
    private static readonly Clay Skull = new Clay()
        .Ball(new(0, 0.005f, 0), new(0.155f, 0.155f, 0.15f))
        .Ball(new(0, -0.06f, 0.025f), new(0.138f, 0.09f, 0.118f), 0.03f)
        .Roll(new(0, -0.1f, -0.01f), new(0, -0.19f, -0.01f), 0.045f, 0.045f, 0.015f);

    /// <param name="worry">How far the inner ends of the brows are raised; below zero they frown.</param>
    public static Shape Build(Color skin, Color iris, Color hair, float worry)
    {
        // Lowers green and blue and barely lifts red, so the blush is derived from the skin's own
        // tone.
        var blush = skin * new Color(1.02f, 0.72f, 0.7f);
        var head = Skull
            .Fired(0.025f, skin, gloss: 0.08f)
            .Dabbed(Skull.Front(0.095f, -0.06f), 0.045f, blush, 0.7f)
            .Dabbed(Skull.Front(-0.095f, -0.06f), 0.045f, blush, 0.7f)
            .Add(
                Ellipsoid(0.02f, 0.016f, 0.018f, 8).At(Skull.Front(0, -0.046f)).Painted(Color.Lerp(skin, blush, 0.6f)),
                Ellipsoid(0.022f, 0.034f, 0.02f, 8)
                    .At(0.155f, -0.025f, 0)
                    .Painted(Color.Lerp(skin, blush, 0.4f))
                    .Paired(),
                Brow(worry).Painted(hair * 0.75f).Paired()
            );
        // A dark opening with a strip of teeth in front of it.
        var mouth = Group(
            Ellipsoid(0.025f, 0.012f, 0.008f, 10).Painted(Color.Hex(0x4A1520)),
            RoundedBox(0.024f, 0.008f, 0.006f, 0.002f).At(0, 0.006f, 0.006f).Painted(Color.White)
        );
        // Mouth and eyes stay apart from the head, as each needs its own joint to be scaled alone.
        return Group(
            head.On(Joint.Head),
            Eye(iris).Paired().On(Joint.Eyes),
            mouth.Turned(x: 18).At(Skull.Front(0, Mouth.Y)).On(Joint.Jaw)
        );
    }

    /// <summary>
    /// Four on a cheek, stepping outwards from 0.055 to 0.1 and alternating between two heights,
    /// then mirrored.
    /// </summary>
    public static Shape Freckles(Color color) =>
        Group(
                from i in Enumerable.Range(0, 4)
                select Sphere(0.004f, 4).At(Skull.Front(0.055f + i * 0.015f, -0.058f - i % 2 * 0.012f, -0.001f))
            )
            .Painted(color)
            .Paired();

    /// <summary>
    /// One lens, half of the bridge and one arm; the bridge starts at x = 0, so the mirrored half
    /// meets it there.
    /// </summary>
    public static Shape Glasses(Color frame) =>
        Group(
                Torus(0.05f, 0.0055f, 16, 5).Turned(x: 90, y: 12).At(EyeSpacing, EyeHeight, 0.16f),
                Tube(0.005f, Paths.Line((0, 0.008f, 0.172f), (0.016f, 0.004f, 0.17f)), 4),
                Tube(0.005f, Paths.Line((0.11f, 0, 0.15f), (0.148f, 0.005f, 0.08f), (0.158f, 0.01f, 0)), 4)
            )
            .Painted(frame, gloss: 0.8f)
            .Paired();

    /// <summary>Hair over the crown and the back of the head, to which fringes and curls are added.</summary>
    public static Clay Hairline() =>
        new Clay()
            .Ball(new(0, 0.03f, -0.018f), new(0.17f, 0.158f, 0.164f))
            .Scoop(new(0, -0.06f, 0.11f), new(0.19f, 0.155f, 0.15f));

    /// <summary>A lock that falls over the forehead, from above one spot to another.</summary>
    public static Clay Fringe(this Clay hair, float fromX, float toX, float toY) =>
        hair.Roll(Skull.Front(fromX, 0.115f), Skull.Front(toX, toY, 0.006f), 0.034f, 0.016f, 0.012f);

    /// <summary>
    /// White, iris, pupil and glint are stacked forwards at 0, 0.011, 0.015 and 0.019, so that each
    /// shows in front of the last. The lash tube follows the upper half of the white's outline. The
    /// turn and the sinking into the skull come last and move the stack as one.
    /// </summary>
    private static Shape Eye(Color iris) =>
        Group(
                Ellipsoid(0.035f, 0.04f, 0.016f, 12)
                    .Painted(Color.White, 0.5f)
                    .Edit((ref vertex) => vertex.Glow = 0.2f),
                Ellipsoid(0.022f, 0.025f, 0.008f, 10).At(-0.005f, -0.001f, 0.011f).Painted(iris, 0.8f),
                Ellipsoid(0.014f, 0.016f, 0.006f, 8).At(-0.005f, -0.001f, 0.015f).Painted(Lashes, 1),
                Sphere(0.0055f, 6).At(0.002f, 0.009f, 0.019f).Glowing(Color.White),
                Tube(0.004f, Paths.Traced(6, t => new(0.035f * float.CosPi(t), 0.04f * float.SinPi(t), 0.005f)), 4)
                    .Painted(Lashes)
            )
            .Turned(y: 21)
            .At(Skull.Front(EyeSpacing, EyeHeight, -0.004f));

    /// <summary>
    /// Runs from the inner end at t = 0 to the outer at 1 and pivots at 0.6. A worry of 0.02 lifts
    /// the inner end by 0.012 and lowers the outer by 0.008.
    /// </summary>
    private static Shape Brow(float worry) =>
        Tube(
            t => 0.0075f - t * 0.003f,
            Paths.Traced(
                4,
                t => Skull.Front(0.032f + t * 0.062f, 0.052f + worry * (0.6f - t) + 0.006f * float.SinPi(t), 0.002f)
            ),
            5
        );
}
