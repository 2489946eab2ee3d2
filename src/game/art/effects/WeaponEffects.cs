using static Dov.Art.EffectSprites;
using static Dov.Art.Sprays;

namespace Dov.Art;

/// <summary>What leaves a gun, and what it leaves behind.</summary>
public static class WeaponEffects
{
    private static readonly Color Fire = Color.Hex(0xFFD58A);
    private static readonly Color Heat = MicrowaveParts.Heat;
    private static readonly Color Paint = Weapons.Paints[0];

    private static readonly Mesh Slug = Shapes.Ellipsoid(0.008f, 0.008f, 0.014f, 8).Glowing(Fire, 1.4f).ToMesh();
    private static readonly Mesh Ball = Shapes.Sphere(0.013f, 8).Glowing(Paint, 0.6f).ToMesh();
    private static readonly Mesh Spark = Shapes.Sphere(0.018f, 8).Glowing(Heat, 1.8f).ToMesh();
    private static readonly Mesh Stain = Shapes.Sheet(1, 1).Turned(y: 180).Glowing(Color.White, 0.35f).ToMesh();
    private static readonly Material Plain = new();

    /// <summary>A shot in flight, with its trail.</summary>
    public static SceneObject Bullet(InteractableType weapon)
    {
        var (mesh, trail) = weapon switch
        {
            InteractableType.WeaponRevolver => (Slug, Trail(Glow, Fire, size: 0.16f, seconds: 0.16f, growth: 0.3f)),
            InteractableType.WeaponPaintball => (Ball, Trail(Drop, Paint, size: 0.07f, seconds: 0.14f, growth: 0.1f)),
            _ => (Spark, Trail(Ring, Heat, size: 0.12f, seconds: 0.35f, growth: 3.5f)),
        };
        var bullet = new SceneObject("Bullet");
        bullet.Add(new MeshRenderer { Mesh = mesh, Material = Plain });
        bullet.AddEffect("Trail", 0, trail);
        return bullet;
    }

    /// <summary>A splash of paint on a surface whose normal is Z.</summary>
    public static SceneObject PaintSplash()
    {
        var splash = new SceneObject("Splash");
        var stain = splash.AddChild("Stain", Vector3.UnitZ * 0.01f);
        stain.Transform.LocalScale = new Vector3(0.45f + 0.25f * Random.Shared.NextSingle());
        stain.Add(
            new MeshRenderer
            {
                Mesh = Stain,
                Material = Splat,
                Tint = Paint,
            }
        );
        var drops = Scatter(Drop, Paint, count: 16, size: 0.05f, speed: 2.6f, gravity: 8);
        (drops.Direction, drops.Spread, drops.PlayOnEnable) = (Vector3.UnitZ, 75, true);
        splash.AddEffect("Drops", 0, drops);
        return splash;
    }

    /// <summary>Puts the weapon's flash on its muzzle, which points along Z.</summary>
    internal static void Muzzle(SceneObject muzzle, InteractableType weapon)
    {
        var smoke = Cloud(Dust, Palette.Frost.WithAlpha(0.3f), count: 4, size: 0.07f, speed: 1.2f);
        (smoke.Direction, smoke.Spread) = (Vector3.UnitZ, 25);
        (Color Light, ParticleEffect[] Layers) flash = weapon switch
        {
            InteractableType.WeaponRevolver => (
                Fire,
                [Pulse(Flare, Fire, 0.3f, 0.09f), Sparks(Fire, 14, speed: 5, spread: 28), smoke]
            ),
            InteractableType.WeaponPaintball => (Paint * 0.5f, [Pulse(Ring, Paint, 0.05f, 0.16f, growth: 4), smoke]),
            _ => (
                Heat,
                [
                    Pulse(Glow, Heat, 0.6f, 0.22f),
                    Pulse(Ring, Heat, 0.1f, 0.3f, growth: 5),
                    Sparks(Heat, 20, speed: 4, spread: 70),
                ]
            ),
        };
        var effect = muzzle.Add(flash.Layers[0]);
        foreach (var layer in flash.Layers[1..])
            muzzle.AddChild("Layer").Add(layer);
        muzzle.Add(
            new Flash
            {
                Cause = effect,
                Color = flash.Light,
                Intensity = 2.2f,
                Range = 4.5f,
                Seconds = 0.14f,
            }
        );
    }

    private static ParticleEffect Trail(Material sprite, Color color, float size, float seconds, float growth) =>
        new()
        {
            Look = new()
            {
                Material = sprite,
                Growth = growth,
                FadeOut = 1,
            },
            PlayOnEnable = true,
            Looping = true,
            Rate = 60,
            StartColor = color,
            StartSize = size,
            StartLifetime = seconds,
        };
}
