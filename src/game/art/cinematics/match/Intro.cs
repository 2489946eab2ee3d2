/*
 * Builds the two timelines that open a match: Sky outside the depot and Jails along the row of
 * cages. Sky's flashes, jolt and cut all hang on ThunderAt, so the effect from Thunder has to
 * start together with it for bolt and light to agree. Sky creates Dov and the alarm hidden and
 * leaves it to the timeline to show them. Jails takes its moments from the caller and derives its
 * framings from one cage and from the middle of the row.
 */
using static Dov.Art.Palette;
using static Dov.Art.Staging;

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
            scene.AddChild("Storm", depot.RollerDoor.Transform.Position + new Vector3(5, 17, 22)),
            ThunderAt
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
        const float SecondBolt = ThunderAt + 0.7f;
        var (lens, door) = (new Lens(camera), depot.RollerDoor.Transform.Position);
        var host = door + new Vector3(1, 0, -12.5f);
        var high = new Framing(from, lookingAt, 42);
        var lower = new Framing(from + new Vector3(2.5f, -3.5f, 3), lookingAt - Vector3.UnitY * 2.5f, 45);
        var atGate = new Framing(door + new Vector3(-0.9f, 0.9f, -19.5f), host + Vector3.UnitY * 2.3f, 46)
        {
            OffCentre = new(0.25f, 0),
        };
        // Frames the camera at once, so that it already looks at the sky before the timeline first
        // runs.
        lens.Frame(high);

        var dov = Cast.Dov();
        // Hidden before he joins the stage, so that he can't be seen until the second bolt shows
        // him.
        dov.Root.SetActive(false);
        dov.Root.SetParent(stage);
        var (alarm, beacons) = Beacons(stage, door);
        return new Timeline(SkySeconds)
            .Shot(0, SecondBolt, lens, high, lower, Ease.OutSine)
            .Shot(
                SecondBolt,
                SkySeconds,
                lens,
                atGate,
                atGate with
                {
                    Eye = door + new Vector3(-0.2f, 1.1f, -16.6f),
                    Subject = host + Vector3.UnitY * 1.75f,
                    FieldOfView = 34,
                    Roll = -4,
                }
            )
            .Jolt(ThunderAt, 1.2f, lens, 0.8f)
            .Track(time => depot.Clouds.Tint = LitClouds(Flash(time - ThunderAt) + Flash(time - SecondBolt)))
            .Mark(0, dov, host, yaw: 196)
            .Show(SecondBolt, SkySeconds - 0.05f, dov.Root)
            .Act(SecondBolt, dov, FeastActing.Welcoming)
            .Show(AlarmAt, SkySeconds - 0.05f, alarm.Object)
            .Track(time =>
            {
                // The remainder restarts the pulse every 0.85 s. Starting the bump at -0.1 means
                // that the light is already rising when the alarm appears, and ending it at 0.7
                // leaves a dark gap of 0.15 s. The alarm shows for 1.05 s, enough for one pulse
                // and the start of another at 5.35 s.
                alarm.Intensity = 5 * Wave.Bump((time - AlarmAt) % 0.85f, -0.1f, 0.7f);
                foreach (var beacon in beacons)
                    beacon.Color = Red * (alarm.Intensity / 4);
            });
    }

    /// <summary>Up to one kid's bars, to the lamp above as it turns green, and back to see all the doors fly open.</summary>
    public static Timeline Jails(VirtualCamera camera, DepotModel depot, int starId, float greenAt, float openAt)
    {
        const float LampHeld = 0.5f;
        var lens = new Lens(camera);
        var (first, last) = (depot.Jails[0].Object.Transform, depot.Jails[^1].Object.Transform);
        var middle = (first.Position + last.Position) / 2;
        var cage = depot.Jails[starId].Object.Transform;
        // 1 or -1, whichever side of this cage the row's middle lies on, so that the camera starts
        // among the cages and not beyond the end of the row. A cage exactly in the middle would
        // give 0, and a start straight in front of it.
        var inwards = MathF.Sign(cage.ToLocal(middle).X);

        var alongRow = new Framing(
            cage.ToWorld(new(inwards * 2.6f, 1.2f, 3.6f)),
            cage.ToWorld(new(inwards, 0.95f, 0.5f)),
            42
        );
        var atBars = new Framing(cage.ToWorld(new(0, 1.05f, 2.2f)), cage.ToWorld(new(0, 0.95f, 0.5f)), 40);
        var sign = new Framing(cage.ToWorld(new(-0.5f, 1.7f, 3.1f)), cage.ToWorld(new(0, 2.18f, 1)), 42) { Roll = 5 };
        // Uses the first cage's forward for the whole row, which supposes that the cages face the
        // same way.
        var row = new Framing(middle + first.Forward * 5.9f + Vector3.UnitY * 1.3f, middle + Vector3.UnitY * 1.5f, 52);
        var seconds = openAt + 3.8f;
        // Needs greenAt above 0.5 and openAt after it, or the shots get no length. With 3 and 4,
        // the lamp's shot starts at 2.5 s, the row's at 3.8 s, and the timeline ends at 7.8 s.
        return new Timeline(seconds)
            .Shot(0, greenAt - LampHeld, lens, alongRow, atBars, Ease.OutSine)
            .Shot(greenAt - LampHeld, openAt, lens, sign, sign with { FieldOfView = 36 }, Ease.OutSine)
            .Shot(
                openAt - 0.2f,
                seconds,
                lens,
                row,
                row with
                {
                    Eye = row.Eye + first.Forward * 0.6f,
                    Subject = row.Subject - Vector3.UnitY * 0.5f,
                }
            )
            .Jolt(openAt + 0.15f, 0.5f, lens, 1.2f);
    }

    private static (MovingLight Light, Halo[] Beacons) Beacons(SceneObject stage, Vector3 door)
    {
        // The beacons are children of the light's object, so showing that one object shows all
        // three.
        var alarm = stage.AddChild("Alarm", door + new Vector3(0, 3.1f, -2.5f), active: false);
        Halo Beacon(float x) => alarm.AddChild("Beacon", new Vector3(x, 0, 1.9f)).Add(new Halo { Radius = 2.4f });
        return (alarm.Add(new MovingLight { Color = Red, Range = 11 }), [Beacon(-3.3f), Beacon(3.3f)]);
    }
}
