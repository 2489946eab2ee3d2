/*
 * Draws prompts for controls: a key cap, a mouse with one button lit, and pad buttons that are
 * looked up through Of. OneOfFour turns one shape into four places and lights one of them, on the
 * dark disc that OnDisc lays down. A button without an entry in the table gives null, so a caller
 * needs another way to show it.
 */
using SkiaSharp;
using static Dov.Art.Figures;
using static Dov.Art.Theme;

namespace Dov.Art;

/// <summary>Pictures of keys, mouse buttons and pad buttons. A pad's are shown by their place, which all pads share.</summary>
public static class ControlGlyphs
{
    public static readonly Sprite KeyCap = Sketch.Sprite(
        32,
        32,
        sketch =>
            sketch
                .Fill(Rounded(0, 0, 32, 32, 8), Abyss.WithAlpha(0.8f))
                .Fill(Rounded(1.5f, 3, 29, 27.5f, 7), Color.Hex(0x6F8DB8))
                .Fill(Rounded(1.5f, 1.5f, 29, 25.5f, 7), Ink.Down(0, 27, Snow, Color.Hex(0xCFE2F7))),
        border: 12
    );

    /// <summary>
    /// The mouse's body runs from 18 to 82. A lit part 36 wide that starts at 14 ends at the
    /// middle, 50, where the right one starts.
    /// </summary>
    public static readonly Sprite LeftClick = Mouse(buttonX: 14);
    public static readonly Sprite RightClick = Mouse(buttonX: 50);

    private static readonly Dictionary<PadButton, Sprite> PadButtons = new()
    {
        [PadButton.North] = OneOfFour(FaceButton, 0),
        [PadButton.East] = OneOfFour(FaceButton, 1),
        [PadButton.South] = OneOfFour(FaceButton, 2),
        [PadButton.West] = OneOfFour(FaceButton, 3),
        [PadButton.Up] = OneOfFour(Arm, 0),
        [PadButton.Right] = OneOfFour(Arm, 1),
        [PadButton.Down] = OneOfFour(Arm, 2),
        [PadButton.Left] = OneOfFour(Arm, 3),
        [PadButton.Start] = OnDisc(sketch => sketch.Line(Svg("M30 33 H70 M30 50 H70 M30 67 H70"), 9, Snow)),
    };

    /// <summary>
    /// A property, like Arm, because static fields are set in the order of the text: a field down
    /// here would still be null while the table above is filled.
    /// </summary>
    private static SKPath FaceButton => Circle(0, -26, 14);

    private static SKPath Arm => Svg("M-12 -38 H12 V-16 L0 -4 L-12 -16 Z");

    /// <summary>Null for a trigger, which is shown by its name.</summary>
    public static Sprite? Of(PadButton button) => PadButtons.GetValueOrDefault(button);

    private static Sprite OnDisc(Action<Sketch> draw) =>
        Icons.Icon(sketch => draw(sketch.Fill(Circle(50, 50, 50), Abyss.WithAlpha(0.9f))));

    /// <summary>
    /// Places count clockwise from the top. For East, lit is 1, so the copy turned by 90 degrees is
    /// Snow and the other three are Slate.
    /// </summary>
    private static Sprite OneOfFour(SKPath top, int lit) =>
        OnDisc(sketch =>
            sketch.Repeat(4, i => sketch.At(50, 50, part => part.Fill(top, i == lit ? Snow : Slate), degrees: i * 90))
        );

    private static Sprite Mouse(float buttonX) =>
        Icons.Icon(sketch =>
        {
            var body = Rounded(18, 7, 64, 86, 30);
            sketch
                .Line(body, 14, Abyss.WithAlpha(0.8f))
                .Fill(body, Midnight)
                .Inside(body, shell => shell.Fill(Rounded(buttonX, 0, 36, 52, 0), Snow))
                .Line(body, 6, Snow);
        });
}
