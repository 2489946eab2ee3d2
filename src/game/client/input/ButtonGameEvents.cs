/*
 * Turns touches and a bound key or pad button into one kind of press, which goes to InputManager
 * under buttonType and to the listeners of OnClick. FollowControl watches the control at every
 * update and calls the same OnPointerDown and OnPointerUp as a finger does. A press ends in
 * Release, also when the button is hidden or disabled. A draggable area passes its movement on as
 * turning.
 */
using Dov.Foundation;

namespace Dov.Client;

/// <summary>An on-screen action button or camera-drag area. A finger presses it, and so does its key or pad button.</summary>
public sealed class ButtonGameEvents : Component, IPointerTarget
{
    /// <summary>
    /// A negative time means that nobody holds the lock.
    /// </summary>
    private const float Unlocked = -1;
    private const float LockSeconds = 1;

    /// <summary>When the lock that all <see cref="blockAlone"/> buttons share was taken.</summary>
    public static float lastLockTime = Unlocked;

    public bool blockAlone;
    public bool clickeable = true;
    public bool draggable;
    public InputManager.ButtonType buttonType;

    /// <summary>The key, mouse button and pad button that press this button.</summary>
    public ControlButton? control;
    public UiImage? icon;
    public required UiGroup canvasGroup;
    public bool tweenColor = true;
    public Color colorNormal = Color.White;
    public Color colorClick = Color.White;
    public bool tweenScale = true;
    public Vector3 scaleNormal = Vector3.One;
    public float scaleFactorClick = 0.88f;
    public float durationAction = 0.08f;
    public bool isDown;

    private Tween? scaling;
    private Tween? tinting;
    /// <summary>
    /// Set while a press comes from the control, so that FollowControl does not end a finger's
    /// press.
    /// </summary>
    private bool heldByControl;

    public delegate void MyEvent(UiPointer pointer);

    public event MyEvent? OnClick;

    public void OnPointerDown(UiPointer pointer)
    {
        if (blockAlone && !PassesLock())
            return;
        if (clickeable)
        {
            isDown = true;
            InputManager.instance.SetButtonDown(buttonType);
            Animate(scaleNormal * scaleFactorClick, colorClick);
            OnClick?.Invoke(pointer);
        }
        // A zero drag resets the last one in InputManager, so the speed of the first real movement
        // is measured from rest.
        Drag(Vector2.Zero);
    }

    public void OnPointerUp(UiPointer pointer)
    {
        // Asked before Release clears it; a press that never took hold has nothing to animate
        // back.
        if (isDown)
            Animate(scaleNormal, colorNormal);
        Release();
        Drag(Vector2.Zero);
    }

    public void OnPointerDrag(UiPointer pointer) => Drag(pointer.Delta);

    public void EnableButton(bool interactable)
    {
        // A button that is hidden while held would otherwise stay pressed in InputManager.
        Release();
        canvasGroup.Alpha = interactable ? 1 : 0;
        clickeable = canvasGroup.CatchesPointer = canvasGroup.Interactable = interactable;
        if (interactable)
            LookNormal();
    }

    public void FadeButton(float alpha, bool interactable)
    {
        EnableButton(interactable);
        // Set last, because EnableButton makes it 1 or 0.
        canvasGroup.Alpha = alpha;
    }

    protected override void OnEnable()
    {
        if (clickeable)
            LookNormal();
        isDown = false;
        EventsManager.OnUpdate += FollowControl;
    }

    protected override void OnDisable()
    {
        EventsManager.OnUpdate -= FollowControl;
        Release();
    }

    private static bool PassesLock()
    {
        var now = (float)Time.Now;
        // A lock taken at 10.0 refuses presses up to and including 11.0, on whichever blockAlone
        // button they come.
        if (lastLockTime >= 0 && now - lastLockTime <= LockSeconds)
            return false;
        lastLockTime = lastLockTime < 0 ? now : Unlocked;
        return true;
    }

    private void FollowControl()
    {
        if (control is null)
            return;
        if (control.WasPressed && clickeable && InputManager.PlayerHasControl)
        {
            // Set before the click: a handler that hides this button clears it through Release,
            // and that must stand.
            heldByControl = true;
            OnPointerDown(default);
        }
        // Not an else, so a tap that is pressed and let go within one update ends here at once.
        // Losing control, as when a panel opens, ends the hold too.
        if (heldByControl && !(control.IsDown && InputManager.PlayerHasControl))
            OnPointerUp(default);
    }

    private void Release()
    {
        (isDown, heldByControl) = (false, false);
        // The manager may already be gone when this runs from OnDisable. Its release keeps a press
        // that has not been read yet, so a short tap is not lost.
        if (InputManager.instance.Exists())
            InputManager.instance.SetButtonUp(buttonType);
    }

    // Window pixels count downwards, and pitch upwards.
    private void Drag(Vector2 pixels)
    {
        if (draggable)
            InputManager.instance.SetDragValue(pixels.X, -pixels.Y);
    }

    private void Animate(Vector3 scale, Color color)
    {
        // An unfinished tween would pull against the new one.
        StopTweens();
        if (tweenScale)
            scaling = Transform.ScaleTo(scale, durationAction).Eased(Ease.InOutSine);
        if (tweenColor)
            tinting = icon?.TintTo(color, durationAction);
    }

    private void LookNormal()
    {
        StopTweens();
        Transform.LocalScale = scaleNormal;
        icon?.Color = colorNormal;
    }

    private void StopTweens()
    {
        TarneloUtils.StopAnimation(scaling);
        TarneloUtils.StopAnimation(tinting);
    }
}
