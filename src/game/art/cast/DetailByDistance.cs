namespace Dov.Art;

/// <summary>Shows a figure's coarse mesh once it is too far from the camera for the difference to be seen.</summary>
internal sealed class DetailByDistance(MeshRenderer skin, Figure figure) : Component
{
    // Metres of the scene that the picture spans from top to bottom, where the figure stands.
    private const float CoarseFromSpan = 9;

    protected override void OnLateUpdate()
    {
        if (Camera.Current is not { } camera)
            return;
        var distance = Vector3.Distance(camera.Transform.Position, Transform.Position);
        var span = 2 * distance * MathF.Tan(camera.FieldOfView * Rotations.ToRadians / 2);
        skin.Mesh = span > CoarseFromSpan ? figure.Coarse : figure.Fine;
    }
}
