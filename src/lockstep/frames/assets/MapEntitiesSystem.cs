namespace Dov.Lockstep;

/// <summary>Creates the entities of the map when a match starts.</summary>
public sealed class MapEntitiesSystem : TickSystem
{
    public override void OnInit(SimFrame frame)
    {
        // All handles come first, because a template may refer to an entity further down the map.
        var templates = frame.Map.Entities;
        var placed = templates.Select(_ => frame.Create()).ToArray();
        for (var i = 0; i < placed.Length; i++)
        {
            templates[i].AddTo(frame, placed[i], placed);
            frame.Set(placed[i], new MapPlacement(new(i + 1)));
        }
    }
}
