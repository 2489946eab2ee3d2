using Dov.Sim;

namespace Dov.Art;

/// <summary>The baked light on a room's floor, ceiling and walls, in one texture.</summary>
internal sealed class RoomLightmap
{
    private const float OffSurface = 0.02f;

    private readonly Bounds inside;
    private readonly Bounds[] doorways;
    private readonly List<LightChart> charts = [];

    public RoomLightmap(MapRoom room, IEnumerable<MapOpening> openings)
    {
        var box = room.Box();
        inside = room.Inside().Grown(-OffSurface);
        doorways = [.. openings.Where(opening => opening.IsPassage).Select(opening => opening.Box().Grown(0.05f))];
        var (east, north) = (Vector3.UnitX * box.Size.X, Vector3.UnitZ * box.Size.Z);
        AddChart(box.Min, east, north, Vector3.UnitY, texelsPerMetre: 9);
        AddChart(box.Min with { Y = box.Max.Y }, east, north, -Vector3.UnitY, texelsPerMetre: 4);
        foreach (var wall in room.Walls)
        {
            var (from, to) = (wall.Face(wall.From), wall.Face(wall.To));
            AddChart(from, to - from, Vector3.UnitY * box.Size.Y, wall.Normal(), texelsPerMetre: 7);
        }
        Texture = new Texture(charts.Max(chart => chart.Columns), charts[^1].EndRow);
    }

    public Texture Texture { get; }

    /// <summary>Gives a shape the light of the side of the room that it lies on.</summary>
    public Shape Project(Shape shape)
    {
        var center = shape.Bounds.Center;
        return Project(shape, charts.MinBy(chart => MathF.Abs(Vector3.Dot(center - chart.Origin, chart.Normal)))!);
    }

    /// <summary>Gives a shape the light of the side of the room that faces this way.</summary>
    public Shape Project(Shape shape, Vector3 facing) =>
        Project(shape, charts.MaxBy(chart => Vector3.Dot(chart.Normal, facing))!);

    public void Bake(RoomLight light)
    {
        foreach (var chart in charts)
            chart.Bake(
                Texture,
                (point, seed) => light.OnSurface(InTheOpen(point), chart.Normal, seed) * Dirt(point, chart.Normal)
            );
    }

    private Shape Project(Shape shape, LightChart chart) =>
        shape.Edit(
            (ref vertex) =>
                vertex.LightmapUv = chart.TexelAt(vertex.Position) / new Vector2(Texture.Width, Texture.Height)
        );

    /// <summary>Broad stains, and damp that runs down the walls; they hide that the textures repeat.</summary>
    private static float Dirt(Vector3 point, Vector3 normal)
    {
        var stretch = normal.Y == 0 ? new Vector3(1.5f, 0.3f, 1.5f) : new Vector3(0.55f);
        return 1 - 0.45f * Noise.Step(0.45f, 0.75f, Noise.Fractal(point * stretch));
    }

    /// <summary>A texel under a wall takes the light of the nearest point that can be seen.</summary>
    private Vector3 InTheOpen(Vector3 point) =>
        point.Y == 0 && Array.Exists(doorways, doorway => doorway.DistanceTo(point) == 0)
            ? point with
            {
                Y = OffSurface,
            }
            : Vector3.Clamp(point, inside.Min, inside.Max);

    private void AddChart(Vector3 origin, Vector3 across, Vector3 along, Vector3 normal, float texelsPerMetre) =>
        charts.Add(new LightChart(origin, across, along, normal, texelsPerMetre, charts.LastOrDefault()?.EndRow ?? 0));
}
