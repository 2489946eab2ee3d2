/*
 * Checks how labels break, shrink and colour their text, how translation files are read and filled
 * in, and how a text field takes typing, pasting and unfinished input. Show puts a label on the
 * canvas and runs a frame, so that its layout is ready to be measured. Field builds on Show and
 * wires up the label, placeholder, caret and selection that a TextField needs. Input is fed in
 * first and applied by the next Frames, so a test must run a frame before it reads the result.
 */
namespace Dov.Engine.Tests;

public sealed class TextTests : InterfaceTest
{
    /// <summary>
    /// Two triangles of three corners each, which lets the drawn vertices be cut into one quad per
    /// glyph or sprite.
    /// </summary>
    private const int CornersPerGlyph = 6;

    /// <summary>
    /// At width 100 three ideographs fit on a line, so six take two lines. With a full stop in
    /// fourth place the third ideograph moves down along with it, giving 2 + 3 + 1 glyphs on three
    /// lines.
    /// </summary>
    [Theory]
    [InlineData("one\ntwo", 1000, 2)]
    [InlineData("aaaa aaaa aaaa", 130, 3)]
    [InlineData("冰冰冰冰冰冰", 100, 2)]
    [InlineData("冰冰冰。冰冰", 100, 3)]
    public void LinesBreakAtSpacesAndBetweenIdeographsButNeverBeforeAFullStop(string text, float width, int lines)
    {
        var label = Show(new Label { Text = text, Wraps = true }, width);

        Assert.Equal(lines, label.LineCount);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void BestFitShrinksALongWordRatherThanSplitItAndGrowsBack()
    {
        var label = Show(
            new Label
            {
                Text = "Kameraempfindlichkeit",
                Wraps = true,
                BestFit = true,
            },
            250
        );
        Assert.Equal(1, label.LineCount);
        // The lower bound shows that the word is shrunk no further than the width demands.
        Assert.InRange(label.TextSize.X, 230, 250);

        label.Text = "Ton";
        Assert.Equal(label.FontSize, label.ShownSize);
    }

    [Fact]
    public void TagsColourASpanAndDrawASpriteAndBrokenOnesAreShown()
    {
        SpriteAtlas.Shared.Add("Dot", new Sprite(8, 8, _ => { }));
        Show(
            new Label { Rich = true, Text = "a<color=#ff0000>bb</color><sprite name=\"Dot\"><sprite name=\"None\"><x" }
        );

        var colors = Drawn().Chunk(CornersPerGlyph).Select(quad => quad[0].PackedColor);
        var (white, red) = (Color.White.Packed, Color.Hex(0xFF0000).Packed);
        // The six quads are a, b, b, the Dot sprite, and the two characters of the broken tag. The
        // well-formed tag with an unknown sprite name draws nothing, and the sprite keeps the
        // label's white.
        Assert.Equal([white, red, red, white, white, white], colors);
    }

    [Fact]
    public void ANicknameMadeOfTagsIsShownAsTyped()
    {
        const string nickname = "</color><color=#ff0000>";
        var label = Show(new Label { Text = nickname });
        // Taken while Rich is still off, this is the plain look that the escaped text must match
        // vertex for vertex once tags are being read.
        var plain = Drawn();

        (label.Rich, label.Text) = (true, Markup.Literal(nickname));
        Assert.Equal(plain, Drawn());
    }

    [Fact]
    public void ALanguageFileSurvivesBadLinesAndValuesAreFilledInOnce()
    {
        // A line splits at its first equals sign, so the value of Sum keeps its own. Lines without
        // a key or an equals sign are dropped. A pair of quotes protects outer spaces, while a
        // lone quote is an ordinary character.
        var table = Translations.Parse(
            ["# note", "nonsense", "Sum = 1 + 1 = 2\\nDone", " = x", "Gap = \", \"", "Quote = \""],
            "test"
        );
        Assert.Equal(
            new Dictionary<string, string>
            {
                ["Sum"] = "1 + 1 = 2\nDone",
                ["Gap"] = ", ",
                ["Quote"] = "\"",
            },
            table
        );

        // Placeholders count from 1. The inserted "{2}" is not read again, or Pia would appear
        // twice, and {3} stays because it has no argument.
        Assert.Equal("{2} fed Pia {3}", Translations.Format("{1} fed {2} {3}", "{2}", "Pia"));
    }

    [Fact]
    public void AFieldEditsAtItsCaretAndNeverCutsACharacterInHalf()
    {
        var field = Field(maxLength: 6);
        // The emoji takes two UTF-16 units, and one Backspace must remove both.
        TextEntry.FeedText("a😀c");
        Press(Key.Left, Key.Backspace);
        Assert.Equal("ac", field.Text);

        // The line break is dropped. Of the 6 units allowed, "ac" uses 2, so x, y and one emoji
        // fill the other 4. The second emoji is left out whole.
        Platform.Clipboard = "x\ny😀😀";
        Keyboard.Feed(Key.LeftControl, true);
        Press(Key.V);
        Assert.Equal("axy😀c", field.Text);

        // Control has not been released, so this selects everything and the typed text replaces
        // it.
        Press(Key.A);
        TextEntry.FeedText("new");
        Frames();
        Assert.Equal("new", field.Text);
    }

    [Fact]
    public void AClickInTheSameFrameAsTypingSeesAllOfTheText()
    {
        var field = Field(maxLength: 10);
        var button = Child(Canvas, 200, 100);
        button.Position = new Vector2(0, 300);
        var seen = new List<string>();
        button.Object.Add(new UiImage { CatchesPointer = true });
        button.Object.Add(new ClickProbe(() => seen.Add(field.Text)));
        // The button must be laid out before its WindowCenter is read for the touches.
        Frames();

        TextEntry.FeedText("Boris");
        Pointers.FeedTouch(1, PointerPhase.Down, button.WindowCenter);
        Pointers.FeedTouch(1, PointerPhase.Up, button.WindowCenter);
        Frames();

        Assert.Equal(["Boris"], seen);
    }

    [Fact]
    public void AnUnfinishedCompositionIsShownButIsNotYetTheText()
    {
        var field = Field(maxLength: 10);
        TextEntry.FeedComposition("xue");
        Frames();
        Assert.Equal(("", "xue"), (field.Text, field.Label.Text));

        // Committed text takes the place of the composition rather than being added after "xue".
        TextEntry.FeedText("雪");
        Frames();
        Assert.Equal(("雪", "雪"), (field.Text, field.Label.Text));

        field.Object.SetActive(false);
        Assert.False(TextEntry.IsActive);
    }

    private Label Show(Label label, float width = 1000)
    {
        Child(Canvas, width, 500).Object.Add(label);
        Frames();
        return label;
    }

    private TextField Field(int maxLength)
    {
        var label = Show(new Label());
        return label.Object.Add(
            new TextField
            {
                Label = label,
                Placeholder = Show(new Label()),
                Caret = Child(label.Rect).Object.Add<UiImage>(),
                Selection = Child(label.Rect).Object.Add<UiImage>(),
                MaxLength = maxLength,
            }
        );
    }

    private static void Press(params Key[] keys)
    {
        // All keys go into one frame, so the engine has to handle them in the order in which they
        // were fed.
        foreach (var key in keys)
        {
            Keyboard.Feed(key, true);
            Keyboard.Feed(key, false);
        }
        Frames();
    }

    private sealed class ClickProbe(Action clicked) : UiComponent, IPointerTarget
    {
        public void OnPointerClick(UiPointer pointer) => clicked();
    }
}
