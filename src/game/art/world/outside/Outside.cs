/*
 * Sets out the surroundings of the depot around its shutter and bakes them into batches under
 * moonlight and lamplight. The constructor finds Footprint and gate, then runs the layout
 * iterators at once to fill Art. Bake lights those props in parallel, adds the brick walls and the
 * ground, which are not part of Art, and appends the sky. Places are mostly given to Put in metres
 * east and north of the gate, where a negative north lies in the yard.
 */
using Dov.Client;
using Dov.Lockstep;
using Dov.Sim;
using static Dov.Art.Stock;
using Bounds = Dov.Engine.Bounds;

namespace Dov.Art;

/// <summary>The depot from without, its yard and the woods, laid out around the roller door.</summary>
internal sealed class Outside
{
    private const float Parapet = 0.6f;
    private const float YardDepth = 15;
    private const float RoadWidth = 8;

    private static readonly Color Gloom = Color.Hex(0x2E3A5C);

    private readonly MapLayout layout;
    /// <summary>
    /// The fixed seed repeats the same numbers on each run. Yard and Woods share them, so one draw
    /// more or less in the yard also moves the trees.
    /// </summary>
    private readonly Random dice = new(7);
    private readonly Vector3 gate;

    public Outside(MapLayout layout)
    {
        this.layout = layout;
        Footprint = layout.Rooms.Aggregate(
            Bounds.Empty,
            (all, room) => all.Including(room.Box().Min).Including(room.Box().Max)
        );
        // A layout without a shutter makes this throw, as everything here is placed from it.
        var shutter = layout.Openings.First(opening => opening.Kind == OpeningKind.Shutter);
        gate = shutter.Position.ToVector3();
        // Footprint and gate must be set by now, because the spreads run the iterators here, and
        // those read both.
        Art = [.. Frontage(shutter), .. Yard(), .. layout.Rooms.Select(RoofEdge), .. Woods()];
    }

    public Bounds Footprint { get; }
    public PropArt[] Art { get; }

    public IEnumerable<Batch> Bake(ShadowTree shadows, DepotMaterials materials)
    {
        // The moon is a lamp about 117 metres from the gate. Its place is not tied to the
        // direction in which StormSky draws the moon, so moving one leaves the other.
        var moon = new Lamp(gate + new Vector3(-70, 90, -25), Moonbeam.Tint, 0.13f, 900);
        var light = new RoomLight(shadows, Gloom.Linear, [], [moon, .. Art.SelectMany(art => art.Lamps)], []);
        // Room is left unset, so no hidden faces are dropped and no coarser meshes are made.
        var batches = new Batches(materials, patchSize: 24, lightSpacing: 5);
        // Art is a finished array, so the threads draw nothing from dice, and Batches gathers in
        // concurrent collections.
        Parallel.ForEach(Art, art => batches.Add(art, light));
        batches.Add(
            Batches.Lit(Shapes.Group(layout.Rooms.SelectMany(Brickwork)).Tiled(2.6f), light, 2),
            materials.Baked(Surface.Bricks)
        );
        // The ground is 248 metres wide and brings its own corners; a spacing of 1000 keeps
        // Subdivided from cutting it further.
        batches.Add(Batches.Lit(Ground().Tiled(5), light, spacing: 1000), materials.Baked(Surface.Concrete));
        // All joins the meshes only when it is enumerated, so everything must have been added
        // before that.
        return batches.All.Concat(StormSky.Around(Footprint.Center with { Y = 0 }));
    }

    private IEnumerable<PropArt> Frontage(MapOpening shutter)
    {
        var roof = shutter.Rooms[0].Height.ToFloat() + Parapet;
        yield return Put(YardProps.Porch(shutter.Width.ToFloat(), shutter.Height.ToFloat()), 0, 0);
        yield return Put(YardProps.Hoarding(), 0, 2.5f, y: roof);
        yield return Put(YardProps.Chiller(), -10, 2, y: roof);
        yield return Put(YardProps.Chiller(), 10.5f, 3, y: roof);
        yield return Put(YardProps.Chimney(), -17, 10);
        yield return Put(YardProps.Silo(), 31, 9);
        yield return Put(YardProps.Silo(), 36.5f, 9.5f);
    }

    private IEnumerable<PropArt> Yard()
    {
        const float FenceRun = 9;
        foreach (var side in (int[])[-1, 1])
        {
            yield return Put(YardProps.StreetLamp(), side * 6.5f, -9, yaw: -side * 90);
            // Staggers the far lamps: 42 metres out on one side of the road, 30 on the other.
            yield return Put(YardProps.StreetLamp(), side * 5.5f, side * 6 - 36, yaw: -side * 90);
            // The first run is centred 4 + 4.5 = 8.5 metres out and so begins at 4, which leaves
            // the road's width open between the two sides.
            for (var run = 0; run < 4; run++)
                yield return Put(
                    YardProps.Fence(FenceRun, dice),
                    side * (RoadWidth / 2 + (run + 0.5f) * FenceRun),
                    -YardDepth
                );
            yield return Put(StoreProps.CrateStack(dice), side * 11, -1.2f);
            yield return Put(
                StoreProps.Barrel(dice).Add(StoreProps.Barrel(dice).At(0.7f, 0, 0.2f)),
                side * 5.5f,
                -0.8f
            );
        }
        for (var puddle = 0; puddle < 12; puddle++)
        {
            var (east, north) = (dice.Between(-13, 13), dice.Between(2 - YardDepth, -2));
            // RoadWidth counts here to each side of the middle, so puddles less than 8 metres off
            // take the orange and the others the moon's tint.
            var light = MathF.Abs(east) < RoadWidth ? Palette.Orange * 0.3f : Moonbeam.Tint * 0.22f;
            yield return Put(YardProps.Puddle(dice.Between(2.5f, 5), light), east, north, yaw: dice.Between(0, 360));
        }
        yield return Put(Mat(0.18f, 1.8f).Painted(Cream).Repeated(11, z: 4), 0, -YardDepth, y: 0.01f);
        yield return Put(GarageProps.CoveredCar(), 15, -5, yaw: 150);
        yield return Put(GarageProps.Tyres(dice), -8.8f, -0.8f);

        // Behind the building, for the windows there to look out on.
        yield return Put(YardProps.StreetLamp(), 13, Footprint.Size.Z + 9);
        for (var run = 0; run < 5; run++)
            yield return Put(YardProps.Fence(FenceRun, dice), (run - 1) * FenceRun, Footprint.Size.Z + 10);
    }

    private IEnumerable<PropArt> Woods()
    {
        var clearing = Footprint.Including(gate - Vector3.UnitZ * YardDepth);
        for (var tree = 0; tree < 420; tree++)
        {
            var spot = clearing.Center with { Y = 0 } + new Vector3(dice.Between(-62, 62), 0, dice.Between(-62, 62));
            // Trees keep 22 metres from the middle of the road for the first 33 metres before the
            // gate, and 8 beyond that.
            var onRoad =
                spot.Z < gate.Z
                && MathF.Abs(spot.X - gate.X) < RoadWidth + (spot.Z > gate.Z - 2.2f * YardDepth ? 14 : 0);
            // Spots outside this ring are dropped without a replacement, so far fewer than 420
            // firs may stand.
            if (clearing.DistanceTo(spot) is > 11 and < 30 && !onRoad)
                yield return new PropArt().With(Coating.Shadowless, YardProps.Fir(dice.Between(9, 17), dice).At(spot));
        }
    }

    /// <summary>Finely divided in front of the gate, where the lamps shine, and ever more coarsely away from it.</summary>
    private Shape Ground()
    {
        // The linear term rules near the middle and the fifth power at the rim: a share of 0.5
        // gives 0, 0.75 gives 12 + 3.1 = 15.1 metres, and 1 gives 124.
        static float Spread(float share) => (2 * share - 1) * 24 + MathF.Pow(2 * share - 1, 5) * 100;

        Color Cover(Vector3 point) =>
            Footprint.DistanceTo(point) < YardDepth || (point.Z < gate.Z && MathF.Abs(point.X - gate.X) < RoadWidth / 2)
                ? Color.Lerp(Slate, Concrete * 0.85f, Noise.Smooth(point / 3))
                : Color.Hex(0x34503C);

        return Shapes.Surface(44, 44, (u, v) => gate + new Vector3(Spread(u), -0.04f, -8 - Spread(v))).Painted(Cover);
    }

    /// <summary>The room's walls, a metre at a time, wherever they rise above what stands next to them.</summary>
    private IEnumerable<Shape> Brickwork(MapRoom room)
    {
        var top = room.Height + Fx.Milli((int)(Parapet * 1000));
        // Each wall is lengthened by half a wall at both ends, so that the outer faces meet at the
        // corners.
        foreach (var wall in room.Walls)
        foreach (
            var piece in (wall with { From = wall.From - MapRoom.HalfWall, To = wall.To + MapRoom.HalfWall }).Pieces(
                top,
                layout.Openings
            )
        )
        {
            // Steps end on whole metres: a piece from 0.25 to 2.5 yields 0.25 to 1, 1 to 2 and 2
            // to 2.5.
            for (var from = piece.From; from < piece.To; from = from.FloorToInt() + 1)
            {
                var to = Fx.Min(piece.To, from.FloorToInt() + 1);
                var outer = wall.Point((from + to) / 2, 0, -MapRoom.HalfWall);
                // Beside a room of the same height, 3 metres say, just the parapet from 3 to 3.6
                // is left; beside one of 4 metres nothing is. Where no room lies outside, the wall
                // starts from the piece's own bottom or the ground.
                var bottom = Fx.Max(piece.Bottom, layout.RoomAt(outer)?.Height ?? 0);
                if (bottom < piece.Top)
                {
                    var sheet = Face((to - from).ToFloat(), (piece.Top - bottom).ToFloat(), Color.Hex(0xC0B4B4));
                    yield return sheet.Transformed(
                        MapSpace.Placement(outer with { Y = (bottom + piece.Top) / 2 }, wall.Yaw + 180)
                    );
                }
            }
        }
    }

    /// <summary>It stays within the thickness of the walls, or it would show inside a taller room next door.</summary>
    private static PropArt RoofEdge(MapRoom room)
    {
        const float Coping = 0.25f;
        var box = room.Box();
        var roof = Mat(box.Size.X, box.Size.Z)
            .Painted(Palette.Iron)
            .Add(Frame(box.Size.X - 2 * Coping, box.Size.Z - 2 * Coping, Coping + 0.13f, 0.3f, Concrete).Turned(x: 90));
        // Raised by the same Parapet that Brickwork adds to its walls, so the two move together.
        return roof.At(box.Center with { Y = box.Max.Y + Parapet });
    }

    /// <summary>East and north of the gate; unless turned, it faces away from the building.</summary>
    private PropArt Put(PropArt art, float east, float north, float y = 0, float yaw = 180) =>
        art.Placed(
            Matrix4x4.CreateRotationY(yaw * Rotations.ToRadians)
                * Matrix4x4.CreateTranslation(gate + new Vector3(east, y, north))
        );
}
