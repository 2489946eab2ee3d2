/*
 * Shows and hides a panel by tweening its alpha or scale, and turns its object off or destroys it
 * afterwards. The Show methods meet in BeginShow, which kills running tweens and cancels removals
 * that an earlier hide left waiting; Hide picks the way out from typeHide. The callback given to
 * Hide is kept in a field until the object is turned off or destroyed. The panel listens for the
 * clear event only while it is enabled. The Scale type starts no tween here in either direction,
 * and hiding that way leaves the panel active and interactable.
 */
using Dov.Foundation;

namespace Dov.Frontend;

/// <summary>A panel that covers the screen, and the way it comes and goes.</summary>
public class PanelTransitions : Component
{
    public enum TypeTransitions
    {
        None,
        Fade,
        Punch,
        Scale,
    }

    /// <summary>
    /// Both margins come on top of fadeTime, so that the tween has ended before the object goes:
    /// with a fadeTime of 0.3 it is turned off after 0.4 s or destroyed after 0.5 s.
    /// </summary>
    private const float DeactivationMargin = 0.1f;
    private const float DestructionMargin = 0.2f;

    public UiGroup panelFade = null!;
    public UiGroup? backgroundFadeForPunch;
    public Transform panelPunch = null!;
    public TypeTransitions typeShow;
    public TypeTransitions typeHide;
    public float fadeTime;
    public float delayShow;
    public bool DesactiveWhenHide = true;
    public bool DestroyWhenHide;
    public bool HideOnClear;
    public bool HandleLastPanel = true;
    public string SoundEventIn = "Panel_In";
    public string SoundEventOut = "Panel_Out";
    public bool isShowing;

    private readonly List<Tween> listAnimations = [];
    private readonly List<Routine> pendingRemovals = [];
    private Action? callback;

    public virtual void Show(float delay)
    {
        if (delay > 0)
            CallAfter(delay, ActiveInTime);
        else
            ActiveInTime();
        // Runs at once even when the activation waits, because the tweens carry the delay
        // themselves.
        BeginShow(fadeTime, delay);
        if (HandleLastPanel)
            MenuDirector.instance?.lastPanelShow = this;
    }

    public virtual void ShowWithFade(float localFadeTime)
    {
        ActiveInTime();
        BeginShow(localFadeTime, 0);
    }

    public virtual void ShowWithHide(float timeToHide, float delay)
    {
        Show(delay);
        // Counted from this call and not from the end of the delay: a timeToHide of 3 and a delay
        // of 1 leave about 2 s on show.
        CallAfter(timeToHide, Hide);
    }

    public virtual void Hide() => Hide(false, 0, null);

    /// <param name="obligue">Hides a fading panel at once.</param>
    public virtual void Hide(bool obligue, float delay, Action? callback)
    {
        this.callback = callback;
        ResetAnimations();
        isShowing = false;
        // A second click on a panel that is fading away must not start a second match.
        SetInteractable(typeHide == TypeTransitions.Scale);
        if (typeHide == TypeTransitions.Punch)
            ShrinkAway(delay);
        else if (typeHide == TypeTransitions.Fade)
            FadeAway(obligue, delay);
        else if (typeHide == TypeTransitions.None)
            Vanish(delay);

        // Runs on the game manager, because this object may already be inactive by now.
        if (HandleLastPanel && MenuDirector.instance is { } menu)
            GameManager.instance.StartRoutine(menu.DisableLastPanel(this));
    }

    public virtual void HideForceDestroy()
    {
        Hide();
        if (!DestroyWhenHide)
            RemoveAfter(fadeTime + DestructionMargin, DestroyInTime);
    }

    public virtual void OnHideOnClear()
    {
        if (HideOnClear)
            Hide();
    }

    /// <summary>
    /// An override must call the base, or the panel misses the clear event. The event is static, so
    /// each subscription needs its removal in OnPanelDisabled.
    /// </summary>
    protected virtual void OnPanelEnabled() => EventsManager.OnClearMainMenu += OnHideOnClear;

    protected virtual void OnPanelDisabled() => EventsManager.OnClearMainMenu -= OnHideOnClear;

    protected sealed override void OnEnable() => OnPanelEnabled();

    protected sealed override void OnDisable() => OnPanelDisabled();

    private void BeginShow(float seconds, float delay)
    {
        isShowing = true;
        ResetAnimations();
        SetInteractable(true);
        // Otherwise a panel that is shown again during its fade would still be turned off or
        // destroyed by the timer of the last hide.
        pendingRemovals.ForEach(removal => removal.Stop());
        pendingRemovals.Clear();

        if (typeShow == TypeTransitions.Punch)
            PunchIn(seconds, delay);
        else if (typeShow == TypeTransitions.Fade)
            FadeIn(panelFade, seconds, delayShow + delay);
        else if (typeShow == TypeTransitions.None)
            panelFade.Alpha = 1;
    }

    private void PunchIn(float seconds, float delay)
    {
        panelFade.Alpha = 1;
        if (backgroundFadeForPunch is not null)
            FadeIn(backgroundFadeForPunch, seconds, delay);
        // ShrinkAway takes this down to 0.3, and ResetAnimations restores only the scale of the
        // panel's own transform.
        panelPunch.LocalScale = Vector3.One;
        listAnimations.Add(panelPunch.PunchScale(new Vector3(0.1f), seconds, vibrato: 4).After(delay));
    }

    private void FadeIn(UiGroup group, float seconds, float delay)
    {
        group.Alpha = 0;
        listAnimations.Add(group.FadeTo(1, seconds).After(delay));
    }

    private void ShrinkAway(float delay)
    {
        if (panelFade is not null)
            listAnimations.Add(panelFade.FadeTo(0, fadeTime).After(delay));
        listAnimations.Add(panelPunch.ScaleTo(0.3f, fadeTime / 2).Eased(Ease.InBack).Then(DesactiveInTime));
    }

    /// <summary>
    /// With neither flag set, the panel stays active at zero alpha and the callback is not called.
    /// </summary>
    private void FadeAway(bool atOnce, float delay)
    {
        if (atOnce)
            panelFade.Alpha = 0;
        else
            listAnimations.Add(panelFade.FadeTo(0, fadeTime).After(delay));

        if (DestroyWhenHide)
            RemoveAfter(atOnce ? delay : fadeTime + delay + DestructionMargin, DestroyInTime);
        else if (DesactiveWhenHide)
            RemoveAfter(atOnce ? delay : fadeTime + delay + DeactivationMargin, DesactiveInTime);
    }

    /// <summary>
    /// The object goes inactive at once; the delay only puts off its destruction.
    /// </summary>
    private void Vanish(float delay)
    {
        Object.SetActive(false);
        if (DestroyWhenHide)
            RemoveAfter(fadeTime + delay + DestructionMargin, DestroyInTime);
        else
            callback?.Invoke();
    }

    /// <summary>
    /// With no time to wait, the removal happens inside this call, so a later show has nothing to
    /// cancel.
    /// </summary>
    private void RemoveAfter(float seconds, Action removal)
    {
        if (seconds > 0)
            pendingRemovals.Add(CallAfter(seconds, removal));
        else
            removal();
    }

    private void ResetAnimations()
    {
        listAnimations.ForEach(tween => tween.Kill());
        listAnimations.Clear();
        Transform.LocalScale = Vector3.One;
    }

    private void SetInteractable(bool interactable) => panelFade?.Interactable = interactable;

    private void ActiveInTime() => Object.SetActive(true);

    private void DesactiveInTime()
    {
        Object.SetActive(false);
        callback?.Invoke();
    }

    private void DestroyInTime()
    {
        Object.Destroy();
        callback?.Invoke();
    }
}
