/*
 * Builds the main menu and connects its buttons to the PanelMain that it returns. Build creates
 * the panel first, because the helpers both bind its handlers to buttons and store labels and
 * badges in its fields. Choices makes the column of play modes, TopBar the best scores, settings
 * and quit, and MediaButtons the links to social pages. The private game and advantage panels come
 * from the caller, so they have to exist before this one.
 */
using Dov.Art;
using Dov.Foundation;
using Dov.Frontend;
using static Dov.Frontend.FlexibleUIData.TEXT_TYPES;
using static Dov.Scenes.Widgets;

namespace Dov.Scenes;

/// <summary>The title and the ways to play stand on the left; the rest of the screen is left to Dov.</summary>
public static class MainMenuPanel
{
    private const float ColumnWidth = 540;
    private const float Margin = 44;

    public static PanelMain Build(PanelPrivate privateGame, PanelAdvantage advantage)
    {
        var panel = new PanelMain { panelAdvantage = advantage };
        var content = Box(
            SideShade(1150),
            SafeArea(
                Logo(730).On(Anchor.Left, 410, 305),
                Choices(panel, privateGame).On(Anchor.Left, 410, -160),
                TopBar(panel).At(Anchor.TopRight, -Margin, -Margin + 8),
                MediaButtons().At(Anchor.BottomRight, -Margin, Margin),
                RichText(CondensedText)
                    .InSize(22)
                    .Snug()
                    .At(Anchor.BottomLeft, Margin, 22)
                    .Object.Add<UpdateVersionLabel>()
            )
        );
        Screen(panel, content.Filling()).isShowing = true;
        // StepAside receives the grouped content alone, not the whole screen. Activation follows
        // last, once isShowing is set and this component is in place.
        panel.Object.Add(new StepAside { Content = content.Grouped() });
        panel.Object.SetActive(true);
        return panel;
    }

    /// <summary>
    /// The private game button opens its panel directly, whereas the others go through handlers of
    /// PanelMain. Both badges sit on the advantage button and are stored in the panel, which can
    /// then reach them separately.
    /// </summary>
    private static StackLayout Choices(PanelMain panel, PanelPrivate privateGame) =>
        Column(
                18,
                PlayButton(panel),
                Button("UIPrivateGame", () => privateGame.Show(0), icon: Icons.Friends),
                Button("UIPractice", panel.OnPractice, icon: Icons.Target),
                Button("UIAdvantage", panel.OnAdvantage, ButtonMode.Cancel, Icons.Star)
                    .With(
                        Badge(Icons.Film, Palette.DeepIce).As(out panel.iconVideoAdventage),
                        Badge(Icons.Tick, Theme.Gold, Theme.Midnight).As(out panel.adventageActivated)
                    )
            )
            .Wide(ColumnWidth);

    private static UiRect PlayButton(PanelMain panel)
    {
        const float height = 140;
        // The negative insets let the glow reach 130 and 90 beyond the button's box. Its alpha
        // swings around 0.42 by 0.16, so between 0.26 and 0.58, and one pulse takes 2π / 2.4,
        // about 2.6 seconds.
        var glow = Image(Plates.Glow)
            .Filling(new Insets(-130, -90))
            .Moving((light, seconds) => light.Tinted(Theme.Hot.WithAlpha(0.42f + 0.16f * MathF.Sin(seconds * 2.4f))));
        var button = Button("UIPlay", panel.OnClickStart, ButtonMode.Special, Icons.Play, height);
        // The label's type is changed after Button has made it, so WearSkin must be called
        // afterwards for the new type to be applied.
        button.buttonText!.textTypes = Title;
        button.buttonText.WearSkin();
        return Box(glow, button.Filling().With(SnowCap(ColumnWidth - 6, scale: 0.55f))).High(height);
    }

    private static StackLayout TopBar(PanelMain panel) =>
        Row(
                16,
                BestScore("UIBestKid", Icons.Person, out panel.totalKidPoints),
                BestScore("UIBestRod", Icons.Paw, out panel.totalRodPoints),
                Gap(4),
                RoundButton("UISettings", Icons.Gear, panel.OnOptions),
                RoundButton("UIQuit", Icons.Exit, Platform.Quit, ButtonMode.Cancel)
            )
            .Snug();

    /// <summary>
    /// The caption is fixed at build time, but the number label goes out to the caller, which
    /// stores it in a panel field for the score.
    /// </summary>
    private static UiRect BestScore(string term, Sprite icon, out Label points) =>
        Box(
                Icon(icon, 50, Theme.Glacier).On(Anchor.Left, 48),
                Text(CondensedText, term).InSize(21).Aligned(Anchor.Left).Wide(216).At(Anchor.TopLeft, 88, -10),
                RichText(Numbers).InSize(40).Aligned(Anchor.Left).Wide(216).At(Anchor.BottomLeft, 88, 6).As(out points)
            )
            .Sized(320, 92)
            .Over(Plates.Slab);

    /// <summary>
    /// Media types whose address is an empty string get no button, so the row shrinks to those that
    /// are configured.
    /// </summary>
    private static StackLayout MediaButtons() =>
        Row(
                28,
                [
                    .. Enum.GetValues<ButtonMedia.ButtonMediaTypes>()
                        .Where(type => ButtonMedia.AddressOf(type) != "")
                        .Select(MediaButton),
                ]
            )
            .Snug();

    /// <summary>
    /// The translation key is built from the enum name, so renaming a value or adding one also
    /// calls for a matching UIMedia term. The ButtonMedia is attached to the link's own object, and
    /// that component is what goes into the row.
    /// </summary>
    private static Component MediaButton(ButtonMedia.ButtonMediaTypes type)
    {
        var media = new ButtonMedia { buttonMediaType = type };
        return Link("UIMedia" + type, media.OnClickButton).Object.Add(media);
    }
}
