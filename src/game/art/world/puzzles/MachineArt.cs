/*
 * Builds three props, each in two halves: a PropArt holding what stays put, and a Fit method that
 * adds the changing parts to a Mechanism. The Fit methods create their parts up front, hidden
 * where they must appear later, and register callbacks on the mechanism's fixtures: On for one
 * given item, WhenDone for the finished step. The callbacks then only show, hide, start or stop
 * what already exists. Both halves take positions from the same constants, so a shape that moves
 * in one half usually has to move in the other.
 */
using static Dov.Art.Palette;
using static Dov.Art.Shapes;
using static Dov.Art.Stock;
using static Dov.Sim.GameEnums.InteractableType;

namespace Dov.Art;

/// <summary>The things that kids put together: the cone machine, the gate's button and the microwave gun.</summary>
internal static class MachineArt
{
    /// <summary>
    /// Z of the cone machine's front, half of the 1.24 deep body. Fixed and moving parts are placed
    /// outwards from it, so a deeper body needs a new value here.
    /// </summary>
    private const float Fascia = 0.62f;
    /// <summary>
    /// Given to the bench as its height and used again for what lies on it, so the mug, the prints
    /// and the microwave parts follow the top.
    /// </summary>
    private const float BenchTop = 0.8f;
    /// <summary>
    /// Height at which the gate's button stands. The top slab ends a little lower, at 0.8 - 0.2 +
    /// 0.16 = 0.76, where the lamps' seats begin.
    /// </summary>
    private const float BaseTop = 0.8f;

    /// <summary>Between the lamps on the gate pedestal's corners, which light up once the gate works.</summary>
    private const float LampSpan = 0.86f;

    /// <summary>
    /// Ties each cone to the colour and X of its dispenser. Both halves of the machine read it, so
    /// a cone appears under the nozzle of its own flavour.
    /// </summary>
    private static readonly (InteractableType Cone, Color Flavour, float X)[] Slots =
    [
        (FrostconeGreen, Mint, 1.1f),
        (FrostconePink, Strawberry, 0.7f),
        (FrostconeYellow, Lemon, 0.3f),
    ];

    /// <summary>
    /// Pivot of the moving button. ConeMachine swaps Z for Fascia to put the yellow surround at the
    /// same spot; that is 0.08 deep, which fills the gap between body and button.
    /// </summary>
    private static readonly Vector3 ButtonPlace = new(-1, 1.1f, Fascia + 0.08f);

    public static PropArt ConeMachine()
    {
        // Modelled around X = 0 and moved to its slot afterwards. The nozzle bends down at Z =
        // 0.78, above the ring, and FitConeMachine places the cones at that same Z.
        Shape Dispenser(Color flavour) =>
            Group(
                Turning(flavour, 10, (0.08f, 2.05f), (0.19f, 2.25f), (0.19f, 2.75f))
                    .Glowing(flavour * 0.8f, 0.7f)
                    .At(0, 0, 0.3f),
                Drum(0.21f, 0.09f, Chrome, 10, 0.03f).At(0, 2.74f, 0.3f),
                Rod(0.05f, Chrome, (0, 1.62f, Fascia), (0, 1.62f, 0.78f), (0, 1.44f, 0.78f)),
                Face(0.3f, 0.62f).Glowing(flavour * 0.6f, 0.8f).At(0, 1.13f, Fascia + 0.035f),
                Torus(0.085f, 0.022f, 10, 4).Painted(flavour).At(0, 1, 0.78f),
                Bar(0.04f, 0.03f, 0.08f, Chrome).At(0, 0.985f, 0.67f)
            );

        return new PropArt(
            Slab(3, 0.25f, 1.26f, Iron),
            Cushion(2.96f, 1.9f, 1.24f, Cream, 0.16f).Subdivided(0.5f).At(0, 0.18f, 0),
            Slab(3, 0.42f, 1.28f, Strawberry * 0.85f, 0.08f).At(0, 0.24f, 0),
            Slab(1.32f, 0.76f, 0.06f, Iron).At(0.7f, 0.75f, Fascia),
            Slab(1.36f, 0.06f, 0.28f, Chrome).At(0.7f, 0.72f, 0.74f),
            Group(Slots.Select(slot => Dispenser(slot.Flavour).At(slot.X, 0, 0))),
            Slab(0.5f, 0.5f, 0.38f, Wine, 0.06f).At(-0.2f, 0, 0.82f),
            Slab(0.6f, 0.07f, 0.42f, Brass)
                .Add(Bar(0.5f, 0.005f, 0.32f, Night * 2).At(0, 0.07f, 0))
                .At(-0.2f, 0.475f, 0.84f),
            Extrude(Outlines.Star(5, 0.15f, 0.07f), 0.03f).Glowing(Lemon, 0.6f).At(-0.2f, 0.26f, 1.01f),
            Group(Face(0.34f, 0.3f, Soot), Frame(0.34f, 0.3f, 0.04f, 0.1f, Brass)).At(-0.2f, 0.83f, Fascia + 0.025f),
            Knob(0.24f, 0.08f, Yellow, 14, 0.02f).At(ButtonPlace with { Z = Fascia }),
            Clutter.Dial(0.13f, -50).At(-0.3f, 1.35f, Fascia),
            Clutter.MascotHead(Frost, Soot).Scaled(1.15f).At(-0.7f, 2.5f, 0.05f),
            Rod(0.11f, Copper, (-1.35f, 1.9f, -0.4f), (-1.35f, 4.2f, -0.4f))
        )
            .With(
                SignPrints.Plate("3 CONES = 1 PRIZE", 7, Wine, Lemon),
                Face(2.1f, 0.26f).Glowing(Color.White, 0.7f).At(0, 1.82f, Fascia + 0.01f)
            )
            .Shining(new Lamp(new Vector3(0.3f, 2, 1.5f), Color.Hex(0xFFC8D8), 0.35f, 5));
    }

    /// <summary>
    /// The slots' step must be shown before the button's: the other way round, it would light the
    /// button and start the steam again after they had been put out.
    /// </summary>
    public static void FitConeMachine(Mechanism machine)
    {
        foreach (var (kind, _, x) in Slots)
        {
            var cone = machine.Part(
                kind.ToString(),
                Mechanism.BuiltIn(kind, 0.44f),
                new Vector3(x, 1.08f, 0.78f),
                shown: false
            );
            // The reaction is filed under this cone's type, and the lambda captures the cone of
            // its own pass through the loop.
            machine[KeyMachineSlots].On(kind, () => Mechanism.PopIn(cone));
        }
        // Called twice for two shapes at one pivot. The dull one is scaled to 0.97, so the green
        // one encloses it when shown and uncovers it when hidden again.
        static Shape Button() => Ellipsoid(0.17f, 0.17f, 0.1f, 12);
        machine.Part("Button", Button().Scaled(0.97f).Painted(Red * 0.55f, gloss: 1), ButtonPlace);
        var armed = machine.Light("ArmedButton", Button(), Green, ButtonPlace, shown: false, halo: 0.6f);
        // The spread into an array runs the Select here, once. Kept as a lazy sequence, it would
        // add new lights each time it was walked.
        SceneObject[] eyes =
        [
            .. new[] { -0.93f, -0.47f }.Select(x =>
                machine.Light("Eye", Sphere(0.05f, 6), Lemon, new Vector3(x, 2.69f, 0.55f), shown: false)
            ),
        ];
        var flywheel = machine.Part(
            "Flywheel",
            Group(Hoop(0.2f, 0.035f, Red), Box(0.4f, 0.04f, 0.04f).Add(Box(0.04f, 0.4f, 0.04f)).Painted(Chrome)),
            new Vector3(-1.22f, 1.52f, Fascia + 0.12f)
        );
        // Turns the wheel about its own pivot, facing out of the fascia: 300 degrees a second is
        // one turn in 1.2 seconds. It stays still until the slots are done.
        var motor = flywheel.Add(new Motor { Spin = new(0, 0, 300), Enabled = false });
        // With no seconds given the plume loops, so it needs the Stop in the button's step.
        var steam = Vapour.From(machine.Root.AddChild("Steam", new Vector3(-0.7f, 2.35f, 0.7f)), Frost, Vector3.UnitZ);
        machine[KeyMachineSlots]
            .WhenDone(() =>
            {
                Array.ForEach([armed, .. eyes], Mechanism.PopIn);
                motor.Enabled = true;
                steam.Play();
            });
        // Puts out only the button and the steam; the flywheel and the eyes are left running.
        machine[KeyMachineButton]
            .WhenDone(() =>
            {
                armed.SetActive(false);
                steam.Stop();
            });
    }

    /// <summary>
    /// The printed faces stand just clear of the slabs behind them, so the surfaces don't coincide:
    /// 0.553 against a half depth of 0.55 for the hazard strip, 0.434 against 0.43 for the gate
    /// sign.
    /// </summary>
    public static PropArt ButtonBase() =>
        new PropArt(
            Slab(1.1f, 0.14f, 1.1f, Iron),
            Slab(0.86f, 0.5f, 0.86f, Steel, 0.06f).At(0, 0.12f, 0),
            Slab(1.1f, 0.16f, 1.1f, Steel, 0.05f).At(0, BaseTop - 0.2f, 0),
            Drum(0.08f, 0.03f, Soot, 12).AtCorners(LampSpan, LampSpan).At(0, BaseTop - 0.04f, 0),
            LampDome(0.055f).Painted(Green * 0.3f).AtCorners(LampSpan, LampSpan).At(0, BaseTop - 0.01f, 0),
            Turning(Yellow, 16, (0.42f, BaseTop - 0.05f), (0.36f, BaseTop + 0.05f), (0.26f, BaseTop + 0.05f)),
            Drum(0.27f, 0.02f, Soot, 16).At(0, BaseTop, 0),
            Many(
                3,
                i =>
                    Cable(
                            0.014f,
                            Flavours[i],
                            (0, BaseTop, 0.05f),
                            (0.02f, BaseTop + 0.13f, 0.08f),
                            (0, BaseTop + 0.15f, 0.17f)
                        )
                        .Turned(y: i * 120)
            ),
            Cable(0.04f, Rubber, (0, 0.04f, -0.5f), (0.3f, 0.04f, -1.5f), (-0.3f, 0.04f, -3), (0, 0.04f, -5.2f))
        )
            .With(SignPrints.Hazard, Face(1, 0.07f).At(0, BaseTop - 0.12f, 0.553f).Ringed(4))
            .With(
                SignPrints.Plate("OPEN GATE", 3.2f, Red, Paper),
                Face(0.72f, 0.22f).Glowing(Color.White, 0.6f).At(0, 0.4f, 0.434f).Ringed(4)
            )
            .Shining(new Lamp(new Vector3(0, 2.2f, 0), Cream, 0.45f, 5) { Spread = 35, Spill = 0 });

    public static void FitButtonBase(Mechanism pedestal)
    {
        var button = pedestal.Part(
            "Button",
            Mechanism.BuiltIn(ButtonLost, 0.52f).Standing(),
            new Vector3(0, BaseTop, 0),
            shown: false
        );
        // A child of the button, so it appears and grows with it and needs no PopIn of its own.
        button.AddChild("Glow", Vector3.UnitY * 0.25f).Add(new Halo { Color = Green * 0.8f, Radius = 0.9f });
        // Radius 0.058 against 0.055 for the dull domes at the same corners, so the lit ones cover
        // them. All four are one part pivoted on the middle, so PopIn also spreads them outwards
        // from there.
        var lamps = pedestal.Part(
            "Lamps",
            LampDome(0.058f).Glowing(Green * 1.6f).AtCorners(LampSpan, LampSpan),
            new Vector3(0, BaseTop - 0.01f, 0),
            shown: false
        );
        pedestal[BaseButtonLost].WhenDone(() => Array.ForEach([button, lamps], Mechanism.PopIn));
    }

    /// <summary>
    /// Left unpainted, so that the dull and the lit lamps share one form and each caller adds its
    /// own finish.
    /// </summary>
    private static Shape LampDome(float radius) => Ellipsoid(radius, radius * 0.7f, radius, 10);

    /// <summary>
    /// The bench, the tin and the mug draw from the same dice in this order; swapping them changes
    /// what a given seed produces.
    /// </summary>
    public static PropArt BlueprintBench(Random dice) =>
        new PropArt(
            GarageProps.BareBench(BenchTop, 0.9f, Red * 0.8f, dice),
            Clutter.Tin(dice).At(0.95f, BenchTop, -0.2f),
            Clutter.Mug(dice).At(-0.95f, BenchTop, 0.2f)
        )
            .With(PosterPrints.Blueprint, Face(1.42f, 0.86f).Glowing(Color.White, 0.4f).At(0, BenchTop + 0.5f, -0.405f))
            .With(PosterPrints.Blueprint, Mat(1.2f, 0.7f).Turned(y: 3).At(0, BenchTop + 0.004f, 0.04f));

    public static void FitBlueprintBench(Mechanism bench)
    {
        // The order sets the places from +X to -X: 0.42, 0 and -0.42.
        InteractableType[] kinds = [MicrowavePart1, MicrowavePart2, MicrowavePart3];
        var parts = bench.Root.AddChild("Parts");
        foreach (var (i, kind) in kinds.Index())
        {
            var part = bench.Part(
                kind.ToString(),
                Mechanism.BuiltIn(kind, 0.32f).Standing(),
                new Vector3(0.42f - i * 0.42f, BenchTop, 0.08f),
                shown: false
            );
            // Gathered under one parent, so that the finished step can hide them together, however
            // many have been put in.
            part.SetParent(parts);
            bench[BlueprintMicrowave].On(kind, () => Mechanism.PopIn(part));
        }
        bench[BlueprintMicrowave].WhenDone(() => parts.SetActive(false));
    }
}
