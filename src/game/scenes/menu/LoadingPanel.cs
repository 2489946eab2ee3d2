/*
 * Assembles the loading screen as one tree of widgets and hands back the panel that drives it.
 * Build makes a portrait slot for every kid, then a wider one for the rod, and stores the images
 * and name labels in the panel so that they can be filled in later. Slot draws one such card,
 * while Legend and Hint lay out the row of control keys. Nothing here picks a portrait or a name:
 * the slots start out empty.
 */
using Dov.Art;
using Dov.Frontend;
using static Dov.Frontend.FlexibleUIData.TEXT_TYPES;
using static Dov.Scenes.Widgets;

namespace Dov.Scenes;

/// <summary>The cast of the match in front of the depot, and a reminder of the controls.</summary>
public static class LoadingPanel
{
    public static PanelGameLoading Build()
    {
        var panel = new PanelGameLoading { smoke = Weather.Mist() };
        var cast = Row(24).Sized(1840, 480).On(Anchor.Center, 0, 70);
        // Portraits and names are added in the same pass, so index i in both lists means the same
        // slot. The tilt alternates between 1.5 and -1.5, and each card starts 0.08 after the one
        // before it: the third waits 0.16.
        for (var i = 0; i < Sim.CharacterIds.KidCount; i++)
        {
            cast.With(
                Slot(280, Palette.DeepIce, out var portrait, out var name)
                    .Turned(i % 2 == 0 ? 1.5f : -1.5f)
                    .Arriving(new Vector2(0, 90), after: i * 0.08f)
            );
            panel.listImageKids.Add(portrait);
            panel.listNameKids.Add(name);
        }
        var horror = Slot(370, Theme.Hot, out panel.rodImage, out panel.nameRod)
            .Turned(-2)
            .Arriving(new Vector2(200, 0), after: 0.4f);
        var versus = Text(Title, "UIVersus").InSize(84).Tinted(Theme.Hot).Outlined().Wide(170).Turned(8);
        // The versus text copies the active state of the rod's slot whenever this callback runs,
        // so hiding that slot also removes the text.
        cast.With(versus, horror).Moving((_, _) => versus.Object.SetActive(horror.Object.IsActive));

        return Screen(
            panel,
            Night(),
            Particles(panel.smoke).On(Anchor.Bottom, 0, 150),
            Text(Title, "UILoadingMatch").Wide(1500).Shadowed().On(Anchor.Center, 0, 420),
            cast,
            Text(Body, "UILoadingGoal").Wrapping().Outlined().Sized(1400, 90).On(Anchor.Center, 0, -240),
            SafeArea(Legend().At(Anchor.Bottom, 0, 26), Spinner(56).On(Anchor.BottomRight, -70, 56))
        );
    }

    /// <summary>A staff pass: the bust is cut off by the pass's frame and by its name strip.</summary>
    private static UiRect Slot(float width, Color accent, out UiImage portrait, out Label name)
    {
        // The strip's height also lifts the glow and the portrait, so the three must change
        // together. The card is width + 76 + 24 high: 380 for a kid and 470 for the rod, which
        // both fit the row's 480.
        const float strip = 76;
        return Box(
                Icon(Plates.Glow, width, accent.WithAlpha(0.8f)).At(Anchor.Bottom, 0, strip),
                Icon(null, width - 8).At(Anchor.Bottom, 0, strip - 10).As(out portrait),
                Image(Plates.Tile)
                    .Along(Anchor.Bottom, strip)
                    .Tinted(accent)
                    .With(Text(Bold).Filling(new Insets(16, 0)).Shadowed().As(out name)),
                Image(Plates.Frame).Filling().Tinted(accent),
                SnowCap(width + 12, scale: 0.6f)
            )
            .Sized(width, width + strip + 24)
            .Over(Plates.Tile, Theme.Midnight);
    }

    private static StackLayout Legend() =>
        Row(
                40,
                Hint("WASD", "UIControlMove"),
                Hint("E", "UIControlUse"),
                Hint("Q", "UIControlDrop"),
                Hint("C", "UIControlCrouch"),
                Hint("Esc", "UIControlPause")
            )
            .Wide(1700);

    /// <summary>
    /// The key names are shown literally through Saying, while the term is passed to Text as a key
    /// to translate.
    /// </summary>
    private static StackLayout Hint(string keys, string term)
    {
        var cap = Row(0, Text(Bold).Saying(keys).InSize(24).Tinted(Theme.Midnight).Snug())
            .Padded(new Insets(17, 0))
            .Snug()
            .High(48)
            .Over(Plates.Tile, Theme.Mist);
        return Row(12, cap, Text(CondensedText, term).Snug()).Snug();
    }
}
