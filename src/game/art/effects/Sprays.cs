namespace Dov.Art;

/// <summary>The layers that most effects are mixed from.</summary>
internal static class Sprays
{
    /// <summary>Adds an effect of several layers, of which the first plays the others.</summary>
    public static ParticleEffect AddEffect(
        this SceneObject parent,
        string name,
        float height,
        params ParticleEffect[] layers
    )
    {
        var root = parent.AddChild(name, new Vector3(0, height, 0));
        foreach (var layer in layers.Skip(1))
            root.AddChild("Layer").Add(layer);
        return root.Add(layers[0]);
    }

    /// <summary>One picture that swells and fades where it is.</summary>
    public static ParticleEffect Pulse(Material sprite, Color color, float size, float seconds, float growth = 1.6f) =>
        new()
        {
            Look = new()
            {
                Material = sprite,
                Growth = growth,
                FadeOut = 0.8f,
            },
            Burst = 1,
            Attached = true,
            Spin = 1,
            StartColor = color,
            StartSize = size,
            StartLifetime = seconds,
        };

    /// <summary>Bits that fly out in all directions and tumble down.</summary>
    public static ParticleEffect Scatter(
        Material sprite,
        Color color,
        int count,
        float size,
        float speed,
        float gravity
    ) =>
        new()
        {
            Look = new()
            {
                Material = sprite,
                Growth = 0.7f,
                FadeOut = 0.35f,
            },
            Burst = count,
            Spread = 130,
            Volume = new Vector3(speed / 8),
            StartColor = color,
            OtherColor = Color.Lerp(color, Color.White, 0.6f),
            StartSize = size,
            StartSpeed = speed,
            StartLifetime = 1.1f,
            Variety = 0.55f,
            Gravity = gravity,
            Drag = 2,
            Spin = 300,
        };

    /// <summary>A cloud that bursts out, hangs and thins.</summary>
    public static ParticleEffect Cloud(
        Material sprite,
        Color color,
        int count,
        float size,
        float speed,
        bool level = false
    ) =>
        new()
        {
            Look = new()
            {
                Material = sprite,
                Growth = 2.2f,
                FadeIn = 0.06f,
                FadeOut = 0.8f,
            },
            Burst = count,
            Spread = 180,
            Level = level,
            StartColor = color,
            StartSize = size,
            StartSpeed = speed,
            StartLifetime = 1.2f,
            Variety = 0.4f,
            Gravity = -0.25f,
            Drag = 3.5f,
            Spin = 35,
        };

    /// <summary>Streaks of light that shoot along Z.</summary>
    public static ParticleEffect Sparks(Color color, int count, float speed, float spread) =>
        new()
        {
            Look = new()
            {
                Material = EffectSprites.Glow,
                Facing = ParticleFacing.Motion,
                Stretch = 5,
                EndTint = Palette.Orange,
            },
            Burst = count,
            Direction = Vector3.UnitZ,
            Spread = spread,
            StartColor = color,
            StartSize = speed / 110,
            StartSpeed = speed,
            StartLifetime = 0.3f,
            Variety = 0.6f,
            Gravity = 3,
            Drag = 3,
        };
}
