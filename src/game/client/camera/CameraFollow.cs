using Dov.Foundation;

namespace Dov.Client;

/// <summary>Carries the camera rig with the local player's eyes and turns it to their look angles.</summary>
public sealed class CameraFollow() : SharedComponent<CameraFollow>(Duplicate.StaysUnregistered)
{
    private const float EasingPerSecond = 10;

    /// <summary>The camera that draws.</summary>
    public required Transform CameraObj;
    public Transform? CameraFollowObj;

    private float stare;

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
        var look = WithStare(MyLocalInput.instance.LookAngles);
        var share = TurnsAtOnce ? 1 : Math.Min(1, Time.Delta * EasingPerSecond);
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, Rotations.FromEuler(-look.Y, look.X, 0), share);
    }

    // Late, so that it sees where this frame's ticks have put the player.
    protected override void OnLateUpdate()
    {
        if (GameManager.instance.gameState is GameManager.GameState.Game or GameManager.GameState.Tutorial)
            CameraUpdater();
    }

    // The simulation turns the two of a duel to each other but leaves their pitch, wherever that points.
    private Vector2 WithStare(Vector2 look)
    {
        var me = GameDirector.LocalView!;
        stare = me.IsInDuel ? 1 : stare * Math.Max(0, 1 - Time.Delta * EasingPerSecond);
        return look with { Y = float.Lerp(look.Y, StarePitch(me), stare) };
    }

    /// <summary>The pitch that puts the other's face clear of the duel's dial.</summary>
    private static float StarePitch(PlayerView me) => me.Fields.isCrouch ? (me.isKid ? 2 : -6) : (me.isKid ? 11 : -27);
}
