/*
 * Turns each fixture model of the depot into a scene object that can be used, heard and noticed,
 * and returns the entity bindings keyed by map entity index. Build makes one common parent and
 * calls View for each model, which adds the binding, the use mark, the reactions, the glints and
 * the sounds. Two signals drive the result: the reactions in the action's list, each tied to an
 * item type, and the binding's Released event. The InteractableAction has to exist before
 * AddSounds and AddFeedLine run, because both append to its list.
 */
using Dov.Art;
using Dov.Client;
using Dov.Lockstep;
using Dov.Sim;
using Reaction = Dov.Client.InteractableAction.InteractableTypeAction;

namespace Dov.Scenes;

/// <summary>Ties the usable parts of the map's props to their entities.</summary>
internal static class FixtureViews
{
    /// <summary>
    /// Added to the half size of the box in NearFace, so that the mark floats in front of the face
    /// and does not lie in it.
    /// </summary>
    private const float MarkGap = 0.08f;
    private const int FridgeSlamsLine = 1;

    public static Dictionary<MapEntityIndex, EntityBinding> Build(SceneObject scene, MapLayout layout, DepotModel depot)
    {
        var parent = scene.AddChild("Fixtures");
        var entities = MapEntity.AllOf(layout);
        // Entity indices count from one and the entities from zero: key 1 reads entities[0], and a
        // key of 0 would be out of range.
        return depot.Fixtures.ToDictionary(
            pair => pair.Key,
            pair => View(parent, entities[pair.Key.Value - 1], pair.Value)
        );
    }

    private static EntityBinding View(SceneObject parent, MapEntity entity, FixtureModel model)
    {
        // Each index in the depot's fixtures must belong to a map entity that has both a fixture
        // and a prop. The marks only silence the compiler, so an entity without them fails in the
        // lines below.
        var (fixture, prop) = (entity.Fixture!, entity.Prop!);
        var view = parent.AddChild(fixture.Item.ToString(), prop.ToWorld(fixture.Box.Center).ToVector3());
        var binding = view.Add<EntityBinding>();
        // NearFace answers in the prop's own axes, but the view is only placed and not turned, and
        // UseMark takes an offset along the world's axes. Turning by the prop's yaw bridges the
        // two; without it the mark of a turned prop would float at the wrong side.
        var face = Vector3.Transform(NearFace(fixture), Rotations.FromEuler(0, prop.Yaw.ToFloat(), 0));
        UseMark.AddTo(binding, face);

        // The model's reactions are copied into a list that belongs to this action, so the sounds
        // and the feed line added later do not end up in the model. They also come first in that
        // list, ahead of the sounds.
        var action = view.Add(
            new InteractableAction
            {
                interactable = binding,
                audioSource = view.Add(new SoundSource { Spatial = true, NearDistance = 3 }),
                listActions =
                [
                    .. model.Reactions.Select(reaction => new Reaction(reaction.Given, reaction.Show.Invoke)),
                ],
                fxFinish = Effects.PuzzleSolved(view.AddChild("Face", face)),
            }
        );
        // Subscribed before the handler in AddSounds, so on release the model's Vanish is called
        // first and the closing sound is asked for after it.
        binding.Released += model.Vanish;
        if (fixture.Item == InteractableType.Trash)
            AddHiddenItemGlint(binding, fixture.Box.Extents.ToVector3());
        // Wherever an item of the escape plan goes glints while a kid carries it there.
        foreach (var takes in InteractableSystem.NeedsOf(fixture.Item).Distinct())
        {
            // Items whose glint is not marked as sought are skipped. Distinct keeps a fixture that
            // needs the same item twice from getting two watchers for it.
            if (ItemModels.GlintOf(takes).Sought)
                AddWantedPartGlint(binding, takes, fixture.Box.Extents.ToVector3());
        }
        AddSounds(action, FixtureSounds.Of(fixture.Item));
        // The fridge takes None in the table of sounds too, so one use both plays FridgeOpen and
        // sends this message.
        if (fixture.Item == InteractableType.Frigo)
            AddFeedLine(action, FridgeSlamsLine);
        return binding;
    }

    private static void AddHiddenItemGlint(EntityBinding binding, Vector3 extents)
    {
        // The view stands at the middle of the box, hence bounds from minus to plus the extents.
        // The colour is that of the yellow frostcone whatever the container holds.
        var glint = binding.Object.AddChild("Glint", active: false);
        var (color, sought) = ItemModels.GlintOf(InteractableType.FrostconeYellow);
        Effects.Twinkle(glint, new Engine.Bounds(-extents, extents), color, sought);
        binding.Object.Add(new HiddenItemGlint { container = binding, glint = glint });
    }

    private static void AddWantedPartGlint(EntityBinding binding, InteractableType takes, Vector3 extents)
    {
        // One watcher for each item that the thing takes, as the cone machine takes three.
        var watcher = binding.Object.AddChild($"Wants {takes}");
        // The glint starts inactive and is a child of the watcher, which carries the
        // WantedPartGlint and stays active itself.
        var glint = watcher.AddChild("Glint", active: false);
        var (color, sought) = ItemModels.GlintOf(takes);
        Effects.Twinkle(glint, new Engine.Bounds(-extents, extents), color, sought);
        watcher.Add(
            new WantedPartGlint
            {
                part = binding,
                glint = glint,
                takes = takes,
            }
        );
    }

    private static void AddFeedLine(InteractableAction action, int idMessage)
    {
        var line = action.Object.Add<InteractableMessage>();
        action.listActions.Add(new Reaction(InteractableType.None, () => line.SendMessageInteractable(idMessage)));
    }

    private static void AddSounds(InteractableAction action, FixtureSounds sounds)
    {
        // Each fixture has its own flag, captured by the reactions below and by the Released
        // handler. It is set on the first use and nothing sets it back.
        var used = false;
        foreach (var item in sounds.Takes)
            action.listActions.Add(
                new Reaction(
                    item,
                    () =>
                    {
                        used = true;
                        action.PlaySound3D(FixtureSounds.Clip(sounds.Use));
                    }
                )
            );
        action.interactable.Released += () =>
        {
            // Only lockers ask for this. When one step releases several, the one on which the card
            // was used has the flag set and plays LockerOpen; the others return here, before both
            // the loop and the closing sound.
            if (sounds.DoneOnlyAfterUse && !used)
                return;
            action.PlaySound3DLoop(FixtureSounds.Clip(sounds.HumWhenDone));
            action.PlaySound3D(FixtureSounds.Clip(sounds.Done));
        };
        // The hum gets a source of its own that loops from the moment it is enabled, apart from
        // the source that plays the use and done sounds. A fixture without a hum has a null clip
        // and gets no second source.
        if (FixtureSounds.Clip(sounds.Hum) is { } hum)
        {
            action.Object.Add(
                new SoundSource
                {
                    Clip = hum,
                    Loop = true,
                    PlayOnEnable = true,
                    Spatial = true,
                    NearDistance = 1.5f,
                    FarDistance = 9,
                }
            );
        }
    }

    /// <summary>From the middle of the part's box to just outside the face from which it is used.</summary>
    private static Vector3 NearFace(Fixture fixture)
    {
        // The axis on which the approach point lies further from the middle picks the face, and
        // the unit vector drops the other components of the reach. With outward (0.9, 0, -0.3) and
        // an X extent of 0.5 the result is (0.58, 0, 0). Equal distances fall to Z, and an
        // approach straight above the middle gives zero, as Math.Sign(0) is 0.
        var outward = (fixture.Approach - fixture.Box.Center).ToVector3();
        var reach = fixture.Box.Extents.ToVector3() + new Vector3(MarkGap);
        return Math.Abs(outward.X) > Math.Abs(outward.Z)
            ? Vector3.UnitX * reach * Math.Sign(outward.X)
            : Vector3.UnitZ * reach * Math.Sign(outward.Z);
    }
}
