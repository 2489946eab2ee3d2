/*
 * Lays out two overlays as widget trees: a dialog with an advertisement and its countdown, and a
 * small notice at the top of the screen. The public methods only build; the widgets that change
 * later are handed out through the placard's members or the out parameter. Poster and DancingCone
 * make up the advertisement itself, whose cones move by the clock.
 */
using Dov.Art;
using Dov.Foundation;
using Dov.Frontend;
using static Dov.Frontend.FlexibleUIData;
using static Dov.Scenes.Widgets;

namespace Dov.Scenes;

/// <summary>What the services show: the advertisement and the share notice. They stand in front of everything.</summary>
public static class ServiceScreens
{
    public const int Order = SystemOrder + 10;

    public static PanelAdPlacard AdPlacard()
    {
        // The ring has to exist before the dialog is laid out, since it goes over a slate ring of
        // the same size as the part that fills.
        var placard = new PanelAdPlacard { progress = Icon(Plates.Ring, 84, Theme.Hot) };
        placard.progress.Mode = ImageMode.Filled;
        // The poster leaves (1320 - 1248) / 2 = 36 units at each side, as much as above it. The
        // two rows at the bottom share one place, so showing both would lay one over the other.
        return Dialog(
            placard,
            Box(
                    Poster().At(Anchor.Top, 0, -36),
                    Row(
                            24,
                            Icon(Plates.Ring, 84, Theme.Slate)
                                .With(
                                    placard.progress,
                                    Text(TEXT_TYPES.Button).InSize(42).Filling().As(out placard.countdown)
                                ),
                            Text(TEXT_TYPES.Body, "AdKeepWatching").Snug()
                        )
                        .Wide(1100)
                        .On(Anchor.Bottom, 0, 82)
                        .As(out placard.whileWatching),
                    Row(
                            20,
                            Icon(Icons.Tick, 64, Theme.Gold),
                            Text(TEXT_TYPES.Button, "AdRewardEarned").InSize(46).Snug().Tinted(Theme.Gold)
                        )
                        .Wide(1100)
                        .On(Anchor.Bottom, 0, 82)
                        .As(out placard.onceEarned),
                    SnowCap(1336),
                    CloseButton(placard.Close)
                )
                .Sized(1320, 820)
                .Over(Plates.Pane)
                .Catching()
        );
    }

    /// <summary>
    /// The heading gets no text here; the caller receives the label to fill. The width follows the
    /// content, and only the height is fixed.
    /// </summary>
    public static PanelTransitions ShareNotice(out Label heading) =>
        Screen(
            new PanelTransitions(),
            Row(
                    18,
                    Icon(Icons.Tick, 44, Theme.Glacier),
                    Text(TEXT_TYPES.Bold).Snug().Tinted(Theme.Glacier).As(out heading),
                    Text(TEXT_TYPES.Body, "ShareCopied").Snug().Tinted(Theme.Snow)
                )
                .Padded(new Insets(40, 0, 44, 0))
                .Snug()
                .High(96)
                .Over(Plates.Pill, Theme.Slate)
                .At(Anchor.Top, 0, -32)
        );

    /// <summary>
    /// The cones stand 155 units apart around x = 330, where the rays are centred too. The middle
    /// cone is added last and so lies in front.
    /// </summary>
    private static UiRect Poster() =>
        Box(
                Icon(FrostconePoster.Rays, 620, FrostconePoster.Cream.WithAlpha(0.6f))
                    .On(Anchor.Left, 330, 0)
                    .Spinning(12),
                DancingCone(FrostconePoster.Mint, x: 175, lean: 16),
                DancingCone(FrostconePoster.Lemon, x: 485, lean: -16),
                DancingCone(FrostconePoster.Berry, x: 330, lean: 0),
                Column(
                        14,
                        Text(TEXT_TYPES.Title, "AdHeadline")
                            .InSize(84)
                            .Tinted(FrostconePoster.Cream)
                            .Shadowed(Theme.Navy),
                        Paragraph("AdSlogan").Evened().InSize(42).Tinted(Theme.Snow),
                        Gap(18),
                        Paragraph("AdSmallPrint").Evened().InSize(24).Tinted(Theme.Midnight)
                    )
                    .Wide(560)
                    .At(Anchor.Right, -44, -10)
            )
            .Sized(1248, 630)
            .Over(Plates.Tile, FrostconePoster.Sky);

    /// <summary>
    /// The lean sets the resting angle, the drop and the phase of the swing. At 16 the angle runs
    /// between 12 and 20, and the cone hangs 32 units lower than the upright one. The differing
    /// phases keep the three from swinging in step.
    /// </summary>
    private static UiImage DancingCone(Sprite cone, float x, float lean) =>
        Icon(cone, 420)
            .On(Anchor.Left, x, -20 - Math.Abs(lean) * 2)
            .Moving((dancer, seconds) => dancer.Turned(lean + 4 * MathF.Sin(3 * seconds + lean)));
}
