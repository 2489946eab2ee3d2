/*
 * Poses Dov for the menu's party scene. A clip made with Once runs through poses at times in
 * seconds, and one made with Loop is handed t from 0 to 1 over the length given. Sin and Cos count
 * whole turns, so a whole-number factor on t brings a wave back to its start as the loop closes.
 * The private poses build on Seated and are shared, which lets clips join up: Slumping ends on
 * Bored, where Hosting begins.
 */
using static Dov.Art.Side;
using static Dov.Engine.Wave;

namespace Dov.Art;

/// <summary>Dov as the host of a party to which nobody came, on a chair made for a child.</summary>
internal static class PartyActing
{
    /// <summary>
    /// Height of a paw resting on the cloth: 0.58 + 0.07 = 0.65. It follows the table's height,
    /// while the 0.86 in HoldCone is a number of its own.
    /// </summary>
    private const float OnTable = PartyProps.TableHeight + 0.07f;

    private static Skeleton Body => DovSuit.Skeleton;

    /// <summary>He drums his claws, offers the snowman a cone, gives up on it, and notices who is watching.</summary>
    public static Clip Hosting { get; } =
        Clip.Once(
                new(0, Bored),
                new(3.6f, Bored),
                new(4.5f, pose => pose.Seated(6, 10).Head(2, 38, 6).HoldCone().RestLeftPaw()),
                new(5.5f, pose => Offering(pose, 0), Ease.OutBack),
                new(6.3f, pose => Offering(pose, 0)),
                new(6.5f, pose => Offering(pose, 0.13f)),
                new(6.8f, pose => Offering(pose, 0)),
                new(7, pose => Offering(pose, 0.15f)),
                new(7.3f, pose => Offering(pose, 0)),
                new(8.2f, pose => Offering(pose, 0)),
                new(9.4f, Dejected),
                new(10.6f, Dejected),
                new(10.75f, pose => pose.Seated(12).Head(-2, 8, -2).HoldCone().RestLeftPaw(), Ease.OutBack),
                new(11.5f, pose => pose.Seated(12).Head(-2, 8, -2).HoldCone().RestLeftPaw()),
                new(14, pose => Inviting(pose, 24)),
                new(17, pose => Inviting(pose, 36))
            )
            .Plus(
                (pose, phase) =>
                {
                    // Back from phase to seconds. The 17 must equal the time of the last key, or
                    // the drumming drifts against the poses.
                    var time = phase * 17;
                    // Full until 3.4 s and gone by 4 s, within the move away from Bored, which is
                    // held until 3.6 s.
                    var drumming = 1 - Ramp(time, 3.4f, 4);
                    // Dividing by 3.4 gives five whole breaths in 17 s, the pace of Innocent. Max
                    // drops the negative half of each wave, so the paw turns one way only and
                    // rests between taps, 2.2 of them a second.
                    pose.Breathe(time / 3.4f).Turn(Left.Goal, x: -20 * drumming * Math.Max(0, Sin(time * 2.2f)));
                }
            );

    /// <summary>Bent down to the lens, with a small wave.</summary>
    public static Clip Peering { get; } =
        Clip.Loop(
            3.4f,
            (pose, t) =>
                pose.Stand(Body, 0.36f, 20)
                    .Chest(22, lean: -6)
                    .Head(-36, -6, -6 - 16 * Ramp(t, 0.3f, 0.36f))
                    .Turn("Dangle", z: 20 + 12 * Sin(9 * t) * Bump(t, 0.3f, 0.7f))
                    .Gape(4 + 12 * Ramp(t, 0.35f, 0.8f))
                    .Arm(Right, 20, 0, 30)
                    .Reach(Left, 0.36f, 0.8f, 0.72f, 170 - 16 * Math.Abs(Sin(4 * t)), palmDown: 90)
        );

    /// <summary>
    /// Bored returns nothing, so the breath has to be put into the pose before it is passed on.
    /// </summary>
    public static Clip Innocent { get; } = Clip.Loop(3.4f, (pose, t) => Bored(pose.Breathe(t)));

    /// <summary>Guests are coming: he claps, sways and looks from the door to the lens and back.</summary>
    public static Clip Eager { get; } =
        Clip.Loop(
            5.52f,
            (pose, t) =>
            {
                // Rises to 1 by t = 0.05, holds until 0.45 and is back at 0 by 0.52. It weighs
                // clapping against rubbing, and being 0 at both ends it leaves no jump in the
                // loop.
                var clapping = Ramp(t, 0, 0.05f) - Ramp(t, 0.45f, 0.52f);
                // Abs turns 8 waves into 16 beats a loop, one every 0.345 s. The gap runs from 0.1
                // to 0.23 and never closes further, which leaves room for the paws themselves.
                var apart = 0.1f + 0.13f * clapping * Math.Abs(Sin(8 * t));
                // Added to one paw and taken from the other below, so that they slide past each
                // other. The weight is the reverse of the clapping's.
                var rub = 0.05f * (1 - clapping) * Sin(12 * t);
                // The head turns by 44 only between about t = 0.55 and 0.82, once the clapping is
                // over. Dangle takes the sway's wave a quarter of a turn late, so it trails behind
                // the body.
                pose.Seated(8 + 2 * Sin(8 * t), lean: 7 * Sin(2 * t))
                    .Move("Hips", y: 0.02f * clapping * Math.Abs(Sin(4 * t)))
                    .Head(-2, 44 * (Ramp(t, 0.55f, 0.58f) - Ramp(t, 0.8f, 0.82f)), 13 * Sin(2 * t - 0.1f))
                    .Turn("Dangle", z: -10 - 20 * Sin(2 * t - 0.25f))
                    .Gape(7 + 7 * clapping + 3 * Sin(16 * t))
                    .Reach(Right, apart, 0.9f + rub, 0.56f + rub, 135, inwards: 8)
                    .Reach(Left, apart, 0.9f - rub, 0.56f - rub, 135, inwards: 8);
            }
        );

    /// <summary>
    /// One loop is two steps. Terms in 2 * t come once for each step, such as the bob and the nod,
    /// and terms in t once for each pair, such as the arms, whose opposite signs swing them against
    /// each other.
    /// </summary>
    public static Clip Trudging { get; } =
        Clip.Loop(
            1.2f,
            (pose, t) =>
                pose.Stride(Body, t, 0.26f, 0.09f, 0.08f + 0.02f * Cos(2 * t), 8)
                    .Chest(16, 6 * Sin(t), 5 * Cos(t))
                    .Head(8 - 3 * Sin(2 * t), 0, -6 * Cos(t - 0.1f))
                    .Turn("Dangle", x: 14 * Sin(2 * t - 0.3f))
                    .Arm(Right, 22 - 9 * Sin(t), 0, 6)
                    .Arm(Left, 22 + 9 * Sin(t), 0, 6)
        );

    /// <summary>He drops on to his chair and sighs.</summary>
    public static Clip Slumping { get; } =
        Clip.Once(
            new(0, pose => pose.Stand(Body, 0.1f, 10).Chest(14).HoldCone().RestLeftPaw()),
            new(0.45f, Dejected, Ease.OutBack),
            new(1.3f, pose => pose.Seated(-6).Head(-22).Gape(12).Scale("Belly", 1.12f).HoldCone().RestLeftPaw()),
            new(2.3f, Dejected),
            new(3.2f, Bored)
        );

    /// <summary>They got away: he sobs, and thumps the table.</summary>
    public static Clip Sulking { get; } =
        Clip.Loop(
            4.2f,
            (pose, t) =>
            {
                // Ten sobs a loop, since Abs folds each of the 5 waves in two.
                var sob = Math.Abs(Sin(5 * t));
                // Confines the thumping to the second half. There Abs(Sin(4 * t)) makes four
                // lifts, and the paw comes down to OnTable at t = 0.625, 0.75, 0.875 and 1, never
                // below it.
                var thumping = Bump(t, 0.5f, 1);
                pose.Seated(15 - 4 * sob - 6 * thumping)
                    .Head(16 - 6 * sob - 14 * thumping, 14 * Sin(4 * t) * thumping, 10)
                    .Turn("Dangle", z: -16 + 14 * sob)
                    .Scale("Eyes", 1, 0.25f, 1)
                    .Gape(1 + 4 * sob + 8 * thumping)
                    .Reach(Left, 0.19f + 0.02f * Sin(5 * t), 1.1f + 0.03f * sob, 0.72f, 185, palmDown: -80)
                    .Reach(Right, 0.42f, OnTable + 0.4f * thumping * Math.Abs(Sin(4 * t)), 0.55f, palmDown: 70);
            }
        );

    /// <summary>Everybody stayed: he raises a cone to them and laughs.</summary>
    public static Clip Toasting { get; } =
        Clip.Loop(
            4.2f,
            (pose, t) =>
            {
                // The laugh belongs to the second half, while the cone goes up in the first, so
                // the toast comes before the laughter.
                var laugh = Bump(t, 0.45f, 1);
                pose.Seated(8 - 7 * laugh + 2 * laugh * Sin(14 * t), lean: 6 * Sin(t))
                    .Head(-6 * laugh, 8, 14 * Sin(t))
                    .Turn("Dangle", z: -12 - 16 * Sin(t - 0.15f))
                    .Gape(6 + laugh * (12 + 7 * Sin(14 * t)))
                    .Reach(Right, 0.44f + 0.05f * Sin(t), 1.12f + 0.12f * Bump(t, 0, 0.5f), 0.5f, 115)
                    .Reach(Left, 0.3f, 0.74f + 0.04f * Math.Abs(Sin(4 * t)), 0.3f, inwards: 60);
            }
        );

    /// <summary>
    /// The resting pose that Hosting starts from, Slumping ends on and Innocent breathes through. A
    /// change here shows in all three.
    /// </summary>
    private static void Bored(Pose pose) => pose.Seated(12, lean: -5).Head(0, -4, -16).Gape(3).HoldCone().RestLeftPaw();

    /// <summary>
    /// The right paw sinks to 0.71, against 0.86 in HoldCone, so the cone droops towards the table.
    /// </summary>
    private static void Dejected(Pose pose) =>
        pose.Seated(22).Head(18, 6, 8).Reach(Right, 0.42f, OnTable + 0.06f, 0.55f, 80).RestLeftPaw();

    /// <summary>
    /// A push moves the paw equally outwards and forwards and opens the mouth with it: 0.15 shifts
    /// the paw by 0.09 each way and takes the gape from 8 to 15.5.
    /// </summary>
    private static void Offering(Pose pose, float push) =>
        pose.Seated(14, 18, -9)
            .Head(6, 32, -20)
            .Gape(8 + 50 * push)
            .Reach(Right, 0.5f + push * 0.6f, 0.93f, 0.42f + push * 0.6f, 75, inwards: -42)
            .RestLeftPaw();

    /// <summary>
    /// The mouth follows the tilt of the head: 24 gives a gape of 8, and 36 gives 12.
    /// </summary>
    private static void Inviting(Pose pose, float tilt) =>
        pose.Seated(18).Head(-12, 8, tilt).Gape(tilt / 3).Reach(Right, 0.36f, 0.95f, 0.85f, 100).RestLeftPaw();

    extension(Pose pose)
    {
        // Sets legs and chest only; head, jaw and paws are left to the caller. Its numbers are not
        // tied to PartyProps.SeatHeight, so a higher chair needs them adjusted by hand.
        private Pose Seated(float bow, float twist = 0, float lean = 0) =>
            pose.Stand(Body, 0.29f, 0, new(0.42f, 0), new(0.38f, 0))
                .Turn(Right.Thigh, y: 24)
                .Turn(Left.Thigh, y: -24)
                .Chest(bow, twist, lean);

        private Pose HoldCone() => pose.Reach(Right, 0.4f, 0.86f, 0.5f, 110, inwards: 8);

        private Pose RestLeftPaw() => pose.Reach(Left, 0.36f, OnTable, 0.5f, 88, inwards: 14, palmDown: 85);

        // One breath for each whole step of phase. The head turns back by nearly as much as the
        // chest leans, which keeps the face steady, and the delays of 0.1 and 0.2 let head and
        // Dangle follow the chest.
        private Pose Breathe(float phase) =>
            pose.Chest(1.6f * Sin(phase))
                .Head(-1.5f * Sin(phase - 0.1f))
                .Scale("Belly", 1 + 0.02f * Sin(phase))
                .Turn("Dangle", z: 5 * Sin(phase - 0.2f));
    }
}
