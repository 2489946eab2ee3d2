/*
 * Tests the interface widgets on their own, with the managers started but no menu. Show puts a
 * widget on a canvas, spawns it and runs the game's frames, so that layout is done before a test
 * reads positions or sends input. Named buttons write their name to the shared clicks list, and
 * tests compare that list with the order of clicks they expect. Other tests read positions, draw
 * materials or error messages directly.
 */
using System.Text.Json;
using Dov.Frontend;
using Dov.Scenes;
using static Dov.Scenes.Widgets;

namespace Dov.Game.Tests;

public sealed class InterfaceKitTests : GameTest
{
    private readonly List<string> clicks = [];

    public InterfaceKitTests() => Game.StartManagers();

    [Fact]
    public void TheBackKeyClicksTheNewestBackButtonThatIsStillEnabled()
    {
        // Each button is shown on a canvas of its own in this order, which makes C the newest.
        var (a, b, c) = (BackButton("A"), BackButton("B"), BackButton("C"));
        b.Object.SetActive(false);
        Game.Tap(Key.Escape);
        // C is still active but cannot be clicked, and it swallows this key press: if the key fell
        // through to A, the list would hold A twice. A is reached only after C is inactive, and
        // the last press finds no button left.
        c.interactable = false;
        Game.Tap(Key.Escape);
        c.Object.SetActive(false);
        Game.Tap(Key.Escape);
        a.Object.SetActive(false);
        Game.Tap(Key.Escape);

        Assert.Equal(["C", "A"], clicks);
    }

    [Fact]
    public void APadWalksOverTheButtonsThatNothingCoversAndRestsDuringPlay()
    {
        // The scrim comes after Covered and before the column, so it lies over the first button
        // and under the other two.
        Show(
            Box(
                    Named("Covered").On(Anchor.Center, 0, -300),
                    Scrim(),
                    Column(10, Named("Top"), Named("Bottom")).Wide(400)
                )
                .Filling()
        );
        Gamepads.FeedConnected(1);
        // Three steps down over two reachable buttons must end on Bottom, and one step up must
        // lead to Top.
        Push(PadButton.Down, PadButton.Down, PadButton.Down, PadButton.South, PadButton.Up, PadButton.South);
        // A captured mouse stands for play here, so the two presses that follow must add no click.
        Mouse.Captured = true;
        Push(PadButton.South, PadButton.South);

        Assert.Equal(["Bottom", "Top"], clicks);
    }

    [Fact]
    public void AToggleStripAdoptsItsButtonsCentresThemAndReportsOnlyNewChoices()
    {
        var own = Named("Own");
        var strip = Box(Box(own).Named("TogglesContainer"))
            .Object.Add(
                new FlexibleUIToggle
                {
                    toggleQuantity = 3,
                    toggleSpace = 10,
                    toggleSize = new Vector2(100, 50),
                    toggleType = { enumSelected = "Tabs" },
                }
            );
        var choices = new List<int>();
        strip.OnToggleChangeEvent += choices.Add;
        // The strip makes up the buttons that it lacks: one was given, three are wanted. Three
        // widths of 100 and two gaps of 10 make 320, which puts the centres at -110, 0 and 110.
        var shown = Show(strip).Object.GetAll<FlexibleUIButton>().Where(button => button.IsRunning).ToList();
        Assert.Same(own, shown[0]);
        Assert.Equal([-110, 0, 110], shown.Select(button => button.rectTransform.Position.X));

        // Taken before any click, while the first toggle is the chosen one, to recognise the
        // chosen colour later.
        var chosenColor = own.image.Color;
        Game.Click(shown[0].Object);
        Game.Click(shown[2].Object);
        // The first click repeats the current choice and is not reported. Setting the property
        // moves the colour to the middle button but raises no event either, so only the click on
        // index 2 is in the list.
        strip.CurrentToggle = 1;
        Assert.Equal([2], choices);
        Assert.Equal([false, true, false], shown.Select(button => button.image.Color == chosenColor));
    }

    [Fact]
    public void AnArcFansItsChildrenAboutTheMiddleOne()
    {
        UiRect[] cards = [Box(), Box(), Box()];
        var arc = Box(cards).Sized(300, 100).Object.Add<ArcGridLayoutGroup>();
        Show(arc);

        Assert.Equal(((100, 200), 100), (arc.CalculateLayoutInputHorizontal(), arc.CalculateLayoutInputVertical()));
        // The outer cards lean 7.5 degrees either way, and -7.5 reads back as 352.5. For the last
        // card the sums below give about X 230.42 and Y -52.56, so it sits slightly lower than the
        // middle one.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(7.5f));
        Assert.Equal([7.5, 0, 352.5], cards.Select(card => Math.Round(card.Transform.LocalEuler.Z, 2)));
        Assert.Equal(new Vector2(150, -50), cards[1].Position);
        Assert.Equal(250 - sin * 150, cards[2].Position.X, 0.01);
        Assert.Equal(-50 - (1 - cos) * (cos + 1) * 150, cards[2].Position.Y, 0.01);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 3)]
    [InlineData(6, 127)]
    [InlineData(7, null)]
    public void AMasksReferenceComesFromItsDepthUntilTheStencilRunsOut(int masksAbove, int? reference)
    {
        var (image, exempt) = (
            Box().Object.Add<MaskableImage>(),
            Box().Object.Add(new MaskableImage { maskable = false })
        );
        // Both images belong to the same selector, so only the maskable flag can explain why one
        // of them gets no material.
        Component tree = Block(Color.White)
            .With(image, exempt)
            .Object.Add(new MaskSelector { maskableImages = [image, exempt] });
        for (var i = 0; i < masksAbove; i++)
            tree = Block(Color.White).With(tree).Object.Add<MaskSelector>();
        Show(tree);

        var expected = reference is { } value
            ? new StencilState(value, StencilTest.Equal, StencilWrite.Keep)
            : StencilState.Off;
        Assert.Equal(expected, StencilState.Of(image.DrawMaterial));
        Assert.Null(exempt.DrawMaterial);
    }

    [Fact]
    public void TheSafeAreaKeepsClearOfANotch()
    {
        Display.Resize(new Vector2(1280, 720), (new Vector2(80, 0), new Vector2(1280, 700)));
        var area = Show(SafeArea());

        // Window Y grows downwards while the rectangle's Y grows upwards, so its Min is the lower
        // left corner, at 700, and its Max the upper right one, at 0.
        Assert.Equal(new Vector2(80, 700), Vector2.Round(area.ToWindow(area.Min)));
        Assert.Equal(new Vector2(1280, 0), Vector2.Round(area.ToWindow(area.Max)));
    }

    [Theory]
    [InlineData("""{ "flexibleUIText": [{ "color": "red" }] }""", "red")]
    [InlineData("""{ "flexibleUIText": [{ "fontSise": 3 }] }""", "fontSise")]
    [InlineData("""{ "flexibleUIToggles": [{ "toggleSprite": "Nothing" }] }""", "Nothing")]
    public void AMistakeInTheSkinIsNamed(string json, string culprit) =>
        Assert.Contains(culprit, Assert.Throws<JsonException>(() => SkinFile.Parse(json)).Message);

    /// <summary>
    /// The mixed input shows that the remaining letters are lowered as well as the first ones
    /// raised.
    /// </summary>
    [Theory]
    [InlineData(LetterCase.UpperFirst, "Hello world")]
    [InlineData(LetterCase.Title, "Hello World")]
    public void AModifierChangesTheLetterCase(LetterCase modifier, string expected) =>
        Assert.Equal(expected, FlexibleUIText.ModifyText("hELLO wORLD", modifier));

    private FlexibleUIButton Named(string name) => Button(name, () => clicks.Add(name));

    private FlexibleUIButton BackButton(string name) => Show(Named(name).AsBack());

    private T Show<T>(T widget)
        where T : Component
    {
        Canvas(MenuOrder, widget).Object.Spawn();
        Game.Frames();
        return widget;
    }

    /// <summary>
    /// Frames run after the press and again after the release, so that each change is seen by
    /// itself and repeated presses do not merge.
    /// </summary>
    private void Push(params PadButton[] buttons)
    {
        foreach (var button in buttons)
        {
            Gamepads.FeedButton(1, button, true);
            Game.Frames();
            Gamepads.FeedButton(1, button, false);
            Game.Frames();
        }
    }
}
