namespace Dov.Art;

/// <summary>One flat side of a room, and the rows of the room's lightmap that belong to it.</summary>
/// <param name="Across">The whole of one edge, from the origin.</param>
/// <param name="Along">The whole of the other.</param>
internal sealed record LightChart(
    Vector3 Origin,
    Vector3 Across,
    Vector3 Along,
    Vector3 Normal,
    float TexelsPerMetre,
    int FirstRow
)
{
    public int Columns { get; } = (int)(Across.Length() * TexelsPerMetre) + 2;
    public int Rows { get; } = (int)(Along.Length() * TexelsPerMetre) + 2;
    public int EndRow => FirstRow + Rows;

    /// <summary>The outermost texels lie exactly on the edges, so that filtering never reaches another chart.</summary>
    public Vector3 PointAt(int column, int row) => Origin + Across * column / (Columns - 1) + Along * row / (Rows - 1);

    public Vector2 TexelAt(Vector3 point)
    {
        var (u, v) = (
            Vector3.Dot(point - Origin, Across) / Across.LengthSquared(),
            Vector3.Dot(point - Origin, Along) / Along.LengthSquared()
        );
        return new Vector2(
            Math.Clamp(u, 0, 1) * (Columns - 1) + 0.5f,
            Math.Clamp(v, 0, 1) * (Rows - 1) + FirstRow + 0.5f
        );
    }

    public void Bake(Texture lightmap, Func<Vector3, int, Vector3> lightAt)
    {
        var light = new Vector3[Rows, Columns];
        Parallel.For(
            0,
            Rows,
            row =>
            {
                for (var column = 0; column < Columns; column++)
                    light[row, column] = Vector3.SquareRoot(lightAt(PointAt(column, row), row * Columns + column));
            }
        );
        for (var row = 0; row < Rows; row++)
        for (var column = 0; column < Columns; column++)
            lightmap.SetPixel(column, FirstRow + row, new Color(new Vector4(Blurred(light, column, row) / 2, 1)));
    }

    private Vector3 Blurred(Vector3[,] light, int column, int row)
    {
        var sum = Vector3.Zero;
        for (var down = -1; down <= 1; down++)
        for (var right = -1; right <= 1; right++)
            sum +=
                light[Math.Clamp(row + down, 0, Rows - 1), Math.Clamp(column + right, 0, Columns - 1)]
                * (3 - Math.Abs(down))
                * (3 - Math.Abs(right));
        return sum / 49;
    }
}
