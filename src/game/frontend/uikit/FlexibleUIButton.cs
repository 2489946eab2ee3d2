/*
 * Turns pointer calls into a press animation, events and a tap sound, and lets the back key act as
 * a click. Buttons that handle the key queue up in GameManager's listButtonBack as they are
 * enabled, and currentButtonBackSelected names the one that answers. DoUpdate checks the key on
 * each OnUpdate event while the button is enabled. The look comes from the skin, by shape and then
 * by mode.
 */
using Dov.Foundation;
using static Dov.Frontend.FlexibleUIData;

namespace Dov.Frontend;

/// <summary>The kit's button: it shrinks under a press, sounds a tap, and can stand in for the back key.</summary>
public sealed class FlexibleUIButton : FlexibleUI, IPointerTarget
{
    private const string AnimationId = "FlexibleUIButton";

    public readonly FlexibleEnum buttonType = new(FlexibleEnum.FlexibleEnumTypes.Button);
    public BUTTON_TYPES buttonTypes;
    public bool interactable = true;
    public ButtonMode buttonMode;
    public bool handleByBackButton;
    public bool hasPressAnimation = true;
    public Vector3 pressed = new(0.9f, 0.9f, 1);
    public float duration = 0.1f;
    public bool hasSound = true;
    public SoundTapType soundTapType;
    public FlexibleUIText? buttonText;
    public Vector3 initScale = Vector3.One;

    public event Action? OnClickEvent;
    public event Action? OnPointerDownEvent;
    public event Action? OnPointerUpEvent;

    public UiImage image => Object.Get<UiImage>()!;

    public UiRect rectTransform => Object.Get<UiRect>()!;

    public void OnPointerDown(UiPointer pointer)
    {
        if (!interactable)
            return;
        Animate(initScale, pressed, Ease.OutSine);
        OnPointerDownEvent?.Invoke();
    }

    public void OnPointerUp(UiPointer pointer)
    {
        if (!interactable)
            return;
        Animate(pressed, initScale, Ease.InSine);
        OnPointerUpEvent?.Invoke();
    }

    public void OnPointerClick(UiPointer pointer)
    {
        if (!interactable)
            return;
        // Listeners run before the sound is played, and a missing SoundManager costs the sound but
        // not the click.
        OnClickEvent?.Invoke();
        if (hasSound && SoundManager.instance is { } sound)
            sound.PlaySfx(sound.soundBank.UIButton);
    }

    /// <summary>
    /// Replaces the base behaviour, so creation just records the resting scale that a release
    /// returns to. The skin is put on when WearSkin is called.
    /// </summary>
    protected override void LoadSkin() => initScale = Transform.LocalScale;

    protected override void OnSkinUI()
    {
        buttonType.enumSelected = buttonTypes.ToString();
        if (buttonTypes == BUTTON_TYPES.None)
            return;
        image.Enabled = true;
        if (skinData?.flexibleUIButtons.Find(entry => entry.type == buttonTypes) is not { } shape)
            return;
        buttonText?.Object.SetActive(shape.hasText);
        // A mode without an entry in this shape leaves the present sprite in place.
        if (shape.buttonProperties.Find(entry => entry.buttonMode == buttonMode) is { } look)
            (image.Sprite, image.Mode) = (look.buttonSprite, look.imageType);
    }

    protected override void OnEnable()
    {
        EventsManager.OnUpdate += DoUpdate;
        if (!handleByBackButton || GameManager.instance is not { } manager)
            return;
        manager.listButtonBack.Add(this);
        // The button enabled last takes the key, as with a dialog opened over another.
        manager.currentButtonBackSelected = this;
    }

    protected override void OnDisable()
    {
        EventsManager.OnUpdate -= DoUpdate;
        // Passes the key to the latest button still listed, or to none. With A then B enabled,
        // disabling B gives it back to A. A button that was not listed changes nothing.
        if (GameManager.instance is { } manager && manager.listButtonBack.Remove(this))
            manager.currentButtonBackSelected = manager.listButtonBack.LastOrDefault();
    }

    protected override void OnDestroy() => Tweens.Kill(AnimationId);

    private void DoUpdate()
    {
        if (!Controls.Back.WasReleased || GameManager.instance?.currentButtonBackSelected != this)
            return;
        // IsDisarmed climbs through the parents, so one non-interactable group anywhere above
        // silences the key. This path raises the click event without sound or animation.
        if (interactable && !IsDisarmed(Object))
            OnClickEvent?.Invoke();
    }

    // A panel that is fading away has been answered already, by pointer or by key.
    private static bool IsDisarmed(SceneObject? node) =>
        node is not null && (node.Get<UiGroup>() is { Interactable: false } || IsDisarmed(node.Parent));

    private void Animate(Vector3 from, Vector3 to, Ease ease)
    {
        if (!hasPressAnimation)
            return;
        Tweens.Kill(AnimationId);
        // Jumps to the starting scale first, so a quick release does not begin from a
        // half-finished press.
        Transform.LocalScale = from;
        Transform.ScaleTo(to, duration).Eased(ease).WithId(AnimationId);
    }
}
