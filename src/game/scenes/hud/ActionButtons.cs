/*
 * Builds the action row and the reticle and stores their changing widgets in the UIManager, so
 * that other code can drive them. Action makes each button from a disc, a caption and optional
 * extras, ClosingRanks lines the buttons up, and Reticle adds the aiming marks and the prompt.
 * Three repeating callbacks read those widgets afresh each time: they dim the freeze icon, close
 * gaps in the row and choose what the prompt shows. The buttons must therefore be assigned before
 * the callbacks first run.
 */
using Dov.Art;
using Dov.Client;
using Dov.Foundation;
using static Dov.Frontend.FlexibleUIData.TEXT_TYPES;
using static Dov.Scenes.Widgets;

namespace Dov.Scenes;

using Press = InputManager.ButtonType;

/// <summary>The row of things that the player can do right now, and the reticle with what it points at.</summary>
internal static class ActionButtons
{
    private const float Size = 88;
    private const float SlotWidth = 136;
    private const float CaptionHeight = 32;

    public static UiRect Build(UIManager hud)
    {
        hud.buttonInteract = Action("GameActionUse", HudArt.Hand, Controls.Interact, Press.Interactable);
        hud.buttonDrop = Action("GameActionDrop", HudArt.Drop, Controls.Drop, Press.Drop);
        // The field names the posture and the caption the way out of it: buttonStand offers to
        // crouch and buttonCrouch to stand. Both answer to the same control and press type.
        hud.buttonStand = Action("GameActionCrouch", HudArt.Crouch, Controls.Crouch, Press.Crouch);
        hud.buttonCrouch = Action("GameActionStand", HudArt.Stand, Controls.Crouch, Press.Crouch);
        hud.buttonRanged = Action(
            "GameActionShoot",
            Icons.Target,
            Controls.Attack,
            Press.Ranged,
            Cooldown(out hud.iconShotCooldown),
            Count(out hud.kidWeaponAmmo)
        );
        // Shares the Attack control with buttonRanged; the press type tells the two apart.
        hud.buttonRodAttack = Action(
            "GameActionCatch",
            Icons.Cone,
            Controls.Attack,
            Press.RodAttack,
            Count(out hud.rodIceCreams)
        );
        hud.buttonRodSkill = Action(
            "GameActionFreeze",
            Icons.Snowflake,
            Controls.Freeze,
            Press.RodSkill,
            Cooldown(out hud.rodSkillCooldown),
            Text(Numbers).InSize(38).Outlined().Filling().As(out hud.rodSkillRemain),
            SkillReady(out hud.fxRodSkillReady)
        );
        // A group of its own lets the icon fade to 0.15 during the cooldown without taking the
        // number or the key hint with it.
        hud.buttonRodSkill.icon!.Grouped()
            .Moving((flake, _) => flake.Alpha = hud.rodSkillCooldown.Fill > 0 ? 0.15f : 1);

        // What comes and goes most often stands furthest in, so that the others keep their places.
        var row = ClosingRanks(
            hud.buttonInteract,
            hud.buttonRanged,
            hud.buttonDrop,
            hud.buttonRodAttack,
            hud.buttonRodSkill,
            hud.buttonStand,
            hud.buttonCrouch
        );
        return Box(Reticle(hud), row.At(Anchor.BottomRight, -Hud.Margin + 14, Hud.Margin - 6))
            .Filling()
            .As(out hud.actions);
    }

    private static StackLayout ClosingRanks(params ButtonGameEvents[] buttons) =>
        Row(0, buttons)
            .Snug()
            .Moving(
                (_, _) =>
                {
                    // Only an alpha of exactly zero gives up the place. A button that is still
                    // fading keeps it, so its neighbours do not slide over it.
                    foreach (var button in buttons)
                        button.canvasGroup.Rect.IgnoresLayout = button.canvasGroup.Alpha == 0;
                }
            );

    private static ButtonGameEvents Action(
        string term,
        Sprite picture,
        ControlButton control,
        Press type,
        params Component[] extras
    )
    {
        var icon = Icon(picture, Size * 0.54f);
        // Later children lie in front: the extras cover the icon, and the key hint stays above
        // them all.
        var disc = Icon(HudArt.Medallion, Size)
            .With([icon, .. extras, KeyHints.Of(control).On(Anchor.TopLeft, 6, -8)])
            .At(Anchor.Top);
        var caption = Text(Bold, term).InSize(21).Outlined().Sized(SlotWidth - 16, CaptionHeight).At(Anchor.Bottom);
        // The slot is 136 wide and 88 + 32 = 120 high, which gives the disc and the caption room
        // without overlap.
        var button = Box(disc, caption).Named(term).Sized(SlotWidth, Size + CaptionHeight).PressedBy(control, type);
        (button.icon, button.colorNormal, button.colorClick) = (icon, Theme.Snow, Theme.Hot);
        return button;
    }

    /// <summary>
    /// A full turn of shade, 3 units inside the disc all round. Its Fill sets how much of it shows,
    /// and the freeze icon's dimming reads the same value.
    /// </summary>
    private static UiImage Cooldown(out UiImage shade) =>
        Sector(Plates.Disc, Size - 6, Theme.Abyss.WithAlpha(0.88f), sweep: -360).As(out shade);

    private static UiImage Count(out Label number) =>
        Icon(Plates.Disc, 38, Theme.Hot)
            .On(Anchor.BottomRight, -6, 14)
            .With(Text(Bold).InSize(24).Filling(new Insets(4, 0, 4, 2)).As(out number));

    /// <summary>
    /// The effect takes the empty box's object as its origin, so the box is made first, and
    /// UiParticles joins the effect to the interface on that same object.
    /// </summary>
    private static UiParticles SkillReady(out ParticleEffect effect)
    {
        var origin = Box().Object;
        effect = Effects.SkillReady(origin);
        effect.Attached = true;
        return origin.Add(new UiParticles { Effect = effect });
    }

    private static UiRect Reticle(UIManager hud)
    {
        // The hoop fills over a darker one of the same size, which shows only once there is
        // progress.
        var progress = hud.interactableHoldTime = Sector(HudArt.Hoop, 76, Theme.Snow);
        var track = Icon(HudArt.Hoop, 76, Theme.Abyss.WithAlpha(0.55f));
        var focus = Icon(Plates.Ring, 34, Theme.Snow.WithAlpha(0.85f));
        var (use, grab) = (KeyHints.Of(Controls.Interact, HudArt.Hand), KeyHints.Of(Controls.Attack, Icons.Cone));
        var name = hud.itemName = Text(Bold).InSize(26).Snug();
        var hold = hud.itemHold = Text(Bold).InSize(22).Tinted(Theme.Hot).Snug();
        var prompt = Hud.Prompt(use, grab, name, hold).On(Anchor.Center, 0, -84);
        return Box(Icon(HudArt.Reticle, 14, Color.White.WithAlpha(0.8f)), focus, track, progress, prompt)
            .Moving(
                (_, _) =>
                {
                    // The prompt needs an item name and a rod tube at zero alpha. While the catch
                    // button is clickable, the Attack hint replaces the Interact one and the hold
                    // text is hidden.
                    var (aiming, catching) = (
                        name.Text != "" && hud.rodTube.Alpha == 0,
                        hud.buttonRodAttack.clickeable
                    );
                    // Only the children are switched; the box around them carries this callback
                    // and has to stay active for it to run.
                    prompt.Object.SetActive(aiming);
                    focus.Object.SetActive(aiming);
                    track.Object.SetActive(progress.Fill > 0);
                    grab.Object.SetActive(catching);
                    use.Object.SetActive(!catching);
                    hold.Object.SetActive(!catching && hold.Text != "");
                }
            );
    }
}
