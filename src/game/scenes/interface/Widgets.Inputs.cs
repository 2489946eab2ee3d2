/*
 * Builds the controls that take input, and the settings row that holds them. Each control is
 * assembled from plain pictures, then gets a behaviour component on its root object, which is what
 * the caller receives. Clicks and slider changes go out through the delegates passed in. A switch
 * stores no on/off value: the knob position that its owner sets is its only state.
 */
using Dov.Art;
using Dov.Frontend;
using static Dov.Frontend.FlexibleUIData;

namespace Dov.Scenes;

public static partial class Widgets
{
    /// <summary>How far a switch's knob stands from its centre: to the left for on, to the right for off.</summary>
    public const float SwitchThrow = 32;

    /// <summary>An on/off switch. Its owner moves the knob; the track lights up to match.</summary>
    public static FlexibleUIButton Switch(string name, Action flip, out UiRect knob)
    {
        // The tick stands at 32 - 4 = 28 and the track's cross at -28, so the side that the knob
        // has left shows its mark.
        var lit = Image(Plates.Pill)
            .Filling()
            .Tinted(Theme.Hot)
            .With(Icon(Icons.Tick, 32).On(Anchor.Center, SwitchThrow - 4));
        // An empty box that marks the knob's target, starting at +32, which is off. The local copy
        // is there because a lambda can't capture an out parameter.
        var place = knob = Box().On(Anchor.Center, SwitchThrow);
        var (glow, shown) = (lit.Grouped(), Icon(Plates.Knob, 68).On(Anchor.Center));
        var track = Image(Plates.Pill)
            .Sized(132, 66)
            .Tinted(Theme.Slate)
            .Named(name)
            .With(Icon(Icons.Close, 30, Theme.Mist).On(Anchor.Center, 4 - SwitchThrow), lit, place, shown);
        return track
            .Pressable(flip)
            .Lighting(Image(Plates.Pill).Filling(-5).Tinted(Theme.Snow.WithAlpha(0.28f)))
            .Moving(
                (_, seconds) =>
                {
                    // The first frame jumps to the target, so a switch that appears already on
                    // doesn't slide. Later frames ease at a pace independent of frame rate: 1/60 s
                    // covers about 31% of the way left.
                    var ease = seconds == 0 ? 1 : 1 - MathF.Exp(-22 * Time.Delta);
                    shown.Rect.Position = Vector2.Lerp(shown.Rect.Position, place.Position, ease);
                    // Follows the drawn knob, not its target: x = 32 gives 0, x = 0 gives 0.5, x =
                    // -32 gives 1.
                    glow.Alpha = (1 - shown.Rect.Position.X / SwitchThrow) / 2;
                }
            );
    }

    public static Slider SliderBar(float min, float max, Action changed, bool wholeNumbers = false)
    {
        var (fill, knob) = (Image(Plates.Pill).Filling().Tinted(Theme.Hot), Icon(Plates.Knob, 64));
        var slider = Box()
            .Named("Slider")
            .Sized(360, 72)
            .Catching()
            .Object.Add(
                new Slider
                {
                    Min = min,
                    Max = max,
                    WholeNumbers = wholeNumbers,
                    Fill = fill,
                    Handle = knob.Rect,
                }
            );
        slider.Changed += changed;
        var halo = Icon(Plates.Ring, 76, Theme.Snow);
        // Not done with Lighting, which would parent the halo to the slider: it has to travel with
        // the knob.
        slider.Object.Add(new HoverGlow { Glow = halo.Grouped() });
        // The knob overhangs the track at both ends, and can be grabbed there too.
        return slider.With(
            Image(Plates.Pill).Filling(new Insets(0, 25)).Tinted(Theme.Slate).With(fill),
            knob.Catching().With(halo)
        );
    }

    public static TextField Field(string placeholderTerm, int maxLength, TEXT_TYPES style = TEXT_TYPES.Head)
    {
        var label = Text(style).Filling(new Insets(28, 0));
        // Selection and caret scale with the font size that the skin gave the label, so the label
        // is made first: 40 gives heights of 52 and 46.
        var selection = Block(Theme.Glacier.WithAlpha(0.3f)).High(label.FontSize * 1.3f);
        var caret = Block(Theme.Hot).Sized(4, label.FontSize * 1.15f);
        var placeholder = Text(TEXT_TYPES.Body, placeholderTerm)
            .Filling(new Insets(28, 0))
            .Tinted(Theme.Mist.WithAlpha(0.5f));
        return Image(Plates.Well)
            .Named("Field")
            .Sized(400, 104)
            .Catching()
            .With(
                Image(Plates.Frame).Filling().Tinted(Theme.Glacier.WithAlpha(0.7f)),
                placeholder,
                label.With(selection, caret)
            )
            .Object.Add(
                new TextField
                {
                    Label = label,
                    Caret = caret,
                    Selection = selection,
                    Placeholder = placeholder,
                    MaxLength = maxLength,
                }
            );
    }

    /// <summary>A line of a settings list: an icon, a caption, and its control on the right.</summary>
    public static StackLayout Setting(Sprite icon, string term, params IEnumerable<Component> controls) =>
        Row(
                22,
                [
                    Icon(icon, 46, Theme.Glacier),
                    Text(TEXT_TYPES.Bold, term).Aligned(Anchor.Left).Wrapping().High(70).Growing(),
                    .. controls,
                ]
            )
            .Padded(new Insets(28, 0, 22, 0))
            .High(96)
            .Over(Plates.Well);
}
