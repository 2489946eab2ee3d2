namespace Dov.Art;

/// <summary>The textures of the depot, and the material of each <see cref="Coating"/>.</summary>
internal sealed class DepotMaterials
{
    private const float PaintTileSize = 1.6f;

    // Painted when first asked for: the menu's room needs only a few, and shares them with the map.
    private static readonly Lazy<Texture>[] Surfaces =
    [
        .. Enum.GetValues<Surface>().Select(surface => new Lazy<Texture>(() => SurfaceTextures.Paint(surface))),
    ];
    private readonly Dictionary<Coating, Material> shared;

    public DepotMaterials(PrintAtlas atlas)
    {
        Atlas = atlas;
        var solid = Baked(Surface.WornPaint);
        Moving = new Material { Texture = solid.Texture };
        shared = new()
        {
            [Coating.Solid] = solid,

            [Coating.Printed] = new() { Shading = Shading.Baked, Texture = atlas.Texture },
            [Coating.Screen] = new() { Shading = Shading.Unlit, Texture = atlas.Texture },
            [Coating.Haze] = Added(atlas.Texture, scroll: default),
            [Coating.Rain] = Added(Painter.Paint(256, 256, PaintRain, repeats: true), scroll: new(0, -0.35f)),
            [Coating.Mist] = Added(Painter.Paint(128, 128, PaintMist, repeats: true), scroll: new(0.015f, 0.008f)),
        };
    }

    public PrintAtlas Atlas { get; }

    /// <summary>The same worn paint for the parts that move.</summary>
    public Material Moving { get; }

    public Material this[Coating coating] => shared[coating];

    public Material Baked(Surface surface, Texture? lightmap = null) =>
        new()
        {
            Shading = Shading.Baked,
            Texture = Surfaces[(int)surface].Value,
            Lightmap = lightmap,
        };

    public Material Decals(Texture lightmap) =>
        new()
        {
            Shading = Shading.Baked,
            Blending = Blending.Alpha,
            Decal = true,
            Texture = Atlas.Texture,
            Lightmap = lightmap,
        };

    /// <summary>Lays the worn paint on from one slanting direction, which leaves no seam on a round thing.</summary>
    public static Shape Weathered(Shape shape) =>
        shape.Edit(
            (ref vertex) =>
            {
                var point = vertex.Position / PaintTileSize;
                vertex.Uv = new Vector2(point.X + 0.9f * point.Z, 0.45f * (point.Z - point.X) - point.Y);
            }
        );

    private static Material Added(Texture texture, Vector2 scroll) =>
        new()
        {
            Shading = Shading.Unlit,
            Blending = Blending.Additive,
            Texture = texture,
            Scroll = scroll,
        };

    /// <summary>Drops that run down glass, each with its trail above it.</summary>
    private static void PaintRain(Painter painter)
    {
        var dice = new Random(1);
        painter.Fill(Color.Hex(0x101A30)).Speckle(140, 1.3f, Moonbeam.Tint.WithAlpha(0.22f));
        for (var drop = 0; drop < 34; drop++)
        {
            var (x, y, trail) = (dice.Between(4, 252), dice.Between(0, 256), dice.Between(25, 110));
            foreach (var bottom in (float[])[y, y + 256])
                painter
                    .Line(
                        Outlines.Of((x, bottom - trail), (x + 1.5f, bottom - trail / 2), (x, bottom)),
                        1.1f,
                        Moonbeam.Tint.WithAlpha(0.2f)
                    )
                    .Oval(x, bottom, 1.4f, 2.6f, Moonbeam.Tint.WithAlpha(0.5f));
        }
    }

    private static void PaintMist(Painter painter) =>
        painter.Fill(Color.Black).Wash((u, v) => Color.White * Noise.Step(0.38f, 0.72f, Noise.Tiling(u, v, 3, 3)));
}
