/*
 * Finds values that parse well but would break a match, and yields each as a field path with a
 * reason. Both methods are lazy, and ContentFile.Read takes just the first fault, so the order of
 * the checks decides which one a person sees. The field paths must be spelled as in the JSON,
 * because JsonLines searches for them to give a line. Tuning is checked by itself, while the
 * set-up also needs the assets that its links name.
 */
using System.Text.Json;

namespace Dov.Sim;

/// <summary>Finds the values that would crash a match or leave it stuck.</summary>
internal static class ContentChecks
{
    // The room service keeps a dropped player's place for ten minutes at most, and refuses a room that asks for more.
    private const int MaxPlayerTtlSeconds = 600;

    public static IEnumerable<ContentFault> FaultsOf(GameInfoData tuning)
    {
        var (gameplay, bot) = (tuning.gameplay, tuning.ia);
        // A JSON list can hold null even where the element type forbids it. Testing count and
        // nulls first lets the next branch read maxSpeed without crashing. That branch tests the
        // horror after the kids, and a fault in the third kid is named listCharacter[2].maxSpeed.
        if (tuning.listCharacter.Count != CharacterIds.KidCount || tuning.listCharacter.Contains(null!))
            yield return new("listCharacter", $"listCharacter needs {CharacterIds.KidCount} kids");
        else if (tuning.listCharacter.Append(tuning.horror).FirstOrDefault(build => build.maxSpeed <= 0) is { } still)
            yield return new(
                still == tuning.horror
                    ? "horror.maxSpeed"
                    : $"listCharacter[{tuning.listCharacter.IndexOf(still)}].maxSpeed",
                $"the maxSpeed of {still.name} must be above 0"
            );
        // The same guard against null comes before the speeds and distances are read. The fault
        // names the whole list, since Any does not tell which weapon failed.
        if (tuning.listWeapons.Count != ItemKinds.WeaponCount || tuning.listWeapons.Contains(null!))
            yield return new("listWeapons", $"listWeapons needs {ItemKinds.WeaponCount} weapons");
        else if (tuning.listWeapons.Any(weapon => weapon.bulletSpeed <= 0 || weapon.maxDistance <= 0))
            yield return new("listWeapons", "every bulletSpeed and maxDistance must be above 0");
        if (bot.initWaitingTime <= 0)
            yield return new("ia.initWaitingTime", "ia.initWaitingTime must be above 0, or the bot never starts");
        // One bad value is enough. With a minimum of 2 and a maximum of 0, the fault points at
        // ia.maxWaitLaughing.
        if (bot.minWaitLaughing <= 0 || bot.maxWaitLaughing <= 0)
            yield return new(
                bot.minWaitLaughing <= 0 ? "ia.minWaitLaughing" : "ia.maxWaitLaughing",
                "ia.minWaitLaughing and ia.maxWaitLaughing must be above 0, or the bot never moves after a duel"
            );
        // Both ends are allowed: 600 passes and 601 does not.
        if (gameplay.playerTTL is < 0 or > MaxPlayerTtlSeconds)
            yield return new(
                "gameplay.playerTTL",
                $"gameplay.playerTTL must be from 0 to {MaxPlayerTtlSeconds}, the longest a server keeps a place"
            );
        if (gameplay.gravity >= 0)
            yield return new("gameplay.gravity", "gameplay.gravity must be below 0");
        if (gameplay.horrorIceCreams == 0)
            yield return new("gameplay.horrorIceCreams", "gameplay.horrorIceCreams must be above 0");
        // Exactly 0.5 passes, and exactly 1 is refused.
        if (gameplay.horrorCatchMiniGameLimitUpHarder < Fx.Half || gameplay.horrorCatchMiniGameLimitUpHarder >= 1)
            yield return new(
                "gameplay.horrorCatchMiniGameLimitUpHarder",
                "gameplay.horrorCatchMiniGameLimitUpHarder must be at least 0.5 and below 1"
            );
    }

    public static IEnumerable<ContentFault> FaultsOf(GameExtraData setup, AssetLibrary assets)
    {
        // An empty list fails here for any idMap, which matters because the All below is true of
        // an empty list.
        if (setup.idMap < 0 || setup.idMap >= setup.listMapAssets.Count)
            yield return new("idMap", "idMap must be a place in listMapAssets");
        (string Field, bool Found)[] links =
        [
            (nameof(setup.listMapAssets), setup.listMapAssets.All(map => map == SimContent.MapLink)),
            (nameof(setup.gameInfoData), assets.Has(setup.gameInfoData)),
            (nameof(setup.gameInfoTutorialData), assets.Has(setup.gameInfoTutorialData)),
            (nameof(setup.prototypeCharacter), assets.Has(setup.prototypeCharacter)),
            (nameof(setup.prototypeAgent), assets.Has(setup.prototypeAgent)),
            (nameof(setup.CharacterControllerConfig), assets.Has(setup.CharacterControllerConfig)),
            (nameof(setup.HorrorControllerConfig), assets.Has(setup.HorrorControllerConfig)),
            (nameof(setup.AgentControllerConfig), assets.Has(setup.AgentControllerConfig)),
        ];
        // The JSON uses camel case, so CharacterControllerConfig must become
        // characterControllerConfig before its line can be found.
        foreach (var (field, _) in links.Where(link => !link.Found))
            yield return new(
                JsonNamingPolicy.CamelCase.ConvertName(field),
                $"{field} names an asset that does not exist"
            );
    }
}
