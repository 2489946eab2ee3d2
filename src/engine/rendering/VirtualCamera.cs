namespace Dov.Engine;

/// <summary>A point of view that a <see cref="CameraBrain"/> takes while no other enabled one has a higher priority.</summary>
public sealed class VirtualCamera : Listed<VirtualCamera>
{
    public int Priority { get; set; }
    public float FieldOfView { get; set; } = 62;

    /// <summary>How long the camera takes to glide here from the previous point of view; 0 is a cut.</summary>
    public float BlendSeconds { get; set; }
}
