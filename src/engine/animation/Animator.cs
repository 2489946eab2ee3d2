namespace Dov.Engine;

/// <summary>Poses the named objects of its own tree every frame, from layers of states that parameters steer.</summary>
public sealed class Animator : Animation
{
    private readonly List<AnimatorLayer> layers = [new("Base", null)];
    private readonly List<string> triggers = [];
    private readonly List<string> cues = [];
    private Pose? pose;

    /// <summary>Raised with the name of each cue that a playing clip passes.</summary>
    public event Action<string>? Cued;

    public AnimatorParameters Parameters { get; } = new();

    public AnimatorLayer BaseLayer => layers[0];

    /// <summary>Adds a layer over the joints named, or over all when none is.</summary>
    public AnimatorLayer AddLayer(string name, float weight, params string[] joints)
    {
        layers.Add(new AnimatorLayer(name, joints.Length == 0 ? null : joints.ToHashSet()) { Weight = weight });
        return layers[^1];
    }

    public void SetFloat(string name, float value) => Parameters.Set(name, value);

    public void SetBool(string name, bool value) => Parameters.Set(name, value ? 1 : 0);

    /// <summary>Triggers act in the next frame in the order in which they were set; one that opens no way is dropped.</summary>
    public void SetTrigger(string name)
    {
        triggers.Remove(name);
        triggers.Add(name);
    }

    public void SetLayerWeight(string name, float weight)
    {
        foreach (var layer in layers)
        {
            if (layer.Name == name)
                layer.Weight = weight;
        }
    }

    public override void Advance(float seconds)
    {
        pose ??= new Pose(Object);
        pose.Clear();
        cues.Clear();
        foreach (var layer in layers)
        {
            foreach (var trigger in triggers)
                layer.TakeWay(trigger, Parameters);
            layer.TakeWay(null, Parameters);
            layer.Advance(seconds, Parameters, cues);
            layer.Sample(pose, Parameters);
        }
        triggers.Clear();
        pose.Apply();
        foreach (var cue in cues)
            Cued?.Invoke(cue);
    }
}
