using Dov.Client;
using Dov.Frontend;
using Dov.Sim;
using Dov.TestKit;
using static Dov.Sim.GameEnums;
using static Dov.Sim.GameEnums.InteractableType;

namespace Dov.Game.Tests;

/// <summary>Every term that the game's code can ask for.</summary>
internal static class AskedTerms
{
    private const string ShapedLikeATerm = """
        "(?<name>(?:(?:G?UI|Game|Ad|Share|Private|Label)[A-Z][a-z]|Item[A-Z][a-z]+_|ZXQ_)\w*)["{]
        """;

    private const string UsedAsATerm = """
        (?:Translations\.\w+\(|ShowTip\(|Announce\(|Paragraph\(|[tT]erm = |\b(?:Button|Link|Panel)\(|\b(?:Rich)?Text\([\w.]+,)\s*\$?"(?<name>\w+)["{]
        """;

    /// <summary>The names of objects, screens and analytics events that only look like terms.</summary>
    private static readonly string[] LookAlikes =
    [
        "UIChangeName",
        "UIQuit",
        "UIShare",
        "GameEvent",
        "GameId",
        "GameOver",
        "GameOverCinematic",
        "GameOwner",
        "GameStart",
        "GameType",
    ];

    private static readonly InteractableType[] Kinds = [.. Enum.GetValues<InteractableType>().Except([None])];
    private static readonly InteractableType[] Talkative = [.. Kinds.Where(kind => WiringOf(kind).showMessage)];
    private static readonly InteractableType[] Repairs = [BaseButtonLost, VanWheelSlot, VanKeySlot, VanPetrolSlot];

    /// <summary>The stems that code completes into a term, each with everything that it can add.</summary>
    private static readonly Dictionary<string, string[]> Stems = new()
    {
        ["UIMedia"] = Enum.GetNames<ButtonMedia.ButtonMediaTypes>(),
        ["ZXQ_GameMessage_TimeAlmostUp_"] = ["Kids", "Rod"],
        ["GameQuick"] = MessageIds,
        ["GameMessageKidPreview"] = MessageIds,
        ["GameMessageRod"] = MessageIds,
        ["ItemName_"] = Names(Kinds),
        ["GameMessageGet"] = Names(ItemTemplates.CarriedKinds),
        ["GameMessageFound"] = Names([IDCard, FrostconeGreen, FrostconePink, Wrench, PetrolCan]),
        ["ItemTrue_"] = Names(Talkative.Except([BinFrostcone, IceCreamCristal])),
        ["ItemFalse_"] = Names(Talkative.Where(kind => !kind.IsCharger()).Except([Trash])),

        // A locker or bin that opens onto nothing.
        ["ItemEmpty_"] = Names(Talkative.Where(kind => WiringOf(kind).forceMessageError)),
        ["GameMessagePuzzleKid"] = Names(Repairs),
        ["GameMessagePuzzleRod"] = Names(Repairs),

        // The rules themselves make news of the right locker, the right bin and the gate.
        ["GameMessagePuzzle"] = Names(
            Kinds.Where(kind => WiringOf(kind).showKidGenericMsg).Union([Locker, Trash, BaseButtonLost])
        ),

        // The numbered lines that fixtures post to the feed.
        ["GameMessage"] =
        [
            .. GameSource.Find(@"Line = (?<name>\d+);", "^FixtureViews").Select(id => id.PadLeft(2, '0')),
        ],

        // The game schedules no notification.
        ["PushNotification_"] = [],
    };

    /// <summary>A stem that is not in the table counts as a term, and so as a missing one.</summary>
    public static IEnumerable<string> All =>
        GameSource
            .Find(ShapedLikeATerm)
            .Except(LookAlikes)
            .Union(GameSource.Find(UsedAsATerm))
            .SelectMany(name => Stems.GetValueOrDefault(name, [""]).Select(ending => name + ending));

    private static string[] MessageIds =>
        [.. Enumerable.Range(0, PanelSelectMessage.MessageCount).Select(id => $"{id:00}")];

    private static string[] Names(IEnumerable<InteractableType> kinds) => [.. kinds.Select(kind => $"{kind}")];

    private static Interactable WiringOf(InteractableType kind) =>
        TestMatch.TemplateOf(kind).Find<Interactable>()!.Value;
}
