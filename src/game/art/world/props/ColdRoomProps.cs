/*
 * Builds the icy furnishings of one room out of primitives, tubs and mascot heads. Shard is the
 * common spike: the ice block, the throne and the snowdrift each lean it, move it and repeat it in
 * their own way. The throne and the drift return a PropArt because their ice goes into the
 * Shadowless coating, apart from any solid parts. Sizes and tilts are drawn from the caller's
 * Random while the shapes are built, so adding or reordering a draw changes what follows it.
 */
using static Dov.Art.Palette;
using static Dov.Art.Shapes;
using static Dov.Art.Stock;

namespace Dov.Art;

/// <summary>Where Dov lives.</summary>
internal static class ColdRoomProps
{
    /// <summary>A row that hangs from the origin's level.</summary>
    public static Shape Icicles(float length, Random dice) =>
        Row(
            (int)(length / 0.13f),
            length,
            _ =>
                Cone(dice.Between(0.04f, 0.08f), 0.15f + 0.75f * MathF.Pow(dice.NextSingle(), 2.5f), 5)
                    .Turned(x: 180)
                    .Graded(Ice, Frost)
                    .At(0, 0, dice.Between(-0.08f, 0.08f))
        );

    /// <summary>A spike of ice that stands on the origin and shines a little.</summary>
    public static Shape Shard(float radius, float height, Color foot, Color tip) =>
        Lathe(5, (radius * 0.7f, 0), (radius, height * 0.7f), (0, height))
            .Faceted()
            .Graded(foot, tip, gloss: 1)
            .Edit((ref vertex) => vertex.Glow = 0.3f);

    /// <summary>
    /// Shards and ice creams are pushed out along Z first and turned about Y afterwards, which
    /// spreads them around the block; the other way round, they would pile up on one side. The
    /// shards stand 72 degrees apart with up to 40 of jitter, so two neighbours stay at least 32
    /// degrees apart. The ice creams take the first three entries of Flavours, which must therefore
    /// hold three or more.
    /// </summary>
    public static Shape IceBlock(Random dice) =>
        Group(
            RoundedBox(1.05f, 1.2f, 1.05f, 0.16f)
                .Roughened(0.08f, 0.4f, dice.Next(9))
                .Faceted()
                .Graded(DeepIce, Frost)
                .Edit((ref vertex) => vertex.Glow = 0.2f)
                .At(0, 0.56f, 0),
            Many(
                5,
                i =>
                    Shard(0.12f, dice.Between(0.4f, 0.8f), DeepIce, Frost)
                        .Turned(x: 18)
                        .At(0, 0, 0.5f)
                        .Turned(y: i * 72 + dice.Between(0, 40))
            ),
            Many(
                3,
                i =>
                    IceCreams
                        .Plain(Flavours[i])
                        .Scaled(0.36f)
                        .Turned(x: dice.Between(10, 35))
                        .At(0, 1.08f, 0.2f)
                        .Turned(y: i * 120)
            )
        );

    /// <summary>Built of empty tubs.</summary>
    public static PropArt Throne(Random dice)
    {
        // A tub is 1.5 times its radius high, so one of radius 0.2 measures 0.3, the same as the
        // step between levels. Change the radius and the step together, or the tubs float or sink
        // into each other.
        Shape Stack(int tubs) =>
            Many(
                tubs,
                level => Clutter.Tub(dice.Pick(Flavours), 0.2f).At(dice.Between(-0.02f, 0.02f), level * 0.3f, 0)
            );

        // The integer division shapes the back: for i from 0 to 4 the stacks are 5, 7, 8, 7 and 5
        // tubs high. Behind them the seven shards fan out from -33 to 33 degrees and shrink from 3
        // in the middle to 2.34 at the ends.
        return new PropArt(
            Slab(1.2f, 0.6f, 1, Ice, 0.1f).At(0, 0, 0.08f),
            Cushion(1.1f, 0.14f, 0.8f, Wine).At(0, 0.58f, 0.16f),
            Row(5, 2, i => Stack(8 - Math.Abs(i - 2) * 3 / 2)).At(0, 0, -0.38f),
            Row(2, 3.2f, _ => Stack(3).Repeated(2, z: 0.4f))
        )
            .With(
                Coating.Shadowless,
                Many(
                    7,
                    i =>
                        Shard(0.16f, 3 - Math.Abs(i - 3) * 0.22f, DeepIce, Frost)
                            .Turned(z: (i - 3) * 11)
                            .At(0, 0, -0.56f)
                )
            )
            .Shining(Ice, 0.15f, 3.5f, 0, 1.3f, 0.6f);
    }

    /// <summary>His spare heads.</summary>
    public static Shape HeadRail(Random dice) =>
        Group(
            Rod(0.03f, Iron, (-1.5f, 0.85f, -0.3f), (-1.5f, 0.85f, 0.1f), (1.5f, 0.85f, 0.1f), (1.5f, 0.85f, -0.3f)),
            Row(
                4,
                2.8f,
                i =>
                {
                    // How far the head hangs below the rail, which runs at a height of 0.85.
                    var hang = dice.Between(0.4f, 0.8f);
                    // The third head alone gets bright eyes; the others glow in Soot, which leaves
                    // them dark.
                    var head = Clutter
                        .MascotHead(Frost * dice.Between(0.7f, 0.95f), i == 2 ? Lemon * 1.5f : Soot)
                        .Scaled(0.56f)
                        .Turned(dice.Between(5, 25), dice.Between(-25, 25), dice.Between(-20, 20));
                    // The hanger is added after the head has been scaled and tilted, so it stays
                    // upright and keeps its length. It starts at the head's origin and ends at the
                    // rail: with a hang of 0.6, the head sits at 0.25 and the bar reaches 0.85.
                    return head.Add(Bar(0.015f, hang, 0.015f, Iron)).At(0, 0.85f - hang, 0.1f);
                }
            )
        );

    /// <summary>Banked against a wall, with ice growing out of it.</summary>
    public static PropArt Snowdrift(float length, Random dice)
    {
        // Drawn once, outside Bank, because all points of the surface must sample the same noise
        // to form one smooth bank.
        var seed = dice.Next(99);
        Vector3 Bank(float u, float v)
        {
            var x = (u - 0.5f) * length;
            // The first factor falls to zero at both ends and is full from 15% of the length
            // inwards, so the drift tapers off instead of ending in a cliff. The noise then varies
            // the depth along the wall.
            var depth =
                Noise.Step(0, 0.15f, Math.Min(u, 1 - u))
                * (0.35f + 0.9f * Noise.Smooth(new Vector3(x * 0.9f + 40, 0, 0), seed));
            // The back edge stays at -0.45 while the front reaches further out where the drift is
            // deeper, to 0.65 at a depth of 1. Sinking it by 0.02 hides the rim under the floor.
            // Negating x also reverses the way the grid winds, and so which side of it faces
            // outwards.
            return new Vector3(
                -x,
                0.6f * depth * Noise.Step(1.1f, -0.2f, v) - 0.02f,
                v * (0.3f + depth * 0.8f) - 0.45f
            );
        }

        // One clump of three shards per whole metre, so a drift of 3.5 gets three clumps and one
        // shorter than a metre gets none. They keep to the middle 80% of the length, away from the
        // thin ends.
        var shards = Row(
            (int)length,
            length * 0.8f,
            _ =>
                Many(
                        3,
                        i =>
                            Shard(0.07f, dice.Between(0.4f, 0.9f), DeepIce, Frost)
                                .Turned(x: dice.Between(5, 25), z: (i - 1) * 22)
                    )
                    .At(dice.Between(-0.3f, 0.3f), 0, -0.35f)
        );
        // The grid has four columns per metre to follow the noise. The glow is applied before the
        // shards are added, so they keep the one that Shard gave them.
        return new PropArt().With(
            Coating.Shadowless,
            Shapes.Surface((int)(length * 4), 5, Bank).Glowing(Frost, 0.12f).Add(shards)
        );
    }
}
