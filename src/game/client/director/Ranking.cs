/*
 * Turns the characters of a frame into the rows of the final ranking, sorted first and then
 * numbered by position from 0, so tied players still get different ranks.
 */
using Dov.Frontend;
using Dov.Lockstep;
using Dov.Sim;

namespace Dov.Client;

internal static class Ranking
{
    /// <summary>The best score first, and last those who are still playing. Ties keep the order of the frame.</summary>
    public static List<RankInfo> Of(SimFrame frame, bool gameEnded)
    {
        // False sorts before true. Dead with 50, alive with 300 and dead with 120 come out as 120,
        // 50, 300; once gameEnded is set, as 300, 120, 50.
        var rows = frame
            .All<CharacterFields>()
            .Select(character => RowOf(character.Value, gameEnded))
            .OrderBy(row => row.inGame)
            .ThenByDescending(row => row.points)
            .ToList();
        for (var i = 0; i < rows.Count; i++)
            rows[i].rank = i;
        return rows;
    }

    private static RankInfo RowOf(CharacterFields fields, bool gameEnded) =>
        new()
        {
            nickName = fields.nickName.ToString(),
            idCharacter = fields.idCharacter,
            points = fields.totalPoints,
            inGame = !gameEnded && fields.state != CharacterState.Dead,
            hitsFrozen = fields.hitsFrozen,
            encountersFat = fields.encountersFat,
            puzzlesDefeated = fields.puzzlesDefeated,
            isHorror = fields.isHorror,
        };
}
