using Dov.Art;
using Dov.Client;
using Dov.Engine;
using Dov.Lockstep;
using Dov.Sim;

namespace Dov.Scenes;

/// <summary>Ties the usable parts of the map's props to their entities.</summary>
internal static class FixtureViews
{
    private const float MarkGap = 0.08f;

    public static Dictionary<MapEntityIndex, EntityBinding> Build(SceneObject scene, MapLayout layout)
    {
        var parent = scene.AddChild("Fixtures");
        var views = new Dictionary<MapEntityIndex, EntityBinding>();
        foreach (var (position, entity) in MapEntity.AllOf(layout).Index())
        {
            if (entity is { Fixture: { } fixture, Prop: { } prop })
                views[new MapEntityIndex(position + 1)] = View(parent, fixture, prop);
        }
        return views;
    }

    private static EntityBinding View(SceneObject parent, Fixture fixture, MapProp prop)
    {
        var view = parent.AddChild(fixture.Item.ToString(), prop.ToWorld(fixture.Box.Center).ToVector3());
        var binding = view.Add<EntityBinding>();
        UseMark.AddTo(binding, Vector3.Transform(NearFace(fixture), Rotations.FromEuler(0, prop.Yaw.ToFloat(), 0)));
        view.Add(
            new InteractableAction
            {
                interactable = binding,
                audioSource = view.Add(new SoundSource { Spatial = true, NearDistance = 3 }),
                listActions = [],
                fxFinish = Effects.PuzzleSolved(view),
            }
        );
        return binding;
    }

    /// <summary>From the middle of the part's box to just outside the face from which it is used.</summary>
    private static Vector3 NearFace(Fixture fixture)
    {
        var outward = (fixture.Approach - fixture.Box.Center).ToVector3();
        var reach = fixture.Box.Extents.ToVector3() + new Vector3(MarkGap);
        return Math.Abs(outward.X) > Math.Abs(outward.Z)
            ? Vector3.UnitX * reach * Math.Sign(outward.X)
            : Vector3.UnitZ * reach * Math.Sign(outward.Z);
    }
}
