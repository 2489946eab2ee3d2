namespace Dov.Frontend;

/// <summary>One character's line in the ranking of a finished match.</summary>
public sealed class RankInfo
{
    /// <summary>0 for the first.</summary>
    public int rank;
    public string nickName = "";
    public int idCharacter;
    public int points;

    /// <summary>The player is still playing, so the points are not final.</summary>
    public bool inGame;

    /// <summary>A kid's hits on the horror, or the kids that the horror froze.</summary>
    public int hitsFrozen;

    /// <summary>The duels that a kid won, or the kids that the horror fattened.</summary>
    public int encountersFat;

    /// <summary>A kid's final puzzles, or the horror's showdowns.</summary>
    public int puzzlesDefeated;
    public int intermediate;
    public bool isHorror;
}
