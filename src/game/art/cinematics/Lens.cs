namespace Dov.Art;

/// <summary>A camera, real or virtual, as a cinematic holds it: by hand, so that it is never quite still.</summary>
internal sealed class Lens(Transform mount, Action<float> zoom)
{
    private const float SwayDegrees = 0.45f;

    public Lens(Camera camera)
        : this(camera.Transform, fieldOfView => camera.FieldOfView = fieldOfView) { }

    public Lens(VirtualCamera camera)
        : this(camera.Transform, fieldOfView => camera.FieldOfView = fieldOfView) { }

    public void Frame(in Framing framing)
    {
        mount.LocalPosition = framing.Eye;
        mount.LocalRotation = framing.Rotation;
        zoom(framing.FieldOfView);
        Wobble(SwayDegrees * framing.FieldOfView / 40, perSecond: 0.5f);
    }

    /// <summary>Turns it off its framing by up to so many degrees, until it is framed again.</summary>
    public void Wobble(float degrees, float perSecond) =>
        mount.LocalRotation *= Rotations.FromEuler(
            Noise.Offset(new Vector3((float)(Time.Now * perSecond % 4096), 0.5f, 0.5f)) * degrees
        );
}
