/*
 * Registers the templates from which loose items, held items, bullets and the paint splash are
 * made. Register goes through the item kinds that have a model and stores a factory under a path
 * for each form, so nothing is built until a template is asked for. Lying, Held and Bullet each
 * wrap a model in a new object and add the components that the client code works with.
 */
using Dov.Art;
using Dov.Client;
using Dov.Foundation;
using Dov.Sim;

namespace Dov.Scenes;

/// <summary>Every loose item as it lies in the world and as it is held, and what the weapons shoot.</summary>
internal static class ItemViewTemplates
{
    /// <summary>
    /// How long a paint splash stays before it destroys itself.
    /// </summary>
    private const float SplashSeconds = 90;

    // Players aim at the mark, so it keeps low enough to lie in the box that the aim finds.
    private const float MarkAboveItem = 0.1f;

    /// <summary>
    /// Where the held item sits relative to the view; Held shifts it further by the item's grip.
    /// </summary>
    private static readonly Vector3 BeforeTheEyes = new(0.21f, -0.215f, 0.56f);

    public static void Register()
    {
        // Kinds without a model are left out, so they have no template under any of these paths.
        // The factories capture the loop variable, which is a new one in each turn, so each keeps
        // its own kind.
        foreach (var kind in Enum.GetValues<InteractableType>().Where(ItemModels.Has))
        {
            Resources.AddTemplate(EntityViews.ItemPathPrefix + kind, () => Lying(kind));
            Resources.AddTemplate(InteractableGameUI.PathOf(kind), () => Held(kind));
            if (kind.IsWeapon())
                Resources.AddTemplate(BulletFake.PathOf(kind), () => Bullet(kind));
        }
        // Only the paintball weapon gets an impact template; the other bullets have just their
        // impact sound.
        Resources.AddTemplate(BulletFake.ImpactPathOf(InteractableType.WeaponPaintball), Splash);
    }

    private static SceneObject Lying(InteractableType kind)
    {
        var view = new SceneObject(kind.ToString());
        var model = ItemModels.Lying(kind);
        model.SetParent(view);
        // The mark's height follows the model: a mesh that reaches up to 0.3 gets its mark at 0.4
        // above the item's origin.
        var top = model.Get<MeshRenderer>()!.Mesh.Bounds.Max.Y;
        var mark = UseMark.AddTo(view.Add<EntityBinding>(), Vector3.UnitY * (top + MarkAboveItem));
        mark.audioSource = view.Add(new SoundSource { Spatial = true, Clip = SoundBank.Clip("Items/Drop") });
        mark.fxDrop = Effects.LandingDust(view);
        // Chargers also answer to being used. The action shares the mark's binding and sound
        // source, and its list starts empty for SoundReloads to fill.
        if (kind.IsCharger())
            SoundReloads(
                view.Add(
                    new InteractableAction
                    {
                        interactable = mark.entityView,
                        audioSource = mark.audioSource,
                        listActions = [],
                    }
                )
            );
        return view;
    }

    /// <summary>
    /// Registered for None, the same type that the fixtures use for parts which take no particular
    /// item.
    /// </summary>
    private static void SoundReloads(InteractableAction charger) =>
        charger.listActions.Add(new(InteractableType.None, () => charger.PlaySound3D(SoundBank.Clip("Items/Reload"))));

    /// <summary>
    /// One object serves both views of a held item: InteractableGameUI uses the first person layer
    /// and InteractableGameCharacter the world layer, and both share one grip.
    /// </summary>
    private static SceneObject Held(InteractableType kind)
    {
        var held = new SceneObject(kind.ToString());
        var model = ItemModels.Held(kind);
        model.SetParent(held);
        var grip = model.AddChild("Grip", GripOn(kind, model.Get<MeshRenderer>()!.Mesh.Bounds)).Transform;
        // Six tenths of the grip's position are taken off, so that items held by a low edge are
        // raised towards the usual place. A grip at y -0.2 moves the item up by 0.12, from -0.215
        // to -0.095; a grip at zero leaves it at BeforeTheEyes.
        held.Add(
            new InteractableGameUI
            {
                grip = grip,
                offsetPosition = BeforeTheEyes - grip.LocalPosition * 0.6f,
                rotation = kind.IsWeapon() ? new Vector3(-1, -3, 0) : new Vector3(-6, -18, 4),
                layer = Engine.Layers.FirstPerson,
            }
        );
        held.Add(new InteractableGameCharacter { grip = grip, layer = Engine.Layers.World });
        // Having a child named "Muzzle" is what makes a model shoot, not its kind. Without that
        // child the item gets no WeaponManager and no sound source.
        if (model.Find("Muzzle") is { } muzzle)
        {
            held.Add(
                new WeaponManager
                {
                    geoShotPoint = muzzle.Transform,
                    geoRecoil = model.Transform,
                    audioSource = held.Add(
                        new SoundSource
                        {
                            Spatial = true,
                            NearDistance = 6,
                            FarDistance = 50,
                        }
                    ),
                    fxShot = muzzle.Get<ParticleEffect>(),
                }
            );
        }
        return held;
    }

    // Things without a handle are carried by their lower edge, or the hand would hide them or sink into them.
    private static Vector3 GripOn(InteractableType kind, Engine.Bounds item) =>
        kind
            is InteractableType.IDCard
                or InteractableType.ButtonLost
                or InteractableType.PetrolCan
                or (>= InteractableType.MicrowavePart1 and <= InteractableType.MicrowavePart3)
            ? new Vector3(item.Max.X * 0.45f, item.Min.Y * 0.9f, item.Min.Z * 0.6f)
            : Vector3.Zero;

    private static SceneObject Bullet(InteractableType weapon)
    {
        var bullet = new SceneObject("Bullet");
        var model = WeaponEffects.Bullet(weapon);
        model.SetParent(bullet);
        // Any weapon not named here falls back to the ordinary bullet sound.
        var impact = weapon switch
        {
            InteractableType.WeaponPaintball => "ImpactPaint",
            InteractableType.WeaponMicrowave => "ImpactMicrowave",
            _ => "ImpactBullet",
        };
        bullet.Add(new BulletFake { model = model, impactClip = SoundBank.Clip($"Items/{impact}") });
        return bullet;
    }

    private static SceneObject Splash()
    {
        var splash = WeaponEffects.PaintSplash();
        // The timeline is exactly as long as the delay of its signal, so the splash is destroyed
        // as it ends. Without this the splashes of a match would pile up.
        splash.Add(new TimelinePlayer { Timeline = new Timeline(SplashSeconds).Signal(SplashSeconds, splash.Destroy) });
        return splash;
    }
}
