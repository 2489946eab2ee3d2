namespace Dov.TestKit;

/// <summary>
/// A scripted kid's thumbs. A press lasts a few ticks and is not repeated until its effect has had time to show, so the
/// same script works over a link with delay and at any frame rate.
/// </summary>
internal sealed class KidControls
{
    private const int TicksPressed = 3;
    private const int TicksBetweenPresses = 24;

    private readonly Dictionary<InputButtons, int> pressedAt = [];
    private FxVec2 stick;
    private FxVec2? look;
    private Kid kid;

    public KidIntent Intent
    {
        get
        {
            var down = InputButtons.None;
            foreach (var (button, tick) in pressedAt)
                if (kid.Frame.Tick - tick < TicksPressed)
                    down |= button;
            return new(stick, look ?? kid.Fields.fullRotation, down);
        }
    }

    /// <summary>Starts a new moment, with the stick let go.</summary>
    public void Begin(Kid now) => (kid, stick) = (now, FxVec2.Zero);

    /// <returns>False when the button was pressed too recently.</returns>
    public bool Press(InputButtons button)
    {
        var ready = !pressedAt.TryGetValue(button, out var last) || kid.Frame.Tick - last >= TicksBetweenPresses;
        if (ready)
            pressedAt[button] = kid.Frame.Tick;
        return ready;
    }

    public void Crouch(bool wanted)
    {
        if (kid.Fields.isCrouch != wanted && (wanted || kid.Fields.canStand))
            Press(InputButtons.ButtonCrouch);
    }

    public void LookAt(FxVec3 point)
    {
        var offset = point - kid.Fields.aimPosition;
        look = new(offset.Yaw, -offset.Pitch);
    }

    public void WalkTo(FxVec3 point)
    {
        var offset = (point - kid.Position).Flat;
        look = new(offset.Yaw, 0);
        // A hair under full deflection: a length rounded up past 1 would wrap round on the wire.
        stick = (kid.Transform.Rotation.Inverse * offset).XZ.Normalized * Fx.Milli(995);
    }
}
