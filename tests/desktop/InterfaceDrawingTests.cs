/*
 * Draws interface elements in the real window and judges them by the captured pixels. Each test
 * puts its elements on the one canvas through Element, takes a picture with Snap, changes
 * something and looks again. Sizes are given in canvas units, which UiCanvas.Scale turns into
 * pixels.
 */
namespace Dov.Desktop.Tests;

public sealed class InterfaceDrawingTests : WindowTest
{
    private readonly SceneObject canvas = Live().Add<UiRect>().Object.Add<UiCanvas>().Object;

    [Fact]
    public void AStencilMaskClipsToItsOwnShapeAndDoesNotShow()
    {
        var (writes, tests) = (new Material(), new Material());
        // The disc writes 1 into the stencil and, with a colour mask of 0, no colour. The second
        // material draws only where it finds that 1, so the disc has to be drawn first.
        new StencilState(1, StencilTest.Always, StencilWrite.Replace, ColorMask: 0).ApplyTo(writes);
        new StencilState(1, StencilTest.Equal, StencilWrite.Keep).ApplyTo(tests);
        var disc = new Sprite(2, 2, paper => paper.DrawCircle(1, 1, 1, new() { Color = 0xFFFFFFFF }));
        Element(new UiImage { Sprite = disc, Material = writes }, side: 600);
        var masked = Element(new UiImage { Color = new Color(1, 0, 0), Material = tests }, side: 900);

        var shown = Snap().Where(color => color.R > 0.5f).ToList();
        masked.Enabled = false;

        // A side of 600 gives a radius of 300 units. The limits below leave room for pixels cut by
        // the edge.
        var radius = 300 * UiCanvas.Scale;
        Assert.InRange(shown.Count / (MathF.PI * radius * radius), 0.95f, 1.05f);
        Assert.All(shown, pixel => Assert.True(Vector2.Distance(pixel, Display.Size / 2) < radius + 3));
        // The disc is white and still enabled, so any red left here would come from the mask
        // itself.
        Assert.Empty(Snap().Where(color => color.R > 0));
    }

    // A font without a script draws the same box, or nothing, for every one of its letters.
    [Theory]
    [InlineData("A", "W")]
    [InlineData("Ж", "Ю")]
    [InlineData("冰", "熊")]
    public void EachScriptDrawsItsOwnGlyphs(string first, string second)
    {
        var label = Element(new Label { FontSize = 240, Text = first }, side: 600);
        var firstInk = Snap().Where(color => color.R > 0.5f).ToHashSet();
        label.Text = second;
        var secondInk = Snap().Where(color => color.R > 0.5f).ToHashSet();

        Assert.True(Math.Min(firstInk.Count, secondInk.Count) > 400);
        // Two identical boxes would leave no difference at all. With 1000 pixels of ink in the
        // first letter, more than 200 must be missing from the second.
        Assert.True(firstInk.Except(secondInk).Count() > firstInk.Count / 5);
    }

    [Fact]
    public void AResizedWindowIsFilledAtItsNewSize()
    {
        Element(new UiImage(), side: 5000);
        Frame();

        Xdotool("search --name Dov windowsize 900 500");
        FramesUntil(() => Display.Size == new Vector2(900, 500));
        Frame();

        // The last pixel of a 900 by 500 picture, so the drawing must reach the new corner.
        Assert.Equal(Color.White, Snap()[899, 499]);
    }

    private T Element<T>(T graphic, float side)
        where T : Graphic
    {
        var element = canvas.AddChild("element");
        element.Add(new UiRect { Size = new Vector2(side) });
        return element.Add(graphic);
    }
}
