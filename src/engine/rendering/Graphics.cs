namespace Dov.Engine;

/// <summary>Turns a <see cref="RenderFrame"/> into pixels.</summary>
public interface IDrawingDevice
{
    void Draw(RenderFrame frame);
}

/// <summary>Draws the state that the last engine step left. A game without a window never calls it.</summary>
public static class Graphics
{
    private static readonly RenderFrame Frame = new();

    /// <summary>Raised once for every picture, to fill the list that is drawn over the world.</summary>
    public static event Action<DrawList>? OverlayDrawing;

    public static void Draw(IDrawingDevice device)
    {
        Log.Guard(Frame, static frame => frame.Gather());
        Log.Guard(Frame.Overlay, static overlay => OverlayDrawing?.Invoke(overlay));
        device.Draw(Frame);
    }
}
