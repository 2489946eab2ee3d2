namespace Dov.Art;

/// <summary>Things that only add light to what is behind them.</summary>
internal static class Glass
{
    /// <summary>A faint sheen, brighter towards one corner.</summary>
    public static Shape Pane(float width, float height) =>
        Stock
            .Face(width, height)
            .Edit((ref vertex) => vertex.Color = Palette.Ice * (0.16f - 0.07f * (vertex.Uv.X + vertex.Uv.Y)));

    /// <summary>Dust in a lamp's beam, pointing down from the origin. Sheets that cross look soft from every side.</summary>
    public static Shape Beam(Color color, float topRadius, float bottomRadius, float length)
    {
        var sheet = Shapes
            .Surface(4, 3, (u, v) => new Vector3((2 * u - 1) * float.Lerp(topRadius, bottomRadius, v), -v * length, 0))
            .Edit(
                (ref vertex) =>
                    vertex.Color = color * (float.SinPi(vertex.Uv.X) * (1 - vertex.Uv.Y) * (1 - vertex.Uv.Y))
            );
        return sheet.Ringed(4);
    }

    /// <summary>Moonlight in the air behind a window whose sill is at the origin: one sheet for every other pane.</summary>
    public static Shape MoonShafts(float width, float height)
    {
        var fall = Moonbeam.ToMoonFrom(Vector3.UnitZ) * -(2 + height);
        var shaft = Shapes
            .Surface(2, 2, (u, v) => Vector3.UnitY * height * (1 - v) + fall * u)
            .Edit(
                (ref vertex) => vertex.Color = Moonbeam.Tint * (0.11f * (1 - vertex.Uv.X) * float.SinPi(vertex.Uv.Y))
            );
        return shaft.Add(shaft.Copy().InsideOut()).Across(2, width / 2);
    }
}
