using Dov.Engine;
using static Dov.Art.Palette;

namespace Dov.Art;

/// <summary>The two shots that open a match.</summary>
public static class Intro
{
    /// <summary>Seconds into the sky shot at which the director plays the thunder.</summary>
    private const float ThunderAt = 2.5f;

    private const float AlarmAt = 4.5f;
    private const float SkySeconds = 5.6f;

    /// <summary>The lightning behind the depot, to be played as the sky shot begins.</summary>
    public static ParticleEffect Thunder(SceneObject scene, DepotModel depot) =>
        Effects.Thunder(
            scene.AddChild("Storm", depot.RollerDoor.Transform.Position + new Vector3(0, 13, 22)),
            ThunderAt - 0.05f
        );

    /// <summary>Down from the storm to the gate, where a flash shows that somebody is at home.</summary>
    public static Timeline Sky(
        SceneObject stage,
        VirtualCamera camera,
        Vector3 from,
        Vector3 lookingAt,
        DepotModel depot
    )
    {
        const float Seen = ThunderAt - 0.05f;
        const float Gone = ThunderAt + 1.3f;
        var (lens, door) = (new Lens(camera), depot.RollerDoor.Transform.Position);
        var high = new Framing(from, lookingAt, 46);
        var low = new Framing(door + new Vector3(-1.6f, 1.1f, -22), door + new Vector3(0, 4.6f, 0), 50);
        var atDoor = new Framing(door + new Vector3(-0.6f, 1.2f, -15), door + new Vector3(0, 3.6f, 0), 50)
        {
            Roll = -3,
        };
        lens.Frame(high);

        var dov = Cast.Dov();
        dov.Root.SetActive(false);
        dov.Root.SetParent(stage);
        var (alarm, beacons) = Beacons(stage, door);
        return new Timeline(SkySeconds)
            .Shot(0, ThunderAt + 0.4f, lens, high, low, Ease.InOutSine)
            .Shot(ThunderAt + 0.4f, SkySeconds, lens, low, atDoor, Ease.InSine)
            .Jolt(ThunderAt, 0.8f, lens, 0.7f)
            .Mark(0, dov, door + new Vector3(1.7f, 0, -13.5f), yaw: 200)
            .Show(Seen, Gone, dov.Root)
            .Act(Seen, dov, FeastActing.Welcoming)
            .Show(AlarmAt, SkySeconds - 0.05f, alarm.Object)
            .Track(time =>
            {
                alarm.Intensity = 5 * Wave.Bump((time - AlarmAt) % 0.85f, -0.1f, 0.7f);
                foreach (var beacon in beacons)
                    beacon.Color = Red * (alarm.Intensity / 4);
            });
    }

    /// <summary>Along the cages, up to a lamp as it turns green, and back to see all the doors fly open.</summary>
    public static Timeline Jails(VirtualCamera camera, DepotModel depot, float greenAt, float openAt)
    {
        const float LampHeld = 0.45f;
        var lens = new Lens(camera);
        var (first, last) = (depot.Jails[0].Object.Transform, depot.Jails[^1].Object.Transform);
        var lamps = depot.Jails[2].Object.Transform;
        var middle = (first.Position + last.Position) / 2;
        var wide = new Framing(
            middle + first.Forward * 5.2f + Vector3.UnitY * 0.75f,
            middle + Vector3.UnitY * 1.15f,
            56
        );
        var sign = new Framing(lamps.ToWorld(new(-0.5f, 1.7f, 2.7f)), lamps.ToWorld(new(0, 2.15f, 1)), 40) { Roll = 5 };
        var seconds = openAt + 3.4f;
        return new Timeline(seconds)
            .Shot(0, greenAt - LampHeld, lens, Passing(first, 1.2f), Passing(last, 2.6f), Ease.Linear)
            .Shot(greenAt - LampHeld, openAt, lens, sign, sign with { FieldOfView = 34 }, Ease.OutSine)
            .Shot(
                openAt - 0.2f,
                seconds,
                lens,
                wide,
                wide with
                {
                    Eye = wide.Eye + first.Forward * 0.7f + Vector3.UnitY * 0.5f,
                }
            )
            .Jolt(openAt + 0.15f, 0.5f, lens, 1.2f);

        static Framing Passing(Transform jail, float before) =>
            new(jail.ToWorld(new(before + 0.6f, 1, 2.7f)), jail.ToWorld(new(before - 1.2f, 0.85f, 0)), 44);
    }

    private static (MovingLight Light, Halo[] Beacons) Beacons(SceneObject stage, Vector3 door)
    {
        var alarm = stage.AddChild("Alarm", door + new Vector3(0, 3.1f, -2.5f), active: false);
        Halo Beacon(float x) => alarm.AddChild("Beacon", new Vector3(x, 0, 1.9f)).Add(new Halo { Radius = 2.4f });
        return (alarm.Add(new MovingLight { Color = Red, Range = 11 }), [Beacon(-3.3f), Beacon(3.3f)]);
    }
}
