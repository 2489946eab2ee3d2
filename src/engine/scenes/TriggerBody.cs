namespace Dov.Engine;

/// <summary>An upright box that trigger volumes notice while it is enabled.</summary>
public sealed class TriggerBody : Component
{
    internal static readonly List<TriggerBody> Running = [];

    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
