namespace Dov.Engine;

/// <summary>
/// Specks that start anywhere in the rectangle and drift, fading in and out: a burst on <see cref="Play"/>, or an
/// endless fall of snow or mist when it <see cref="Loops"/>.
/// </summary>
public sealed class UiParticles : Graphic
{
    private Speck[] specks = [];

    public required Sprite Sprite { get; init; }

    public int Count { get; init; } = 16;

    public bool Loops { get; init; }

    public float Lifetime { get; init; } = 0.8f;

    public (float Least, float Most) Sizes { get; init; } = (12, 28);

    /// <summary>Units a second that every speck shares.</summary>
    public Vector2 Drift { get; init; }

    /// <summary>The most units a second that a speck adds in a direction of its own.</summary>
    public float Scatter { get; init; } = 160;

    public bool IsPlaying => Array.Exists(specks, static speck => speck.Age < 1);

    public void Play()
    {
        if (specks.Length == 0)
            specks = new Speck[Count];
        for (var i = 0; i < specks.Length; i++)
            specks[i] = NewSpeck(age: Loops ? Random.Shared.NextSingle() : 0);
    }

    protected override void OnEnable()
    {
        if (Loops)
            Play();
    }

    protected override void OnUpdate()
    {
        foreach (ref var speck in specks.AsSpan())
        {
            speck.Age += Time.Delta / Lifetime;
            if (Loops && speck.Age >= 1)
                speck = NewSpeck(speck.Age % 1);
        }
    }

    protected internal override void Draw(DrawList list, Color tint)
    {
        list.Use(Sprite.TextureAt(Sizes.Most * Rect.PixelsPerUnit / Sprite.Size.X), DrawMaterial);
        foreach (var speck in specks)
        {
            if (speck.Age >= 1)
                continue;
            var center = Rect.Min + Rect.Extent * speck.Start + speck.Velocity * speck.Age * Lifetime;
            var reach = new Vector2(1, -1 / Sprite.Aspect) * speck.Size / 2;
            var alpha = MathF.Sin(MathF.PI * (Loops ? speck.Age : MathF.Sqrt(speck.Age)));
            Rect.AddQuad(list, center - reach, center + reach, Vector2.Zero, Vector2.One, tint.WithAlpha(tint.A * alpha));
        }
    }

    private Speck NewSpeck(float age)
    {
        var random = Random.Shared;
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        var own = new Vector2(cos, sin) * Scatter * float.Lerp(0.4f, 1, random.NextSingle());
        var size = float.Lerp(Sizes.Least, Sizes.Most, MathF.Pow(random.NextSingle(), 2));
        return new Speck(new Vector2(random.NextSingle(), random.NextSingle()), Drift + own, size, age);
    }

    private record struct Speck(Vector2 Start, Vector2 Velocity, float Size, float Age);
}
