using Dov.Art;
using Dov.Frontend;

namespace Dov.Scenes;

public static partial class Widgets
{
    /// <summary>The game's title. It sways a little, and Dov's lamps flicker.</summary>
    public static UiImage Logo(float width)
    {
        var lamps = GameTitle.Lamps.Select(place => Icon(Plates.Glow, width * 0.095f).On(place).Moving(Flicker));
        return Image(GameTitle.Logo)
            .Sized(width, width / GameTitle.Logo.Aspect)
            .With(lamps)
            .Moving((logo, seconds) => logo.Turned(MathF.Sin(seconds) * 0.8f));

        static void Flicker(UiImage lamp, float seconds)
        {
            var stutter = seconds % 5 > 4.5f ? MathF.Sin(seconds * 50) * 0.3f : 0;
            lamp.Tinted(DovEmblem.Lamp.WithAlpha(0.45f + 0.15f * MathF.Sin(seconds * 2) + stutter));
        }
    }

    /// <summary>A round frame that clips a portrait.</summary>
    public static UiImage Avatar(float size, out UiImage portrait, Sprite? face = null)
    {
        var clipped = Box()
            .Sized(size * 1.06f, size * 1.06f)
            .Object.Add(new MaskableImage { Sprite = face, KeepsAspect = true });
        portrait = clipped;
        var mask = Icon(Plates.Disc, size * 0.95f)
            .With(clipped)
            .Object.Add(new MaskSelector { maskableImages = [clipped] });
        return Icon(Plates.Disc, size, Theme.Slate).With(mask, Icon(Plates.Ring, size, Palette.DeepIce));
    }

    /// <summary>An icon in a glowing ring: the picture of a small dialog.</summary>
    public static UiRect Emblem(Sprite icon, Color color, float size = 170) =>
        Box(
                Icon(Plates.Glow, size * 2.1f, color.WithAlpha(0.4f)),
                Icon(Plates.Disc, size, Theme.Midnight),
                Icon(Plates.Ring, size, color),
                Icon(icon, size * 0.56f, Theme.Snow)
            )
            .Sized(size, size + 16);

    /// <summary>An emblem for something won: all gold, with turning rays and sparks.</summary>
    public static UiRect Prize(Sprite icon, float size = 170) =>
        Box(
                Icon(Plates.Rays, size * 1.85f, Theme.Gold.WithAlpha(0.7f)).Spinning(14),
                Particles(Weather.Sparks()),
                Icon(Plates.Disc, size, Theme.Midnight),
                Icon(Plates.Ring, size, Theme.Gold),
                Icon(icon, size * 0.56f, Theme.Gold)
            )
            .Sized(size, size + 16);

    /// <summary>A small round mark on its parent's top right corner.</summary>
    public static UiImage Badge(Sprite icon, Color color, Color? iconColor = null) =>
        Icon(Plates.Disc, 58, color).On(Anchor.TopRight, -10, -14).With(Icon(icon, 36, iconColor));

    public static UiImage Spinner(float size) => Icon(Icons.Snowflake, size, Theme.Glacier).Spinning(90);
}
