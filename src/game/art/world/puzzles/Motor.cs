namespace Dov.Art;

/// <summary>Keeps a part of a machine turning for as long as it is enabled.</summary>
internal sealed class Motor : Component
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 Spin { get; init; }

    protected override void OnUpdate() =>
        Transform.LocalRotation = Quaternion.Normalize(
            Transform.LocalRotation * Rotations.FromEuler(Spin * Time.Delta)
        );
}
