/*
 * Builds the settings dialog and the language, name and credits dialogs that go with it. Each
 * method creates its panel object first, binds the controls to that panel's handlers, stores the
 * controls it must update, and returns the panel for the caller to place on a canvas. Preferences
 * and LegalLinks are public because other panels reuse them: the age gate, for one, shows the same
 * legal links. The language list has to exist before Settings is called.
 */
using Dov.Art;
using Dov.Foundation;
using Dov.Frontend;
using static Dov.Frontend.FlexibleUIData.TEXT_TYPES;
using static Dov.Scenes.Widgets;

namespace Dov.Scenes;

/// <summary>The settings dialog and those that it opens.</summary>
public static class SettingsPanels
{
    private const int LongestName = 15;

    public static PanelSettings Settings(PanelLanguages languages)
    {
        // The language panel is handed over rather than built here, so that the caller can place
        // it in front of this dialog on the canvas.
        var panel = new PanelSettings { panelLanguages = languages, HideOnClear = true };
        var name = Setting(
            Icons.Person,
            "UIName",
            panel.textName = Text(Bold).Aligned(Anchor.Right).Tinted(Theme.Glacier).Wide(330),
            RoundButton("UIChangeName", Icons.Pencil, panel.OpenPanelName, size: 72)
        );
        return Dialog(
            panel,
            Panel(
                "UISettings",
                940,
                Preferences(panel).With(name),
                Gap(0),
                Row(
                    18,
                    Button("UILanguage", panel.OpenLanguages, icon: Icons.Globe).Growing(),
                    Button("UICredits", panel.OpenCredits, icon: Icons.Heart).Growing()
                ),
                LegalLinks(
                    () => panel.OpenURL(DovGame.Settings.TermsAddress),
                    () => panel.OpenURL(DovGame.Settings.PrivacyAddress)
                ),
                Text(CondensedText)
                    .InSize(19)
                    .Tinted(Theme.Mist.WithAlpha(0.6f))
                    .Wide(700)
                    .At(Anchor.Bottom, 0, 16)
                    .Object.Add<GUIDLabel>(),
                CloseButton(panel.Hide)
            )
        );
    }

    /// <summary>The sound, music and camera lines, wired to a settings or pause panel.</summary>
    public static StackLayout Preferences(PanelSettings panel)
    {
        // The panel needs the distance a switch knob travels, which belongs to the Switch widget,
        // so the two share SwitchThrow instead of repeating a number.
        panel.sliderPosition = SwitchThrow;
        return Column(
            10,
            Setting(Icons.Sound, "UISound", Switch("SoundSwitch", panel.ChangeSound, out panel.sliderSound)),
            Setting(Icons.Music, "UIMusic", Switch("MusicSwitch", panel.ChangeMusic, out panel.sliderMusic)),
            Setting(
                Icons.Eye,
                "UISensitivity",
                Gap(0),
                SliderBar(0.05f, 1.5f, panel.OnSliderChange).Wide(320).As(out panel.sliderCamera),
                Gap(4)
            )
        );
    }

    /// <summary>Links to those of the terms and the privacy policy that this build has an address for.</summary>
    public static StackLayout LegalLinks(Action openTerms, Action openPrivacy)
    {
        // Both links are always created, then switched off where the address is an empty string.
        // With just a privacy address, the row shows that one link.
        var (terms, privacy) = (Link("UITerms", openTerms), Link("UIPrivacy", openPrivacy));
        terms.Object.SetActive(DovGame.Settings.TermsAddress != "");
        privacy.Object.SetActive(DovGame.Settings.PrivacyAddress != "");
        var links = Row(48, terms, privacy);
        // With neither address the row itself is hidden too, so that no empty line is left active
        // in the dialog.
        return terms.Object.IsActive || privacy.Object.IsActive ? links : links.Hidden();
    }

    public static PanelLanguages LanguageList()
    {
        var panel = new PanelLanguages { HideOnClear = true };
        // Every toggle gets this same list as its set, and gets it before the list is full. The
        // first toggle is handed an empty list, so the complete set can be read only after the
        // loop.
        var toggles = new List<Toggle>();
        foreach (var (code, name) in Languages.All)
        {
            // The mark comes before the text in the tile, so its coloured plate lies behind the
            // language name. It is also what the toggle holds as its Mark.
            var mark = Image(Plates.Tile).Filling().Tinted(Theme.Hot).With(Icon(Icons.Tick, 40).On(Anchor.Right, -46));
            var tile = Box(mark, Text(Bold).Saying(name).Aligned(Anchor.Left).Filling(new Insets(36, 0)))
                .Named(name)
                .High(96)
                .Growing()
                .Over(Plates.Well)
                .Pressable(null)
                .Lighting(Image(Plates.Frame).Filling());
            var toggle = panel.dictToggles[code] = tile.Object.Add(new Toggle { Mark = mark.Object, Set = toggles });
            // Code is a fresh variable in every pass of the loop, so each handler keeps its own
            // language.
            toggle.Changed += () => panel.ChangeLanguage(code);
            toggles.Add(toggle);
        }
        // Two tiles share a row. With an odd number, say five, the rows hold two, two and one, and
        // the last tile grows across the full width.
        var grid = Column(14, [.. toggles.Chunk(2).Select(pair => Row(14, pair))]);
        return Dialog(panel, Panel("UILanguage", 860, grid, CloseButton(panel.Hide)));
    }

    public static PanelName Name()
    {
        var panel = new PanelName { enabledColor = Color.White, disabledColor = Theme.Slate };
        var field = Field("UINameHint", LongestName).As(out panel.textName);
        // Check runs on every change of the text, while SaveName is reached from both the field's
        // submit and the save button. The button and the close button are stored so that the panel
        // can control them.
        field.Changed += panel.Check;
        field.Submitted += panel.SaveName;
        return Dialog(
            panel,
            Panel(
                "UINameTitle",
                860,
                Paragraph("UINameText"),
                field,
                Gap(4),
                Row(
                    0,
                    Button("UISave", panel.SaveName, ButtonMode.Special, Icons.Tick).Wide(440).As(out panel.saveButton)
                ),
                CloseButton(panel.Hide).As(out panel.buttonClose)
            )
        );
    }

    /// <summary>
    /// There is one avatar for each entry in Portraits.All, so the row follows that list. The
    /// images never change afterwards, which is why the out value is discarded.
    /// </summary>
    public static PanelCredits Credits()
    {
        var panel = new PanelCredits { HideOnClear = true };
        return Dialog(
            panel,
            Panel(
                "UICredits",
                940,
                Row(0, Logo(400)),
                Credit("UICreditsMade", "UICreditsTeam"),
                Credit("UICreditsStarring", "UICreditsCast"),
                Row(16, [.. Portraits.All.Select(face => Avatar(104, out _, face))]),
                Rule(),
                Paragraph("UICreditsThanks", CondensedText),
                CloseButton(panel.Hide)
            )
        );

        static StackLayout Credit(string role, string names) =>
            Column(2, Text(CondensedText, role).Tinted(Theme.Glacier), Paragraph(names, Bold));
    }
}
