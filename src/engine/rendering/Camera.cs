namespace Dov.Engine;

/// <summary>An eye that looks along its object's Z axis. Of the enabled ones, the highest priority draws the frame.</summary>
public sealed class Camera : Listed<Camera>
{
    /// <summary>Top to bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 62;
    public float FirstPersonFieldOfView { get; set; } = 55;
    public float Near { get; set; } = 0.06f;
    public float Far { get; set; } = 200;
    public int Priority { get; set; }

    /// <summary>One bit for each layer that this camera draws.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>How dark the corners of the picture get, 0..1.</summary>
    public float Vignette { get; set; } = 0.4f;

    /// <summary>When set, the finished picture is copied through this material's <see cref="ScreenShader"/>.</summary>
    public Material? ScreenPass { get; set; }

    public static Camera? Current => Running<Camera>.Best(static camera => camera.Priority);

    /// <summary>From the world to the space in which points in view have -w..w in x, y and z.</summary>
    internal Matrix4x4 ViewProjection(float fieldOfView, float near, float far)
    {
        var view = Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);
        var zoom = 1 / MathF.Tan(fieldOfView * Rotations.ToRadians / 2);
        var projection = new Matrix4x4
        {
            M11 = zoom / Display.Aspect,
            M22 = zoom,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        return view * projection;
    }
}
