/*
 * Checks that map text is parsed into the right places, that faulty lines and unplayable maps are
 * refused with a reason, and that Level1 holds what a match needs. Line faults are tried on a
 * small map of two rooms through MapFile.Parse alone; faults of the whole map are made by editing
 * Level1 and building it with MapBuilder. Two further tests go by movement: one floods the floor
 * with a crouching outline and compares it with the navigation mesh, the other walks a kid along
 * the gallery.
 */
namespace Dov.Sim.Tests;

public class MapFileTests
{
    private const string TwoRooms = """
        room A 0,0 6,6 height=3 zone=QA style=Office
        room B 6,0 12,6 height=3 zone=QA style=Office
        in A

        """;

    private static readonly string Level1 = File.ReadAllText(
        Path.Combine(AppContext.BaseDirectory, "content/maps/Level1.txt")
    );

    [Fact]
    public void APropOnAWallStandsWithItsBackToIt()
    {
        var props = MapFile.Parse("Test", TwoRooms + "Crate north:2 east:3 south:4 west:5 # four of them").Props;

        // The room is 6 by 6 and a crate's centre lies 0.65 from its wall: north:2 gives x = 2 and
        // z = 6 - 0.65 = 5.35, turned by 180 to face into the room.
        Assert.Equal(
            [(2, 5.35m, 180), (5.35m, 3, 270), (4, 0.65m, 0), (0.65m, 5, 90)],
            props.Select(prop => (Round(prop.Position.X), Round(prop.Position.Z), prop.Yaw.RoundToInt()))
        );
    }

    [Theory]
    [InlineData("Piano 2,2", "unknown keyword or prop 'Piano'")]
    [InlineData("3 2,2", "unknown keyword or prop '3'")]
    [InlineData("Desk", "a place is missing")]
    [InlineData("Desk 2,x", "'x' is not a number")]
    [InlineData("Desk 8,2", "outside the room A")]
    [InlineData("Desk 2,2 holds=Spoon", "unknown item 'Spoon'")]
    [InlineData("Desk 2,2 length=3", "'length' means nothing here")]
    [InlineData("Sofa 2,2 holds=IDCard", "nothing can lie on a Sofa")]
    [InlineData("Poster north:2 look=Cat", "no look 'Cat'")]
    [InlineData("light Strip mauve 2,2", "unknown colour 'mauve'")]
    [InlineData("in C", "unknown room 'C'")]
    [InlineData("room C 5,5 9,9 height=3 zone=QA style=Office", "overlaps")]
    [InlineData("opening Door 3,3", "no wall")]
    [InlineData("opening Door 0,3", "leads out of the map")]
    [InlineData("opening Door 6,3 6,4", "touches another")]
    [InlineData("opening Door 6,3 height=3", "reaches the ceiling")]
    [InlineData(
        "Poster east:3\nopening Door 6,3",
        "the Poster at 5.83,3 has its back to the wall where the Door of line 5"
    )]
    [InlineData("Shelf east:3.5\nopening Crawl 6,3", "the Shelf at 5.58,3.5 has its back")]
    [InlineData("Clock east:3\nopening Window 6,3 sill=1.5 height=1", "the Window of line 5 cuts through it")]
    public void AFaultyLineIsRefusedWithItsFileNumberAndReason(string line, string reason)
    {
        var fault = Assert.Throws<InvalidDataException>(() => MapFile.Parse("Test", TwoRooms + line));

        Assert.StartsWith("Test:4: ", fault.Message);
        Assert.Contains(reason, fault.Message);
    }

    [Fact]
    public void FurnitureMayStandUnderAWindowAndASignHangOverADoor()
    {
        // Props and openings share stretches of wall without a clash, as their heights differ: the
        // window's sill is at 1, over the shelf, and the sign hangs at 2.4, over the door.
        var layout = MapFile.Parse(
            "Test",
            TwoRooms
                + """
                Shelf east:1.5
                Sign east:4.5 y=2.4
                Rug east:4.5
                opening Window 6,1.5 sill=1 height=1
                opening Door 6,4.5
                """
        );

        Assert.Equal(3, layout.Props.Count);
    }

    [Theory]
    [InlineData("  Locker ", "  #", "it has no Locker")]
    [InlineData("  horror ", "  #", "no place for the horror")]
    [InlineData(" 29.1,24.2,S", "", "4 places for kids")]
    [InlineData("holds=Wrench", "", "Wrench has spawn points in 0 zones")]
    [InlineData("holds=WeaponPaintballCharger", "", "nothing holds the WeaponPaintballCharger")]
    [InlineData("to=Dock", "to=Roof", "leads to 'Roof'")]
    [InlineData("  CoveredCar ", "  Van ", "only one Van")]
    [InlineData("6,38 8,40 ", "", "nobody can get to")]
    public void AMapThatCouldNotBePlayedToTheEndIsRefused(string text, string replacement, string reason)
    {
        // Replace changes every occurrence, and leaves the map whole if the text is not in it;
        // nothing is then thrown and the test fails, so the rows must follow changes to Level1.
        // Putting # for a word turns the rest of its line into a comment.
        var fault = Assert.Throws<InvalidDataException>(() => Build(Level1.Replace(text, replacement)));

        Assert.StartsWith("Level1", fault.Message);
        Assert.Contains(reason, fault.Message);
    }

    [Fact]
    public void Level1UsesEveryKindOfItemAndGivesEveryRoomASecondWayOut()
    {
        InteractableType[] madeInPlay =
        [
            InteractableType.FrostconeYellow,
            InteractableType.MotorcycleWheel,
            InteractableType.WeaponMicrowave,
        ];
        var layout = MapFile.Parse("Level1", Level1);

        // Except keeps the order of the enum, so madeInPlay must be listed in that order too. A
        // new enum value that no map entity holds fails here.
        Assert.Equal(
            madeInPlay,
            Enum.GetValues<InteractableType>().Except(MapEntity.AllOf(layout).Select(entity => entity.Item))
        );
        Assert.All(
            layout.Rooms.Where(room => room.Style != RoomStyle.Freezer),
            room =>
                Assert.True(
                    layout.Openings.Count(opening => opening.Kind == OpeningKind.Door && opening.Rooms.Contains(room))
                        >= 2
                )
        );
    }

    [Fact]
    public void DovCanGetWithinReachOfEverySpotThatAKidCanWalkTo()
    {
        var map = Build(Level1);
        var start = MapFile.Parse("Level1", Level1).Starts.First(start => start.ForKid).Position;

        // A spot counts as a refuge if the mesh has no nearest point for it or if that point is
        // more than 1.5 away.
        var refuges = FloorForKids(map.Geometry, start)
            .Where(spot =>
                !map.NavMesh!.TryFindNearest(spot, out var floor)
                || FxVec3.Distance(floor.Position, spot) > Fx.Milli(1500)
            );

        Assert.Empty(refuges);
    }

    [Theory]
    [InlineData(47, 29.5, 180, true)]
    [InlineData(50, 30.5, 210, true)]
    [InlineData(45, 31, 150, true)]
    [InlineData(44, 29.3, 250, true)]
    [InlineData(53, 30.5, 180, false)]
    [InlineData(44, 31, 270, false)]
    public void TheGalleryRailingHoldsAKidWhoGoesDownOnlyByTheStairsOrOffTheOpenEnd(
        double x,
        double z,
        int heading,
        bool staysUp
    )
    {
        var walker = new Puppet();
        var match = new PlayedMatch(seed: 1, withBot: false, walker);
        match.PlayUntil(() => match.Frame.Match.started, seconds: 30);
        var kid = match.CharacterOf(0);
        ref var body = ref match.Frame.Get<Transform3>(kid);
        var deck = Fx.Milli(2800);
        (body.Position, body.Rotation) = (new FxVec3(Hall.Metres(x), deck, Hall.Metres(z)), FxQuat.FromYaw(heading));
        (walker.Stick, walker.Look) = (new FxVec2(0, 1), new FxVec2(heading, 0));

        var lowest = deck;
        for (var tick = 0; tick < 3 * PlayedMatch.TicksPerSecond; tick++)
        {
            match.Step();
            lowest = Fx.Min(lowest, match.Frame.Get<Transform3>(kid).Position.Y);
        }

        // Allows for a dip of 0.1: a lowest height above 2.7 counts as staying up, anything else
        // as having gone down.
        Assert.Equal(staysUp, lowest > deck - Fx.Milli(100));
    }

    private static SimMap Build(string text) =>
        MapBuilder.Build(MapFile.Parse("Level1", text), _ => new EntityTemplate());

    private static decimal Round(Fx value) => (value * 100).RoundToInt() / 100m;

    /// <summary>Floods the ground floor with a crouching body a little slimmer than a kid.</summary>
    private static IEnumerable<FxVec3> FloorForKids(StaticGeometry geometry, FxVec3 start)
    {
        var blocking = LayerMask.Of(Layers.Solid, Layers.Fence, Layers.KidBarrier);
        var outline = Enumerable
            .Range(0, 24)
            .Select(i => FxQuat.FromYaw(i * 15).Forward * Fx.Milli(280) + FxVec3.Up * Fx.Milli(380))
            .ToArray();
        var (seen, open) = (new HashSet<(int, int)> { (0, 0) }, new Queue<(int X, int Z)>([(0, 0)]));
        while (open.TryDequeue(out var cell))
        {
            // Cells are an eighth apart, so cell (4, 0) lies half a unit from the start.
            var spot = start + new FxVec3(cell.X, 0, cell.Z) / 8;
            // A blocked cell is not expanded, so walls, fences and kid barriers are what bounds
            // the flood.
            if (outline.Any(edge => geometry.IsSolidAt(spot + edge, blocking)))
                continue;
            // Thins out the spots to check: (1, 3) is handed out but (1, 2) is not, while the
            // flood itself still spreads through both.
            if ((cell.X + cell.Z) % 4 == 0)
                yield return spot;
            // seen.Add returns false for a known cell, so the filter also marks new cells and lets
            // each into the queue only once.
            foreach (
                var next in new[]
                {
                    (cell.X + 1, cell.Z),
                    (cell.X - 1, cell.Z),
                    (cell.X, cell.Z + 1),
                    (cell.X, cell.Z - 1),
                }.Where(seen.Add)
            )
                open.Enqueue(next);
        }
    }
}
