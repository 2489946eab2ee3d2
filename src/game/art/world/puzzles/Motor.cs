namespace Dov.Art;

/// <summary>Keeps a part of a machine turning or trembling for as long as it is enabled.</summary>
internal sealed class Motor : Component
{
    private Vector3 rest;

    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 Spin { get; init; }

    /// <summary>Metres up and down.</summary>
    public float Tremble { get; init; }

    protected override void OnCreate() => rest = Transform.LocalPosition;

    protected override void OnUpdate()
    {
        Transform.LocalRotation = Quaternion.Normalize(
            Transform.LocalRotation * Rotations.FromEuler(Spin * Time.Delta)
        );
        Transform.LocalPosition = rest + Vector3.UnitY * Tremble * (float)Math.Sin(Time.Now * 55);
    }
}
