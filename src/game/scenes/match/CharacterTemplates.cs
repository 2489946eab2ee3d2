/*
 * Registers factories for the character view, the kid and horror models and the kids' fists, and
 * assembles all but the fists from what Cast and Effects make. The view holds what characters
 * share: binding, eyes, trigger body, sounds and effects, with an empty Model child. Models are
 * built apart from it: Kid and Dov each take a figure from Cast, pass it through Manage for steps,
 * voice and materials, then add what only they have.
 */
using Dov.Art;
using Dov.Client;
using Dov.Sim;

namespace Dov.Scenes;

/// <summary>The view that every character gets, and the five models that go into it.</summary>
internal static class CharacterTemplates
{
    /// <summary>
    /// Width, height and depth of the trigger box. View centres it at half its height, 0.65, so it
    /// reaches from the character's origin up to 1.3.
    /// </summary>
    private static readonly Vector3 BodySize = new(0.6f, 1.3f, 0.6f);

    public static void Register()
    {
        Resources.AddTemplate(EntityViews.CharacterPath, View);
        Resources.AddTemplate(PlayerView.ModelPath(isHorror: true, CharacterIds.Horror), Dov);
        // A foreach variable is new in each round, so each lambda keeps its own id. A shared loop
        // counter would leave them all with the last value.
        foreach (var id in Enumerable.Range(0, CharacterIds.KidCount))
        {
            Resources.AddTemplate(PlayerView.ModelPath(isHorror: false, id), () => Kid(id));
            Resources.AddTemplate(CameraManager.FistPath(id), () => Cast.Fist(id));
        }
    }

    /// <summary>
    /// The model must have a HandIceCream: the null-forgiving mark only quiets the compiler and
    /// checks nothing.
    /// </summary>
    public static RodAnimatorEvents AddIceCreams(CharacterModel model) =>
        model.Root.Add(
            new RodAnimatorEvents
            {
                animator = model.Animator,
                handIceCream = model.HandIceCream!,
                iceCreams = model.IceCreams,
            }
        );

    private static SceneObject View()
    {
        var view = new SceneObject("Character");
        var eyes = view.AddChild("Eyes");
        // The initializer runs before the outer Add, so the binding, effects, body and sounds
        // already exist when PlayerView joins the object. Footprints are listed in id order, so a
        // kid's id is the index of its effect.
        view.Add(
            new PlayerView
            {
                entityView = view.Add<EntityBinding>(),
                CameraDirection = eyes.Transform,
                ModelGeo = view.AddChild("Model").Transform,
                listFxSteps =
                [
                    .. Enumerable.Range(0, CharacterIds.KidCount).Select(id => Off(Effects.Footprints(view, id))),
                ],
                fxDead = Effects.Dead(view),
                fxHit = Effects.Hit(view),
                fxRodFreeze = Off(Effects.HorrorChill(view)),
                fxKidFrozen = Effects.KidFrozen(view),
                fxKidUnFrozen = Effects.KidThawed(view),
                boxCollider = view.Add(new TriggerBody { Size = BodySize, Center = Vector3.UnitY * BodySize.Y / 2 }),
                audioListener = eyes.Add(new SoundListener { Enabled = false }),
                audioSource = eyes.Add(new SoundSource { Spatial = true }),
            }
        );
        return view;

        static ParticleEffect Off(ParticleEffect effect)
        {
            // Deactivates the whole object that carries the effect, so the effect needs an object
            // of its own; on the view's object it would switch off the character.
            effect.Object.SetActive(false);
            return effect;
        }
    }

    private static SceneObject Kid(int id)
    {
        var kid = Cast.Kid(id);
        Manage(kid, stepsNear: 2, stepsCarry: 14).characterShoes = kid.Shoes;
        return kid.Root;
    }

    private static SceneObject Dov()
    {
        var dov = Cast.Dov();
        // His steps are a kid's only warning, so they keep their full weight for most of a room's width.
        var manager = Manage(dov, stepsNear: 7, stepsCarry: 32);
        manager.horrorMainGeo = dov.Body;
        // Manage has already put the skin in rodMeshRenderers, so it is left out here and gets the
        // body materials, not the item ones. The list is filled at once: renderers added to the
        // body later aren't in it.
        manager.itemsMeshRenderers = [.. dov.Body.GetAll<MeshRenderer>().Where(part => part != dov.Skin)];
        AddIceCreams(dov);
        var blast = Effects.FreezeBlast(dov.Root);
        // Adds the tuned skill distance to whatever offset the effect came with, along the model's
        // z axis. It is read once, as the model is built.
        blast.Transform.LocalPosition +=
            Vector3.UnitZ * SimContent.Shared.Tuning.gameplay.horrorSkillDistance.ToFloat();
        dov.Root.Add(new RodFXSkill { fx = blast, listFXChangeSize = [blast] });
        return dov.Root;
    }

    /// <param name="stepsNear">Metres within which the character's steps are at their full level.</param>
    /// <param name="stepsCarry">Metres within which the character's steps are heard.</param>
    private static CharacterManager Manage(CharacterModel model, float stepsNear, float stepsCarry)
    {
        // Gait and manager refer to each other, so the gait is made first, handed to the manager,
        // and given the manager in the return statement.
        var gait = Gait.AddTo(
            model.Root,
            new SoundSource
            {
                Spatial = true,
                NearDistance = stepsNear,
                FarDistance = stepsCarry,
            }
        );
        return gait.characterManager = model.Root.Add(
            new CharacterManager
            {
                characterAnimator = model.Root.Add(new CharacterAnimator { animator = model.Animator }),
                eventsCameraMove = gait,
                characterModel = model.Body,
                geoCharacterItem = model.ItemSocket.Transform,
                audioSource = model
                    .Root.AddChild("Voice", Vector3.UnitY)
                    .Add(
                        new SoundSource
                        {
                            Spatial = true,
                            NearDistance = 5,
                            FarDistance = 35,
                        }
                    ),
                rodMeshRenderers = [model.Skin],
                matDefault = Looks.Default,
                matFat = Looks.Fat,
                matFrozen = Looks.Frozen,
                matFatFrozen = Looks.FatFrozen,
                matSeeThrough = Looks.SeeThrough,
                itemMatDefault = Looks.Default,
                itemMatSeeThrough = Looks.SeeThrough,
            }
        );
    }
}
