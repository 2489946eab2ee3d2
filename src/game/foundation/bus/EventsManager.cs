/*
 * Carries news between parts of the client through static events, which outside code raises by the
 * Cast methods. UpdateManager casts the three frame events from the engine's phases, and these go
 * through CastEach, where each handler runs under its own guard. The other events are invoked
 * directly: a handler that throws there keeps later ones from hearing, and the exception reaches
 * the caster. Listeners have to unsubscribe, since static events outlive them.
 */
using Dov.Client;
using Dov.Rooms;
using Dov.Sim;

namespace Dov.Foundation;

/// <summary>
/// The client's event bus. Components subscribe while they are enabled; whoever has news casts it without knowing who
/// listens.
/// </summary>
public static partial class EventsManager
{
    public static event ActionEvent? OnUpdate;
    public static event ActionEvent? OnFixedStep;
    public static event ActionEvent? OnAfterUpdate;
    public static event ActionEvent? OnNoInternet;
    public static event ActionEventDeepLinkAction? OnDeepLinkAction;
    public static event ActionEventString? OnChangeName;
    public static event ActionEventBoolString? OnWatchAd;
    public static event ActionEvent? OnBeginGame;
    public static event ActionEvent? OnResyncGame;
    public static event ActionEvent? OnDisablePlayersModel;
    public static event ActionEvent? OnClearMainMenu;
    public static event ActionEventIntTransform? OnInitCharacterJail;
    public static event ActionEventIntFloat? OnInitCharacterToOrigin;
    public static event ActionEventZone? OnEnterZone;
    public static event ActionEvent? OnPrepareGame;
    public static event ActionEvent? OnStartGame;
    public static event ActionEventIntFloat? OnChangeAmountPlayers;
    public static event ActionEvent? OnConnect;
    public static event ActionEventDisconnect? OnDisconnect;

    /// <summary>
    /// Needs no null check: with no subscribers the event is null, and CastEach then has nothing to
    /// enumerate.
    /// </summary>
    public static void CastUpdate() => CastEach(OnUpdate);

    public static void CastFixedStep() => CastEach(OnFixedStep);

    public static void CastAfterUpdate() => CastEach(OnAfterUpdate);

    public static void CastNoInternet() => OnNoInternet?.Invoke();

    public static void CastDeepLinkAction(DeepLinkingManager.DeepLinkingAction action) =>
        OnDeepLinkAction?.Invoke(action);

    public static void CastChangeName(string name) => OnChangeName?.Invoke(name);

    /// <summary>
    /// Raises OnWatchAd; the two bools stand on either side of the id, so mind which is which.
    /// </summary>
    public static void CastOnWatchAd(bool isRewarded, string id, bool showLoading) =>
        OnWatchAd?.Invoke(isRewarded, id, showLoading);

    public static void CastBeginGame() => OnBeginGame?.Invoke();

    public static void CastResyncGame() => OnResyncGame?.Invoke();

    public static void CastDisablePlayersModels() => OnDisablePlayersModel?.Invoke();

    public static void CastClearMainMenu() => OnClearMainMenu?.Invoke();

    public static void CastInitCharacterJail(int idCharacter, Transform jail) =>
        OnInitCharacterJail?.Invoke(idCharacter, jail);

    /// <summary>
    /// The float is how long the move takes, and not a position or a speed.
    /// </summary>
    public static void CastInitCharacterToOrigin(int idCharacter, float moveDuration) =>
        OnInitCharacterToOrigin?.Invoke(idCharacter, moveDuration);

    public static void CastEnterZone(PlayerView playerView, MapZone zoneType) =>
        OnEnterZone?.Invoke(playerView, zoneType);

    public static void CastPrepareGame() => OnPrepareGame?.Invoke();

    public static void CastStartGame() => OnStartGame?.Invoke();

    public static void CastChangeAmontPlayers(int totalPlayers, float timetostart) =>
        OnChangeAmountPlayers?.Invoke(totalPlayers, timetostart);

    public static void CastConnect() => OnConnect?.Invoke();

    public static void CastDisconnect(DisconnectCause cause) => OnDisconnect?.Invoke(cause);

    /// <summary>
    /// Lets a caller learn beforehand whether an action would be heard; the bus keeps nothing, so a
    /// cast without listeners is lost.
    /// </summary>
    public static bool DeepLinkHasInvokes() => OnDeepLinkAction is not null;

    /// <summary>Despite its name, forgets only the listeners of the sound and language events.</summary>
    public static void ClearAllEvents() => (OnChangeSound, OnChangeLanguage) = (null, null);

    // The whole client runs on the frame events, so a handler that throws must not starve those after it.
    private static void CastEach(ActionEvent? handlers)
    {
        // Walks the subscribers without copying them into an array. The handler is passed as an
        // argument to a static lambda, which captures nothing, so no closure is allocated per
        // handler in each frame.
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Log.Guard(handler, static run => run());
    }
}
