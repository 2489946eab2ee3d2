/*
 * Builds the cage in which a player starts, and the parts of it that change during play. Cage
 * returns the fixed body with an open front. Fit adds the barred door and two signal lamps to a
 * Mechanism and registers no handlers itself; it hands the objects back in a JailModel, so opening
 * the door and switching the lamps is up to the caller. The two methods meet through Height and
 * Front.
 */
using static Dov.Art.Palette;
using static Dov.Art.Shapes;
using static Dov.Art.Stock;

namespace Dov.Art;

/// <summary>A jail's object stands where its kid does, facing out. Of each two lamps, one is meant to be active.</summary>
public sealed record JailModel(
    SceneObject Object,
    SceneObject Door,
    SceneObject GreenOn,
    SceneObject GreenOff,
    SceneObject RedOn,
    SceneObject RedOff
);

/// <summary>The cages in which the kids wake up.</summary>
internal static class JailArt
{
    /// <summary>
    /// The height of the walls, from which the roof, door and lamps are placed as well.
    /// </summary>
    private const float Height = 2.1f;
    /// <summary>
    /// The z of the door's plane. The sign and lamps are offset forward from it.
    /// </summary>
    private const float Front = 0.86f;

    public static PropArt Cage(int number)
    {
        var paint = Color.Hex(0xC8607E);
        // A solid wall up to 0.75 with seven bars above it, from -0.66 to 0.66, which take up the
        // remaining height.
        var side = Group(
            Bar(0.06f, 0.75f, 1.7f, paint * 0.8f),
            Bar(0.04f, Height - 0.75f, 0.04f, Steel).At(0, 0.75f, -0.66f).Repeated(7, z: 0.22f)
        );
        return new PropArt(
            Bar(1.9f, 0.02f, 1.7f, Iron),
            Slab(0.13f, Height, 0.13f, paint).AtCorners(1.87f, 1.67f),
            side.At(0.94f, 0, 0).Paired(),
            Row(6, 1.8f, i => Bar(0.3f, Height, 0.06f, i % 2 == 0 ? Cream * 0.8f : Teal).Subdivided(0.7f))
                .At(0, 0, -0.85f),
            Slab(2.04f, 0.16f, 1.72f, paint, 0.05f).At(0, Height, -0.05f),
            Bar(0.07f, 1.5f, 0.1f, Iron).At(0.9f, Height, Front).Paired(),
            Slab(1.3f, 0.3f, 0.08f, Iron).At(0, Height - 0.05f, Front + 0.1f),
            Slab(1.3f, 0.06f, 0.34f, Pine).At(0, 0.32f, -0.64f),
            Turning(Steel, 10, (0.12f, 0.02f), (0.17f, 0.1f), (0, 0.05f)).At(0.6f, 0, 0.3f),
            Drum(0.1f, 0.04f, Cream).Glowing(Cream * 1.3f).At(0, Height - 0.04f, 0.3f)
        )
            .With(
                SignPrints.Plate($"TASTER {number}", 3.2f, Paper, Soot),
                Face(0.72f, 0.22f).Glowing(Color.White, 0.3f).At(0, Height + 0.1f, Front + 0.145f)
            )
            .With(SignPrints.Badge, Face(0.6f, 0.6f).At(0, 1.5f, -0.81f))
            .Shining(
                new Lamp(new Vector3(0, Height - 0.35f, 0.45f), Color.Hex(0xFFD0C0), 0.5f, 4) { Size = new(0.1f) }
            );
    }

    /// <summary>
    /// The door is 1.74 wide, just the gap between the corner posts: 1.87 less one post's 0.13.
    /// </summary>
    public static JailModel Fit(Mechanism jail)
    {
        var bars = Group(
            Drum(0.022f, Height, Chrome, 6).Across(8, 1.5f),
            Bar(1.74f, 0.08f, 0.05f, Yellow).At(0, 0.04f, 0).Repeated(2, y: Height - 0.14f),
            Bar(1.74f, 0.05f, 0.05f, Steel).At(0, 0.55f, 0)
        );
        (SceneObject On, SceneObject Off) Signal(string name, Color color, float x, bool lit)
        {
            // The lit and the dark lamp share this position and start in opposite states, so
            // exactly one shows. Whoever switches a signal has to change both objects, or they
            // overlap or disappear together.
            var at = new Vector3(x, Height + 0.1f, Front + 0.14f);
            return (
                jail.Light($"{name}On", Sphere(0.085f, 8), color, at, lit),
                jail.Part($"{name}Off", Sphere(0.085f, 8).Painted(color * 0.3f, gloss: 1), at, !lit)
            );
        }

        // Red starts lit and green dark.
        var (green, red) = (Signal("Green", Green, -0.5f, lit: false), Signal("Red", Red, 0.5f, lit: true));
        return new JailModel(
            jail.Root,
            jail.Part("Door", bars, new Vector3(0, 0, Front)),
            green.On,
            green.Off,
            red.On,
            red.Off
        );
    }
}
