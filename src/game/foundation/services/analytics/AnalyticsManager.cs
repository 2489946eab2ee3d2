/*
 * Collects the parameters of an event and passes it to the analytics service on the same object.
 * Registration finds and initialises that service, and must come before OnEnable, which subscribes
 * to it. Match events are built from the inside out: RecordAt adds the position, RecordInMatch the
 * match, and RecordCustomEvent drops empty values and sends. AddCommonParams comes in later, when
 * the service raises OnCustomizeEvents for a record.
 */
using Dov.Client;
using Dov.Frontend;
using Dov.Sim;
using Parameter = (string Name, object? Value);

namespace Dov.Foundation;

/// <summary>The client's one analytics facade: it adds what every event, and every event of a match, carries.</summary>
public sealed partial class AnalyticsManager() : SharedComponent<AnalyticsManager>(Duplicate.RemovesItself)
{
    public IAnalyticsService analyticsService = null!;

    private static bool IsPractice => GameManager.instance.gameMode == GameManager.GameMode.Practice;

    private static bool IsPrivate => GameManager.instance.dataExtra.gameMode == GameExtraData.GameMode.Private;

    /// <summary>
    /// Null while there is no client or no room; callers choose between leaving the name out and
    /// sending an empty string.
    /// </summary>
    private static string? RoomName => NetworkDirector.Client?.Room?.Name;

    private static Parameter GameType => ("GameType", GameManager.instance.gameMode.ToString());

    /// <summary>
    /// The null for practice makes RecordCustomEvent omit the parameter altogether.
    /// </summary>
    private static Parameter RoomType =>
        (
            "RoomType",
            IsPractice ? null
            : IsPrivate ? "Private"
            : "Public"
        );

    /// <summary>
    /// Practice counts as one player without asking the stored value, which is -1 until a match
    /// sets it.
    /// </summary>
    private static Parameter PlayersNumber => ("PlayersNumber", IsPractice ? 1 : GetInt(INT_PARAMS.players_number));

    private static Parameter WaitingTime => ("WaitingTime", GetInt(INT_PARAMS.waiting_time));

    /// <summary>
    /// RewardedAd and GetReward become RewardedAd_GetReward; no parameters are passed along.
    /// </summary>
    public void SendSimpleEvent(string name, string subtitle) => RecordSimpleEvent($"{name}_{subtitle}");

    public static bool GetBool(BOOL_PARAMS key) => PersistentDataObject.instance.GetBool(key);

    public static int GetInt(INT_PARAMS key) => PersistentDataObject.instance.GetInt(key);

    public static string GetString(STRING_PARAMS key) => PersistentDataObject.instance.GetString(key);

    public static float GetFloat(FLOAT_PARAMS key) => PersistentDataObject.instance.GetFloat(key);

    /// <summary>
    /// Formatted invariantly, so a decimal comma of the local culture cannot be confused with the
    /// separating commas.
    /// </summary>
    public static string GetPositionString(Vector3 position) =>
        FormattableString.Invariant($"{position.X}, {position.Y}, {position.Z}");

    public static Dictionary<string, object> GetCommonParams() => [];

    protected override void OnRegistered()
    {
        analyticsService =
            Object.Get<IAnalyticsService>()
            ?? throw new InvalidOperationException($"{Object} has no analytics service.");
        analyticsService.Initialize();
    }

    protected override void OnEnable() => analyticsService.OnCustomizeEvents += AddCommonParams;

    protected override void OnDisable() => analyticsService.OnCustomizeEvents -= AddCommonParams;

    /// <summary>
    /// SetParameter replaces a value of the same name, so an event's own parameter called Music,
    /// for instance, would be lost here.
    /// </summary>
    private static void AddCommonParams(AnalyticsEvent record)
    {
        var (game, profile) = (GameManager.instance, PlayerManager.instance.data);
        record.SetParameter("Language", Translations.Language);
        record.SetParameter("Vibration", false);
        record.SetParameter("Sensivity", game.dataInfo.gameplay.cameraDragSpeedFactor.ToFloat());
        record.SetParameter("Music", game.isMusicOn);
        record.SetParameter("Sound", game.isSoundOn);
        record.SetParameter("IVSeen", profile.amountInterstitialAds);
        record.SetParameter("RVSeen", profile.amountRewardedAds);
        record.SetParameter("TotalGames", profile.totalGames);
        record.SetParameter("TotalVictories", profile.totalVictories);
    }

    private static Parameter[] AddMatchParams(Parameter[] own) =>
        [
            ("GameId", GetString(STRING_PARAMS.game_id) is { Length: > 0 } id ? id : RoomName ?? ""),
            ("CharacterType", GetString(STRING_PARAMS.character_type)),
            ("Character", GetString(STRING_PARAMS.character)),
            ("Ammo", GetInt(INT_PARAMS.ammo)),
            ("GameOwner", IsPractice || GetBool(BOOL_PARAMS.game_owner)),
            ("GameType", GetString(STRING_PARAMS.game_type)),
            RoomType,
            .. own,
        ];

    private static Parameter[] AddExtraMatchParams(Vector3 position, Parameter[] own) =>
        [
            ("PositionX", position.X),
            ("PositionY", position.Y),
            ("PositionZ", position.Z),
            ("FatLevel", GetInt(INT_PARAMS.fat_level)),
            .. own,
        ];

    private void RecordInMatch(string name, params Parameter[] own) => RecordCustomEvent(name, AddMatchParams(own));

    /// <summary>
    /// ChildAttack, with no parameters of its own, gets seven from the match and four from here, 11
    /// in all; in practice RoomType falls out and 10 are recorded.
    /// </summary>
    private void RecordAt(string name, Vector3 position, params Parameter[] own) =>
        RecordInMatch(name, AddExtraMatchParams(position, own));

    private void RecordSimpleEvent(string name) => analyticsService.SimpleEvent(name);

    /// <summary>A parameter without a value is left out.</summary>
    private void RecordCustomEvent(string name, params Parameter[] parameters)
    {
        var data = new OrderedDictionary<string, object>();
        foreach (var (key, value) in parameters)
        {
            // Only null is dropped; zero, false and an empty string are recorded. Add throws on a
            // repeated name, so the lists joined above must not overlap.
            if (value is not null)
                data.Add(key, value);
        }
        analyticsService.CustomEvent(name, data);
    }
}
