/*
 * Photographs particle and screen effects on a small set that is cleared and rebuilt for each
 * subject. Simple bursts come from a table and are caught a fixed time after they start, while
 * footprints, thunder, weapons and screen effects each need their own staging. The screen effects
 * come last, because the final one leaves its pass on the camera.
 */
using Dov.Art;
using Dov.Engine;
using static Dov.Sim.GameEnums;

namespace Dov.Bench;

/// <summary>Each effect at its height, in front of a wall.</summary>
internal sealed class EffectsPage : IGalleryPage
{
    /// <summary>
    /// The seconds are the age at which a burst is photographed, so changing an effect's timing may
    /// call for a new value here.
    /// </summary>
    private static readonly (string Name, Func<SceneObject, ParticleEffect> Add, float Seconds)[] Bursts =
    [
        ("dead", Effects.Dead, 2.15f),
        ("hit", Effects.Hit, 0.15f),
        ("chill", Effects.HorrorChill, 3),
        ("blast", Effects.FreezeBlast, 0.3f),
        ("frozen", Effects.KidFrozen, 0.2f),
        ("thawed", Effects.KidThawed, 0.25f),
        ("dust", Effects.LandingDust, 0.25f),
        ("solved", Effects.PuzzleSolved, 0.2f),
    ];

    public string Name => "effects";

    public void Shoot(Studio studio)
    {
        foreach (var (name, add, seconds) in Bursts)
        {
            add(Set(studio)).Play();
            studio.Wait(seconds);
            studio.Snap(name);
        }
        ShootFootprints(studio);
        ShootThunder(studio);
        foreach (
            var weapon in new[]
            {
                InteractableType.WeaponRevolver,
                InteractableType.WeaponPaintball,
                InteractableType.WeaponMicrowave,
            }
        )
            ShootWeapon(studio, weapon);
        ShootScreens(studio);
    }

    private static SceneObject Set(Studio studio)
    {
        studio.Clear();
        studio.Backdrop();
        // The wall stands on the ground, and its front is at z 2.85, half its 0.3 thickness before
        // its centre.
        studio.Stage.Show(Shapes.RoundedBox(3, 2.2f, 0.3f, 0.05f).At(0, 1.1f, 3).Painted(Palette.Iron));
        studio.Look(from: new Vector3(0, 1.5f, -3.6f), at: new Vector3(0, 0.7f, 0), fieldOfView: 55);
        return studio.Stage.AddChild("Subject");
    }

    private static void ShootFootprints(Studio studio)
    {
        var subject = Set(studio);
        var trails = Enumerable.Range(0, 4).Select(kid => Effects.Footprints(subject, kid)).ToList();
        trails.ForEach(trail => trail.Play());
        // About 100 steps of 0.06, one per frame, walk the four trails side by side from z -3 to
        // 3. They move a little at a time, with a frame between, so that prints are left along the
        // way; the sine makes each path sway by 0.3.
        for (var z = -3f; z < 3; z += 0.06f)
        {
            foreach (var (kid, trail) in trails.Index())
                trail.Transform.Position = new Vector3(kid - 1.5f + 0.3f * MathF.Sin(z + kid), 0.02f, z);
            studio.Wait(1f / 60);
        }
        studio.Snap("footprints");
    }

    private static void ShootThunder(Studio studio)
    {
        var sky = Set(studio);
        sky.Transform.Position = new Vector3(45, 14, 0);
        studio.Look(from: Vector3.UnitY, at: sky.Transform.Position, fieldOfView: 55);
        Effects.Thunder(sky, delay: 0.35f).Play();
        // The picture is taken 0.08 seconds after the delay of 0.35 has run out.
        studio.Wait(0.43f);
        studio.Snap("thunder");
    }

    private static void ShootWeapon(Studio studio, InteractableType weapon)
    {
        Set(studio);
        var gun = ItemModels.Held(weapon).Spawn(studio.Camera.Object);
        gun.Transform.LocalPosition = new Vector3(0.2f, -0.2f, 0.42f);
        var muzzle = gun.Find("Muzzle")!;
        var bullet = WeaponEffects.Bullet(weapon).Spawn(muzzle);
        // The bullet starts at the muzzle's pose but is then moved to the stage, so that it flies
        // free of the gun. Eight frames of 0.25 take it 2 units ahead.
        bullet.SetParent(studio.Stage, keepWorldPose: true);
        if (weapon == InteractableType.WeaponPaintball)
            WeaponEffects
                .PaintSplash()
                .Spawn(studio.Stage.AddChild("Hit", new Vector3(-0.4f, 1.2f, 2.85f)))
                .Transform.Euler = new Vector3(0, 180, 0);
        for (var frame = 0; frame < 8; frame++)
        {
            bullet.Transform.Position += studio.Camera.Transform.Forward * 0.25f;
            studio.Wait(1f / 60);
        }
        // Fired only after the bullet's flight, so that the flash is two frames old in the
        // picture.
        muzzle.Get<ParticleEffect>()!.Play();
        studio.Wait(2f / 60);
        studio.Snap($"{weapon}");
    }

    private static void ShootScreens(Studio studio)
    {
        var frost = ScreenEffects.Frost();
        frost.SetFloat(Material.PropertyId("_Dissolve"), 0);
        Set(studio);
        foreach (
            var (name, material) in new[]
            {
                ("frost", frost),
                ("splatter", ScreenEffects.Hit()),
                ("tube", ScreenEffects.Tube()),
            }
        )
        {
            // The cover is drawn for a single picture and then taken off, or the next material
            // would be laid over this one.
            Graphics.OverlayDrawing += Cover;
            studio.Snap(name);
            Graphics.OverlayDrawing -= Cover;

            void Cover(DrawList list)
            {
                list.Use(null, material);
                list.Rectangle(Vector2.Zero, Display.Size, Vector2.Zero, Vector2.One, Color.White);
            }
        }
        studio.Camera.ScreenPass = ScreenEffects.DeadView();
        studio.Snap("out");
    }
}
