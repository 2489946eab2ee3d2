/*
 * Moves each brain's object, and sets its Camera's field of view, towards the virtual camera that
 * ranks best by priority at that moment; without one, the camera stays where it is.
 */
namespace Dov.Engine;

/// <summary>Keeps the <see cref="Camera"/> of its object at the live virtual camera, and blends when that changes.</summary>
public sealed class CameraBrain : Listed<CameraBrain>
{
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) blendStart;
    private float secondsLive;

    public VirtualCamera? Live { get; private set; }

    internal static void FollowAll()
    {
        foreach (var brain in Running<CameraBrain>.All)
        {
            if (brain.Object.Get<Camera>() is { } camera)
                brain.Follow(camera);
        }
    }

    private void Follow(Camera camera)
    {
        if (Running<VirtualCamera>.Best(static candidate => candidate.Priority) is not { } best)
            return;
        if (best != Live)
        {
            // Starting from the present pose keeps a switch in mid-blend from jumping.
            blendStart = (Transform.Position, Transform.Rotation, camera.FieldOfView);
            // The first camera is taken at once: float.MaxValue lies past the blend time, and
            // adding the frame's delta leaves it there.
            secondsLive = Live is null ? float.MaxValue : 0;
            Live = best;
        }
        secondsLive += Time.Delta;

        // A BlendSeconds of 0 gives 1 without dividing by it.
        var t = secondsLive < best.BlendSeconds ? Wave.Smooth(secondsLive / best.BlendSeconds) : 1;
        Transform.Position = Vector3.Lerp(blendStart.Position, best.Transform.Position, t);
        Transform.Rotation = Quaternion.Slerp(blendStart.Rotation, best.Transform.Rotation, t);
        camera.FieldOfView = float.Lerp(blendStart.FieldOfView, best.FieldOfView, t);
    }
}
