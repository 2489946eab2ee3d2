/*
 * Builds the fridge, the tube and the crystal gate. As with other puzzle props, one method returns
 * the fixed body and a Fit method adds moving parts and effects to a Mechanism and ties them to an
 * InteractableType. The fridge and the tube respond to uses and have no completed state here,
 * while the crystal disappears for good once its puzzle is done. TubeMouth and TubeOutlet are
 * purely static. Paw supplies the same emblem to the fridge door and the tube.
 */
using static Dov.Art.Palette;
using static Dov.Art.Shapes;
using static Dov.Art.Stock;

namespace Dov.Art;

/// <summary>What belongs to Dov: his fridges, his tubes, and the crystal that he grew across a doorway.</summary>
internal static class LairArt
{
    /// <summary>
    /// Both the pause before the door closes and the length of the cold vapour, so the two stay in
    /// step.
    /// </summary>
    private const float FridgeOpenSeconds = 1.6f;

    /// <summary>
    /// The front layers are stacked in z: the lit back at 0.285, then the shelves at 0.3. The
    /// shards at the foot turn from 18 to -18 degrees, so they fan outwards from the middle. Random
    /// is drawn on for the flavours first and the shards afterwards.
    /// </summary>
    public static PropArt Fridge(Random dice) =>
        new PropArt(
            Cushion(1.2f, 2.1f, 0.7f, Ice, 0.14f).Subdivided(0.6f).At(0, 0.05f, -0.07f),
            Face(0.94f, 1.5f).Glowing(Ice * 1.1f).At(0, 1.15f, 0.285f),
            Many(
                3,
                shelf =>
                    Row(4, 0.84f, _ => IceCreams.Plain(dice.Pick(Flavours)).Scaled(0.32f, 0.34f, 0.16f))
                        .Add(Bar(0.94f, 0.02f, 0.06f, Frost))
                        .At(0, 0.55f + shelf * 0.44f, 0.3f)
            ),
            Slab(1, 0.2f, 0.08f, Iron).At(0, 0.08f, 0.28f),
            Many(
                5,
                i =>
                    ColdRoomProps
                        .Shard(0.07f, dice.Between(0.25f, 0.55f), DeepIce, Frost)
                        .Turned(z: (2 - i) * 9)
                        .At(i * 0.28f - 0.56f, 0, 0.4f)
            )
        )
            .With(Coating.Decal, Mat(2, 1.7f).At(0, 0.005f, 0.5f), FloorPrints.Mark("Frost"))
            .Shining(Ice, 0.3f, 4.5f, 0, 1.2f, 1);

    public static void FitFridge(Mechanism fridge, Random dice)
    {
        // The panel is 1.12 wide and modelled around its middle, so moving it by -0.56 puts its
        // right edge on the hinge. The handle is at the other edge.
        var hinge = new Vector3(0.56f, 0, 0.38f);
        var panel = Group(
            Cushion(1.12f, 0.68f, 0.1f, Frost, 0.05f).At(0, 0.3f, 0),
            Frame(0.84f, 0.82f, 0.14f, 0.09f, Frost).At(0, 1.42f, 0),
            Slab(0.06f, 0.56f, 0.07f, Chrome).At(-0.48f, 0.9f, 0.09f),
            Paw(DeepIce).Scaled(0.42f).At(0, 0.62f, 0.055f),
            ColdRoomProps.Icicles(1, dice).Scaled(1, 0.35f, 0.4f).At(0, 1.9f, 0.06f)
        );
        var door = fridge.Part("Door", panel.At(-hinge.X, 0, 0), hinge);
        var chill = Vapour.From(
            fridge.Root.AddChild("Chill", new Vector3(0, 1, 0.4f)),
            Frost,
            Vector3.UnitZ,
            FridgeOpenSeconds
        );
        var open = new Vector3(0, 100, 0);
        // Two handlers on the same use: one moves the door, the other plays the vapour. Then takes
        // a function, so the closing swing is created only when the opening one is over.
        fridge[InteractableType.Frigo]
            .On(
                InteractableType.None,
                () =>
                    Mechanism
                        .Swing(door, default, open)
                        .Then(() => Mechanism.Swing(door, open, default).After(FridgeOpenSeconds))
            )
            .On(InteractableType.None, chill.Play);
    }

    /// <summary>A pneumatic post, big enough for a bear.</summary>
    public static PropArt Tube(float ceiling)
    {
        // The tube's middle profile point has the same radius as its neighbours and does not
        // change the outline; it adds a ring of vertices for the grading. The six ribs are turned
        // by 30 degrees, half their spacing, which leaves the front free for the knob. The copper
        // top runs on from 2.7 to the ceiling, so the ceiling must be higher than that.
        var glow = Color.Hex(0x58E0D0);
        return new PropArt(
            Drum(0.62f, 0.3f, Iron, 14, 0.06f),
            Turning(glow, 14, (0.52f, 0.3f), (0.52f, 1.2f), (0.52f, 2.2f))
                .Graded(glow * 0.85f, Night * 2)
                .Edit((ref vertex) => vertex.Glow = 1),
            Turning(Copper, 14, (0.62f, 2.15f), (0.62f, 2.4f), (0.4f, 2.7f), (0.4f, ceiling)),
            Torus(0.58f, 0.06f, 14, 5).Painted(Brass).At(0, 0.34f, 0).Repeated(2, y: 1.8f),
            Bar(0.1f, 1.9f, 0.08f, Copper).At(0, 0.3f, 0.55f).Ringed(6).Turned(y: 30),
            Torus(0.53f, 0.018f, 14, 3).Painted(Iron).At(0, 0.75f, 0).Repeated(2, y: 0.95f),
            Knob(0.22f, 0.1f, Iron, 12, 0.03f)
                .Add(Paw(Frost).Glowing(Frost).Scaled(0.32f).At(0, 0, 0.1f))
                .At(0, 1.25f, 0.5f),
            Clutter.Dial(0.1f, 60).At(0, 2.28f, 0.6f)
        ).Shining(glow, 0.2f, 4, 0, 0.9f, 1.1f);
    }

    public static void FitTube(Mechanism tube)
    {
        // The vapour is the tube's whole reaction; none of its body moves.
        var blast = Vapour.From(
            tube.Root.AddChild("Blast", new Vector3(0, 0.5f, 0.6f)),
            Frost,
            Vector3.UnitZ,
            seconds: 2
        );
        tube[InteractableType.TubeButton].On(InteractableType.None, blast.Play);
    }

    /// <summary>
    /// The depth is an illusion of six discs. Each is 0.15 smaller, 0.03 lower and 0.012 further
    /// forward than the last, so the smaller ones stay visible. The square root darkens them
    /// quickly at first: the second disc is already 45% of the way to black. A fixed seed gives the
    /// same icicles each time.
    /// </summary>
    public static PropArt TubeMouth() =>
        new PropArt(
            Hoop(1.02f, 0.16f, Copper, 20).At(0, 1.1f, 0),
            Sphere(0.05f, 5).Painted(Brass).At(0, 0.15f, 1.02f).Ringed(12).Turned(x: 90).At(0, 1.1f, 0),
            Many(
                6,
                ring =>
                    Knob(0.95f - ring * 0.15f, 0.01f, Ice, 20)
                        .Glowing(Color.Lerp(Ice * 0.8f, Color.Black, MathF.Sqrt(ring / 5f)))
                        .At(0, 1.1f - ring * 0.03f, ring * 0.012f - 0.13f)
            ),
            ColdRoomProps.Icicles(1, new Random(1)).Scaled(1, 0.6f, 0.6f).At(0, 2, 0.06f)
        ).Shining(Ice, 0.2f, 4, 0, 1.1f, 0.8f);

    /// <summary>
    /// The profile is 0.5 tall, so starting it at ceiling - 0.5 makes it end exactly at the
    /// ceiling.
    /// </summary>
    public static PropArt TubeOutlet(float ceiling) =>
        new(
            Turning(Copper, 14, (0, 0.2f), (0.55f, 0), (0.66f, 0), (0.66f, 0.12f), (0.5f, 0.3f), (0.5f, 0.5f))
                .At(0, ceiling - 0.5f, 0),
            ColdRoomProps.Icicles(0.6f, new Random(2)).Scaled(1, 0.45f, 1).At(0, ceiling - 0.5f, 0.55f).Ringed(5)
        );

    /// <summary>The stumps beside the doorway stay when the crystal is shot, and with them its light.</summary>
    public static PropArt CrystalRoots() =>
        new PropArt()
            .With(
                Coating.Shadowless,
                Many(
                        4,
                        i =>
                            ColdRoomProps
                                .Shard(0.11f - i * 0.015f, 0.85f - i * 0.17f, Violet, Strawberry)
                                .Turned(x: 8 + i * 6, z: i % 2 * 22 - 18)
                    )
                    .Edit((ref vertex) => vertex.Glow = 0.8f)
                    .At(1.02f, -0.03f, 0.26f)
                    .Paired()
                    .Ringed(2)
            )
            .With(Coating.Decal, Mat(2.8f, 2.8f).At(0, 0.005f, 0), FloorPrints.Mark("Frost"))
            .Shining(Strawberry, 0.3f, 5, 0, 1, 0.9f)
            .Shining(Strawberry, 0.3f, 5, 0, 1, -0.9f);

    public static void FitCrystal(Mechanism gate, Random dice)
    {
        // The turn around its own axis comes before the lean, so each spike shows different facets
        // without changing its direction. Strawberry is listed twice to come up two times in
        // three.
        Shape Spike(float height, float radius, float lean) =>
            ColdRoomProps
                .Shard(radius, height, Violet, dice.Pick(Strawberry, Strawberry, Ice))
                .Turned(y: dice.Between(0, 70))
                .Turned(x: dice.Between(-6, 6), z: lean);

        // In each row the lean goes from positive to negative and is zero in the middle, so the
        // cluster spreads like a fan. The five tall spikes go from 2.05 at the sides to 2.55 in
        // the centre. Ringed(2) puts the smaller rows on both faces of the doorway.
        var cluster = Group(
            Row(5, 1.5f, i => Spike(2.55f - Math.Abs(i - 2) * 0.25f, 0.3f, lean: (2 - i) * 5)),
            Row(4, 1.4f, i => Spike(dice.Between(1.1f, 1.7f), 0.2f, lean: (1.5f - i) * 14))
                .Turned(x: 9)
                .At(0, 0, 0.22f)
                .Ringed(2),
            Row(7, 1.8f, i => Spike(dice.Between(0.35f, 0.7f), 0.1f, lean: (3 - i) * 13))
                .Turned(x: 24)
                .At(0, 0, 0.36f)
                .Ringed(2)
        );

        // Every facet catches the light inside it differently.
        cluster.Edit(
            (ref vertex) =>
                (vertex.Color, vertex.Glow) = (vertex.Color * (0.75f + 0.6f * Noise.Smooth(vertex.Normal * 3)), 0.75f)
        );
        // Edit has changed the cluster in place, so it has to run before the shape is handed over
        // here. The cluster is sunk by 0.06 to hide its base in the floor.
        var crystal = gate.Part("Crystal", cluster.At(0, -0.06f, 0));
        // As a child of the crystal, the halo goes out together with it.
        crystal.AddChild("Glow", Vector3.UnitY).Add(new Halo { Color = Strawberry * 0.4f, Radius = 1.7f });
        // Attached to the gate's root, since an effect under the crystal would be switched off
        // along with it.
        var shatter = Effects.Shatter(gate.Root, Strawberry);
        gate[InteractableType.IceCreamCristal]
            .WhenDone(() =>
            {
                crystal.SetActive(false);
                shatter.Play();
            });
    }

    /// <summary>Dov's mark, one unit across.</summary>
    private static Shape Paw(Color color) =>
        Group(Outlines.Arc(0.42f, 30, 150, 3).Select(toe => Knob(0.11f, 0.03f, color, 8).At(toe.X, toe.Y - 0.12f, 0)))
            .Add(Knob(0.26f, 0.03f, color).Scaled(1.15f, 0.85f, 1).At(0, -0.16f, 0));
}
