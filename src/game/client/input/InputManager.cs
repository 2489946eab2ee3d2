using Dov.Foundation;

namespace Dov.Client;

/// <summary>Gathers what the player does between two polls of the simulation: buttons, stick and turning.</summary>
public sealed class InputManager() : SharedComponent<InputManager>(Duplicate.StaysUnregistered)
{
    /// <summary>A pad's look stick, pushed all the way, counts as a drag of so many pixels a second.</summary>
    private static readonly Vector2 PadLookSpeed = new(1500, 900);

    public readonly Dictionary<ButtonType, ButtonState> buttons = Enum.GetValues<ButtonType>()
        .ToDictionary(type => type, _ => new ButtonState());

    public Vector2 StickMovement;

    /// <summary>Degrees of yaw and pitch that no poll has taken yet.</summary>
    public Vector2 delta;
    public Vector2 lastDelta;
    public float minDragSpeed;
    public float maxDragSpeed;

    public enum ButtonType
    {
        None,
        Crouch,
        Interactable,
        Drop,
        Ranged,
        RodAttack,
        RodSkill,
        RodCatchMiniGameGood,
        RodCatchMiniGamePerfect,
        MAX_TYPES,
    }

    /// <summary>The match is being played and no panel has the pointer. Only then do keys, mouse and pad act.</summary>
    public static bool PlayerHasControl => GameDirector.IsPlaying && !FreesPointer.IsAnyShown;

    public void SetButtonDown(ButtonType type) => buttons[type].Press();

    public void SetButtonUp(ButtonType type) => buttons[type].Release();

    /// <summary>True once for each press.</summary>
    public bool GetButtonDown(ButtonType type) => buttons[type].ButtonDown;

    public bool GetButtonPressed(ButtonType type) => buttons[type].ButtonPressed;

    /// <summary>Takes all the turning since it was last taken.</summary>
    public Vector2 GetDelta()
    {
        var taken = delta;
        delta = Vector2.Zero;
        return taken;
    }

    /// <summary>Adds a drag in pixels, right and up. A drag that changes its speed turns faster; a pad's never does.</summary>
    public void SetDragValue(float x, float y, bool fromPad = false)
    {
        var drag = new Vector2(x, y);
        var gain = fromPad ? minDragSpeed : Math.Clamp(Vector2.Distance(lastDelta, drag), minDragSpeed, maxDragSpeed);

        // A finger that was dragging before a panel opened keeps its drag, but may not turn anybody behind it.
        if (PlayerHasControl)
            delta += drag * gain * GameManager.instance.dataInfo.gameplay.cameraDragSpeedFactor.ToFloat();
        lastDelta = drag;
    }

    protected override void OnStart()
    {
        var gameplay = GameManager.instance.dataInfo.gameplay;
        (minDragSpeed, maxDragSpeed) = (gameplay.cameraMinDragSpeed.ToFloat(), gameplay.cameraMaxDragSpeed.ToFloat());
    }

    protected override void OnEnable() => EventsManager.OnUpdate += DoUpdate;

    protected override void OnDisable()
    {
        EventsManager.OnUpdate -= DoUpdate;
        Mouse.Captured = false;
    }

    private void DoUpdate()
    {
        StickMovement = Vector2.Zero;
        if (PlayerHasControl)
        {
            StickMovement = ReadStick();
            ReadLook();
        }
        Mouse.Captured = PlayerHasControl && InputDevices.LastUsed != InputDevice.Touch;
    }

    // Two keys at once make a diagonal longer than 1, which the input record cannot hold.
    private static Vector2 ReadStick()
    {
        var stick = new Vector2(Controls.MoveHorizontal.Value, Controls.MoveVertical.Value);
        return stick / Math.Max(1, stick.Length());
    }

    private void ReadLook()
    {
        if (Mouse.Captured && Platform.HasFocus && Mouse.Delta != Vector2.Zero)
            SetDragValue(Mouse.Delta.X, -Mouse.Delta.Y);

        // Squared, so that a slight push aims finely.
        var look = new Vector2(Controls.LookHorizontal.Value, Controls.LookVertical.Value);
        var drag = look * Math.Min(1, look.Length()) * PadLookSpeed * Time.Delta;
        if (drag != Vector2.Zero)
            SetDragValue(drag.X, drag.Y, fromPad: true);
    }

    public sealed class ButtonState
    {
        private bool buttonDown;
        private bool buttonUp = true;

        /// <summary>Reading it clears it.</summary>
        public bool ButtonDown => Take(ref buttonDown);

        /// <summary>Reading it clears it.</summary>
        public bool ButtonUp => Take(ref buttonUp);

        public bool ButtonPressed { get; private set; }

        internal void Press() => (buttonDown, ButtonPressed, buttonUp) = (true, true, false);

        internal void Release() => (ButtonPressed, buttonUp) = (false, true);

        private static bool Take(ref bool flag)
        {
            var value = flag;
            flag = false;
            return value;
        }
    }
}
