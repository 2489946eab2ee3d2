namespace Dov.Client;

/// <summary>The full-screen pass through which a kid who is out sees the rest of the match.</summary>
public sealed class CameraEffect : Component
{
    public required Camera camera;
    public Material? cameraEffect;

    public bool enableEffect
    {
        get;
        set => (field, camera.ScreenPass) = (value, value ? cameraEffect : null);
    }
}
