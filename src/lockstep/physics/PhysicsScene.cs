using System.Runtime.InteropServices;

namespace Dov.Lockstep;

/// <summary>
/// Questions about what stands where in one frame. Casts and overlaps find boxes of the map, colliders and triggers
/// alike. The scene holds working space only; a span that it returns is good until the next call of the same method.
/// </summary>
public sealed partial class PhysicsScene(SimFrame frame)
{
    private readonly List<CastHit> castHits = new(64);
    private readonly List<EntityHandle> overlapped = new(64);
    private readonly List<(FxVec3 From, FxVec3 To, LayerMask Layers)> queuedCasts = new(64);
    private readonly List<CastHit> queuedHits = new(256);
    private readonly List<Range> queuedResults = new(64);

    private StaticGeometry Geometry => frame.Map.Geometry;

    /// <summary>Finds the first thing on a line.</summary>
    public bool LineCast(FxVec3 from, FxVec3 to, LayerMask layers, out CastHit hit)
    {
        // Behind the results of the last LineCastAll, which a caller may still be walking.
        var start = castHits.Count;
        Cast(from, to, layers, castHits);
        var found = castHits.Count > start;
        hit = found ? castHits[start] : default;
        CollectionsMarshal.SetCount(castHits, start);
        return found;
    }

    /// <summary>Finds everything on a line, nearest first. At equal distances entities come before the map.</summary>
    public ReadOnlySpan<CastHit> LineCastAll(FxVec3 from, FxVec3 to, LayerMask layers)
    {
        castHits.Clear();
        Cast(from, to, layers, castHits);
        return CollectionsMarshal.AsSpan(castHits);
    }

    /// <summary>The entities whose colliders touch a sphere, in component order.</summary>
    public ReadOnlySpan<EntityHandle> OverlapSphere(FxVec3 center, Fx radius, LayerMask layers)
    {
        overlapped.Clear();
        var region = Bounds.Around(center, FxVec3.One * radius);
        foreach (var row in frame.All<Collider>())
            if (IsNear(row, region, layers, out var shape) && shape.TouchesSphere(center, radius))
                overlapped.Add(row.Entity);
        return CollectionsMarshal.AsSpan(overlapped);
    }

    /// <summary>Asks, before the physics step, for a cast to be made in it.</summary>
    /// <returns>The index for <see cref="QueuedHits"/>, good until the next tick's physics step.</returns>
    public int QueueLineCast(FxVec3 from, FxVec3 to, LayerMask layers)
    {
        queuedCasts.Add((from, to, layers));
        return queuedCasts.Count - 1;
    }

    /// <summary>What a queued cast met in this tick's physics step, nearest first. Empty for an unknown index.</summary>
    public ReadOnlySpan<CastHit> QueuedHits(int index) =>
        index >= 0 && index < queuedResults.Count ? CollectionsMarshal.AsSpan(queuedHits)[queuedResults[index]] : [];

    /// <summary>One bit for each gate of a mesh in which something solid stands, characters aside.</summary>
    public uint ClosedGates(NavMesh mesh, LayerMask solid)
    {
        var closed = 0u;
        for (var gate = 0; gate < mesh.Gates.Length; gate++)
            foreach (var entity in OverlapSphere(mesh.Gates[gate], Fx.Zero, solid))
                if (IsObstacle(entity))
                    closed |= 1u << gate;
        return closed;
    }

    internal void RunQueuedCasts()
    {
        queuedHits.Clear();
        queuedResults.Clear();
        foreach (var (from, to, layers) in queuedCasts)
        {
            var start = queuedHits.Count;
            Cast(from, to, layers, queuedHits);
            queuedResults.Add(start..queuedHits.Count);
        }
        queuedCasts.Clear();
    }

    internal TriggerSet TriggersAround(EntityHandle character)
    {
        var body = frame.Get<Collider>(character).ShapeAt(frame.Get<Transform3>(character));
        var (region, triggers) = (body.Bounds, default(TriggerSet));
        foreach (ref readonly var box in Geometry.Near(region, Geometry.TriggerLayers))
            if (box.IsTrigger && box.Shape.Overlaps(body))
                triggers.Add(new(character, EntityHandle.None, box.Layer));
        foreach (var row in frame.All<Collider>())
            if (row.Value.IsTrigger && IsNear(row, region, LayerMask.All, out var shape) && shape.Overlaps(body))
                triggers.Add(new(character, row.Entity, row.Value.Layer));
        return triggers;
    }

    /// <summary>Appends the hits of one line, sorted by insertion so that equal distances keep their order.</summary>
    private void Cast(FxVec3 from, FxVec3 to, LayerMask layers, List<CastHit> hits)
    {
        var (start, region, travel) = (hits.Count, Bounds.Between(from, to), to - from);
        foreach (var row in frame.All<Collider>())
            if (IsNear(row, region, layers, out var shape))
                Try(shape, row.Entity);
        foreach (ref readonly var box in Geometry.Near(region, layers))
            Try(box.Shape, EntityHandle.None);

        void Try(in UprightBox shape, EntityHandle entity)
        {
            if (!shape.TryCast(from, travel, out var share, out var normal))
                return;
            var hit = new CastHit(entity, from + travel * share, normal, travel.Length * share);
            var place = hits.Count;
            while (place > start && hits[place - 1].Distance > hit.Distance)
                place--;
            hits.Insert(place, hit);
        }
    }

    private bool IsNear(ComponentRow<Collider> row, in Bounds region, LayerMask layers, out UprightBox shape)
    {
        ref readonly var collider = ref row.Value;
        if (layers.Has(collider.Layer))
        {
            ref readonly var transform = ref frame.Get<Transform3>(row.Entity);
            if (collider.LooseBoundsAt(transform.Position).Touches(region))
            {
                shape = collider.ShapeAt(transform);
                return true;
            }
        }
        shape = default;
        return false;
    }

    private bool IsObstacle(EntityHandle entity) =>
        !frame.Get<Collider>(entity).IsTrigger && !frame.Has<CharacterMover>(entity) && !frame.Has<PhysicsBody>(entity);
}
