/*
 * Throws four kinds of item from awkward places and checks where they end up. The constructor
 * starts a match steered through one Puppet; DropFrom then puts the kid in place, hands it an item
 * and presses the drop button. Once the body is at rest, rays cast down from a grid on its
 * underside measure the air below it, and the same grid raised to mid-height must lie outside
 * solid geometry. Last, the kid is moved to a vantage point and has to pick the item up again.
 * Input reaches the kid through Look and Press, which step the match themselves.
 */
using static Dov.Sim.GameEnums.InteractableType;

namespace Dov.Sim.Tests;

/// <summary>Items thrown on the real map's stairs, at a steel bench's edges, on the floor, in a doorway and a crawl hole.</summary>
public class DropTests
{
    /// <summary>Air this thin under an item is not seen.</summary>
    private static readonly Fx Unseen = Fx.Milli(20);

    /// <summary>Nor is an edge this close to its outline.</summary>
    private static readonly Fx Inset = Fx.Milli(5);

    // Every throw on the stairs and the bench left some item perched with air under it while bodies rested wherever
    // they landed.
    private static readonly Dictionary<string, Throw> Throws = new()
    {
        ["down the stairs"] = new(Stair(8), Yaw: 180, Down: 30),
        ["steeply down at a step's nose"] = new(Stair(9), Yaw: 180, Down: 75),
        ["aslant down the stairs"] = new(Stair(8, x: 53.3), Yaw: 225, Down: 0),
        ["down and aside"] = new(Stair(2, x: 52.5), Yaw: 135, Down: 55),
        ["across, at the rail"] = new(Stair(1, x: 53.3), Yaw: 270, Down: 30),
        ["at the bench's corner"] = new(At(32.9, 17.4), Yaw: 45, Down: 30),
        ["at the bench's far edge"] = new(At(31.5, 19), Yaw: 225, Down: 30),
        ["onto the floor"] = new(At(28, 17), Yaw: 90, Down: 20),
        ["through a door"] = new(At(36, 19), Yaw: 90, Down: 10),
        ["against a door's jamb"] = new(At(36, 18.25), Yaw: 180, Down: 0),
        ["crouched in a crawl hole"] = new(At(18, 28), Yaw: 0, Down: 0, Crouched: true),
    };

    /// <summary>
    /// Shared with the match as its first player: what is written here is what the kid in slot 0
    /// does on the next step.
    /// </summary>
    private readonly Puppet hands = new();
    private readonly PlayedMatch match;

    public DropTests()
    {
        match = new(seed: 1, withBot: false, hands);
        // The handle is tested first, because Fields can be read only once the kid exists.
        match.PlayUntil(() => !Kid.IsNone && Fields.connected, seconds: 2);
    }

    /// <summary>
    /// Pairs each kind with each throw: 4 kinds and 11 places make 44 cases.
    /// </summary>
    public static TheoryData<InteractableType, string> Cases()
    {
        var cases = new TheoryData<InteractableType, string>();
        foreach (var kind in new[] { MotorcycleWheel, PetrolCan, FrostconePink, IDCard })
        foreach (var place in Throws.Keys)
            cases.Add(kind, place);
        return cases;
    }

    private SimFrame Frame => match.Frame;

    private EntityHandle Kid => match.CharacterOf(0);

    /// <summary>
    /// Looked up again on each use, so a read after a step sees the frame as it is then.
    /// </summary>
    private ref CharacterFields Fields => ref Frame.Get<CharacterFields>(Kid);

    [Theory]
    [MemberData(nameof(Cases))]
    public void ADroppedItemRestsWholeOnWhatIsUnderItAndAKidCanTakeItBack(InteractableType kind, string place)
    {
        var item = DropFrom(Throws[place], kind);

        Assert.True(
            match.PlayUntil(() => Frame.Get<PhysicsBody>(item).AtRest, seconds: 10),
            $"It never came to rest, at {Frame.Get<Transform3>(item).Position}."
        );
        var (underside, body) = (Frame.Get<Transform3>(item).Position, Frame.Get<PhysicsBody>(item));
        var outline = OutlineOf(item, body).ToList();
        // The worst point decides. With a limit of 0.02, an underside at 0.50 over a tread at 0.49
        // passes, while one over a tread at 0.47 fails by its 0.03 of air.
        var air = outline.Max(point => point.Y - GroundUnder(point, body.Solid));
        Assert.True(air <= Unseen, $"It rests at {underside} with {air} m of air under a part of it.");
        // The underside touches the ground by design, so the test for being stuck in a wall is
        // made half the body's height above it.
        var middle = FxVec3.Up * body.Extents.Y;
        Assert.DoesNotContain(outline, point => Frame.Map.Geometry.IsSolidAt(point + middle, body.Solid));

        var (stand, aim) = match.VantageOn(item, Kid);
        Frame.Get<Transform3>(Kid).Position = stand;
        // A kid left crouching by the crawl hole gets another crouch press. This comes before the
        // aim, since the eye height below is looked up from the kid's current fields.
        if (Fields.isCrouch)
            Press(InputButtons.ButtonCrouch);
        Look(aim - (stand + FxVec3.Up * Frame.Tuning.Of(Fields).aimPositionY));
        Press(InputButtons.ButtonInteractable);
        Assert.Equal(kind, Fields.interactableTypeTaken);
    }

    private EntityHandle DropFrom(Throw from, InteractableType kind)
    {
        Frame.Get<Transform3>(Kid).Position = from.Stand;
        if (from.Crouched)
            Assert.True(Press(InputButtons.ButtonCrouch).isCrouch, "The kid does not crouch.");
        Look(FxQuat.FromEuler(from.Down, from.Yaw, 0).Forward);
        // Items that were there before the throw are remembered, so the new one can be told from
        // others of its kind on the map. Single then fails if the drop made none or more than one.
        var before = Frame.All<Interactable>().Select(row => row.Entity).ToHashSet();
        Fields.interactableTypeTaken = kind;
        Press(InputButtons.ButtonDrop);
        return Frame.All<Interactable>().Single(row => row.Value.item == kind && !before.Contains(row.Entity)).Entity;
    }

    private void Look(FxVec3 direction)
    {
        // The puppet's pitch has the opposite sign to the direction's, hence the minus.
        hands.Look = new(direction.Yaw, -direction.Pitch);
        for (var tick = 0; tick < 3; tick++)
            match.Step();
    }

    /// <summary>
    /// Holds the button for one tick and lets go for another, so that a second press of the same
    /// button is a new press and not a longer one.
    /// </summary>
    private ref CharacterFields Press(InputButtons button)
    {
        hands.Buttons = button;
        match.Step();
        hands.Buttons = InputButtons.None;
        match.Step();
        return ref Fields;
    }

    private Fx GroundUnder(FxVec3 point, LayerMask solid)
    {
        // The ray starts 10 mm above the point, so a surface level with the underside is still
        // crossed. A miss counts as ground at -10, which makes the air far too thick to pass.
        var from = point + FxVec3.Up * Fx.Milli(10);
        return Frame.Physics.LineCast(from, from + FxVec3.Down * 10, solid, out var hit) ? hit.Point.Y : -10;
    }

    /// <summary>Points of the body's underside, on a grid of five by five.</summary>
    private IEnumerable<FxVec3> OutlineOf(EntityHandle item, PhysicsBody body)
    {
        var transform = Frame.Get<Transform3>(item);
        // Steps of -2 to 2, halved, give -1, -0.5, 0, 0.5 and 1 times the inset extent: an extent
        // of 0.305 puts points at -0.30, -0.15, 0, 0.15 and 0.30.
        for (var across = -2; across <= 2; across++)
        for (var along = -2; along <= 2; along++)
            yield return transform.ToWorld(
                new((body.Extents.X - Inset) * across / 2, 0, (body.Extents.Z - Inset) * along / 2)
            );
    }

    /// <summary>Tread 0 is the lowest step; the stairs go up to the north.</summary>
    private static FxVec3 Stair(int tread, double x = 52.91) =>
        Hall.Point(x, (tread + 1) * PropShapes.StairRise / 100.0, 24.33 + tread * PropShapes.StairTread / 100.0);

    private static FxVec3 At(double x, double z) => Hall.Point(x, 0, z);

    /// <param name="Down">Degrees below the level.</param>
    private sealed record Throw(FxVec3 Stand, Fx Yaw, Fx Down, bool Crouched = false);
}
