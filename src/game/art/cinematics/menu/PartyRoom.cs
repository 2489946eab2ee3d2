/*
 * Makes the menu's room once and puts copies of it into scenes. The private constructor parses the
 * plan, lays the table, bakes the light and keeps the finished meshes, halos and sky. Shared runs
 * it on first use, and Build then only creates scene objects from what was kept. Host, Table and
 * Cake are the fixed points that the furniture here and the lamps in PartyLights are measured
 * from.
 */
using Dov.Lockstep;
using Dov.Sim;
using static Dov.Art.Palette;
using static Dov.Art.Shapes;
using static Dov.Art.Stock;

namespace Dov.Art;

/// <summary>The room behind the menu, with its light baked in: the one that the depot used to let for birthdays.</summary>
internal sealed class PartyRoom
{
    /// <summary>Where the host's chair stands. It faces south, across the table.</summary>
    public static readonly Vector3 Host = new(6, 0, 6);
    /// <summary>
    /// Works out as (6, 0, 4.98). Static fields are filled in the order they are written, so Host
    /// must stay above Table, and Table above Cake.
    /// </summary>
    public static readonly Vector3 Table = Host - Vector3.UnitZ * 1.02f;
    public static readonly Vector3 Cake = Table + new Vector3(-0.03f, PartyProps.TableHeight, -0.08f);
    public static readonly Color Candlelight = Color.Hex(0xFFC684);

    /// <summary>
    /// Read by MapFile.Parse. The constructor takes the first room of the result, so Party has to
    /// stay first. The window is in the north wall, behind the host.
    /// </summary>
    private const string Plan = """
        colour ice 8ce6ff
        room Party 0,0 11,9  height=3.7 zone=Reception style=Lobby
        opening Window 5.6,9  width=2.9 sill=0.7 height=2.5
        in Party
          ChestFreezer  north:8.3
          Poster        north:8.75  look=Missing y=1.1
          Cutout        3.3,8.2,165
          Cart          1.5,7.6,130
          Poster        north:2   look=Tour
          Bunting       5.5,7.7,8 5.5,5.4,350  length=10.4 y=2.45
          Icicles       5.6,8.65  length=3.1 y=2.55
          light Glow ice  2.6,6.6  y=2.2 power=0.12 range=5
        """;

    /// <summary>
    /// In thousandths: (7.72, 1.15, 8.82), which is 0.18 in front of the north wall at 9. The turn
    /// of 180 degrees in the constructor makes it face into the room.
    /// </summary>
    private static readonly FxVec3 NeonSign = new(Fx.Milli(7720), Fx.Milli(1150), Fx.Milli(8820));
    /// <summary>
    /// Lazy runs the constructor once, even if several threads ask together. An exception is kept
    /// too and thrown again at each later request.
    /// </summary>
    private static readonly Lazy<PartyRoom> Baked = new(() => new PartyRoom());

    private readonly Batch[] meshes;
    private readonly Batch[] sky;
    private readonly (Vector3 Position, Color Color, float Radius)[] halos;

    private PartyRoom()
    {
        // The sky is made on another thread while this one bakes the room. ToArray makes the task
        // do the work of going through the sequence, instead of leaving it to the reader.
        var clouds = Task.Run(() => StormSky.Around(Vector3.Zero).ToArray());
        var layout = MapFile.Parse(nameof(PartyRoom), Plan);
        // The fixed seed lays the same table each time.
        var table = new PropArt(LaidTable(new Random(4)))
            .Shining(new Lamp(Cake + new Vector3(0, 0.55f, -0.3f), Candlelight, 0.5f, 3.6f))
            .Shining(new Lamp(Table + new Vector3(-1.6f, 1.9f, -0.6f), Moonbeam.Tint, 0.3f, 5));
        var room = new RoomPicture(
            layout.Rooms[0],
            layout,
            table,
            PartyProps.NeonCone().Placed(MapSpace.Placement(NeonSign, yaw: 180))
        );
        halos = [.. room.Art.SelectMany(art => art.Halos)];
        // The atlas has to know the prints of all the art before anything is baked with it. OfType
        // also drops the pieces that have none.
        var materials = new DepotMaterials(
            new PrintAtlas(room.Art.SelectMany(art => art.Pieces).Select(piece => piece.Print).OfType<Print>())
        );
        var light = room.Light(new ShadowTree([.. room.Shadows]), [room]);
        // The trees are added after the bake, as an unlit batch, so their painted colour is what
        // shows.
        meshes = [.. room.Bake(light, materials).All, new(new() { Shading = Shading.Unlit }, Woods().ToMesh())];
        // Waits here if the sky isn't finished. A failure in the task surfaces at this point.
        sky = clouds.Result;
    }

    public static PartyRoom Shared => Baked.Value;

    /// <summary>On the floor around the table, so many degrees from the host towards the east.</summary>
    public static Vector3 Around(float degrees, float distance) =>
        Table + Vector3.Transform(Vector3.UnitZ * distance, Rotations.FromEuler(0, degrees, 0));

    /// <returns>The sky's clouds, for lightning to light.</returns>
    public MeshRenderer Build(SceneObject parent)
    {
        // The objects are new at each call, but meshes and materials are shared between them, so
        // changing a material changes every copy of the room.
        foreach (var (material, levels) in meshes)
            parent.Add(new MeshRenderer { Mesh = levels[0], Material = material });
        foreach (var (position, color, radius) in halos)
            parent.AddChild("Halo", position).Add(new Halo { Color = color, Radius = radius });

        // Tipped so that the moon stands in the window.
        var dome = parent.AddChild("Sky");
        dome.Transform.LocalEuler = new Vector3(10.5f, 7.5f, 0);
        foreach (var (material, levels) in sky)
            dome.Add(new MeshRenderer { Mesh = levels[0], Material = material });
        // The ! relies on the sky having at least one batch. PartyLights tints the renderer
        // returned here.
        return dome.Get<MeshRenderer>()!;
    }

    private static Shape LaidTable(Random dice)
    {
        (float Degrees, Color Paint)[] places = [(-62, Green), (72, Yellow), (-128, Violet), (138, Red)];
        // Table and cake draw from the same dice, so another icicle on the table also changes the
        // cake's drips. The snowman repeats the angle of the first place and the distance of its
        // chair, and must move with them. The small present stands on the large one, whose lid
        // ends at 0.42 * 0.78 = 0.328.
        return Group(
            PartyProps.Table(dice).At(Table),
            PartyProps.Cake(dice).At(Cake),
            PartyProps.Chair(Teal).Turned(y: 180).At(Host),
            Group(places.Select((place, i) => Place(place.Degrees, place.Paint, Flavours[i % 3]))),
            PartyProps.Snowman().Turned(y: 150).At(Around(-62, 1.02f) with { Y = PartyProps.SeatHeight }),
            PartyProps.Hat(Violet).At(Around(105, 0.5f) with { Y = PartyProps.TableHeight + 0.01f }),
            PartyProps.Present(0.42f, Wine, Lemon).Turned(y: 25).At(Host + new Vector3(1.25f, 0, 0.5f)),
            PartyProps.Present(0.27f, Teal, Frost).Turned(y: -10).At(Host + new Vector3(1.25f, 0.33f, 0.5f))
        );
    }

    /// <summary>
    /// Laid out as if straight north of the table, with the chair turned to face it, then swung
    /// round the origin and only then moved to the table. Moving first would swing it round the
    /// room's corner instead.
    /// </summary>
    private static Shape Place(float degrees, Color paint, Color flavour) =>
        Group(
                PartyProps.Chair(paint * 0.8f).Turned(y: 180).At(0, 0, 1.02f),
                PartyProps.Helping(flavour).At(0, PartyProps.TableHeight, 0.48f)
            )
            .Turned(y: degrees)
            .At(Table);

    /// <summary>
    /// Stands 30 to 40 to the north, outside the window, with the feet 2.5 below the floor.
    /// </summary>
    private static Shape Woods()
    {
        var dice = new Random(2);
        return Row(22, 44, _ => YardProps.Fir(dice.Between(5, 8.5f), dice).At(0, -2.5f, dice.Between(30, 40)))
            .Painted(Night * 0.8f)
            .At(Host.X, 0, 0);
    }
}
