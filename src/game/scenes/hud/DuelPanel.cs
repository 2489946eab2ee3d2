/*
 * Builds the duel's widgets and hands the ones that change later to a single CatchMinigameUI.
 * Build creates that component before anything else, because the dial, the verdicts and the
 * balance bar write themselves into its fields while they are being built. The finished tree
 * starts hidden and fills its parent, so a press anywhere on it, or the DuelTap control, reaches
 * TapStopIndicator.
 */
using Dov.Art;
using Dov.Client;
using Dov.Foundation;
using static Dov.Frontend.FlexibleUIData.TEXT_TYPES;
using static Dov.Scenes.Widgets;

namespace Dov.Scenes;

/// <summary>The duel: a dial over a tug-of-war bar, placed to leave the opponent's face in view.</summary>
internal static class DuelPanel
{
    // Heights of the needle's pin.
    private const float UnderTheHorror = 256;
    private const float OverAKid = 764;

    private const float BarWidth = 520;
    private const float PortraitSize = 104;

    public static CatchMinigameUI Build()
    {
        var duel = new CatchMinigameUI { sizeGood = 0.26f, sizePerfect = 0.09f };
        // Later items are drawn over earlier ones, so the gold arc lies on the glacier one and the
        // needle on both.
        var gauge = Box(
                Image(DuelDial.Face),
                Arc(Theme.Glacier).As(out duel.fillGood),
                Arc(Theme.Gold).As(out duel.fillPerfect),
                Image(DuelDial.Needle).As(out duel.indicator),
                Text(Numbers).InSize(46).Outlined().Wide(140).On(Anchor.Center, 0, 70).As(out duel.timeLeft),
                Balance(duel).On(Anchor.Center, 0, -74),
                Verdict("GameDuelMiss", Theme.Hot).As(out duel.infoFail),
                Verdict("GameDuelGood", Theme.Glacier).As(out duel.infoGood),
                Verdict("GameDuelPerfect", Theme.Gold).As(out duel.infoPerfect)
            )
            .As(out duel.containerMinigame);
        // Reads duel.indicator, which the expression above assigns, so it has to stay after it.
        duel.indicatorParent = duel.indicator.Transform;

        var advice = Hud.Prompt(
            KeyHints.Of(Controls.DuelTap, HudArt.Hand),
            Text(Bold, "GameDuelAdvice").InSize(24).Snug()
        );
        // The height is set in the Moving callback, so it follows a change of the local view. A
        // missing view does not match the pattern and gets the kid's height of 256.
        var stand = Box(advice.On(Anchor.Center, 0, -142), gauge)
            .On(Anchor.Bottom)
            .Moving(
                (box, _) =>
                    box.Position = new Vector2(
                        0,
                        GameDirector.LocalView is { isKid: false } ? OverAKid : UnderTheHorror
                    )
            );
        var tap = Box(stand).Named("Duel").Filling().Hidden().PressedBy(Controls.DuelTap);
        tap.tweenScale = false;
        tap.OnClick += _ => duel.TapStopIndicator();
        return tap.Object.Add(duel);
    }

    /// <summary>
    /// Both arcs start as the same half circle, from -90 degrees over 180.
    /// </summary>
    private static UiImage Arc(Color color) => Sector(DuelDial.Band, DuelDial.Size, color, start: -90, sweep: 180);

    /// <summary>
    /// The three verdicts share one spot to the upper right of the dial, so at most one can be
    /// legible at a time.
    /// </summary>
    private static Label Verdict(string term, Color color) =>
        Text(Title, term).InSize(54).Tinted(color).Outlined().Wide(360).On(Anchor.Center, 350, 170).Turned(-9).Hidden();

    /// <summary>The horror's share grows from his side towards the kid's.</summary>
    private static UiRect Balance(CatchMinigameUI duel)
    {
        // This fill lies over the glacier track, and whatever it leaves uncovered reads as the
        // kid's share.
        var his = Image(Plates.Pill).Filling().Tinted(Theme.Hot);
        var knob = Icon(Plates.Knob, 54).With(Icon(Icons.Cone, 30, Theme.HotDark));
        var track = Image(Plates.Pill)
            .Filling(new Insets(6, 6))
            .Tinted(Theme.Glacier)
            .With(his, Block(Theme.Abyss).Sized(4, 26), knob);
        duel.sliderProgress = track.Object.Add(new Slider { Fill = his, Handle = knob.Rect });
        // Each portrait is shifted outwards by 57.2, which is 0.55 of its size, so it hangs off
        // its end of the bar. The track comes last and is drawn over both.
        return Box(
                Image(Plates.Pill).Filling().Tinted(Theme.Abyss),
                Contender(Theme.Hot, out _, Portraits.All[^1]).On(Anchor.Left, -PortraitSize * 0.55f),
                Contender(Theme.Glacier, out duel.iconKid).On(Anchor.Right, PortraitSize * 0.55f),
                track
            )
            .Sized(BarWidth, 38);
    }

    private static UiImage Contender(Color side, out UiImage portrait, Sprite? face = null) =>
        Avatar(PortraitSize, out portrait, face).With(Icon(Plates.Ring, PortraitSize + 2, side));
}
