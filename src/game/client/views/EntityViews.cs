using Dov.Lockstep;
using Dov.Sim;

namespace Dov.Client;

/// <summary>
/// Keeps a view for every entity of the predicted frame that wants one, so views come and go with a rollback. Views
/// that are part of the map cannot be taken back once they have changed, so they follow the verified frame.
/// </summary>
public sealed class EntityViews : SimCallbacks
{
    public const string CharacterPath = "Views/Character";
    public const string ItemPathPrefix = "Views/Item";

    /// <summary>The views that the map's picture brings, by the place of their entity in the map.</summary>
    public required IReadOnlyDictionary<MapEntityIndex, EntityBinding> fixtures;

    private readonly Dictionary<EntityHandle, MovingView> moving = [];
    private readonly List<EntityBinding> standing = [];

    protected override void OnGameStarted(SimGame game)
    {
        var placed = game.Verified.All<MapPlacement>().ToDictionary(row => row.Value.Index, row => row.Entity);
        foreach (var (index, binding) in fixtures)
        {
            binding.Bind(game, placed.GetValueOrDefault(index));
            standing.Add(binding);
        }
    }

    protected override void OnUpdateView(SimGame game)
    {
        // A rejoined match first races through what it missed, and none of that is to be seen.
        if (game.IsCatchingUp)
            return;
        ReleaseFixtures(game.Verified);
        RemoveViews(game.Predicted);
        AddViews(game);
        foreach (var (entity, view) in moving)
            Place(game, entity, view.Object.Transform);
    }

    private static InteractableType ItemOf(SimFrame frame, EntityHandle entity) =>
        frame.TryGet(entity, out Interactable interactable) ? interactable.item : InteractableType.None;

    private static void Place(SimGame game, EntityHandle entity, Transform transform)
    {
        if (!game.TryGetViewPose(entity, out var pose))
            return;
        transform.LocalPosition = pose.Position.ToVector3();
        transform.LocalRotation = pose.Rotation.ToQuaternion();
    }

    private void ReleaseFixtures(SimFrame verified)
    {
        for (var i = standing.Count - 1; i >= 0; i--)
        {
            if (verified.Exists(standing[i].Entity))
                continue;
            standing[i].Release();
            standing.RemoveAt(i);
        }
    }

    // After a rollback the same handle can belong to another kind of thing.
    private void RemoveViews(SimFrame predicted)
    {
        foreach (var (entity, view) in moving)
        {
            if (predicted.Has<ViewLink>(entity) && ItemOf(predicted, entity) == view.Item)
                continue;
            view.Object.Destroy();
            moving.Remove(entity);
        }
    }

    private void AddViews(SimGame game)
    {
        var frame = game.Predicted;
        foreach (var link in frame.All<ViewLink>())
        {
            if (moving.ContainsKey(link.Entity) || IsFixture(frame, link.Entity))
                continue;
            var item = ItemOf(frame, link.Entity);
            var path = link.Value.Kind == ViewKind.Character ? CharacterPath : ItemPathPrefix + item;
            var view = Resources.Spawn(path, Object) ?? Object.AddChild(path);
            view.Get<EntityBinding>()?.Bind(game, link.Entity);
            moving.Add(link.Entity, new MovingView(view, item));
        }
    }

    private bool IsFixture(SimFrame frame, EntityHandle entity) =>
        frame.TryGet(entity, out MapPlacement placement) && fixtures.ContainsKey(placement.Index);

    private readonly record struct MovingView(SceneObject Object, InteractableType Item);
}
