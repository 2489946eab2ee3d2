namespace Dov.Engine;

public enum ImageMode
{
    Simple,

    /// <summary>The sprite's border keeps its size and the middle stretches.</summary>
    Sliced,

    /// <summary>The sprite is repeated sideways, a whole number of times.</summary>
    Tiled,

    /// <summary>Only <see cref="UiImage.Fill"/> of it is drawn, as a sector about the centre.</summary>
    Filled,
}

/// <summary>A sprite in a rectangle, or plain colour when it has no sprite.</summary>
public class UiImage : Graphic
{
    public Sprite? Sprite { get; set; }

    public ImageMode Mode { get; set; }

    /// <summary>Fits a simple image into its rectangle instead of stretching it. Without a sprite it shows nothing.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>0 to 1.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>Where a fill begins, in degrees clockwise from twelve o'clock.</summary>
    public float ArcStart { get; set; }

    /// <summary>Degrees clockwise that a full fill covers; negative runs the other way.</summary>
    public float ArcSweep { get; set; } = 360;

    protected internal override void Draw(DrawList list, Color tint)
    {
        if (!Vector2.GreaterThanAll(Rect.Extent, Vector2.Zero) || (KeepsAspect && Sprite is null))
            return;
        var scale = SpriteScale();
        list.Use(Sprite?.TextureAt(Math.Max(scale.X, scale.Y) * Rect.PixelsPerUnit), DrawMaterial);
        if (Mode == ImageMode.Filled)
            DrawFilled(list, Math.Clamp(Fill, 0, 1), tint);
        else if (Mode == ImageMode.Sliced && Sprite is not null)
            DrawSliced(list, Sprite, scale.X, tint);
        else if (Mode == ImageMode.Tiled && Sprite is not null)
            DrawTiled(list, Sprite.Size.X * scale.X, tint);
        else
        {
            var margin = Sprite is null ? default : (Vector2.One - Sprite.Size * scale / Rect.Extent) / 2;
            DrawPart(list, margin, Vector2.One - margin, Vector2.Zero, Vector2.One, tint);
        }
    }

    /// <summary>Canvas units for each unit of the sprite.</summary>
    private Vector2 SpriteScale()
    {
        if (Sprite is null)
            return Vector2.One;
        var stretch = Rect.Extent / Sprite.Size;
        return Mode switch
        {
            ImageMode.Sliced => new(Math.Min(1, Least(Rect.Extent / Sprite.Border.Total))),
            ImageMode.Tiled => new(stretch.Y),
            ImageMode.Simple when KeepsAspect => new(Least(stretch)),
            _ => stretch,
        };

        static float Least(Vector2 pair) => Math.Min(pair.X, pair.Y);
    }

    private void DrawSliced(DrawList list, Sprite sprite, float scale, Color tint)
    {
        var (near, far) = (
            new Vector2(sprite.Border.Left, sprite.Border.Top),
            new Vector2(sprite.Border.Right, sprite.Border.Bottom)
        );
        var share = new Vector2(scale) / Rect.Extent;
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, near * share, Vector2.One - far * share, Vector2.One];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, near / sprite.Size, Vector2.One - far / sprite.Size, Vector2.One];
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
            DrawPart(list, At(cuts, x, y), At(cuts, x + 1, y + 1), At(uvs, x, y), At(uvs, x + 1, y + 1), tint);

        static Vector2 At(ReadOnlySpan<Vector2> grid, int x, int y) => new(grid[x].X, grid[y].Y);
    }

    private void DrawTiled(DrawList list, float tileWidth, Color tint)
    {
        var tiles = Math.Max(1, MathF.Round(Rect.Extent.X / tileWidth));
        for (var i = 0; i < tiles; i++)
            DrawPart(list, new Vector2(i / tiles, 0), new Vector2((i + 1) / tiles, 1), Vector2.Zero, Vector2.One, tint);
    }

    private void DrawFilled(DrawList list, float fill, Color tint)
    {
        var end = ArcStart + ArcSweep * fill;
        DrawSector(list, Math.Min(ArcStart, end), Math.Max(ArcStart, end), tint);
    }

    /// <summary>A fan of triangles that ends one at each corner of the rectangle.</summary>
    private void DrawSector(DrawList list, float from, float to, Color tint)
    {
        while (from < to)
        {
            var next = Math.Min(to, MathF.Floor((from + 45.01f) / 90) * 90 + 45);
            list.Triangle(Corner(Anchor.Center), Corner(EdgeAt(from)), Corner(EdgeAt(next)));
            from = next;
        }

        DrawVertex Corner(Vector2 uv) => new(Rect.ToWindow(PointAt(uv)), uv, tint);

        static Vector2 EdgeAt(float degrees)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            return Anchor.Center + new Vector2(sin, -cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
        }
    }

    private void DrawPart(DrawList list, Vector2 from, Vector2 to, Vector2 uvMin, Vector2 uvMax, Color tint)
    {
        if (Vector2.LessThanAll(from, to))
            Rect.AddQuad(list, PointAt(from), PointAt(to), uvMin, uvMax, tint);
    }

    /// <summary>From shares of the rectangle, counted from its top-left corner, to its own space.</summary>
    private Vector2 PointAt(Vector2 share) => Rect.Min + Rect.Extent * new Vector2(share.X, 1 - share.Y);
}
