/*
 * Builds the settings dialog of a running match, with the leave question as a second layer over
 * it. The buttons and the mute switch call methods of one PanelSettingsInGame, whose fields are
 * filled as the widgets are made. Choosing to abandon only opens the question; its confirm button
 * is what calls ConfirmExitGame.
 */
using Dov.Art;
using Dov.Client;
using Dov.Frontend;
using static Dov.Frontend.FlexibleUIData;
using static Dov.Scenes.Widgets;

namespace Dov.Scenes;

/// <summary>The settings during a match, and the question before leaving it.</summary>
internal static class PausePanel
{
    public static PanelSettingsInGame Build()
    {
        var panel = new PanelSettingsInGame();
        // The abandon button looks up panelConfirmExit when it is clicked, which is why it may be
        // wired here before that field is set.
        var pane = Panel(
            "UIPause",
            940,
            Paragraph("UIPauseText", TEXT_TYPES.CondensedText),
            SettingsPanels.Preferences(panel).With(MuteSetting(panel).As(out panel.muteBtn)),
            Gap(0),
            Row(
                18,
                Button("UIAbandon", () => panel.panelConfirmExit.SetActive(true), ButtonMode.Cancel, Icons.Exit)
                    .Growing(),
                Button("UIResume", panel.CloseSettings, ButtonMode.Special, Icons.Play).Growing()
            ),
            CloseButton(panel.CloseSettings)
        );
        // The confirmation is added after the pane, so it covers it when shown.
        Dialog(panel, pane).With(Confirmation(panel).As(out panel.panelConfirmExit)).Object.Add<FreesPointer>();
        panel.fadeTime = 0.15f;
        return panel;
    }

    private static StackLayout MuteSetting(PanelSettingsInGame panel)
    {
        var marker = Text(TEXT_TYPES.CondensedText, "UIMuted").Aligned(Anchor.Right).Tinted(Theme.HotLight).Wide(170);
        // The marker doubles as the visible state of the setting, which the switch below reads.
        panel.muteMsg = marker.Object;
        // The knob follows whether the marker is active and keeps no state of its own, so the two
        // cannot disagree: right while the marker shows, left otherwise.
        return Setting(Icons.Speech, "UIMessages", marker, Switch("MuteSwitch", panel.DoMute, out var knob))
            .Moving((_, _) => knob.Position = new Vector2(panel.muteMsg.IsActive ? SwitchThrow : -SwitchThrow, 0));
    }

    /// <summary>
    /// Staying is bound to the back control and merely hides this layer, which leads back to the
    /// settings.
    /// </summary>
    private static UiImage Confirmation(PanelSettingsInGame panel) =>
        Scrim(0.85f)
            .Hidden()
            .With(
                Panel(
                    "UIAbandonTitle",
                    860,
                    Row(0, Emblem(Icons.Exit, Theme.Hot, 140)),
                    Paragraph("UIAbandonText").Evened(),
                    Gap(0),
                    Row(
                        18,
                        Button("UIAbandonStay", () => panel.panelConfirmExit.SetActive(false)).AsBack().Growing(),
                        Button("UIAbandonConfirm", panel.ConfirmExitGame, ButtonMode.Special).Growing()
                    )
                )
            );
}
