/*
 * Builds ice creams at several levels of detail from a flavour colour. The full cone is assembled
 * from a waffle, a swirl and a cherry that share one frame, with the cone's point at y = 0; their
 * heights are matched by hand, so changing one means moving the others. Only afterwards is the
 * whole lowered by 0.075, half the waffle's height, to bring the grip to the origin.
 */
using static Dov.Art.Palette;
using static Dov.Art.Shapes;

namespace Dov.Art;

/// <summary>The depot's product, in three degrees of detail.</summary>
public static class IceCreams
{
    /// <summary>A soft swirl in a waffle cone, about 0.3 m tall, with the origin where a hand grips it.</summary>
    public static Shape Cone(Color flavour) => Group(Waffle(), Swirl(flavour), Cherry()).At(0, -0.075f, 0);

    /// <summary>The glowing scoop that Dov carries and feeds to the kids.</summary>
    public static Shape Scoop(Color flavour) =>
        Group(
            Lathe(8, (0, -0.09f), (0.036f, 0.06f), (0.04f, 0.07f)).Graded(Wafer * 0.7f, Wafer),
            Group(Sphere(0.044f, 10).At(0, 0.1f, 0), Torus(0.036f, 0.014f, 10, 5).At(0, 0.075f, 0))
                .Roughened(0.005f, 0.03f)
                .Glowing(flavour, 0.3f),
            Sphere(0.012f, 6).At(0, 0.15f, 0).Painted(Red, gloss: 1)
        );

    /// <summary>A few triangles, for scenery: one unit tall, standing on its point.</summary>
    public static Shape Plain(Color flavour, int sides = 7) =>
        Group(
            Stock.Turning(Wafer, sides, (0, 0), (0.19f, 0.62f)),
            Stock.Turning(
                flavour,
                sides,
                (0.17f, 0.58f),
                (0.25f, 0.66f),
                (0.21f, 0.72f),
                (0.21f, 0.85f),
                (0.12f, 0.97f),
                (0, 1)
            )
        );

    private static Shape Waffle()
    {
        const float Height = 0.15f;
        // Starts at 0.12 of the height, as ribs would crowd together at the point, and stops at
        // 0.98, just under the rim.
        var ridge = Paths.Traced(6, t => Rib(0.12f + 0.86f * t));
        // Each rib and its mirrored partner wind opposite ways, so six pairs cross into a lattice.
        return Group(
            Lathe(12, (0, 0), (0.008f, 0.004f), (0.052f, Height), (0, Height)).Graded(Wafer * 0.7f, Wafer * 0.85f),
            Tube(0.003f, ridge, sides: 3).Paired().Ringed(6).Painted(Wafer * 1.08f),
            Torus(0.052f, 0.008f, 12, 5).At(0, Height, 0).Painted(Wafer * 1.08f)
        );

        // Winds about 108 degrees up the cone. The radius grows with the height to 0.052 at the
        // top, the same as the cone's, so half the thin tube stays visible.
        static Vector3 Rib(float up) =>
            new Vector3(MathF.Sin(up * 2.2f), 0, MathF.Cos(up * 2.2f)) * (0.007f + 0.045f * up)
            + Vector3.UnitY * up * Height;
    }

    private static Shape Swirl(Color flavour)
    {
        const float Turns = 3.1f;
        // The angle is in half turns, hence the 2. The radius shrinks from 0.036 to 0 while the
        // height climbs from 0.16 to 0.27, which closes the spiral in a central tip.
        var spiral = Paths.Traced(
            34,
            t => new Vector3(
                float.SinPi(2 * Turns * t) * 0.036f * (1 - t),
                0.16f + 0.11f * t,
                float.CosPi(2 * Turns * t) * 0.036f * (1 - t)
            )
        );
        // The tube swells from half to full thickness in the first sixteenth of its path, then
        // tapers to 45 percent, 0.0135, at the tip. The ellipsoid plugs the hollow under the first
        // coil, and the capsule is a drip running over the rim.
        return Group(
                Tube(t => 0.03f * (1 - 0.55f * t * t) * Math.Min(1, 0.5f + t * 8), spiral, sides: 7),
                Ellipsoid(0.054f, 0.026f, 0.054f, 10).At(0, 0.164f, 0),
                Capsule(new(-0.03f, 0.16f, -0.046f), new(-0.026f, 0.118f, -0.039f), 0.007f, 0.009f, 6)
            )
            .Graded(flavour * 0.9f, Color.Lerp(flavour, Frost, 0.35f), gloss: 0.45f);
    }

    /// <summary>
    /// The cherry's underside, at y = 0.271, sits inside the swirl's tip, which ends near 0.28, so
    /// it does not float.
    /// </summary>
    private static Shape Cherry() =>
        Group(
            Sphere(0.017f, 8).At(0, 0.288f, 0).Painted(Red, gloss: 0.9f),
            Tube(0.002f, Paths.Curve(2, (0, 0.3f, 0), (0.004f, 0.318f, 0), (0.015f, 0.33f, 0)), 3).Painted(Green * 0.7f)
        );
}
