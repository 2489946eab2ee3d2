namespace Dov.Engine;

/// <summary>
/// How far each joint of a model is from its rest. A joint is any object of the model's tree, called by its name.
/// Every call adds to what is there already, so poses can be built from parts and mixed by weight.
/// </summary>
public sealed class Pose(SceneObject model)
{
    private readonly Dictionary<string, Joint> byName = [];
    private readonly List<Joint> joints = [];
    private float weight = 1;
    private IReadOnlySet<string>? mask;

    /// <summary>Degrees: positive X tips forward, positive Y turns right, positive Z leans the top to the left.</summary>
    public Pose Turn(string joint, float x = 0, float y = 0, float z = 0)
    {
        Find(joint).Turn += Share(joint) * new Vector3(x, y, z);
        return this;
    }

    /// <summary>Metres, in the space of the joint's parent.</summary>
    public Pose Move(string joint, float x = 0, float y = 0, float z = 0)
    {
        Find(joint).Offset += Share(joint) * new Vector3(x, y, z);
        return this;
    }

    public Pose Scale(string joint, float factor) => Scale(joint, factor, factor, factor);

    public Pose Scale(string joint, float x, float y, float z)
    {
        Find(joint).Growth += Share(joint) * (new Vector3(x, y, z) - Vector3.One);
        return this;
    }

    /// <summary>Adds a share of a still pose.</summary>
    public Pose Mix(float share, Action<Pose> still)
    {
        var outer = weight;
        weight *= share;
        still(this);
        weight = outer;
        return this;
    }

    /// <summary>Adds a share of a motion as it stands at a phase.</summary>
    internal void Mix(float share, Motion motion, float phase, AnimatorParameters parameters)
    {
        if (share <= 0)
            return;
        var outer = weight;
        weight *= share;
        motion.Sample(this, phase, parameters);
        weight = outer;
    }

    internal void Clear()
    {
        foreach (var joint in joints)
            joint.Keep(0);
    }

    /// <summary>Confines what follows to some joints, and keeps only a share of what they hold so far.</summary>
    internal void BeginLayer(IReadOnlySet<string>? layerJoints, float layerWeight, float kept)
    {
        (mask, weight) = (layerJoints, layerWeight);
        foreach (var joint in joints)
        {
            if (mask?.Contains(joint.Name) != false)
                joint.Keep(kept);
        }
    }

    /// <summary>Moves the model's objects. Those that no clip has ever named are left alone.</summary>
    internal void Apply()
    {
        foreach (var joint in joints)
            joint.Apply();
    }

    private float Share(string joint) => mask?.Contains(joint) == false ? 0 : weight;

    private Joint Find(string name)
    {
        if (byName.TryGetValue(name, out var joint))
            return joint;
        var found = model.Find(name) ?? throw new ArgumentException($"{model} has no joint named \"{name}\".");
        joints.Add(joint = byName[name] = new Joint(found.Transform));
        return joint;
    }

    private sealed class Joint(Transform transform)
    {
        private readonly Vector3 restPosition = transform.LocalPosition;
        private readonly Quaternion restRotation = transform.LocalRotation;
        private readonly Vector3 restScale = transform.LocalScale;

        public Vector3 Offset;
        public Vector3 Turn;
        public Vector3 Growth;

        public string Name => transform.Object.Name;

        public void Keep(float share) => (Offset, Turn, Growth) = (Offset * share, Turn * share, Growth * share);

        public void Apply()
        {
            transform.LocalPosition = restPosition + Offset;
            transform.LocalRotation = restRotation * Rotations.FromEuler(Turn);
            transform.LocalScale = restScale * (Vector3.One + Growth);
        }
    }
}
