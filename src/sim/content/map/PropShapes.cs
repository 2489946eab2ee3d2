/*
 * Gives each kind of prop one fixed shape: a size, its collision boxes and, for some kinds, an
 * item spot, a hanging height, looks and leave to stretch. A static initializer runs Describe once
 * over the whole enum, and from then on Of is a plain array lookup. Describe chooses a helper per
 * kind and adds extras using "with"; the helpers all end in Made, which divides whole centimetres
 * by 100. Boxes stand in the prop's own frame, whose origin is on the floor under its middle and
 * whose front is +Z.
 */
using static Dov.Sim.PropBox;
using static Dov.Sim.PropKind;

namespace Dov.Sim;

/// <summary>The size and collision of every kind of prop, as width, height and depth in centimetres.</summary>
public static class PropShapes
{
    /// <summary>
    /// Together with StairRise this sets how high the stairs climb: 14 steps of 20 cm make 280 cm,
    /// the height of the Deck's upper face. Change one of the three and the stairs no longer meet
    /// the deck.
    /// </summary>
    public const int StairSteps = 14;
    public const int StairRise = 20;
    /// <summary>
    /// The depth of one step in centimetres. It also sets how far the stairs reach across the
    /// floor, 14 * 32 = 448 cm.
    /// </summary>
    public const int StairTread = 32;

    /// <summary>Taller than any room, for what reaches the ceiling.</summary>
    private const int FullHeight = 700;

    /// <summary>
    /// The index is the kind's numeric value. GetValues returns the values in ascending order and
    /// PropKind numbers its members from 0 without gaps, so position and value agree. A member with
    /// an explicit number that left a gap would make Of return the wrong shape.
    /// </summary>
    private static readonly PropShape[] Shapes = [.. Enum.GetValues<PropKind>().Select(Describe)];

    /// <summary>
    /// Hands out the stored record itself, so callers asking for the same kind share one instance.
    /// A number outside the enum fails on the array bounds here and never reaches Describe.
    /// </summary>
    public static PropShape Of(PropKind kind) => Shapes[(int)kind];

    /// <summary>
    /// A new kind needs an arm here: the fallback throws while the table is being built, so one
    /// missing arm makes the whole class unusable, not just that kind. Solid, Surface and Round
    /// block bodies and sight, Open blocks bodies only, and Decor and Hung block nothing. Console
    /// is written with its enum name because System.Console would otherwise compete for it.
    /// </summary>
    private static PropShape Describe(PropKind kind) =>
        kind switch
        {
            Desk => Surface(160, 72, 80, spotX: 10, spotZ: 18),
            OfficeChair => Open(50, 90, 50),
            Partition => Solid(200, 150, 12) with { Stretches = true },
            FilingCabinet => Solid(60, 135, 60),
            Bookshelf => Solid(140, 200, 40),
            Copier => Solid(110, 110, 70),
            WaterCooler => Solid(40, 135, 40),
            Sofa => Solid(190, 80, 85),
            Table => Surface(140, 72, 90),
            CoffeeTable => Surface(110, 42, 70),
            Bench => Surface(180, 45, 45),
            Seats => Solid(240, 80, 60),
            Counter => Surface(400, 88, 80) with { Stretches = true },
            Vending => Solid(100, 190, 80),
            Plant => Made(60, 150, 60, Cm(50, 55, 50)),
            Cutout => Made(100, 230, 30, Cm(100, 230, 12, z: 5)),
            Ride => Solid(90, 130, 140),
            Balloons => Decor(70, 230, 70),

            Plinth => Surface(70, 75, 70),
            Exhibit => Solid(80, 150, 80) with { Looks = ["Cone", "Head", "Cup", "Churn", "Lolly"] },
            GiantCone => Made(240, 400, 240, Cm(210, 55, 210), Cm(90, 400, 90)),
            DisplayWall => Solid(300, 270, 36) with { Stretches = true },
            Rope => Open(200, 85, 16) with { Stretches = true },
            Cart => Made(220, 230, 100, Cm(180, 100, 100), Cm(30, 100, 60, x: -100)),

            SteelBench => Surface(220, 80, 90),
            Sink => Solid(180, 85, 65),
            Vat => Round(180, 300, 180),
            Conveyor => Solid(500, 80, 90) with { Stretches = true },
            Trolley => Solid(70, 170, 70),
            TastingChair => Solid(80, 130, 110),
            MopBucket => Solid(90, 60, 45),
            PropKind.Console => Solid(200, 100, 85),
            ServerRack => Solid(80, 210, 80),

            Shelf => Solid(180, 200, 55),
            Rack => Solid(280, 460, 110) with { Stretches = true },
            Crate => Surface(100, 75, 100),
            CrateStack => Solid(210, 190, 105),
            PalletLoad => Solid(120, 150, 120),
            Boxes => Solid(100, 95, 70),
            Barrel => Round(62, 90, 62),
            ChestFreezer => Surface(160, 80, 75),
            Forklift => Made(120, 240, 320, Cm(120, 210, 210, z: -55), Cm(110, 90, 110, z: 105)),
            Workbench => Surface(220, 82, 75, spotZ: 12),
            ToolChest => Surface(90, 85, 50),
            Tyres => Round(76, 100, 76),
            FuelPump => Solid(80, 175, 55),
            CoveredCar => Solid(180, 140, 400),
            TrafficCone => Decor(36, 55, 36),
            Hoist => Made(
                100,
                210,
                160,
                Cm(64, 210, 30, z: -65) with
                {
                    SeeThrough = true,
                },
                Cm(10, 210, 30, z: -15) with
                {
                    SeeThrough = true,
                },
                Cm(86, 210, 70, z: 45) with
                {
                    SeeThrough = true,
                }
            ),

            IceBlock => Made(110, 120, 110, Cm(100, 120, 100)),
            Throne => Solid(200, 220, 120),
            HeadRail => Decor(300, 90, 60, hangsAt: 190),
            Icicles => Decor(200, 80, 30, hangsAt: 360) with { Stretches = true },
            Snowdrift => Decor(300, 40, 90) with { Stretches = true },

            Pillar => Solid(70, FullHeight, 70),
            Post => Solid(20, 260, 20),
            Deck => Made(400, 280, 320, Cm(400, 20, 320, y: 260)) with { Stretches = true },
            Stairs => Staircase(),
            Rail => Open(200, 105, 10) with { Stretches = true },
            Pipes => Decor(400, 40, 24, hangsAt: 260) with { Stretches = true },
            Duct => Decor(400, 45, 60, hangsAt: 330) with { Stretches = true },

            BayDoor => Decor(280, 290, 14),
            TornCeiling => Decor(120, 0, 120),

            Sign => Hung(160, 40, at: 190) with { Stretches = true, Looks = ["Plate", "Warning", "Zone"] },
            Neon => Hung(400, 120, at: 280) with { Stretches = true },
            Poster => Hung(90, 125, at: 95) with
            {
                Looks = ["Smile", "Flavours", "Hands", "Missing", "Safety", "Tour"],
            },
            Board => Hung(180, 110, at: 95) with { Looks = ["Notes", "Chart", "Plan"] },
            Clock => Hung(44, 44, at: 220),
            Monitors => Decor(330, 150, 40, hangsAt: 125),
            FuseBox => Decor(70, 90, 18, hangsAt: 100),
            Extinguisher => Decor(20, 60, 18, hangsAt: 60),
            Fan => Decor(120, 120, 20, hangsAt: 260),
            Graffiti => Hung(240, 90, at: 90) with { Stretches = true },
            Mural => Hung(450, 150, at: 200) with { Stretches = true },
            Mark => Decor(200, 0, 200) with
            {
                Stretches = true,
                Looks = ["Stain", "Puddle", "Frost", "Cream", "Paws", "Stripes", "Line", "Drain"],
            },
            Rug => Decor(320, 0, 220) with { Stretches = true },
            Litter => Decor(200, 0, 200) with { Looks = ["Papers", "Cones"] },
            Bunting => Decor(600, 60, 4, hangsAt: 380) with { Stretches = true },

            Jail => Cage(),
            Locker => Cabinet(),
            Bin => Solid(56, 78, 56),
            SpilledTub => Solid(42, 40, 42),
            ConeMachine => Made(300, 300, 130, Cm(300, 300, 130), Cm(60, 55, 40, x: -20, z: 85)),
            Van => Solid(210, 250, 480),
            // Narrow at the wheels, wider under the saddle.
            Motorcycle => Made(60, 100, 210, Cm(24, 100, 210), Cm(50, 100, 30, z: 20)),
            ButtonBase => Solid(110, 80, 110),
            Showcase => GlassCase(),
            BlueprintBench => Solid(220, 80, 90),
            Fridge => Solid(120, 215, 85),
            Tube => Round(130, 280, 110),
            TubeMouth => Decor(200, 240, 30),
            TubeOutlet => Decor(130, 0, 130),
            Crystal => Decor(190, 240, 90),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    /// <summary>
    /// Builds three boxes per step, a block to stand on and a guard on either side, so 42 in all.
    /// The foot of the stairs is at the front, +Z, and they climb towards -Z.
    /// </summary>
    private static PropShape Staircase()
    {
        const int Run = StairSteps * StairTread;
        var boxes = new List<PropBox>();
        for (var step = 0; step < StairSteps; step++)
        {
            // Each block rises from the floor to its own tread, so there is no space to crawl into
            // beneath. The first is 20 cm high and the last 280.
            var top = (step + 1) * StairRise;
            // The middle of the step, counted back from the front edge. With a run of 448 the
            // first step lies at (448 - 32) / 2 = 208 and the last at 208 - 13 * 32 = -208, which
            // centres the flight on the origin.
            var z = (Run - StairTread) / 2 - step * StairTread;
            boxes.Add(Cm(180, top, StairTread, z: z));
            // The guard stands on the floor and ends 105 cm above its own step, as high as a Rail,
            // so it climbs with the stairs. It keeps bodies from stepping off the side while sight
            // and shots still pass. At x = -90 and 8 cm wide it covers -94 to -86, half of it over
            // the tread.
            boxes.Add(Cm(8, top + 105, StairTread, x: -90, z: z) with { SeeThrough = true });
            boxes.Add(Cm(8, top + 105, StairTread, x: 90, z: z) with { SeeThrough = true });
        }
        // The width of 188 takes in both guards, 94 cm to each side. The height is that of the top
        // step, 280, though the highest guards reach 385.
        return Made(188, StairSteps * StairRise, Run, [.. boxes]);
    }

    /// <summary>
    /// Three solid walls, 10 cm thick, at the back and the two sides. The front and the top have no
    /// box, so a body can pass through the front.
    /// </summary>
    private static PropShape Cage() =>
        Made(200, 225, 180, Cm(200, 225, 10, z: -85), Cm(10, 225, 180, x: -95), Cm(10, 225, 180, x: 95));

    /// <summary>Open above its shelf to the eye and the hand, but nothing can be thrown in.</summary>
    private static PropShape Cabinet() =>
        Made(
            90,
            200,
            60,
            Cm(90, 90, 60),
            Cm(90, 200, 6, z: -27),
            Cm(6, 200, 60, x: -42),
            Cm(6, 200, 60, x: 42),
            Cm(90, 30, 60, y: 170),
            Cm(90, 200, 4, z: 28) with
            {
                SeeThrough = true,
            }
        );

    /// <summary>Nothing can be thrown in here either.</summary>
    private static PropShape GlassCase()
    {
        // Four panes and a lid, set so that their outer faces lie flush with the 120 by 90
        // outline: a pane at z = 43 and 4 cm thick ends at 45. The lid fills the top 6 cm, from
        // 144 to 150.
        PropBox[] glass =
        [
            Cm(120, 150, 4, z: -43),
            Cm(120, 150, 4, z: 43),
            Cm(4, 150, 90, x: -58),
            Cm(4, 150, 90, x: 58),
            Cm(120, 6, 90, y: 144),
        ];
        // The base stays opaque and only the panes are made see-through. The item spot is set by
        // hand because Made gives none; its 78 must follow the height of the base, or the item
        // would float or sink.
        return Made(120, 150, 90, [Cm(120, 78, 90), .. glass.Select(pane => pane with { SeeThrough = true })]) with
        {
            ItemSpot = Centimetres(0, 78, 0),
        };
    }

    /// <summary>
    /// A drum or a tank: a cross of two bars and a square between them keep close to its round side, where one box
    /// would stand out at its corners.
    /// </summary>
    private static PropShape Round(int width, int height, int depth) =>
        Made(
            width,
            height,
            depth,
            Cm(width, height, depth * 2 / 5),
            Cm(width * 2 / 5, height, depth),
            Cm(width * 19 / 25, height, depth * 19 / 25)
        );

    /// <summary>
    /// One opaque box that fills the whole size.
    /// </summary>
    private static PropShape Solid(int width, int height, int depth) =>
        Made(width, height, depth, Cm(width, height, depth));

    /// <summary>
    /// Stops bodies like Solid, but can be seen and shot through, as suits a rope or a railing.
    /// </summary>
    private static PropShape Open(int width, int height, int depth) =>
        Made(width, height, depth, Cm(width, height, depth) with { SeeThrough = true });

    /// <summary>
    /// The item lies at the full height of the box, and spotX and spotZ move it off the middle. A
    /// Desk gives (0.10, 0.72, 0.18), to the side and nearer the front.
    /// </summary>
    private static PropShape Surface(int width, int height, int depth, int spotX = 0, int spotZ = 0) =>
        Solid(width, height, depth) with
        {
            ItemSpot = Centimetres(spotX, height, spotZ),
        };

    /// <summary>
    /// For flat things on a wall: 4 cm deep and without collision.
    /// </summary>
    private static PropShape Hung(int width, int height, int at) => Decor(width, height, 4, at);

    /// <summary>
    /// Passes no boxes to Made, so bodies, sight and shots go through it. The height comes in
    /// centimetres and is stored divided by 100: 190 becomes 1.9.
    /// </summary>
    private static PropShape Decor(int width, int height, int depth, int hangsAt = 0) =>
        Made(width, height, depth) with
        {
            HangsAt = Fx.Ratio(hangsAt, 100),
        };

    /// <summary>
    /// Size and boxes are independent and nothing compares them. A Plant is 150 cm tall but
    /// collides only up to 55, so leaves do not block the way.
    /// </summary>
    private static PropShape Made(int width, int height, int depth, params PropBox[] boxes) =>
        new(Centimetres(width, height, depth), boxes);
}
