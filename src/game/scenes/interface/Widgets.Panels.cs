using Dov.Art;
using Dov.Frontend;
using static Dov.Frontend.FlexibleUIData;
using static Dov.Frontend.PanelTransitions;

namespace Dov.Scenes;

public static partial class Widgets
{
    /// <summary>Makes a panel a hidden full-screen object that fades in and out.</summary>
    public static T Screen<T>(T panel, params IEnumerable<Component> children)
        where T : PanelTransitions
    {
        var root = Box(children).Filling().Named(typeof(T).Name).Hidden();
        (panel.panelFade, panel.panelPunch) = (root.Grouped(), root.Transform);
        (panel.typeShow, panel.typeHide, panel.fadeTime) = (TypeTransitions.Fade, TypeTransitions.Fade, 0.25f);
        return root.Object.Add(panel);
    }

    /// <summary>Makes a panel a hidden dialog: a <see cref="Panel"/> that pops up over a dimmed screen.</summary>
    public static T Dialog<T>(T panel, Component pane)
        where T : PanelTransitions
    {
        var scrim = Scrim();
        Screen(panel, scrim, pane);
        (panel.backgroundFadeForPunch, panel.panelPunch) = (scrim.Grouped(), pane.Transform);
        (panel.typeShow, panel.fadeTime) = (TypeTransitions.Punch, 0.22f);
        return panel;
    }

    /// <summary>Dims whatever lies behind, and keeps pointers from it.</summary>
    public static UiImage Scrim(float opacity = 0.66f) => Block(Theme.Abyss.WithAlpha(opacity)).Filling().Catching();

    /// <summary>Darkens the left of the screen, so that what stands there can be read against any scene.</summary>
    public static UiImage SideShade(float width) =>
        Image(Plates.Shade).Along(Anchor.Left, width).Tinted(Theme.Abyss.WithAlpha(0.8f));

    /// <summary>Covers the screen with the depot in falling snow.</summary>
    public static UiImage Night() =>
        Image(NightScene.Sky)
            .Filling()
            .Catching()
            .With(
                Image(NightScene.Skyline)
                    .Along(Anchor.Bottom, NightScene.Skyline.Size.Y)
                    .Wide(NightScene.Skyline.Size.X - UiCanvas.ReferenceSize.X),
                Particles(Weather.Snowfall(160))
            );

    /// <summary>A snow-capped pane with a title over a column of items.</summary>
    public static StackLayout Panel(string titleTerm, float width, params IEnumerable<Component> items) =>
        Column(20, [SnowCap(width + 16), Text(TEXT_TYPES.Title, titleTerm).Shadowed().High(92), .. items])
            .Padded(new Insets(64, 56, 64, 52))
            .Wide(width)
            .Over(Plates.Pane)
            .Catching();

    /// <summary>Snow and icicles for the top edge of a parent of about that width.</summary>
    public static UiImage SnowCap(float width, float scale = 1) =>
        Image(Rime.Cap(width / scale))
            .Sized(width, Rime.CapHeight * scale)
            .At(Anchor.Top, 0, (Rime.CapEdge - 3) * scale);

    /// <summary>The round button on a pane's corner, which the back key also presses.</summary>
    public static FlexibleUIButton CloseButton(Action close) =>
        RoundButton("Close", Icons.Close, close, ButtonMode.Special, 88).AsBack().On(Anchor.TopRight, -14, -14);
}
