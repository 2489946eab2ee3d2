/*
 * Builds the two scenes that come before the menu. BuildLoader restores the language and starts
 * GameLoader over a plain backdrop. BuildSplash sets up the lasting objects and the portraits,
 * creates every panel the SplashDirector can show, and then adds that director to the canvas.
 * Splash and AgeGate make the two panels that belong to this stage alone, while the rest come from
 * SystemPanels.
 */
using Dov.Art;
using Dov.Foundation;
using Dov.Frontend;
using static Dov.Frontend.FlexibleUIData.TEXT_TYPES;
using static Dov.Scenes.Widgets;

namespace Dov.Scenes;

/// <summary>The loader scene and the splash scene.</summary>
public static class StartupScenes
{
    private const int OldestAge = 99;

    public static void BuildLoader(SceneObject scene)
    {
        // The language is restored before GameLoader is added, so the loader starts with it in
        // place.
        Languages.Restore();
        Canvas(SplashOrder, Block(Theme.Abyss).Filling()).Object.SetParent(scene);
        scene.Add<GameLoader>();
    }

    public static void BuildSplash(SceneObject scene)
    {
        // The persistent root and the portraits are set up before the first panel is built.
        PersistentRoot.Build(scene);
        Portraits.Prepare();
        var director = new SplashDirector
        {
            panelSplash = Splash(),
            panelAge = AgeGate(),
            panelUpdate = SystemPanels.Update(),
            panelNoInternet = SystemPanels.NoInternet(),
            panelRefused = SystemPanels.Refused(),
        };
        var canvas = Canvas(
            SplashOrder,
            director.panelSplash,
            director.panelAge,
            director.panelUpdate,
            director.panelNoInternet,
            director.panelRefused
        );
        canvas.Object.SetParent(scene);
        // The director is added after its panels have been assigned and placed, so it finds them
        // when it starts.
        canvas.Object.Add(director);
    }

    private static PanelTransitions Splash()
    {
        var logo = Logo(960).On(Anchor.Center, 0, 130);
        var status = Row(16, Spinner(44), Text(Body).Snug().Moving(ShowStatus)).Wide(1600).At(Anchor.Bottom, 0, 30);
        var tagline = Text(Head, "UITagline").Wide(1400).Tinted(Theme.Glacier).Shadowed().On(Anchor.Center, 0, -160);
        // The logo, tagline and status are grouped apart from the night background, so that
        // StepAside acts on them and leaves the background alone.
        var content = Box(logo, tagline, status).Filling();
        var panel = Screen(new PanelTransitions(), Night(), content);
        panel.Object.Add(new StepAside { Content = content.Grouped() });
        panel.fadeTime = 0.5f;
        panel.Object.SetActive(true);
        return panel;
    }

    /// <summary>
    /// This runs as the label's Moving callback, so the text follows the maintenance flag while the
    /// splash is up. Until a version manager exists, it reads as loading.
    /// </summary>
    private static void ShowStatus(Label status, float seconds) =>
        status.Text = Translations.Get(
            GameVersionManager.instance is { inMaintenance: true } ? "UIMaintenance" : "UILoading"
        );

    /// <summary>
    /// The slider runs in whole steps from PanelAge.Unanswered to OldestAge. The round buttons
    /// change its value by one, and they reach it through lambdas because panel.slider is assigned
    /// later in the same expression. The hint and the accept button occupy one box of fixed height,
    /// so swapping them does not change the size of the dialog.
    /// </summary>
    private static PanelAge AgeGate()
    {
        var panel = new PanelAge();
        return Dialog(
            panel,
            Panel(
                "UIAgeTitle",
                900,
                Box(
                        Icon(Plates.Glow, 380, Theme.Glacier.WithAlpha(0.25f)),
                        RichText(Numbers).InSize(150).Shadowed().Filling().As(out panel.ageInfo)
                    )
                    .High(190),
                Row(
                    44,
                    RoundButton("Younger", Icons.Minus, () => panel.slider.Value--, size: 76),
                    SliderBar(PanelAge.Unanswered, OldestAge, panel.ChangeSlider, wholeNumbers: true)
                        .Growing()
                        .As(out panel.slider),
                    RoundButton("Older", Icons.Plus, () => panel.slider.Value++, size: 76)
                ),
                Gap(4),
                Box(
                        Text(Body, "UIAgeHint").Wrapping().Filling().As(out panel.infoNoAge),
                        Button("UIAccept", panel.OnAccept, ButtonMode.Special, Icons.Tick)
                            .Wide(440)
                            .As(out panel.buttonAccept)
                    )
                    .High(ButtonHeight),
                SettingsPanels.LegalLinks(panel.OnTerms, panel.OnPrivacity)
            )
        );
    }
}
