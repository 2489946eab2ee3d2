namespace Dov.Sim;

/// <summary>Small look-ups that several systems share.</summary>
public static class TarneloTools
{
    /// <summary>Keeps only the yaw, brought into 0..360 by at most one turn.</summary>
    public static FxVec3 SimplifyEulerY(FxVec3 euler) =>
        new(
            0,
            euler.Y > 360 ? euler.Y - 360
                : euler.Y < 0 ? euler.Y + 360
                : euler.Y,
            0
        );

    public static EntityHandle FindHorror(SimFrame frame) => frame.First<HorrorRod>();

    /// <summary>
    /// The horror whose duel holds this kid. A match has two horrors when a human one joins after the bot took his
    /// place, so the first one found need not be it. A kid in no duel gets the first horror: any kid's taps count.
    /// </summary>
    public static EntityHandle FindHorrorOf(SimFrame frame, EntityHandle kid)
    {
        foreach (var row in frame.All<HorrorRod>())
            if (row.Value.state == RodState.CatchMiniGame && row.Value.characterCatched == kid)
                return row.Entity;
        return FindHorror(frame);
    }

    /// <summary>Chooses a character's spawn point: each kid has its own, and the horror draws one of his.</summary>
    /// <returns>None when the map has no such point.</returns>
    public static EntityHandle GetSpawnPosition(SimFrame frame, EntityHandle character)
    {
        ref var fields = ref frame.Get<CharacterFields>(character);
        bool isHorror = fields.isHorror;
        var candidates = frame.All<SpawnPlayer>().Where(spawn => spawn.Value.kidSpawn != isHorror).ToList();
        var index = isHorror ? frame.Rng.Next(0, candidates.Count) : fields.idCharacter;
        if (index >= candidates.Count)
            return EntityHandle.None;
        candidates[index].Value.used = true;
        return candidates[index].Entity;
    }
}
