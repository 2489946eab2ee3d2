namespace Dov.Art;

/// <summary>All prints in one texture, so that a room draws its signs and posters together.</summary>
internal sealed class PrintAtlas
{
    private const int Width = 2048;

    /// <summary>Keeps the smaller mipmaps of neighbours apart.</summary>
    private const int Gutter = 8;

    private static readonly Print Blank = new("Blank", 16, 16, painter => painter.Fill(Color.White));

    private readonly Dictionary<string, (Print Print, int X, int Y)> places = [];

    public PrintAtlas(IEnumerable<Print> prints)
    {
        var (x, y, bottom) = (0, 0, 0);
        foreach (
            var print in prints.Append(Blank).DistinctBy(print => print.Name).OrderByDescending(print => print.Height)
        )
        {
            if (x + print.Width + 2 * Gutter > Width)
                (x, y) = (0, bottom);
            places[print.Name] = (print, x + Gutter, y + Gutter);
            (x, bottom) = (x + print.Width + 2 * Gutter, Math.Max(bottom, y + print.Height + 2 * Gutter));
        }
        Texture = new Texture(Width, bottom) { Mipmaps = true };
        Parallel.ForEach(places.Values, place => Paste(place.Print, place.X, place.Y));
    }

    public Texture Texture { get; }

    /// <summary>Points a shape's texture coordinates at a print, or at plain white.</summary>
    public Shape Map(Shape shape, Print? print)
    {
        var (placed, x, y) = places[(print ?? Blank).Name];
        var size = new Vector2(Texture.Width, Texture.Height);
        return shape.Mapped(new Vector2(x, y) / size, new Vector2(x + placed.Width, y + placed.Height) / size);
    }

    /// <summary>Paints another print of the same size where one is, so that whatever shows it changes. A print that is not
    /// in the atlas has nothing to change.</summary>
    public void Repaint(Print placed, Print print)
    {
        if (!places.TryGetValue(placed.Name, out var place))
            return;
        var (old, x, y) = place;
        if ((old.Width, old.Height) != (print.Width, print.Height))
            throw new ArgumentException($"{print.Name} is not the size of {placed.Name}.", nameof(print));
        Paste(print, x, y);
        Texture.MarkChanged(y - Gutter, print.Height + 2 * Gutter);
    }

    private void Paste(Print print, int left, int top)
    {
        var source = Painter.Paint(print.Width, print.Height, print.Paint).Pixels;
        for (var y = -Gutter; y < print.Height + Gutter; y++)
        for (var x = -Gutter; x < print.Width + Gutter; x++)
        {
            var from = Math.Clamp(y, 0, print.Height - 1) * print.Width + Math.Clamp(x, 0, print.Width - 1);
            source.AsSpan(from * 4, 4).CopyTo(Texture.Pixels.AsSpan(((top + y) * Width + left + x) * 4));
        }
    }
}
