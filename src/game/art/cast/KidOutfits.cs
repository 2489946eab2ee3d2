/*
 * Models each kid from painted primitives and skinned clay, and returns the whole body together
 * with its shoe and arm colours. A method first makes the loose pieces, then nests them: Headed
 * gathers what sits on the head, and Trunk, Arms and Legs add the rest. Head pieces are placed
 * around the middle of the face and moved up together by Headed, while trunk pieces are given at
 * their final height, so the two sets of coordinates can't be mixed. The shoe and the arm colours
 * go both into the body and into the result, which keeps the two matching.
 */
using static Dov.Art.KidBody;
using static Dov.Art.Shapes;

namespace Dov.Art;

/// <summary>A kid as modelled, one of the shoes that are left when they are out, and the colours of their arms.</summary>
internal sealed record KidOutfit(Shape Body, Shape Shoe, ArmColors Arms);

/// <summary>
/// The three colours share a type and are passed by position, so swapping two still compiles. A
/// hand in the skin colour is bare; any other colour makes a mitten.
/// </summary>
internal readonly record struct ArmColors(Color Sleeve, Color Cuff, Color Hand);

/// <summary>The four kids. Each has a colour and an outline that can be told from the far end of a corridor.</summary>
internal static class KidOutfits
{
    private static readonly Color Denim = Color.Hex(0x3A5683);
    /// <summary>
    /// Used by all four kids, so a change here shows on each of them.
    /// </summary>
    private static readonly Color Wool = Color.Hex(0xF0E8D8);

    /// <summary>A yellow raincoat and rain hat, red wellies and ginger plaits.</summary>
    public static KidOutfit Pia()
    {
        var (skin, ginger, oilskin) = (Color.Hex(0xF6CDAE), Color.Hex(0xC5582A), Palette.Yellow);
        var hair = KidFace
            .Hairline()
            .Fringe(0.02f, 0.1f, 0.07f)
            .Fringe(0, 0.04f, 0.085f)
            .Fringe(-0.03f, -0.105f, 0.065f);
        // The knots shrink from 0.036 to 0.024 while their centres lie about 0.046 apart, so even
        // the last two (0.028 + 0.024) overlap and the plait has no gaps. Knot 2, the third, is
        // the teal tie. Only one side is built here; Paired gives the other.
        var plait = Group(
            from knot in Enumerable.Range(0, 4)
            select Sphere(0.036f - knot * 0.004f, 7)
                .At(0.155f + knot * 0.022f, -0.07f - knot * 0.04f, -0.03f)
                .Painted(knot == 2 ? Palette.Teal : ginger)
        );
        // The profile is pairs of radius and height, and their order matters: out along the
        // underside of the brim, round its edge at 0.257, back in over the top and up to radius 0,
        // which closes the crown. The darker ring sits where the crown meets the brim.
        var hat = Lathe(
                18,
                (0.16f, 0.012f),
                (0.25f, -0.035f),
                (0.257f, -0.024f),
                (0.215f, 0.008f),
                (0.172f, 0.04f),
                (0.155f, 0.09f),
                (0.11f, 0.13f),
                (0, 0.148f)
            )
            .Painted(oilskin, gloss: 0.7f)
            .Add(Torus(0.17f, 0.01f, 18, 4).At(0, 0.045f, 0).Painted(oilskin * 0.7f));
        // Each copy steps on from the one before, giving heights 0.6, 0.7 and 0.8. The small step
        // back in Z, 0.13 to 0.118, keeps them on the coat as it narrows upwards.
        var toggles = Capsule(new(-0.018f, 0, 0), new(0.018f, 0, 0), 0.008f, sides: 6)
            .At(0, 0.6f, 0.13f)
            .Repeated(3, y: 0.1f, z: -0.006f);
        var shoe = Shoe(Palette.Red, Palette.Rubber, shaft: 0.2f, gloss: 0.8f);
        var arms = new ArmColors(oilskin, oilskin * 0.75f, skin);
        return new(
            Group(
                Headed(
                    KidFace.Build(skin, Color.Hex(0x3F8F5A), ginger, worry: 0.02f),
                    Group(
                        hair.Fired(0.025f, ginger),
                        hat.Turned(x: -17).At(0, 0.078f, -0.02f),
                        KidFace.Freckles(ginger)
                    ),
                    plait.Paired()
                ),
                Trunk(
                    Top(0.38f, 0.2f).Graded(oilskin * 0.85f, oilskin, gloss: 0.7f),
                    Band(0.905f, 0.078f, 0.026f).Painted(oilskin, gloss: 0.7f),
                    toggles.Painted(Palette.Wood * 0.6f),
                    RoundedBox(0.075f, 0.07f, 0.02f, 0.008f)
                        .Turned(-12, 32)
                        .At(0.09f, 0.5f, 0.118f)
                        .Painted(oilskin * 0.8f, 0.7f)
                        .Paired()
                ),
                Arms(arms),
                Legs(Palette.Night * 2.5f, 0.23f, Wool, shoe)
            ),
            shoe,
            arms
        );
    }

    /// <summary>A red bobble hat and mittens, and a padded jacket that makes him round.</summary>
    public static KidOutfit Otto()
    {
        var (skin, straw, jacket) = (Color.Hex(0xF3C19C), Color.Hex(0xD9A94E), Color.Hex(0xC43A34));
        var hair = KidFace.Hairline().Fringe(0.05f, 0.115f, 0.05f).Fringe(-0.05f, -0.115f, 0.05f);
        // Painted colours a whole shape, so each stripe is a lathe of its own. Neighbours repeat
        // the same ring, such as (0.142, 0.085), and both copies must change together or a gap
        // opens. The capsule, repeated in a ring, makes the ribbed brim.
        var hat = Group(
            Lathe(16, (0.162f, 0), (0.16f, 0.04f), (0.142f, 0.085f)).Painted(Palette.Red),
            Lathe(16, (0.142f, 0.085f), (0.125f, 0.11f)).Painted(Wool),
            Lathe(16, (0.125f, 0.11f), (0.08f, 0.15f), (0, 0.172f)).Painted(Palette.Red),
            Capsule(new(0, -0.008f, 0.16f), new(0, 0.028f, 0.158f), 0.022f, sides: 5)
                .Ringed(28)
                .Painted(Palette.Red * 0.88f)
        );
        // Painted comes before Furred because locks copy the colour of the vertex they grow from.
        // The bobble is apart from the hat so that it can swing, so its place must allow for the
        // hat's tilt: the crown leans back to about y 0.235, z -0.065, within the bobble's radius.
        // Move it if the hat's tilt or height changes.
        var bobble = Sphere(0.058f, 10).Painted(Wool).Furred(0.8f, 0.04f).At(0, 0.28f, -0.08f);
        // The square makes the rolls narrow slowly over the belly and faster towards the
        // shoulders: 0.128, 0.126, 0.120, 0.109 and 0.094.
        var padding = Group(
            from row in Enumerable.Range(0, 5)
            select Band(0.52f + row * 0.078f, 0.128f - row * row * 0.0021f, 0.05f)
        );
        var shoe = Shoe(Palette.Wood, Wool * 0.7f, shaft: 0.12f);
        // The hands take the hat's red, which turns them into mittens.
        var arms = new ArmColors(Wool * 0.9f, Palette.Red * 0.8f, Palette.Red);
        // The padding joins the top before Graded, so a single run of colour covers both.
        return new(
            Group(
                Headed(
                    KidFace.Build(skin, Color.Hex(0x3D7FD0), straw * 0.7f, worry: 0.03f),
                    Group(hair.Fired(0.025f, straw), hat.Turned(x: -16).At(0, 0.07f, -0.018f)),
                    bobble
                ),
                Trunk(
                    Top(0.48f, 0.15f).Add(padding).Graded(jacket * 0.8f, jacket, gloss: 0.08f),
                    Band(0.905f, 0.072f, 0.032f).Painted(Wool),
                    Tube(
                            0.007f,
                            Paths.Curve(
                                3,
                                (0, 0.49f, 0.142f),
                                (0, 0.65f, 0.143f),
                                (0, 0.8f, 0.128f),
                                (0, 0.89f, 0.09f)
                            ),
                            4
                        )
                        .Painted(Wool)
                ),
                Arms(arms),
                Legs(Denim, 0.14f, Wool, shoe)
            ),
            shoe,
            arms
        );
    }

    /// <summary>A green hoodie with the hood up, shorts, and a frown.</summary>
    public static KidOutfit Juno()
    {
        var (skin, black, green) = (Color.Hex(0xDDA878), Color.Hex(0x2A2230), Palette.Green * 0.9f);
        var hair = KidFace
            .Hairline()
            .Fringe(0.06f, 0.125f, 0.01f)
            .Fringe(0.04f, -0.01f, 0.075f)
            .Fringe(0, -0.075f, 0.07f)
            .Fringe(-0.06f, -0.128f, 0);
        // The scoop comes last, as it opens the face in what is already there. It reaches back
        // only to z -0.06 while the ball goes to -0.215, so the back of the hood stays closed.
        var hood = new Clay()
            .Ball(new(0, 0.012f, -0.02f), new(0.2f, 0.2f, 0.195f))
            .Roll(new(0, 0.08f, -0.08f), new(0, 0.13f, -0.21f), 0.1f, 0.03f, 0.05f)
            .Scoop(new(0, -0.015f, 0.13f), new(0.158f, 0.165f, 0.19f), 0.025f);
        // The bead added further down hangs on the last point of this curve, so the two must move
        // together.
        var cord = Tube(
            0.005f,
            Paths.Curve(3, (0.035f, 0.91f, 0.09f), (0.042f, 0.85f, 0.118f), (0.038f, 0.76f, 0.124f)),
            4
        );
        var shoe = Shoe(Wool, Palette.Orange, shaft: 0.1f);
        var arms = new ArmColors(green, green * 0.65f, skin);
        // Nothing swings from this head, but Headed still needs a shape to tie to the joint, hence
        // the empty one.
        return new(
            Group(
                Headed(
                    KidFace.Build(skin, Color.Hex(0x6B3F22), black, worry: -0.014f),
                    Group(hair.Fired(0.026f, black, gloss: 0.3f), hood.Fired(0.028f, green)),
                    new Shape()
                ),
                Trunk(
                    Top(0.47f, 0.152f).Graded(green * 0.82f, green),
                    Band(0.475f, 0.135f, 0.02f).Painted(green * 0.65f),
                    RoundedBox(0.16f, 0.085f, 0.04f, 0.018f, 2).At(0, 0.58f, 0.11f).Painted(green * 0.72f),
                    cord.Add(Sphere(0.01f, 6).At(0.038f, 0.755f, 0.125f)).Painted(Wool).Paired()
                ),
                Arms(arms),
                Legs(Palette.Iron, 0.32f, skin, shoe)
            ),
            shoe,
            arms
        );
    }

    /// <summary>A violet scarf that is far too long, a cloud of curls, glasses and a satchel.</summary>
    public static KidOutfit Milo()
    {
        var (skin, brown, coat) = (Color.Hex(0x9C6644), Color.Hex(0x35231F), Color.Hex(0x4C4A72));
        var hair = KidFace.Hairline();
        // Spreads the curls in a spiral from the crown. The square root keeps them evenly dense: a
        // quarter of them fall within 44 degrees, half of the full 88. Turning 137.5 degrees each
        // time keeps them from lining up in rows.
        for (var i = 0; i < 34; i++)
        {
            var direction = Vector3.Transform(
                Vector3.UnitY,
                Rotations.FromEuler(MathF.Sqrt(i / 34f) * 88, i * 137.5f, 0)
            );
            // Ball adds to the hair in place, so its result can be dropped. The turn by -36 tips
            // the whole cap of curls backwards, off the face.
            hair.Ball(
                Vector3.Transform(direction * 0.158f, Rotations.FromEuler(-36, 0, 0)) + new Vector3(0, 0.04f, -0.01f),
                new(0.056f),
                0.012f
            );
        }
        var shoe = Shoe(Palette.Violet * 0.8f, Wool, shaft: 0.1f);
        var arms = new ArmColors(coat, Palette.Violet, skin);
        return new(
            Group(
                Headed(
                    KidFace.Build(skin, Color.Hex(0x4A2A18), brown, worry: 0.024f),
                    Group(hair.Fired(0.028f, brown * 1.3f), KidFace.Glasses(Palette.Brass)),
                    new Shape()
                ),
                Trunk(
                    Top(0.44f, 0.165f).Graded(coat * 0.8f, coat),
                    Group(Band(0.925f, 0.088f, 0.036f), Band(0.875f, 0.112f, 0.036f))
                        .Graded(Palette.Violet * 0.8f, Palette.Violet * 1.15f),
                    ScarfEnd(7).Turned(x: -5, z: 5).At(0.055f, 0.86f, 0.125f),
                    ScarfEnd(9).Turned(x: 14, z: -8).At(-0.05f, 0.88f, -0.125f),
                    RoundedBox(0.05f, 0.13f, 0.16f, 0.02f, 2).At(-0.17f, 0.48f, -0.02f).Painted(Palette.Wood)
                ),
                Arms(arms),
                Legs(Color.Hex(0xB08A55), 0.12f, Wool, shoe)
            ),
            shoe,
            arms
        );
    }

    /// <summary>
    /// Hangs down from its first block at the origin, so turning it swings it from the neck. Blocks
    /// are taller than their 0.05 step and overlap. Every third is pale: 2 and 5 of seven. The
    /// tassels start one step below the last block, at -0.35 for seven.
    /// </summary>
    private static Shape ScarfEnd(int stripes) =>
        Group(
                from i in Enumerable.Range(0, stripes)
                select RoundedBox(0.08f, 0.062f, 0.022f, 0.008f)
                    .At(0, -0.05f * i, 0)
                    .Painted(i % 3 == 2 ? Color.Hex(0xDCC4FF) : Palette.Violet)
            )
            .Add(
                Box(0.008f, 0.04f, 0.008f)
                    .At(-0.03f, -0.05f * stripes, 0)
                    .Repeated(5, x: 0.015f)
                    .Painted(Palette.Violet)
            );

    /// <summary>
    /// Joints are set for a whole shape at once, so worn and dangling things must come in
    /// separately.
    /// </summary>
    private static Shape Headed(Shape face, Shape worn, Shape dangling) =>
        Group(face, worn.On(Joint.Head), dangling.On(Joint.Dangle)).At(KidFace.Center);
}
