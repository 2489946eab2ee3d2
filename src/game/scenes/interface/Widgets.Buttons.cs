using Dov.Art;
using Dov.Frontend;
using static Dov.Frontend.FlexibleUIData;

namespace Dov.Scenes;

public static partial class Widgets
{
    public const float ButtonHeight = 96;

    /// <summary>
    /// A button with a term and perhaps an icon; its object is named after the term. <c>Special</c> is the hot one
    /// that a panel has at most one of, <c>Free</c> is ice blue and <c>Cancel</c> is dark.
    /// </summary>
    public static FlexibleUIButton Button(
        string term,
        Action click,
        ButtonMode mode = ButtonMode.Default,
        Sprite? icon = null,
        float height = ButtonHeight
    )
    {
        var label = Text(TEXT_TYPES.Button, term).InSize(height * 0.37f).Shadowed();
        var button = Skinned(BUTTON_TYPES.Rectangle, mode, click).Named(term).Sized(400, height);
        button.buttonText = label.Object.Get<FlexibleUIText>();
        if (icon is null)
            return button.With(label.Filling(new Insets(26, 0, 26, ButtonFaces.Lip)));
        return button.With(
            Icon(icon, height * 0.46f, Theme.Snow).On(Anchor.Left, height * 0.56f, ButtonFaces.Lip / 2),
            label.Filling(new Insets(height * 0.92f, 0, height * 0.36f, ButtonFaces.Lip))
        );
    }

    public static FlexibleUIButton RoundButton(
        string name,
        Sprite icon,
        Action click,
        ButtonMode mode = ButtonMode.Default,
        float size = ButtonHeight
    ) =>
        Skinned(BUTTON_TYPES.Round, mode, click)
            .Named(name)
            .Sized(size, size)
            .With(Icon(icon, size * 0.5f, Theme.Snow).On(Anchor.Center, 0, size * 0.04f));

    /// <summary>A small text that opens something.</summary>
    public static FlexibleUIButton Link(string term, Action click)
    {
        var underline = Block(Theme.Glacier).Along(Anchor.Bottom, 2);
        return Text(TEXT_TYPES.CondensedText, term).Snug().Tinted(Theme.Glacier).Pressable(click).Lighting(underline);
    }

    /// <summary>Makes any widget act as a button.</summary>
    public static FlexibleUIButton Pressable(this Component widget, Action? click)
    {
        var button = widget.Catching().Object.Add(new FlexibleUIButton { pressed = new Vector3(0.95f, 0.95f, 1) });
        button.OnClickEvent += click;
        return button;
    }

    /// <summary>Adds a child that shows only while the mouse is over the control.</summary>
    public static T Lighting<T>(this T control, Component glow)
        where T : Component
    {
        control.With(glow).Object.Add(new HoverGlow { Glow = glow.Grouped() });
        return control;
    }

    /// <summary>Lets the back key click it.</summary>
    public static FlexibleUIButton AsBack(this FlexibleUIButton button)
    {
        (button.handleByBackButton, button.soundTapType) = (true, SoundTapType.UI_ButtonBack);
        return button;
    }

    private static FlexibleUIButton Skinned(BUTTON_TYPES shape, ButtonMode mode, Action click)
    {
        var button = Block(Color.White).Pressable(click);
        (button.buttonTypes, button.buttonMode) = (shape, mode);
        button.WearSkin();
        var highlight = Image(shape == BUTTON_TYPES.Round ? ButtonFaces.RoundHighlight : ButtonFaces.Highlight)
            .Filling();
        highlight.Mode = button.image.Mode;
        return button.Lighting(highlight);
    }
}
