/*
 * Drives the horror player's catch button, ice cream count, skill cooldown and tube overlay, and
 * the frost over a frozen kid's view. Event handlers filter on the local player and then change
 * the widgets. Two parts work from state instead: ShowSkillCooldown reads the horror's skill
 * fields, and EndRetractedTube compares the overlay with the predicted state. Frost and tube each
 * keep their running tween, so that a new fade can kill the old one first.
 */
using Dov.Foundation;
using Dov.Sim;

namespace Dov.Client;

// The horror's ice creams, skill and tubes, and the frost that the skill leaves on a kid's view.
public sealed partial class UIManager
{
    /// <summary>
    /// Values of the dissolve property: the frost is full at 0 and gone at 2, where SetDissolve
    /// also switches the image off.
    /// </summary>
    private const float Frozen = 0;
    private const float Thawed = 2;
    private const float FrostSeconds = 5;
    private const float TubeFadeSeconds = 1;
    private const float OutOfReachAlpha = 0.5f;

    private static readonly int Dissolve = Material.PropertyId("_Dissolve");

    public ButtonGameEvents buttonRodAttack = null!;
    public ButtonGameEvents buttonRodSkill = null!;
    public Label rodIceCreams = null!;
    public Label rodSkillRemain = null!;
    public UiImage rodSkillCooldown = null!;
    public ParticleEffect fxRodSkillReady = null!;
    public UiGroup rodTube = null!;
    public UiImage frozenScreen = null!;

    /// <summary>The ready effect has been played for the latest cooldown.</summary>
    public bool showFXSkillReady = true;

    private Tween? frosting;
    private Tween? tubeFade;
    /// <summary>
    /// What the overlay was last told to show, not its alpha, which lags behind by up to a second
    /// of fading.
    /// </summary>
    private bool showsTube;

    public void ShowFrozenScreen(bool show, float time)
    {
        // Two live tweens would write the same property in turn. The new one starts from the
        // opposite end, not from the present value, so a call during a fade jumps: thawing runs
        // from 0 to 2 however far the frost had come.
        frosting?.Kill();
        frosting = Tweens
            .Between(Object, show ? Thawed : Frozen, show ? Frozen : Thawed, time, SetDissolve)
            .Eased(Ease.OutSine);
    }

    private void ListenToHorror()
    {
        Listen<EventHorrorTriggerKid>(HorrorTriggerKid);
        ListenAtOnce<EventHorrorAttackNoIce>(HorrorAttackNoIce);
        Listen<EventHorrorUpdateIceCreams>(HorrorUpdateIceCreams);
        Listen<EventHorrorFridgeActive>(HorrorFridgeActive);
        ListenAtOnce<EventHorrorTubeActive>(HorrorTubeActive);
        Listen<EventHorrorActiveSkill>(HorrorActiveSkill);
        Listen<EventHorrorSkillFreeze>(HorrorSkillFreeze);
    }

    private void HorrorTriggerKid(EventHorrorTriggerKid reach)
    {
        if (!IsLocal(reach.character))
            return;
        OfferCatch(reach.active);
        // Get expects a HorrorRod on the entity, which holds because reach.character is the horror
        // and not the kid in reach.
        rodIceCreams.SetNumber(Me.Game.Verified.Get<HorrorRod>(reach.character).iceCreams);
        itemName.Text = reach.active ? Translations.Get("GameGrabKid") : "";
    }

    private void OfferCatch(bool inReach) => buttonRodAttack.FadeButton(inReach ? 1 : OutOfReachAlpha, inReach);

    private Action? HorrorAttackNoIce(EventHorrorAttackNoIce attempt) =>
        IsLocal(attempt.character) ? ShowTipAtOnce("GameTipRodNoAmmo") : null;

    private void HorrorUpdateIceCreams(EventHorrorUpdateIceCreams update)
    {
        if (!IsLocal(update.horror))
            return;
        rodIceCreams.SetNumber(update.iceCreams);
        RecordAmmo("Dov", update.iceCreams);
    }

    private void HorrorFridgeActive(EventHorrorFridgeActive fridge)
    {
        // The bag's count waits for the confirmed refill, which is then reported as a recharge.
        if (IsLocal(fridge.character) && !fridge.active)
            rodIceCreams.SetNumber(Tuning.gameplay.horrorIceCreams);
    }

    /// <summary>
    /// Sets label and parameter without RecordAmmo, so merely showing a count is not recorded as a
    /// change of ammo.
    /// </summary>
    private void ShowIceCreams(int count)
    {
        rodIceCreams.SetNumber(count);
        Parameters.SetInt(INT_PARAMS.ammo, count);
    }

    // The overlay follows the player's own journey at once; EndRetractedTube takes back one that never was.
    private Action? HorrorTubeActive(EventHorrorTubeActive tube)
    {
        if (IsLocal(tube.character))
            ShowTube(tube.active);
        // No action is handed back, because EndRetractedTube closes the overlay from the predicted
        // state.
        return null;
    }

    private void ShowTube(bool inside)
    {
        showsTube = inside;
        tubeFade?.Kill();
        tubeFade = rodTube.FadeTo(inside ? 1 : 0, TubeFadeSeconds);
    }

    // A journey that a rollback takes back is never told to end, and would blind the player for good.
    private void EndRetractedTube(in HorrorRod predicted)
    {
        // The predicted state is the one to ask: the overlay opens ahead of confirmation, and a
        // verified state that does not know the journey yet would close it at once.
        if (showsTube && predicted.state != GameEnums.RodState.UsingTube)
            ShowTube(false);
    }

    private void HorrorActiveSkill(EventHorrorActiveSkill skill)
    {
        if (!IsLocal(skill.character))
            return;
        if (skill.active)
            Analytics.SendRodAttackFreeze(Here);
        else
            rodSkillRemain.Text = "";
        if (skill.hit)
            ShowTip("GameTipRodFrozen");
    }

    private void ShowSkillCooldown(in HorrorRod horror)
    {
        if (horror.skillActive)
        {
            // With 7.2 s left of a 10 s skill time, the label reads 8 and the fill is 0.72.
            // Rounding up keeps the label from reading 0 while time remains.
            rodSkillRemain.SetNumber(horror.skillTimeRemain.CeilingToInt());
            rodSkillCooldown.Fill = (horror.skillTimeRemain / Tuning.gameplay.horrorSkillTime).ToFloat();
            showFXSkillReady = false;
        }
        else if (!showFXSkillReady)
        {
            rodSkillCooldown.Fill = 0;
            fxRodSkillReady.Play();
            showFXSkillReady = true;
        }
    }

    private void HorrorSkillFreeze(EventHorrorSkillFreeze freeze)
    {
        if (!IsLocal(freeze.character))
            return;
        // The same five seconds serve both ways, for frost creeping in and for it clearing.
        ShowFrozenScreen(freeze.active, FrostSeconds);
        Analytics.SendRodAttackReceivedFreeze(Here, Result(freeze.active));
    }

    private void SetDissolve(float value)
    {
        // The value is written before the image is switched on, so it does not appear with the
        // dissolve left by the last fade.
        frozenScreen.Material!.SetFloat(Dissolve, value);

        // Even an invisible full-screen image costs a pass over every pixel.
        frozenScreen.Object.SetActive(value < Thawed);
    }
}
