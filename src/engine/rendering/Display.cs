namespace Dov.Engine;

/// <summary>The surface that the game is drawn on, in pixels from its top-left corner. The window keeps it up to date.</summary>
public static class Display
{
    public static Vector2 Size { get; private set; } = new(1280, 720);

    /// <summary>The part of the surface that no notch or system bar covers.</summary>
    public static (Vector2 Min, Vector2 Max) SafeArea { get; private set; } = (Vector2.Zero, Size);

    public static float Aspect => Size.X / Size.Y;

    public static void Resize(Vector2 size, (Vector2 Min, Vector2 Max)? safeArea = null)
    {
        Size = Vector2.Max(size, Vector2.One);
        SafeArea = safeArea ?? (Vector2.Zero, Size);
    }
}
