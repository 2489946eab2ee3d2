/*
 * Wraps Tweens.To for interface components: each method passes the component's own object, a
 * getter and setter for one property, the end value and the seconds. The getter and setter touch
 * the live property, so two tweens of one property on one component write over each other.
 */
namespace Dov.Engine;

/// <summary>Tweens of interface things. Position, scale and rotation are the transform's.</summary>
public static class UiTweens
{
    public static Tween FadeTo(this UiGroup group, float alpha, float seconds) =>
        Tweens.To(group.Object, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    /// <summary>
    /// Only alpha changes: the colour is read again at each write and keeps its other channels.
    /// TintTo writes alpha too.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tweens.To(
            graphic.Object,
            () => graphic.Color.A,
            value => graphic.Color = graphic.Color.WithAlpha(value),
            alpha,
            seconds
        );

    public static Tween TintTo(this Graphic graphic, Color color, float seconds) =>
        Tweens.To(graphic.Object, () => graphic.Color, value => graphic.Color = value, color, seconds);

    public static Tween FillTo(this UiImage image, float fill, float seconds) =>
        Tweens.To(image.Object, () => image.Fill, value => image.Fill = value, fill, seconds);

    public static Tween SlideTo(this Slider slider, float end, float seconds) =>
        Tweens.To(slider.Object, () => slider.Value, value => slider.Value = value, end, seconds);

    public static Tween ResizeTo(this UiRect rect, Vector2 size, float seconds) =>
        Tweens.To(rect.Object, () => rect.Size, value => rect.Size = value, size, seconds);
}
