namespace Dov.Engine;

/// <summary>An upright box that trigger volumes notice while it is enabled.</summary>
public sealed class TriggerBody : Listed<TriggerBody>
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;
}
