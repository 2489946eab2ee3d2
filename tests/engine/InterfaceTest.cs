/*
 * Gives interface tests a canvas at the reference size, rects to put on it and the vertices it
 * draws. The display outlives a test, so its size is restored afterwards.
 */
namespace Dov.Engine.Tests;

/// <summary>A canvas on which one unit is one pixel.</summary>
public abstract class InterfaceTest : EngineTest
{
    private readonly Vector2 displayBefore = Display.Size;

    protected InterfaceTest()
    {
        Display.Resize(UiCanvas.ReferenceSize);
        Canvas = Live().Add<UiRect>();
        Canvas.Object.Add<UiCanvas>();
    }

    protected UiRect Canvas { get; }

    public override void Dispose()
    {
        Display.Resize(displayBefore);
        base.Dispose();
    }

    protected static UiRect Child(UiRect parent, float width = 0, float height = 0) =>
        parent.Object.AddChild("Child").Add(new UiRect { Size = new Vector2(width, height) });

    protected static DrawVertex[] Drawn()
    {
        // The frame settles the layout first; DrawAll then draws that state.
        Frames();
        var list = new DrawList();
        UiCanvas.DrawAll(list);
        return list.Vertices.ToArray();
    }
}
