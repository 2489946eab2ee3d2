namespace Dov.Art;

/// <summary>One side of a body: the names of its joints, and which way is outwards.</summary>
internal sealed class Side(string suffix, int sign)
{
    public static readonly Side Right = new("R", 1);
    public static readonly Side Left = new("L", -1);

    public int Sign => sign;
    public string Arm { get; } = "Arm" + suffix;
    public string Forearm { get; } = "Forearm" + suffix;
    public string Hand { get; } = "Hand" + suffix;
    public string Thigh { get; } = "Thigh" + suffix;
    public string Shin { get; } = "Shin" + suffix;
    public string Foot { get; } = "Foot" + suffix;
    public string Goal { get; } = "Goal" + suffix;
    public string Palm { get; } = "Palm" + suffix;
}

/// <summary>Poses in the terms of a body rather than of its joints. Angles are degrees, distances metres.</summary>
internal static class Posing
{
    extension(Pose pose)
    {
        /// <param name="raise">Forwards and up from hanging.</param>
        /// <param name="spread">Away from the body.</param>
        /// <param name="palmDown">Turns the palm from facing the body to facing back, or down when the arm is raised.</param>
        public Pose Arm(
            Side side,
            float raise,
            float spread = 0,
            float elbow = 0,
            float palmDown = 0,
            float wrist = 0
        ) =>
            pose.Turn(side.Arm, x: -raise, z: spread * side.Sign)
                .Turn(side.Forearm, x: -elbow)
                .Turn(side.Hand, y: -palmDown * side.Sign, z: wrist * side.Sign);

        public Pose Arms(float raise, float spread = 0, float elbow = 0, float palmDown = 0, float wrist = 0) =>
            pose.Arm(Side.Right, raise, spread, elbow, palmDown, wrist)
                .Arm(Side.Left, raise, spread, elbow, palmDown, wrist);

        /// <summary>Puts a wrist at a point of the character's own space; it needs <see cref="Reaching"/>.</summary>
        /// <param name="point">Raises the fingers from hanging (0) through level (90) to upright (180).</param>
        /// <param name="inwards">Swings the fingers towards the other hand.</param>
        public Pose Reach(
            Side side,
            float outwards,
            float up,
            float forwards,
            float point = 90,
            float inwards = 0,
            float palmDown = 0
        ) =>
            pose.Scale(side.Goal, 2)
                .Move(side.Goal, outwards * side.Sign, up, forwards)
                .Turn(side.Goal, x: -point, y: -inwards * side.Sign)
                .Turn(side.Palm, y: -palmDown * side.Sign);

        public Pose Gape(float degrees) => pose.Turn("Jaw", x: degrees);

        public Pose Chest(float bow, float twist = 0, float lean = 0) => pose.Turn("Chest", bow, twist, lean);

        public Pose Head(float nod, float turn = 0, float tilt = 0) => pose.Turn("Head", nod, turn, tilt);

        /// <summary>Lowers and tips the hips, and bends the legs so that the feet (forwards, up) stay where they are put.</summary>
        public Pose Stand(Skeleton body, float drop, float tip = 0, Vector2 right = default, Vector2 left = default) =>
            pose.Move("Hips", y: -drop)
                .Turn("Hips", x: tip)
                .Plant(Side.Right, body.LegLength, drop, tip, right)
                .Plant(Side.Left, body.LegLength, drop, tip, left);

        /// <summary>Steps on the spot through one cycle of both feet; a negative stride goes backwards.</summary>
        public Pose Stride(
            Skeleton body,
            float phase,
            float stride,
            float lift,
            float drop,
            float tip,
            float behind = 0
        ) =>
            pose.Stand(
                body,
                drop,
                tip,
                FootAt(phase, stride, lift, behind),
                FootAt(phase + 0.5f, stride, lift, behind)
            );

        private Pose Plant(Side side, float length, float drop, float tip, Vector2 foot)
        {
            var toFoot = new Vector2(foot.X, length - drop - foot.Y);
            var swing = MathF.Atan2(toFoot.X, toFoot.Y) * Rotations.ToDegrees;
            var bend = MathF.Acos(Math.Min(1, toFoot.Length() / length)) * Rotations.ToDegrees;
            var trailing = Math.Max(0, bend - swing - 45);
            return pose.Turn(side.Thigh, x: -swing - bend - tip)
                .Turn(side.Shin, x: 2 * bend)
                .Turn(side.Foot, x: swing - bend + trailing * 1.5f);
        }
    }

    private static Vector2 FootAt(float phase, float stride, float lift, float behind) =>
        new(Wave.Sin(phase) * stride - behind, Math.Max(0, Wave.Cos(phase + 0.04f)) * lift + behind * 0.2f);
}
