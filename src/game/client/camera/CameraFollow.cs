using Dov.Engine;
using Dov.Foundation;

namespace Dov.Client;

/// <summary>Carries the camera rig with the local player's eyes and turns it to their look angles.</summary>
public sealed class CameraFollow() : SharedComponent<CameraFollow>(Duplicate.StaysUnregistered)
{
    private const float EasingPerSecond = 10;

    /// <summary>The camera that draws.</summary>
    public required Transform CameraObj;
    public Transform? CameraFollowObj;

    // Easing hides the coarse steps of a finger, and softens a forced turn. Under a mouse it would feel like lag.
    private static bool TurnsAtOnce =>
        InputDevices.LastUsed == InputDevice.KeyboardAndMouse && MyLocalInput.instance.CanSteer;

    public void ChangePlayerView()
    {
        if (GameDirector.LocalView is not { } view)
            return;
        CameraFollowObj = view.CameraDirection;
        Transform.Position = CameraFollowObj.Position;
        Transform.Euler = new Vector3(-view.currentRotation.Y.ToFloat(), view.Transform.Euler.Y, 0);
    }

    public void CameraUpdater()
    {
        if (CameraFollowObj is null)
            return;
        Transform.Position = CameraFollowObj.Position;
        var look = MyLocalInput.instance.LookAngles;
        var share = TurnsAtOnce ? 1 : Math.Min(1, Time.Delta * EasingPerSecond);
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, Rotations.FromEuler(-look.Y, look.X, 0), share);
    }

    // Late, so that it sees where this frame's ticks have put the player.
    protected override void OnLateUpdate()
    {
        if (GameManager.instance.gameState is GameManager.GameState.Game or GameManager.GameState.Tutorial)
            CameraUpdater();
    }
}
