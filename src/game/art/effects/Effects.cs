using static Dov.Art.EffectSprites;
using static Dov.Art.Sprays;

namespace Dov.Art;

/// <summary>The particle effects of characters and items. Each is added below a parent whose origin is on the floor.</summary>
public static class Effects
{
    private const float KidsChest = 0.75f;

    private static readonly Color Ice = Palette.Ice;
    private static readonly Color Frost = Palette.Frost;
    private static readonly Color[] KidColors = [Palette.Yellow, Palette.Red, Palette.Green, Palette.Violet];

    /// <summary>Paints the effects' pictures now, on the calling thread, and not when they are first needed.</summary>
    public static void Prepare() => _ = (Glow, FrostPatterns.Circle, ScreenEffects.Frost(), ScreenEffects.Hit());

    /// <summary>The glowing trail by which Dov tracks a kid, in that kid's colour.</summary>
    public static ParticleEffect Footprints(SceneObject parent, int kid) =>
        parent.AddEffect(
            "Footprints",
            0.02f,
            new ParticleEffect
            {
                Look = new()
                {
                    Material = Footprint,
                    Facing = ParticleFacing.Ground,
                    Stretch = 1.8f,
                    FadeIn = 0.02f,
                    FadeOut = 0.6f,
                },
                Looping = true,
                Stride = 0.55f,
                StartSize = 0.17f,
                StartLifetime = 6,
                StartColor = Color.Lerp(KidColors[kid], Color.White, 0.15f),
            }
        );

    /// <summary>A kid who has had one ice cream too many goes up in whipped cream and sprinkles.</summary>
    public static ParticleEffect Dead(SceneObject parent)
    {
        // The body stays for two seconds; the burst hides the moment when it goes.
        const float UntilGone = 1.9f;
        var fizz = Scatter(Sparkle, Palette.Strawberry, count: 0, size: 0.2f, speed: 1.6f, gravity: -1);
        (fizz.Rate, fizz.Duration) = (22, UntilGone);
        ParticleEffect[] burst =
        [
            Cloud(Smoke, Color.Hex(0xFFE3EE), count: 16, size: 0.6f, speed: 2.8f),
            Pulse(Glow, Palette.Strawberry, size: 2.4f, seconds: 0.4f),
            .. new[] { Palette.Strawberry, Palette.Mint, Palette.Lemon }.Select(color =>
                Scatter(Drop, color, 22, 0.075f, 5.5f, gravity: 6)
            ),
        ];
        foreach (var layer in burst)
            layer.Delay = UntilGone;
        return parent.AddEffect("Dead", KidsChest, [fizz, .. burst]);
    }

    /// <summary>An ice cream in the face.</summary>
    public static ParticleEffect Hit(SceneObject parent) =>
        parent.AddEffect(
            "Hit",
            1.05f,
            Pulse(Flare, Palette.Strawberry, size: 0.9f, seconds: 0.25f),
            Scatter(Drop, Palette.Strawberry, count: 30, size: 0.08f, speed: 3.6f, gravity: 7),
            Scatter(Star, Palette.Lemon, count: 7, size: 0.17f, speed: 2.4f, gravity: 0.5f)
        );

    /// <summary>The cold that rolls off Dov for as long as the object is active.</summary>
    public static ParticleEffect HorrorChill(SceneObject parent)
    {
        var mist = Cloud(Smoke, Ice.WithAlpha(0.13f), count: 0, size: 0.4f, speed: 1.3f, level: true);
        var flakes = Scatter(Snowflake, Ice.WithAlpha(0.6f), count: 0, size: 0.05f, speed: 0.3f, gravity: 0.5f);
        (mist.Rate, mist.Gravity, mist.StartLifetime) = (3.5f, 0, 1.8f);
        (flakes.Rate, flakes.Volume, flakes.StartLifetime) = (7, new Vector3(0.9f, 2.2f, 0.9f), 2);
        mist.Looping = mist.PlayOnEnable = flakes.Looping = flakes.PlayOnEnable = true;
        return parent.AddEffect("Chill", 0.25f, mist, flakes);
    }

    /// <summary>Dov's skill. Its start size is the width of the circle that it frosts over.</summary>
    public static ParticleEffect FreezeBlast(SceneObject parent)
    {
        var circle = new ParticleEffect
        {
            Look = new()
            {
                Material = FrostPatterns.Circle,
                Facing = ParticleFacing.Ground,
                FadeIn = 0.08f,
                FadeOut = 0.6f,
            },
            Burst = 1,
            Spin = 1,
            StartSize = 6,
            StartLifetime = 2.2f,
            StartColor = Ice,
        };
        var flurry = Scatter(Snowflake, Ice, count: 70, size: 0.2f, speed: 7, gravity: 1);
        (flurry.Spread, flurry.StartLifetime) = (85, 2);
        var wave = Cloud(Smoke, Frost.WithAlpha(0.3f), count: 14, size: 0.7f, speed: 9, level: true);
        var effect = parent.AddEffect("FreezeBlast", 0.03f, circle, flurry, wave);
        wave.Transform.LocalPosition = Vector3.UnitY * 0.45f;
        effect
            .Object.AddChild("Light", Vector3.UnitY)
            .Add(
                new Flash
                {
                    Cause = effect,
                    Color = Ice,
                    Intensity = 1.3f,
                    Range = 6,
                    Seconds = 0.7f,
                }
            );
        return effect;
    }

    public static ParticleEffect KidFrozen(SceneObject parent) =>
        parent.AddEffect(
            "Frozen",
            KidsChest,
            Pulse(Snowflake, Ice, size: 0.9f, seconds: 0.6f, growth: 2),
            Scatter(Sparkle, Ice, count: 22, size: 0.22f, speed: 2.4f, gravity: 0),
            Cloud(Smoke, Frost.WithAlpha(0.35f), count: 6, size: 0.45f, speed: 1.8f)
        );

    public static ParticleEffect KidThawed(SceneObject parent) => Shatter(parent, Ice, KidsChest);

    /// <summary>Ice or glass breaking.</summary>
    public static ParticleEffect Shatter(SceneObject parent, Color color, float height = 1) =>
        parent.AddEffect(
            "Shatter",
            height,
            Scatter(Shard, color, count: 38, size: 0.24f, speed: 4, gravity: 9),
            Scatter(Sparkle, color, count: 12, size: 0.2f, speed: 3, gravity: 2),
            Cloud(Smoke, Frost.WithAlpha(0.2f), count: 4, size: 0.5f, speed: 1.5f)
        );

    public static ParticleEffect LandingDust(SceneObject parent) =>
        parent.AddEffect(
            "Dust",
            0.08f,
            Cloud(Dust, Palette.Paper.WithAlpha(0.5f), count: 9, size: 0.15f, speed: 1.4f, level: true)
        );

    public static ParticleEffect PuzzleSolved(SceneObject parent) =>
        parent.AddEffect(
            "Solved",
            0.2f,
            Pulse(Ring, Palette.Lemon, size: 0.25f, seconds: 0.55f, growth: 5),
            Scatter(Sparkle, Palette.Lemon, count: 24, size: 0.24f, speed: 2.8f, gravity: -0.4f),
            Scatter(Star, Palette.Mint, count: 8, size: 0.1f, speed: 3, gravity: 3)
        );

    /// <summary>Two bolts of forked lightning, the first after a delay, for a parent in the sky some 40 m from the camera.</summary>
    public static ParticleEffect Thunder(SceneObject parent, float delay)
    {
        var strike = parent.AddEffect("Thunder", 0, Bolt(seed: 1, delay), Bolt(seed: 8, delay + 0.7f));
        strike.Transform.LocalPosition = new Vector3(17, 0, 0);
        strike.Object.Find("Layer")!.Transform.LocalPosition = new Vector3(-36, 0, 0);
        strike.Object.Add<LightningGlare>();
        return strike;
    }

    /// <summary>A burst around a button of the interface, in canvas units.</summary>
    public static ParticleEffect SkillReady(SceneObject parent)
    {
        var flakes = Scatter(Snowflake, Ice, count: 22, size: 56, speed: 520, gravity: 0);
        (flakes.Spread, flakes.Drag, flakes.OnCanvas) = (180, 3, true);
        return parent.Add(flakes);
    }

    /// <summary>
    /// The glint that now and then gives an item away, in a colour of its family. An item that the escape needs glints
    /// large and often enough to catch the eye from a room's doorways, in its own colour whatever the room's light, a
    /// little in front of what it lies on or against, and drawn larger far off so that the depot's longest rooms do not
    /// shrink it to a dot; any other item glints smaller and seldom.
    /// </summary>
    internal static void Twinkle(SceneObject item, Bounds bounds, Color color, bool sought) =>
        item.AddEffect(
            "Twinkle",
            // A large one is raised nearly clear of the item, so that the edge of what the item lies on cuts none of it.
            bounds.Max.Y + (sought ? 0.18f : 0.02f),
            new ParticleEffect
            {
                Look = new()
                {
                    Material = sought ? Gleam : Sparkle,
                    FadeIn = 0.4f,
                    FadeOut = 0.6f,
                    Nearer = sought ? 0.3f : 0,
                    LeastAngle = sought ? 0.04f : 0,
                },
                PlayOnEnable = true,
                Looping = true,
                Attached = true,
                Delay = Random.Shared.NextSingle(),
                Rate = sought ? 2.2f : 0.6f,
                Volume = bounds.Size with { Y = 0 } * 0.6f,
                StartSize = sought ? 0.5f : 0.2f,
                StartLifetime = sought ? 0.9f : 0.7f,
                StartColor = color,
                Spin = 70,
            }
        );

    private static ParticleEffect Bolt(int seed, float delay) =>
        new()
        {
            Look = new()
            {
                Material = Lightning.Bolt(seed),
                Facing = ParticleFacing.Upright,
                Stretch = 2,
                Flicker = 11,
            },
            Burst = 1,
            Delay = delay,
            StartSize = 17,
            StartLifetime = 0.55f,
        };
}
