/*
 * Checks layout, pointer handling and drawing of the interface on the canvas that InterfaceTest
 * sets up. Layout tests build rects with Child, run a frame and compare sizes and window
 * positions. Pointer tests place a Target, feed touches or mouse moves at its centre, and read
 * what its Listener heard. Drawing tests look at the triangles themselves or at the memory that a
 * frame uses.
 */
namespace Dov.Engine.Tests;

public sealed class CanvasTests : InterfaceTest
{
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(2560, 1080, 2560, 1080)]
    [InlineData(960, 960, 1920, 1920)]
    public void TheCanvasGrowsToTheWindowsShapeAndCornersFollow(int width, int height, int across, int down)
    {
        // The scale is the smaller of the two ratios to 1920 by 1080, and the other side of the
        // canvas grows. For 960 by 960 the ratios are 0.5 and 0.89, so the canvas is 960 / 0.5 =
        // 1920 units both ways.
        Display.Resize(new Vector2(width, height));
        var badge = Child(Canvas, 100, 50);
        badge.AnchorMin = badge.AnchorMax = badge.Pivot = Anchor.TopRight;
        Frames();

        AssertNear(new Vector2(across, down), Canvas.Extent);
        // Window coordinates run downwards from the top, so the top right corner is at y = 0.
        AssertNear(new Vector2(width, 0), badge.ToWindow(badge.Max));
    }

    [Fact]
    public void ARowSkipsHiddenItemsAndSharesItsSpareRoomByWeight()
    {
        var row = Child(Canvas, 520, 100);
        row.Object.Add(new StackLayout { Spacing = 10, Padding = 20 });
        var (first, hidden, single, twice) = (
            Child(row, 100, 40),
            Child(row, 999, 40),
            Child(row, 0, 40),
            Child(row, 0, 40)
        );
        (single.Weight, twice.Weight) = (1, 2);
        // The hidden item takes neither width nor spacing. Of 520, the padding takes 40, two gaps
        // take 20 and the first item 100, which leaves 360 to share as 120 and 240. An item
        // without weight keeps its own width.
        hidden.Object.SetActive(false);
        Frames();

        Assert.Equal([100, 120, 240], new[] { first, single, twice }.Select(item => item.Extent.X));
        AssertNear(row.ToWindow(row.Max) + new Vector2(-20, 20), twice.ToWindow(twice.Max));
    }

    [Fact]
    public void AColumnGrowsWithItsWrappingTextWithinOneFrame()
    {
        var column = Child(Canvas, 300, 0);
        column.Object.Add(
            new StackLayout
            {
                Vertical = true,
                Stretches = true,
                SizesRect = true,
                Padding = 10,
            }
        );
        var label = Child(column)
            .Object.Add(
                new Label
                {
                    Wraps = true,
                    SizesRect = true,
                    FontSize = 30,
                }
            );
        label.Text = "far too many words for a single line";
        Frames();

        // The text has to wrap at the width the column gives it before its height is known, and
        // the column's height follows from that. All of it must settle in the single frame above.
        // The 20 is the padding at top and bottom.
        Assert.True(label.LineCount > 1);
        Assert.Equal(label.LineCount * 30 * label.LineHeight + 20, column.Extent.Y, 0.01);
    }

    [Fact]
    public void TwoFingersEachKeepTheirOwnTargetAndOnlyOneLiftedOverItClicks()
    {
        var (left, right) = (Target(x: -300), Target(x: 300));
        Touch(1, PointerPhase.Down, left.Rect.WindowCenter);
        Touch(2, PointerPhase.Down, right.Rect.WindowCenter);
        // The first finger moves onto the other target, but its drag and its release still go to
        // the one it pressed. Lifted outside that target, it makes no click, and the right one
        // hears nothing of it.
        Touch(1, PointerPhase.Move, right.Rect.WindowCenter);
        Touch(1, PointerPhase.Up, right.Rect.WindowCenter);
        Touch(2, PointerPhase.Up, right.Rect.WindowCenter);

        Assert.Equal(["down", "drag", "up"], left.Heard);
        Assert.Equal(["down", "up", "click"], right.Heard);
    }

    [Fact]
    public void ADisarmedGroupStopsPointersAndAPermeableOneLetsThemThrough()
    {
        var (behind, front) = (Target(), Target());
        var group = front.Object.Add(new UiGroup { Interactable = false });
        // A group that isn't interactable still catches the pointer, so neither its own target nor
        // the one behind is hit. Only when it stops catching does the pointer reach what lies
        // behind.
        Assert.Null(Hit());

        group.CatchesPointer = false;
        Assert.Same(behind.Object, Hit());

        SceneObject? Hit()
        {
            // The frame lets the group's changed settings take effect before the question is
            // asked.
            Frames();
            return UiCanvas.TargetAt(front.Rect.WindowCenter);
        }
    }

    [Fact]
    public void HoverEndsWhenTheMouseIsCaptured()
    {
        var target = Target();
        Mouse.FeedMove(target.Rect.WindowCenter, default);
        Frames();
        // Capturing the mouse must end the hover without any further move being fed.
        Mouse.Captured = true;
        Frames();

        Assert.Equal(["enter", "leave"], target.Heard);
    }

    [Fact]
    public void ASliderFollowsADragInWholeNumbersAndStopsAtItsEnds()
    {
        var slider = Target()
            .Object.Add(
                new Slider
                {
                    Min = 1,
                    Max = 11,
                    WholeNumbers = true,
                }
            );
        var values = new List<float>();
        slider.Changed += () => values.Add(slider.Value);
        // Ten steps share a width of 200, about 20 pixels each. Three pixels off the centre still
        // round to 6.
        Touch(1, PointerPhase.Down, slider.Rect.WindowCenter + new Vector2(3, 0));
        Touch(1, PointerPhase.Move, slider.Rect.WindowCenter + new Vector2(900, 0));
        // The value is already at its end, so this move must not raise Changed again.
        Touch(1, PointerPhase.Move, slider.Rect.WindowCenter + new Vector2(950, 0));

        Assert.Equal([6, 11], values);
    }

    [Theory]
    [InlineData(360, 1, 10_000)]
    [InlineData(360, 0.375f, 3750)]
    [InlineData(-180, 0.5f, 2500)]
    [InlineData(360, 0, 0)]
    public void AFilledImageCoversItsShare(float sweep, float fill, float area)
    {
        // The area is 10,000 times the fill times the share of a full turn. A sweep of -180 at
        // half fill covers a quarter turn, 2500; the sign only sets the direction.
        Child(Canvas, 100, 100)
            .Object.Add(
                new UiImage
                {
                    Mode = ImageMode.Filled,
                    ArcSweep = sweep,
                    Fill = fill,
                }
            );

        // Three vertices make a triangle, and half the length of the cross product is its area.
        // Overlapping triangles would be counted twice and fail the test.
        var covered = Drawn()
            .Chunk(3)
            .Sum(corners =>
                Vector3
                    .Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position)
                    .Length() / 2
            );
        Assert.Equal(area, covered, 1.0);
    }

    [Fact]
    public void LayingOutAndDrawingARunningCounterAllocatesNothing()
    {
        var row = Child(Canvas, 600, 100);
        row.Object.Add<StackLayout>();
        Child(row, 80, 80)
            .Object.Add(
                new UiImage
                {
                    Sprite = new Sprite(40, 40, _ => { }) { Border = 8 },
                    Mode = ImageMode.Sliced,
                }
            );
        var counter = Child(row, 60, 80).Object.Add(new Label { BestFit = true, OutlineWidth = 2 });
        var list = new DrawList();
        // A first round goes unmeasured, so that buffers can grow and glyphs be prepared. The
        // second shows the same numbers and so needs nothing new.
        Count();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Count();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Count()
        {
            for (var number = 0; number < 120; number++)
            {
                counter.SetNumber(number, "s");
                Frames();
                list.Clear();
                UiCanvas.DrawAll(list);
            }
        }
    }

    /// <summary>
    /// A target of 200 by 100 whose centre is x units from the canvas's centre. The frame lays it
    /// out before a test reads its WindowCenter.
    /// </summary>
    private Listener Target(float x = 0)
    {
        var rect = Child(Canvas, 200, 100);
        rect.Position = new Vector2(x, 0);
        rect.Object.Add(new UiImage { CatchesPointer = true });
        Frames();
        return rect.Object.Add<Listener>();
    }

    /// <summary>
    /// Gives each touch event a frame of its own, so that a press, a move and a release reach the
    /// targets one by one.
    /// </summary>
    private static void Touch(long finger, PointerPhase phase, Vector2 position)
    {
        Pointers.FeedTouch(finger, phase, position);
        Frames();
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    /// <summary>
    /// Writes down the pointer events its object receives, in order, so that a test can compare the
    /// whole sequence and also catch an event too many.
    /// </summary>
    private sealed class Listener : UiComponent, IPointerTarget
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(UiPointer pointer) => Heard.Add("down");

        public void OnPointerDrag(UiPointer pointer) => Heard.Add("drag");

        public void OnPointerUp(UiPointer pointer) => Heard.Add("up");

        public void OnPointerClick(UiPointer pointer) => Heard.Add("click");

        public void OnHover(bool hovered) => Heard.Add(hovered ? "enter" : "leave");
    }
}
