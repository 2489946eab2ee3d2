/*
 * Builds the depot with Dov standing before a fixed camera, then shows each kind of item in the
 * hand, one at a time, followed by a freeze blast and the view of a player who is out. The scene's
 * resources are registered first, because the items are spawned by path. The screen pass is set
 * last, since nothing here removes it.
 */
using Dov.Art;
using Dov.Client;
using Dov.Engine;
using Dov.Sim;
using static Dov.Sim.GameEnums;

namespace Dov.Bench;

/// <summary>Items in the first-person view and effects around the characters, under the depot's own light.</summary>
internal sealed class InPlayPage : IGalleryPage
{
    private static readonly Vector3 Eye = new(22, 1.15f, 34.2f);
    private static readonly Vector3 Ahead = new(24.6f, 0, 36.6f);

    public string Name => "inplay";

    public void Shoot(Studio studio)
    {
        Scenes.Level1Scene.RegisterResources();
        Depot.Bake(SimContent.Shared.Layout).Build(studio.Stage);
        studio.Look(Eye, Ahead with { Y = 1 }, fieldOfView: 66);
        var dov = Cast.Dov().Root.Spawn(studio.Stage);
        (dov.Transform.Position, dov.Transform.Euler) = (Ahead, new Vector3(0, 225, 0));
        Effects.HorrorChill(dov);
        studio.Wait(2);
        foreach (var kind in ItemModels.Kinds)
            Hold(studio, kind);

        Effects.FreezeBlast(dov).Play();
        studio.Wait(0.25f);
        studio.Snap("freeze");
        studio.Wait(3);
        studio.Camera.ScreenPass = ScreenEffects.DeadView();
        studio.Snap("out");
    }

    private static void Hold(Studio studio, InteractableType kind)
    {
        var held = Resources.Spawn<InteractableGameUI>(InteractableGameUI.PathOf(kind), studio.Camera.Object)!;
        held.SetupItemUI();
        // The kind's number modulo the number of kids picks the fist, so the pictures go round the
        // kids' hands.
        Resources.Spawn(CameraManager.FistPath((int)kind % Cast.KidCount), held.grip.Object);
        // Items without a muzzle skip this.
        held.Object.Find("Muzzle")?.Get<ParticleEffect>()!.Play();
        studio.Wait(2f / 60);
        studio.Snap($"{kind}");
        // Removed so that the next item is not held together with this one.
        held.Object.Destroy();
    }
}
