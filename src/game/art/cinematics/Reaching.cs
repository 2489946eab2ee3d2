namespace Dov.Art;

/// <summary>
/// Bends an arm so that its hand is where a pose put it, such as on a table, however the body moves.
/// The goal is an object that poses move like any joint, so goals blend as poses do; its growth sums their shares.
/// </summary>
internal sealed class Reaching(Side side, Transform shoulder, Transform elbow, Transform wrist, Transform palm)
    : Component
{
    public static void Teach(CharacterModel actor)
    {
        foreach (var side in new[] { Side.Right, Side.Left })
        {
            var goal = actor.Root.AddChild(side.Goal);
            var palm = goal.AddChild(side.Palm).Transform;
            goal.Add(new Reaching(side, Named(side.Arm), Named(side.Forearm), Named(side.Hand), palm));
        }

        Transform Named(string joint) => actor.Root.Find(joint)!.Transform;
    }

    protected override void OnLateUpdate()
    {
        var share = Transform.LocalScale.X - 1;
        if (share < 0.01f)
            return;
        var body = Transform.Parent!;
        var goal = Vector3.Lerp(wrist.Position, body.ToWorld(Transform.LocalPosition / share), share);
        var outwards = body.Right * side.Sign * 0.7f - body.Up - body.Forward * 0.4f;
        Aim(shoulder, elbow, ElbowFor(goal, outwards));
        Aim(elbow, wrist, goal);
        wrist.Rotation = Quaternion.Slerp(wrist.Rotation, palm.Rotation, share);
    }

    private Vector3 ElbowFor(Vector3 goal, Vector3 outwards)
    {
        var upper = Vector3.Distance(shoulder.Position, elbow.Position);
        var lower = Vector3.Distance(elbow.Position, wrist.Position);
        var span = Math.Clamp(Vector3.Distance(shoulder.Position, goal), 0.1f, upper + lower - 0.001f);
        var line = Vector3.Normalize(goal - shoulder.Position);
        var along = (upper * upper - lower * lower + span * span) / (2 * span);
        var aside = Vector3.Normalize(outwards - line * Vector3.Dot(outwards, line));
        return shoulder.Position + line * along + aside * MathF.Sqrt(Math.Max(0, upper * upper - along * along));
    }

    /// <summary>Turns a joint by as little as will point its bone at the target.</summary>
    private static void Aim(Transform joint, Transform end, Vector3 target)
    {
        var from = Vector3.Normalize(end.Position - joint.Position);
        var to = Vector3.Normalize(target - joint.Position);
        var turn = new Quaternion(Vector3.Cross(from, to), 1.0001f + Vector3.Dot(from, to));
        joint.Rotation = Quaternion.Normalize(turn) * joint.Rotation;
    }
}
