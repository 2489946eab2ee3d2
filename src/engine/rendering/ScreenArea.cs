namespace Dov.Engine;

/// <summary>A rectangle of the picture, which spans -1..1 from left to right and from bottom to top.</summary>
public readonly record struct ScreenArea(Vector2 Min, Vector2 Max)
{
    public static readonly ScreenArea Whole = new(-Vector2.One, Vector2.One);
    public static readonly ScreenArea Nothing = new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    public bool IsEmpty => Min.X >= Max.X || Min.Y >= Max.Y;

    public ScreenArea Within(ScreenArea other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public ScreenArea Including(ScreenArea other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public ScreenArea Including(Vector2 point) => Including(new ScreenArea(point, point));
}
