using Dov.Art;
using Dov.Frontend;

namespace Dov.Scenes;

/// <summary>
/// The builders that every screen is described with. Each makes one dormant object and returns its main component;
/// <see cref="Placing"/> places, sizes and nests them.
/// </summary>
public static partial class Widgets
{
    /// <summary>Canvas orders, from the back to the front.</summary>
    public const int HudOrder = 0;
    public const int MenuOrder = 10;
    public const int SplashOrder = 20;
    public const int SystemOrder = 30;

    public static UiCanvas Canvas(int order, params IEnumerable<Component> children) =>
        Box().Named("Canvas").Object.Add(new UiCanvas { Order = order }).With(children);

    public static UiRect Box(params IEnumerable<Component> children) =>
        new SceneObject("Box").Add<UiRect>().With(children);

    /// <summary>Fills the screen short of its notches.</summary>
    public static UiRect SafeArea(params IEnumerable<Component> children) =>
        Box(children).Filling().Object.Add<SafeAreaZXQ>().Rect;

    public static UiRect Gap(float size) => Box().Sized(size, size);

    /// <summary>As wide as it is made, and as high as its items, which are stretched to its width.</summary>
    public static StackLayout Column(float spacing, params IEnumerable<Component> items) =>
        Box(items)
            .Object.Add(
                new StackLayout
                {
                    Vertical = true,
                    Spacing = spacing,
                    Stretches = true,
                    SizesRect = true,
                }
            );

    /// <summary>Items side by side, centred both ways. It starts as high as its highest item.</summary>
    public static StackLayout Row(float spacing, params IEnumerable<Component> items)
    {
        var row = Box(items).Object.Add(new StackLayout { Spacing = spacing, Alignment = Anchor.Center });
        return row.High(row.Object.Children.Select(item => item.Get<UiRect>()!.Size.Y).DefaultIfEmpty().Max());
    }

    public static StackLayout Padded(this StackLayout stack, Insets padding)
    {
        stack.Padding = padding;
        return stack;
    }

    public static StackLayout Aligned(this StackLayout stack, Vector2 alignment)
    {
        stack.Alignment = alignment;
        return stack;
    }

    /// <summary>Makes a row just as wide as its items.</summary>
    public static StackLayout Snug(this StackLayout row)
    {
        row.SizesRect = true;
        return row;
    }

    /// <summary>Gives a box, row or column one of the <see cref="Plates"/> as its background.</summary>
    public static T Over<T>(this T widget, Sprite plate, Color? tint = null)
        where T : Component
    {
        widget.Object.Add(
            new UiImage
            {
                Sprite = plate,
                Mode = ModeOf(plate),
                Color = tint ?? Color.White,
            }
        );
        return widget;
    }

    /// <summary>A sprite at its own size, sliced if it has a border.</summary>
    public static UiImage Image(Sprite sprite) =>
        Box().Sized(sprite.Size.X, sprite.Size.Y).Over(sprite).Object.Get<UiImage>()!;

    public static UiImage Block(Color color) => Box().Object.Add(new UiImage { Color = color });

    /// <summary>A picture fitted into a square: an icon, or a portrait that is filled in later.</summary>
    public static UiImage Icon(Sprite? sprite, float size, Color? tint = null) =>
        Box()
            .Sized(size, size)
            .Object.Add(
                new UiImage
                {
                    Sprite = sprite,
                    KeepsAspect = true,
                    Color = tint ?? Color.White,
                }
            );

    /// <summary>A round picture of which <see cref="UiImage.Fill"/> shows a part; the angles are clockwise from the top.</summary>
    public static UiImage Sector(Sprite sprite, float size, Color tint, float start = 0, float sweep = 360)
    {
        var image = Icon(sprite, size, tint);
        (image.Mode, image.Fill) = (ImageMode.Filled, 0);
        (image.ArcStart, image.ArcSweep) = (start, sweep);
        return image;
    }

    public static UiImage Rule() => Image(Plates.Streak).High(3).Tinted(Theme.Glacier.WithAlpha(0.35f));

    /// <summary>An effect whose lengths are canvas units. The returned graphic's <c>Effect</c> plays it.</summary>
    public static UiParticles Particles(ParticleEffect effect)
    {
        (effect.OnCanvas, effect.Attached) = (true, true);
        return Box().Object.Add(effect).Object.Add(new UiParticles { Effect = effect });
    }

    private static ImageMode ModeOf(Sprite sprite) => sprite.Border == default ? ImageMode.Simple : ImageMode.Sliced;
}
