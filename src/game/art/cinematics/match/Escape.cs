/*
 * Stages the van's escape through the roller door. Stage builds one Escape, whose methods add
 * their parts to a single timeline, and hands that timeline back. The moments are constants
 * chained from DoorAt, so shifting one shifts those derived from it. The van and the slats follow
 * SinceCrash, the clock that slows down, while the acting, Dov's walks and the cuts follow plain
 * timeline seconds. Film is called last, and two of its shots aim at the van's position, which the
 * track added by DriveOff sets.
 */
using static Dov.Art.Staging;
using static Dov.Engine.Wave;

namespace Dov.Art;

/// <summary>The kids' win: the door is too slow, so the van goes through it, and Dov is left in the rain.</summary>
public sealed class Escape
{
    public const float DoorAt = 0.1f;
    /// <summary>
    /// Comes to 4.57 s. The van is then about 16 metres along (4 up to the door, then 8.9 a second
    /// for 1.356 s of SinceCrash), just past the 15 where the big skid in Getaway sets in.
    /// </summary>
    public const float DriftAt = Skidding - 0.4f;
    public const float HowlAt = Abandoned + 2.2f;
    public const float Seconds = HowlAt + 1.6f;

    /// <summary>When the door's sound has its clang.</summary>
    private const float Crash = DoorAt + 2.1f;
    private const float SlowFrom = Crash + 0.22f;
    private const float SlowUntil = SlowFrom + 1.3f;
    private const float Slowness = 0.22f;
    private const float Skidding = SlowUntil + 1.25f;
    private const float Abandoned = Skidding + 1.5f;
    /// <summary>
    /// How far the shutter has crept up by the crash. BreakDoor starts the slats from the same
    /// height, so that the pieces appear where the whole door last was.
    /// </summary>
    private const float DoorLift = 0.9f;

    private readonly Timeline timeline = new(Seconds);
    private readonly SceneObject stage;
    private readonly Getaway van;
    /// <summary>
    /// Read once, before the timeline lifts the shutter. It is a world position, yet it also places
    /// children of the stage, which works because the stage stands at the origin.
    /// </summary>
    private readonly Vector3 door;

    private Escape(SceneObject stage, DepotModel depot) =>
        (this.stage, van, door) = (stage, new Getaway(depot.Van), depot.RollerDoor.Transform.Position);

    /// <param name="stage">Stands at the world's origin.</param>
    public static Timeline Stage(SceneObject stage, Camera camera, DepotModel depot)
    {
        var escape = new Escape(stage, depot);
        escape.DriveOff();
        escape.BreakDoor(depot.RollerDoor);
        escape.GiveChase();
        escape.Film(new Lens(camera), depot);
        return escape.timeline;
    }

    /// <summary>Seconds since the crash as the van and the wreckage live them, which is slowly for a while.</summary>
    private static float SinceCrash(float time) =>
        time - Crash - (1 - Slowness) * Math.Clamp(time - SlowFrom, 0, SlowUntil - SlowFrom);

    private void DriveOff()
    {
        timeline.Show(0, Seconds, van.Load).Track(time => van.Drive(SinceCrash(time) + Getaway.ToDoor));
        timeline.Act(0, Aboard(0, new Vector3(-0.58f, 0.58f, 0.88f), yaw: 0), EscapeActing.Steering);
        var rider = Aboard(1, new Vector3(0, 2.16f, -0.6f), yaw: 0);
        timeline.Act(0, rider, EscapeActing.Clinging).Act(SlowUntil, rider, EscapeActing.Riding, fade: 0.3f);
        foreach (var (id, forwards) in new[] { (2, -0.1f), (3, -0.8f) })
        {
            var kid = Aboard(id, new Vector3(-0.84f, 0.74f, forwards), yaw: -90);
            timeline
                .Act(0, kid, EscapeActing.Urging(id))
                .Act(SlowFrom + 0.6f, kid, EscapeActing.Cheering(id), fade: 0.4f);
        }
    }

    private CharacterModel Aboard(int id, Vector3 place, float yaw)
    {
        var kid = Cast.Kid(id);
        kid.Root.SetParent(van.Load);
        kid.Body.Get<BlobShadow>()!.Enabled = false;
        timeline.Mark(0, kid, place, yaw);
        return kid;
    }

    private void BreakDoor(SceneObject shutter)
    {
        var wreck = stage.AddChild("Wreck", door, active: false);
        var size = shutter.Get<MeshRenderer>()!.Mesh.Bounds.Size;
        // The fixed seed gives the same wreck at every staging. Numbers are drawn in the order of
        // the code, so an added or moved draw changes the throws after it.
        var dice = new Random(5);
        for (var i = 0; i < OpeningArt.Slats - 3; i++)
            foreach (var side in (int[])[-1, 1])
            {
                var slat = wreck.AddChild("Slat");
                slat.Show(OpeningArt.Slat(i, size.X / 2, size.Y).Centered());
                var from = new Vector3(side * size.X / 4, DoorLift + (i + 0.5f) * size.Y / OpeningArt.Slats, 0);
                var speed = new Vector3(side * dice.Between(4, 8), dice.Between(0, 3) + i * 0.6f, -dice.Between(3, 9));
                var spin = new Vector3(
                    dice.Between(-400, 400),
                    side * dice.Between(120, 300),
                    side * dice.Between(-40, 160)
                );
                timeline.Track(time => Fling(slat.Transform, from, speed, spin, Math.Max(0, SinceCrash(time))));
            }
        var sparks = wreck
            .AddChild("Sparks", new Vector3(0, 1.4f, -0.5f))
            .Add(Sprays.Sparks(Palette.Lemon, 90, speed: 9, spread: 80));
        (sparks.Direction, sparks.Volume, sparks.StartLifetime) = (-Vector3.UnitZ, new Vector3(3, 1.6f, 0), 1.7f);
        timeline
            .Move(DoorAt, Crash, shutter.Transform, Vector3.Zero, Vector3.UnitY * DoorLift, Ease.Linear)
            .Show(0, Crash, shutter)
            .Show(Crash, Seconds, wreck)
            .Signal(Crash, sparks.Play);
    }

    /// <summary>A throw that ends flat on the ground.</summary>
    private static void Fling(Transform piece, Vector3 from, Vector3 speed, Vector3 spin, float seconds)
    {
        const float Gravity = 12;
        // The positive root of from.Y + speed.Y * t - Gravity * t * t / 2 = 0. A piece 1.5 up with
        // no upward speed lands after 6 / 12 = 0.5 s, and capping flown there keeps it from
        // sinking through the ground.
        var landing = (speed.Y + MathF.Sqrt(speed.Y * speed.Y + 2 * Gravity * from.Y)) / Gravity;
        var flown = Math.Min(seconds, landing);
        piece.LocalPosition = from + speed * flown - Vector3.UnitY * Gravity * flown * flown / 2;
        // The last 0.2 s of flight blend the tumbling into lying flat. The turn about Y is kept,
        // so the pieces come to rest at different angles.
        piece.LocalEuler = Vector3.Lerp(
            spin * flown,
            new Vector3(90, spin.Y * flown, 0),
            Ramp(flown, landing - 0.2f, landing)
        );
    }

    private void GiveChase()
    {
        var dov = Cast.Dov();
        dov.Root.SetParent(stage);
        dov.HandIceCream!.SetActive(true);
        dov.Animator.SetFloat("Speed", 1);
        // No walk covers Crash to SlowUntil, while the camera is in the yard. The second one takes
        // him from 4 metres inside the door to 4 outside in 3 s, and Jilted begins in its last
        // 0.25 s.
        timeline
            .Walk(0, Crash, dov, door + new Vector3(3.5f, 0, 14.5f), door + new Vector3(2.4f, 0, 7.2f), yaw: 188)
            .Walk(SlowUntil, Abandoned + 0.25f, dov, door + Vector3.UnitZ * 4, door - Vector3.UnitZ * 4, yaw: 180)
            .Act(Abandoned, dov, EscapeActing.Jilted, fade: 0.3f);
    }

    private void Film(Lens lens, DepotModel depot)
    {
        const float Reverse = Abandoned + 1.3f;
        var garage = new Framing(door + new Vector3(4.6f, 1.2f, 1.6f), door + new Vector3(1.5f, 1.5f, 7), 48);
        var yard = new Framing(door + new Vector3(4.6f, 0.5f, -9.5f), door + new Vector3(0, 1.9f, -1), 38) { Roll = 4 };
        var behindDov = new Framing(door + new Vector3(1.1f, 1.5f, -0.6f), door + new Vector3(-0.3f, 1.5f, -30), 40);
        var onDov = new Framing(door + new Vector3(-0.9f, 1, -7.6f), door + new Vector3(0, 1.6f, -4), 34);
        timeline
            .Shot(0, Crash, lens, garage, garage with { Eye = garage.Eye + new Vector3(-0.5f, -0.1f, 0.3f) })
            .Shot(
                Crash - 0.3f,
                SlowUntil,
                lens,
                yard,
                yard with
                {
                    Eye = yard.Eye + new Vector3(0.9f, 0.2f, 0.4f),
                    Subject = door + new Vector3(0, 2.1f, -2.5f),
                }
            )
            .Shot(SlowUntil, Skidding, lens, Alongside)
            .Shot(Skidding, Abandoned, lens, FromRoadside)
            .Shot(Abandoned, Reverse, lens, behindDov, behindDov with { FieldOfView = 34 })
            .Shot(Reverse, Seconds, lens, onDov, onDov with { Eye = door + new Vector3(-1.5f, 0.6f, -8.8f), Roll = -5 })
            .Jolt(Crash, 0.7f, lens, 2.5f)
            .Jolt(HowlAt, 1.2f, lens, 1)
            .Track(time =>
            {
                var flash = Flash(time - SlowFrom) + Flash(time - DriftAt - 0.9f) + Flash(time - HowlAt);
                depot.Air.LightTint = Color.Lerp(Color.White, LightningGlare.Glare, flash * 0.7f);
                depot.Clouds.Tint = LitClouds(flash);
            });
    }

    private Framing Alongside(float progress)
    {
        // The fixed height keeps the van's leap out of the camera's own movement, so that the van
        // rises in the picture.
        var roof = van.Position with { Y = 2 };
        return new(roof + new Vector3(4.6f, -0.2f, -4.4f + 2.4f * progress), roof, 42);
    }

    private Framing FromRoadside(float progress)
    {
        var cab = van.Position with { Y = 2 };
        // The eye stays put and only the aim follows the van. Squaring the progress saves most of
        // the widening for the end: 30 at first, 35.5 halfway, 52 at last.
        return new(door + new Vector3(4.4f, 0.45f, -29), cab, 30 + 22 * progress * progress) { Roll = -5 };
    }
}
