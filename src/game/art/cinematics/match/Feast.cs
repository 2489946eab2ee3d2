/*
 * Stages Dov's victory scene and returns it as one timeline. The kids and the room's light are set
 * up first, then Stage adds Dov, his leap and the camera's path: past the kids on one side, past
 * those on the other, and on to the throne at 3.1 s. Places are measured from the stage, under
 * which Dov and the kids are put. Several moments have to agree with the keys of the clips in
 * FeastActing.
 */
using static Dov.Art.Staging;

namespace Dov.Art;

/// <summary>Dov's win: the kids stand frozen before his throne, and he has one cone left for whoever is watching.</summary>
public static class Feast
{
    /// <summary>
    /// Comes to 6.05 s, when Pouncing, begun at Notices, reaches its key at 0.75 s and he is up
    /// from the throne. Change the two together.
    /// </summary>
    public const float RoarAt = Notices + 0.75f;
    public const float Seconds = 8.4f;

    private const float Reveal = 3.1f;
    private const float Notices = 5.3f;
    private const float Dark = 7.5f;

    /// <param name="stage">Stands on the floor under the throne's seat, and faces the room.</param>
    public static Timeline Stage(SceneObject stage, Camera camera, Surroundings air)
    {
        var lens = new Lens(camera);
        var timeline = new Timeline(Seconds);
        AddStatues(timeline, stage);
        AddLights(timeline, stage, air);

        var dov = Cast.Dov();
        dov.Root.SetParent(stage);
        dov.HandIceCream!.SetActive(true);
        dov.Root.AddLamp(new Vector3(0, 0.85f, 1.15f), Color.Hex(0xFFB488) * 1.7f, range: 1.7f);
        var landing = new Vector3(0, 0, 1.55f);
        var hall = new Framing(new(0, 0.8f, 4.3f), new(0, 1.15f, 0), 52);
        var near = new Framing(new(0, 1.15f, 3.7f), new(0, 1.55f, 0), 38);
        var cornered = new Framing(new(0, 1.35f, 3.55f), new(0, 1.42f, 2), 46) { Roll = 7 };
        // The leap lasts from 5.95 s to 6.35 s, ending as Pouncing reaches its key at 1.05 s.
        // SinPi is 0 at both ends, so he starts and lands on the floor; with leap at 0.5 he is
        // 0.775 forward and 0.25 up.
        return timeline
            .Act(0, dov, FeastActing.Conducting)
            .Act(Notices, dov, FeastActing.Pouncing, fade: 0.12f)
            .Span(
                RoarAt - 0.1f,
                RoarAt + 0.3f,
                leap => dov.Root.Transform.LocalPosition = landing * leap + Vector3.UnitY * float.SinPi(leap) * 0.25f,
                Ease.OutSine
            )
            .Shot(0, Reveal / 2, lens, Statues(1, 0), Statues(1, 1), Ease.Linear)
            .Shot(Reveal / 2, Reveal, lens, Statues(-1, 0), Statues(-1, 1), Ease.Linear)
            .Shot(Reveal, RoarAt, lens, hall, near)
            .Shot(RoarAt, RoarAt + 0.4f, lens, near, cornered, Ease.OutBack)
            .Jolt(RoarAt + 0.2f, 1.4f, lens, 1.6f);
    }

    /// <summary>Slides past the pair of kids on one side of the aisle.</summary>
    private static Framing Statues(int side, float progress) =>
        new(
            new(side * (0.3f + 0.5f * progress), 1, 4.1f - 0.15f * progress),
            new(side * (1.4f + 0.15f * progress), 0.9f, 1.8f),
            32
        )
        {
            Roll = -3 * side,
        };

    private static void AddStatues(Timeline timeline, SceneObject stage)
    {
        Vector3[] places = [new(1.05f, 0, 1.55f), new(1.85f, 0, 2.05f), new(-1.05f, 0, 1.55f), new(-1.85f, 0, 2.05f)];
        // Copied so that the changes below don't reach the shared look; the four kids then use
        // this one copy.
        var frost = Looks.FatFrozen.Copy();
        frost.Coat = frost.Coat.WithAlpha(0.45f);
        frost.Emission *= 0.3f;
        frost.Rim *= 0.6f;
        foreach (var (id, place) in places.Index())
        {
            var kid = Cast.Kid(id);
            kid.Root.SetParent(stage);
            kid.Skin.Material = frost;
            kid.Animator.SetLayerWeight("Blink", 0);
            // Seeding with the id gives each kid a different ring of ice, and the same one at
            // every staging.
            kid.Root.Show(IceAround(new Random(id)));
            kid.Root.Get<Waistline>()!.Enabled = false;
            kid.Animator.SetLayerWeight(KidMotion.FatLayer, 1.15f);
            kid.PutHatOn(Stock.Flavours[id % 3], crown: new Vector3(0.04f, 0.335f, 0));
            // The turn grows with the distance from the aisle and mirrors across it: -16.8 degrees
            // at x = 1.05, 29.6 at x = -1.85.
            timeline.Mark(0, kid, place, yaw: -place.X * 16).Act(0, kid, FeastActing.Frozen(id));
        }
    }

    /// <summary>
    /// Eleven shards 33 degrees apart make a nearly even ring, the last at 330. The order matters:
    /// each is tilted, moved out by 0.17 and only then turned around the kid, as turning it before
    /// the move would leave them all on one side.
    /// </summary>
    private static Shape IceAround(Random dice) =>
        Stock.Many(
            11,
            i =>
                ColdRoomProps
                    .Shard(dice.Between(0.06f, 0.1f), dice.Between(0.25f, 0.6f), Palette.DeepIce, Palette.Frost)
                    .Turned(x: dice.Between(8, 30))
                    .At(0, 0, 0.17f)
                    .Turned(y: i * 33)
        );

    /// <summary>The cold room is dimmed, for a footlight to pick him out; in the end only his eyes are left.</summary>
    private static void AddLights(Timeline timeline, SceneObject stage, Surroundings air)
    {
        stage.AddChild("Flurry", new Vector3(0, 1.6f, 2.2f)).Add(Flurry.Drifting(new Vector3(4, 2.4f, 4)));
        timeline.Track(time => air.LightTint = new Color(0.82f, 0.78f, 0.88f) * Power(time, Dark, Seconds));
    }
}
