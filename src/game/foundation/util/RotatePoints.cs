namespace Dov.Foundation;

/// <summary>Keeps its object upright while its parent turns.</summary>
public sealed class RotatePoints : Component
{
    protected override void OnUpdate() => Transform.LocalEuler = -Transform.Parent!.LocalEuler;
}
