namespace Dov.Art;

/// <summary>The joints that every character has. Each left joint directly follows its right one.</summary>
internal enum Joint : byte
{
    Hips,
    Belly,
    Chest,
    Head,
    Jaw,
    Eyes,

    /// <summary>Whatever swings from the head: an ear, a bobble, plaits.</summary>
    Dangle,
    ArmR,
    ArmL,
    ForearmR,
    ForearmL,
    HandR,
    HandL,
    ThighR,
    ThighL,
    ShinR,
    ShinL,
    FootR,
    FootL,
}

/// <summary>Where a character's joints rest, facing along Z. Only the right side is given.</summary>
internal sealed class Skeleton : Dictionary<Joint, Vector3>
{
    /// <summary>From the hip to the ankle.</summary>
    public float LegLength => this[Joint.ThighR].Y - this[Joint.FootR].Y;

    /// <summary>Creates the joints as objects, in the order of <see cref="Joint"/>.</summary>
    public Transform[] Erect(SceneObject body)
    {
        var joints = new List<Transform>();
        foreach (var joint in Enum.GetValues<Joint>())
        {
            var parent = joint == Joint.Hips ? body : joints[(int)ParentOf(joint)].Object;
            joints.Add(parent.AddChild(joint.ToString()).Transform);
            joints[^1].Position = body.Transform.ToWorld(RestOf(joint));
        }
        return [.. joints];
    }

    /// <summary>Ties a shape to a chain of joints; it bends over a stretch of <paramref name="softness"/> each side of one.</summary>
    public Shape Along(Shape shape, float softness, params Joint[] chain) =>
        shape.Edit(
            (ref vertex) =>
            {
                var link = 1;
                while (link < chain.Length - 1 && Past(link, vertex.Position) > softness)
                    link++;
                (vertex.Joint, vertex.SecondJoint) = ((byte)chain[link - 1], (byte)chain[link]);
                vertex.SecondJointWeight = Noise.Step(-softness, softness, Past(link, vertex.Position));

                float Past(int index, Vector3 point) =>
                    Vector3.Dot(
                        point - this[chain[index]],
                        Vector3.Normalize(this[chain[index]] - this[chain[index - 1]])
                    );
            }
        );

    /// <summary>A right limb together with the left one that mirrors it.</summary>
    public static Shape BothSides(Shape right) =>
        right.Add(
            right
                .Copy()
                .Scaled(-1, 1, 1)
                .Edit(
                    (ref vertex) => (vertex.Joint, vertex.SecondJoint) = (Left(vertex.Joint), Left(vertex.SecondJoint))
                )
        );

    private static byte Left(byte joint) => joint >= (byte)Joint.ArmR ? (byte)(joint + 1) : joint;

    private static Joint ParentOf(Joint joint) =>
        joint switch
        {
            Joint.Belly or Joint.Chest or Joint.ThighR or Joint.ThighL => Joint.Hips,
            Joint.Head or Joint.ArmR or Joint.ArmL => Joint.Chest,
            Joint.Jaw or Joint.Eyes or Joint.Dangle => Joint.Head,
            _ => joint - 2,
        };

    private Vector3 RestOf(Joint joint) =>
        TryGetValue(joint, out var rest) ? rest : this[joint - 1] * new Vector3(-1, 1, 1);
}
