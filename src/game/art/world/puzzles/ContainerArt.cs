/*
 * Builds searchable containers in two halves: one method returns the fixed body as a PropArt, and
 * its Fit counterpart adds to a Mechanism the parts that move or vanish. The Fit methods build
 * their parts at once and register handlers on an InteractableType: On reacts to a use, WhenDone
 * to the puzzle's completion. Between the halves nothing is checked, so their measures have to
 * agree; the shared constants here cover the bin and the showcase. State lives in the parts
 * themselves, and for the locker also in a captured flag.
 */
using static Dov.Art.Palette;
using static Dov.Art.Shapes;
using static Dov.Art.Stock;

namespace Dov.Art;

/// <summary>The things that kids search: lockers, bins and the showcase.</summary>
internal static class ContainerArt
{
    /// <summary>
    /// Used for the body's rim and for the height of the lid's hinge, 0.02 above it.
    /// </summary>
    private const float BinHeight = 0.7f;
    /// <summary>
    /// Also the distance from the hinge to the lid's centre, as the lid is hinged at its edge.
    /// </summary>
    private const float LidRadius = 0.3f;
    /// <summary>
    /// The z of the hinge. The rim's outer radius is 0.275, so the hinge is 0.025 inside it, and
    /// the lid's centre comes to -0.25 + 0.3 = 0.05.
    /// </summary>
    private const float LidHinge = -0.25f;

    /// <summary>How far the swing turns the lid beyond its ajar tilt; further would put it into the wall.</summary>
    private const float LidOpen = 46;
    /// <summary>
    /// The top of the cushion, where glass and splinters begin. The case ends at 0.78 + 0.66 =
    /// 1.44.
    /// </summary>
    private const float CaseBottom = 0.78f;
    private const float CaseHeight = 0.66f;

    /// <summary>
    /// Down, hanging just clear of the locker's own front below the shelf. Lockers stand in rows, and a door that
    /// swung sideways hid either the shelf from whoever came along the row, or the next locker's front.
    /// </summary>
    private const float HatchOpen = 176;

    private static readonly Color LockerPaint = Color.Hex(0x3F78B8);

    /// <summary>
    /// The lower box ends at 0.88 and the upper one starts at 1.69. FitLocker's hatch, 0.8 tall
    /// from a shelf height of 0.9, closes the space between them.
    /// </summary>
    public static PropArt LockerCabinet() =>
        new PropArt(
            Slab(0.06f, 2, 0.68f, LockerPaint * 0.8f).At(0.43f, 0, 0.04f).Paired(),
            Bar(0.8f, 0.84f, 0.04f, Cream).At(0, 0.88f, -0.27f),
            Slab(0.82f, 0.88f, 0.6f, LockerPaint * 0.9f),
            Mat(0.8f, 0.56f).Painted(Cream).At(0, 0.885f, 0),
            Slab(0.92f, 0.32f, 0.68f, LockerPaint * 0.9f).At(0, 1.69f, 0.04f),
            Face(0.46f, 0.025f, Night).At(0, 0.2f, 0.303f).Repeated(4, y: 0.07f)
        ).Shining(Cream, 0.12f, 1.4f, 0, 1.45f, 0.1f);

    public static void FitLocker(Mechanism locker)
    {
        const float Shelf = 0.9f;
        const float HatchWidth = 0.8f;
        // Hinged along its bottom edge, so that it falls open and hangs under the shelf.
        var hatch = locker.Part(
            "Hatch",
            Group(
                Slab(HatchWidth, 0.8f, 0.04f, LockerPaint, 0.015f),
                Bar(0.46f, 0.025f, 0.02f, Night).At(0, 0.52f, 0.02f).Repeated(3, y: 0.07f),
                Slab(0.22f, 0.1f, 0.02f, Paper, 0.008f).At(0.12f, 0.26f, 0.02f),
                Slab(0.17f, 0.26f, 0.06f, Rubber).At(-0.25f, 0.14f, 0.03f),
                Face(0.12f, 0.018f).Glowing(Lemon).At(-0.25f, 0.23f, 0.063f),
                Knob(0.02f, 0.02f, Red, 6).Glowing(Red * 1.4f).At(-0.25f, 0.32f, 0.055f)
            ),
            new Vector3(0, Shelf, 0.33f)
        );
        // Once the card has opened the right locker, the match takes every locker away, opened or not.
        var carded = false;
        // The flag belongs to this call, so each locker remembers its own card. When it opens, the
        // hatch's top edge goes from 0.8 above the hinge to about 0.8 below it, ending some 0.1
        // above the floor.
        locker[InteractableType.Locker]
            .On(InteractableType.IDCard, () => carded = true)
            .WhenDone(() =>
            {
                if (carded)
                    hatch.Transform.Turn(default, new Vector3(HatchOpen, 0, 0), 0.5f).Eased(Ease.InSine);
            });
    }

    /// <summary>
    /// The profile goes up the outside, over the rim and down to a false floor at 0.4, so the
    /// rubbish needs no depth. The ribs lean by 4.5 degrees to follow the wall, which widens by
    /// 0.055 over 0.7.
    /// </summary>
    public static PropArt Bin() =>
        new PropArt(
            Turning(Green * 0.85f, 14, (0.22f, 0), (0.275f, BinHeight), (0.25f, BinHeight), (0.23f, 0.4f), (0, 0.4f)),
            Torus(0.27f, 0.022f, 14, 4).Painted(Steel).At(0, BinHeight, 0),
            Bar(0.035f, 0.5f, 0.02f, Green * 0.6f).Turned(x: 4.5f).At(0, 0.08f, 0.228f).Ringed(12),
            Hoop(0.06f, 0.012f, Steel, 8).Turned(y: 90).At(0.28f, 0.52f, 0).Paired()
        ).Shining(Lemon, 0.03f, 2, 0, 1.1f, 0.4f);

    public static void FitBin(Mechanism bin, Random dice)
    {
        // Ball 0 lies in the middle. The other six are moved out by 0.16 and then turned around
        // the bin's axis in steps of 60 degrees, which spreads them evenly.
        var rubbish = bin.Part(
            "Rubbish",
            Many(
                7,
                i =>
                    Sphere(0.1f, 5)
                        .Roughened(0.04f, 0.08f, i)
                        .Faceted()
                        .Painted(dice.Pick(Paper, Dust, Cardboard, Strawberry))
                        .At(0, dice.Between(0.6f, 0.68f), i == 0 ? 0 : 0.16f)
                        .Turned(y: i * 60)
            )
        );
        // Modelled around its own axis; the Part call below moves it forward by its radius to
        // bring the back edge onto the hinge, and only then tilts it ajar.
        var cover = Group(
            Turning(Steel, 14, (0, 0), (LidRadius, 0), (LidRadius, 0.03f), (0.16f, 0.09f), (0, 0.1f)),
            Rod(0.012f, Iron, (-0.07f, 0.09f, 0), (-0.06f, 0.15f, 0), (0.06f, 0.15f, 0), (0.07f, 0.09f, 0))
        );
        // Hinged at its back edge, just inside the rim, so that it never swings into the wall behind the bin.
        var lid = bin.Part(
            "Lid",
            cover.At(0, 0, LidRadius).Turned(x: -12),
            new Vector3(0, BinHeight + 0.02f, LidHinge)
        );

        // A bin that stands open has been searched already. The lid leans back on its hinge, clear of the wall.
        void Open() =>
            lid
                .Transform.Turn(
                    lid.Transform.LocalRotation.IsIdentity ? default : new Vector3(-LidOpen + 8, 0, 0),
                    new Vector3(-LidOpen, 0, 0),
                    0.45f
                )
                .Eased(Ease.OutSine);
        // Open can run twice, on a use and again on completion. The ajar tilt is part of the mesh,
        // so an untouched lid has an identity rotation and swings the full 46 degrees, to 58 in
        // all. A lid already turned starts at -38 and only nudges back by 8, instead of dropping
        // shut and opening again.
        bin[InteractableType.Trash]
            .On(InteractableType.None, Open)
            .WhenDone(() =>
            {
                rubbish.SetActive(false);
                Open();
            });
    }

    /// <summary>
    /// Turned by 86 degrees rather than 90, so the axis rises from 0.19 at the base to about 0.22
    /// at the mouth. That makes room for the rim, which is wider than the base.
    /// </summary>
    public static PropArt SpilledTub() =>
        new PropArt(
            Turning(Cream, 12, (0, 0), (0.17f, 0), (0.21f, 0.42f), (0.19f, 0.42f), (0.16f, 0.03f), (0, 0.03f))
                .Add(Turning(Lemon, 12, (0.184f, 0.12f), (0.205f, 0.34f)))
                .Turned(x: 86)
                .At(0, 0.19f, -0.21f)
        );

    public static void FitSpilledTub(Mechanism tub)
    {
        // The divisor grows from 1 to 4, so the puddles shrink from 0.2 to 0.05 in x as they lead
        // away from the mouth. Odd ones are shifted by 0.1, which makes the trail zigzag.
        var drips = Many(
            6,
            i =>
                Ellipsoid(0.2f / (1 + i * 0.6f), 0.02f, 0.24f / (1 + i * 0.6f), 10)
                    .At(i % 2 * 0.1f, 0, 0.32f + i * 0.27f)
        );
        var spill = tub.Part("Spill", drips.Painted(Lemon, gloss: 1).Glowing(Lemon, 0.35f));
        tub[InteractableType.BinFrostcone].WhenDone(() => spill.SetActive(false));
    }

    /// <summary>
    /// The corner bars start 0.02 inside the cushion and end level with the top frame, which is
    /// turned to lie flat.
    /// </summary>
    public static PropArt ShowcaseStand() =>
        new PropArt(
            Slab(1.2f, 0.14f, 0.9f, Walnut),
            Slab(1.08f, 0.56f, 0.78f, Walnut * 1.2f).At(0, 0.12f, 0),
            Slab(1.2f, 0.1f, 0.9f, Brass).At(0, 0.66f, 0),
            Cushion(1.04f, 0.04f, 0.74f, Red * 0.8f, 0.02f).At(0, CaseBottom - 0.04f, 0),
            Bar(0.035f, CaseHeight + 0.02f, 0.035f, Brass).AtCorners(1.14f, 0.84f).At(0, CaseBottom - 0.02f, 0),
            Frame(1.1f, 0.8f, 0.04f, 0.04f, Brass).Turned(x: 90).At(0, CaseBottom + CaseHeight, 0)
        ).With(
            SignPrints.Plate("BEAR STOPPER", 4, Brass, Soot),
            Face(0.8f, 0.2f).Glowing(Color.White, 0.25f).At(0, 0.36f, 0.395f)
        );

    public static void FitShowcase(Mechanism showcase)
    {
        // Builds the long side at z 0.42 and the short one at 0.57, each half of the other's width
        // so that the corners meet. Ringed(2) adds the opposite sides.
        static Shape Around(Func<float, Shape> side) =>
            Group(side(1.14f).At(0, 0, 0.42f).Ringed(2), side(0.84f).At(0, 0, 0.57f).Ringed(2).Turned(y: 90));
        // Shifting x by half of y slants the streak: over its 0.5 height, the top moves 0.125 one
        // way and the bottom 0.125 the other.
        static Shape Glint(float x, float width) =>
            Face(width, 0.5f, Ice * 0.22f)
                .Deformed(point => point with { X = point.X + point.Y * 0.5f })
                .At(x, 0, 0.002f);
        // Each splinter's base is a sixth of the width, so together they leave no gap. The width
        // also feeds the noise, as 10 for long sides and 7 for short ones, so that the two get
        // different heights.
        static Shape Splinters(float width) =>
            Row(
                6,
                width,
                i =>
                    Flat(
                            Outlines.Of(
                                (-width / 12, 0),
                                (width / 12, 0),
                                (0.05f * (i % 3 - 1), 0.06f + 0.24f * Noise.Cell(i, (int)(width * 9)))
                            )
                        )
                        .Painted(Ice * 0.3f)
            );

        // Additive blending makes dark colours nearly invisible, which is why the glints and
        // splinters use a fraction of Ice. Two-sided, because the far panes are seen from within
        // the case.
        var sheen = new Material
        {
            Shading = Shading.Unlit,
            Blending = Blending.Additive,
            TwoSided = true,
        };
        var (whole, broken) = (showcase.Root.AddChild("Glass"), showcase.Root.AddChild("Splinters", active: false));
        whole.Show(
            Around(width => Group(Glass.Pane(width, CaseHeight), Glint(0.15f, 0.08f), Glint(0.04f, 0.025f)))
                .At(0, CaseBottom + CaseHeight / 2, 0),
            sheen
        );
        broken.Show(Around(Splinters).At(0, CaseBottom, 0), sheen);
        var padlock = showcase.Part(
            "Padlock",
            Group(
                Slab(0.16f, 0.14f, 0.06f, Brass),
                Hoop(0.055f, 0.014f, Chrome, 10).At(0, 0.15f, 0),
                Face(0.025f, 0.06f, Soot).At(0, 0.07f, 0.032f)
            ),
            new Vector3(0, 0.62f, 0.48f)
        );
        // Attached to the root and not to the glass, which is switched off just as the effect
        // starts.
        var shatter = Effects.Shatter(showcase.Root, Frost, 1.1f);
        showcase[InteractableType.Showcase]
            .WhenDone(() =>
            {
                whole.SetActive(false);
                padlock.SetActive(false);
                broken.SetActive(true);
                shatter.Play();
            });
    }
}
