/*
 * Gives each analytics event its name and its own parameters, then hands them to one of three
 * recorders. RecordCustomEvent takes them as they are, RecordInMatch puts the match parameters in
 * front, and RecordAt also adds position and fat level. Many values are read from
 * PersistentDataObject at the moment of the call, so whoever changes the match must store them
 * there before sending. A parameter added here must not reuse a name that its recorder already
 * supplies.
 */
namespace Dov.Foundation;

// Reports group by these event and parameter names, so they must not change.
public sealed partial class AnalyticsManager
{
    /// <summary>
    /// In practice RoomType has no value and is therefore left out.
    /// </summary>
    public void SendClickStartMatchmakingEvent(string screen) =>
        RecordCustomEvent("Matchmaking_Start", RoomType, GameType, ("Screen", screen));

    public void SendMatchmakingEnd() =>
        RecordCustomEvent(
            "Matchmaking_End",
            IsPractice
                ? [PlayersNumber, GameType]
                : [PlayersNumber, WaitingTime, ("GameId", RoomName), RoomType, GameType]
        );

    /// <summary>
    /// An empty string keeps GameId in the event even without a room, whereas a null would remove
    /// it.
    /// </summary>
    public void SendMatchmakingCreateRoom() => RecordCustomEvent("Matchmaking_CreateRoom", ("GameId", RoomName ?? ""));

    public void SendMatchmakingJoinRoom() => RecordCustomEvent("Matchmaking_JoinRoom", ("GameId", RoomName ?? ""));

    public void SendMatchStartEvent() => RecordInMatch("MainGame_MatchStart", PlayersNumber, WaitingTime);

    /// <summary>
    /// Actions share one event name and differ only in the ActionName parameter.
    /// </summary>
    public void SendGameEvent(Vector3 position, string actionName) =>
        RecordAt("GameEvent", position, ("ActionName", actionName));

    public void SendMatchFinished(string result, Vector3 position, int score, int ranking) =>
        RecordAt(
            "MainGame_MatchFinished",
            position,
            ("Result", result),
            ("RankingScore", score),
            ("RankingPosition", ranking)
        );

    public void SendChildLifeLost(Vector3 position) => RecordAt("MainGame_ChildLifeLost", position);

    public void SendChildEliminated(Vector3 position) => RecordAt("MainGame_ChildEliminated", position);

    /// <summary>
    /// Recorded under a UI name, yet with the match parameters, so those must still describe the
    /// match that is being left.
    /// </summary>
    public void SendMatchEnd(string screen) => RecordInMatch("UI_BackToMenu", ("Screen", screen));

    public void SendRodAttackTryIceCream(Vector3 position) => RecordAt("RodAttack_Try_IceCream", position);

    public void SendRodAttackTryFreeze(Vector3 position) => RecordAt("RodAttack_Try_Freeze", position);

    public void SendRodAttackIceCream(Vector3 position) => RecordAt("RodAttack_IceCream", position);

    public void SendRodAttackReceivedIceCream(Vector3 position) => RecordAt("RodAttackReceived_IceCream", position);

    public void SendRodAttackIceCreamResult(Vector3 position, string result) =>
        RecordAt("RodAttack_IceCream_Result", position, ("Result", result));

    public void SendRodAttackIceCreamReceivedResult(Vector3 position, string result) =>
        RecordAt("RodAttackReceived_IceCream_Result", position, ("Result", result));

    public void SendRodAttackFreeze(Vector3 position) => RecordAt("RodAttack_Freeze", position);

    /// <summary>
    /// The result travels in the same event here; for ice cream a separate _Result event carries
    /// it.
    /// </summary>
    public void SendRodAttackReceivedFreeze(Vector3 position, string result) =>
        RecordAt("RodAttackReceived_Freeze", position, ("Result", result));

    public void SendChildAttack(Vector3 position) => RecordAt("ChildAttack", position);

    public void SendChildAttackReceived(Vector3 position) => RecordAt("ChildAttackReceived", position);

    /// <summary>
    /// The weapon is not passed in but read from the stored parameters: set it first, or the
    /// previous one is reported.
    /// </summary>
    public void SendRechargeWeapon(Vector3 position) =>
        RecordAt("RechargeWeapon", position, ("Weapon", GetString(STRING_PARAMS.weapon)));

    public void SendCutsceneStart(string cutscene) => RecordInMatch("Cutscene_Start", ("CutsceneName", cutscene));

    public void SendCutsceneEnd(string cutscene) => RecordInMatch("Cutscene_End", ("CutsceneName", cutscene));

    public void SendAgePopUpHide(int age) => RecordCustomEvent("UI_AgePopup_Hide", ("Age", age));

    public void SendClickExternal(string target) => RecordCustomEvent("UI_Click_External", ("Target", target));

    /// <summary>
    /// The caller supplies the whole event name, for example RewardedAd_Show from AdsBridge.
    /// </summary>
    public void SendAdEvent(string eventName, string placementName) =>
        RecordCustomEvent(eventName, ("PlacementName", placementName));
}
