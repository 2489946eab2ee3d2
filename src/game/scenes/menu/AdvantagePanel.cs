/*
 * Builds the dialog that offers an advantage for watching an ad and confirms it once earned. Both
 * contents are made up front and stored in the panel's panelNoActivated and panelActivated, so
 * that it can switch between them. The panel has to be created first, because the buttons bind to
 * its methods.
 */
using Dov.Art;
using Dov.Frontend;
using static Dov.Scenes.Widgets;

namespace Dov.Scenes;

public static class AdvantagePanel
{
    public static PanelAdvantage Build()
    {
        var panel = new PanelAdvantage { HideOnClear = true };
        var offer = Column(
            20,
            Emblem(Icons.Star, Theme.Glacier),
            Paragraph("UIAdvantageOffer"),
            Gap(4),
            Row(0, Button("UIWatchAd", panel.ViewAd, ButtonMode.Special, Icons.Film).Wide(520))
        );
        var earned = Column(
            20,
            Prize(Icons.Star),
            Paragraph("UIAdvantageActive"),
            Gap(4),
            Row(0, Button("UIDone", panel.Hide, icon: Icons.Tick))
        );
        // Each As call stores its column in the panel while the dialog is being put together, so
        // both fields are filled before Build returns.
        return Dialog(
            panel,
            Panel(
                "UIAdvantage",
                860,
                offer.As(out panel.panelNoActivated),
                earned.As(out panel.panelActivated),
                CloseButton(panel.Hide)
            )
        );
    }
}
