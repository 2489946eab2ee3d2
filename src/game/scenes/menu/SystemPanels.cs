/*
 * Builds the panels that can interrupt the game at various points, and the black overlays for
 * cinematics. Update, NoInternet and Refused share the layout in Notice, a title, a picture, a
 * text and one button, and differ in what they pass to it. Most methods return a panel for the
 * caller's canvas, but Wait makes a canvas of its own.
 */
using Dov.Art;
using Dov.Frontend;
using static Dov.Frontend.FlexibleUIData.TEXT_TYPES;
using static Dov.Scenes.Widgets;

namespace Dov.Scenes;

/// <summary>The panels that interrupt: update, no connection, reconnecting and waiting; and the cinematics' bars and fade.</summary>
public static class SystemPanels
{
    public static PanelUpdate Update()
    {
        var panel = new PanelUpdate();
        return Dialog(
            panel,
            Notice(
                "UIUpdateTitle",
                Emblem(Icons.Download, Theme.Glacier),
                "UIUpdateText",
                Button("UIUpdateButton", panel.DoUpdate, ButtonMode.Special)
            )
        );
    }

    public static PanelNoInternet NoInternet() => StartOver("UINoInternetTitle", Icons.NoSignal, "UINoInternetText");

    public static PanelNoInternet Refused() => StartOver("UIRefusedTitle", Icons.Lock, "UIRefusedText");

    /// <summary>
    /// Both uses differ in wording and icon alone. Their retry button calls the same DoButton, so a
    /// change to PanelNoInternet affects the refused notice as well.
    /// </summary>
    private static PanelNoInternet StartOver(string title, Sprite icon, string text)
    {
        var panel = new PanelNoInternet();
        return Dialog(
            panel,
            Notice(
                title,
                Emblem(icon, Theme.Hot),
                text,
                Button("UIRetry", panel.DoButton, ButtonMode.Special, Icons.Retry)
            )
        );
    }

    public static PanelReconnect Reconnect() =>
        Dialog(
            new PanelReconnect(),
            Panel("UIReconnectTitle", 860, Row(0, Spinner(150)), Paragraph("UIReconnectText"))
        );

    /// <summary>
    /// The result is the canvas object on SystemOrder, with no parent set, so the caller decides
    /// where it lives. The panel receives the spinner's transform as its stone.
    /// </summary>
    public static SceneObject Wait()
    {
        var spinner = Spinner(150);
        var panel = Screen(
            new PanelWait { stone = spinner.Transform },
            Scrim(),
            spinner,
            Text(Bold, "UILoading").Wide(900).On(Anchor.Center, 0, -130)
        );
        return Canvas(SystemOrder, panel).Object;
    }

    /// <summary>
    /// A plain black screen serves as the fade. It gets a shorter fadeTime than the splash panel,
    /// 0.45 against 0.5.
    /// </summary>
    public static PanelTransitions Fade()
    {
        var panel = Screen(new PanelTransitions(), Block(Color.Black).Filling()).Named("PanelFadeInitGame");
        panel.fadeTime = 0.45f;
        return panel;
    }

    public static PanelFramesCinematics Letterbox()
    {
        var bars = new PanelFramesCinematics
        {
            topFrameCinematic = Bar(Anchor.Top),
            bottomFrameCinematic = Bar(Anchor.Bottom),
        };
        return Box(bars.topFrameCinematic, bars.bottomFrameCinematic).Filling().Object.Add(bars);

        // Half of each bar lies beyond the screen's edge.
        static UiImage Bar(Vector2 edge)
        {
            // The bar starts with a thickness of 0, so nothing shows until it is given a size.
            // With its pivot in the centre it grows both ways from the edge: a thickness of 200
            // covers 100 of the screen.
            var bar = Block(Color.Black).Along(edge, 0);
            bar.Rect.Pivot = Anchor.Center;
            return bar;
        }
    }

    /// <summary>
    /// The button sits in a row of its own so that it keeps its width of 460 inside the 860 panel.
    /// </summary>
    private static StackLayout Notice(string title, Component picture, string text, Component button) =>
        Panel(title, 860, picture, Paragraph(text), Gap(4), Row(0, button.Wide(460)));
}
