namespace Dov.Art;

/// <summary>Draws from a generator, for art that varies.</summary>
public static class Dice
{
    public static float Between(this Random random, float low, float high) =>
        float.Lerp(low, high, random.NextSingle());

    public static T Pick<T>(this Random random, params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];
}
