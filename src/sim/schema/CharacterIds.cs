namespace Dov.Sim;

/// <summary>The values of <see cref="CharacterFields.idCharacter"/>.</summary>
public static class CharacterIds
{
    /// <summary>The kids have the ids below this.</summary>
    public const int KidCount = 4;

    /// <summary>This id and every higher one is the horror.</summary>
    public const byte Horror = 100;
}
