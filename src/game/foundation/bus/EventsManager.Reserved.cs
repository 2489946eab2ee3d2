/*
 * Adds to the static EventsManager a set of events, each with a Cast method that hands its
 * arguments on unchanged. C# lets only the declaring class raise an event, so code elsewhere has
 * to go through these methods. A cast without listeners does nothing. Otherwise the handlers run
 * at once, in the order they subscribed, and one that throws stops the cast and passes its
 * exception to the caster. The events are static, so they hold on to a listener until it
 * unsubscribes.
 */
using Dov.Client;
using Dov.Lockstep;

namespace Dov.Foundation;

// Events that the bus declares and nothing in the game casts or hears.
public static partial class EventsManager
{
    public static event ActionEventInt? OnFPS;
    /// <summary>
    /// ClearAllEvents in the other half of the class drops the listeners of this event and of
    /// OnChangeLanguage; they hear nothing more until they subscribe again.
    /// </summary>
    public static event ActionEvent? OnChangeSound;
    public static event ActionEvent? OnChangeLanguage;
    /// <summary>
    /// Connection is told by two separate events without arguments, so a listener that tracks the
    /// state needs both.
    /// </summary>
    public static event ActionEvent? OnFacebookNotConnected;
    public static event ActionEvent? OnFacebookConnected;
    public static event ActionEvent? OnChangeFriends;
    public static event ActionEvent? OnChangeImageFB;
    public static event ActionEventStringInt? OnChangeFriendStatus;
    public static event ActionEventBool? OnMailNotification;
    public static event ActionEventBoolInt? OnChangeCharacterSelected;
    public static event ActionEventInt? OnChangeMapSelected;
    public static event ActionEventInt? OnChangeCoins;
    public static event ActionEventInt? OnChangeGems;
    public static event ActionEventInt? OnChangeLevel;
    public static event ActionEvent? OnChangeSeason;
    /// <summary>
    /// The int is the character's id and not the new level, which a listener has to look up itself.
    /// </summary>
    public static event ActionEventInt? OnChangeCharacterLevel;
    public static event ActionEventInt? OnChangePlayerTrophies;
    public static event ActionEvent? OnPortraitChanged;
    public static event ActionEvent? OnAvatarChanged;
    /// <summary>
    /// This and the two skin events below carry a quantity, whereas OnUpdateShopItem carries an
    /// item's id.
    /// </summary>
    public static event ActionEventInt? OnCharactersUpgradeable;
    public static event ActionEventInt? OnNewCharacterSkins;
    public static event ActionEventInt? OnNewItemSkins;
    public static event ActionEventInt? OnUpdateShopItem;
    public static event ActionEvent? OnChangeResolution;
    public static event ActionEventPlayerView? OnChangePlayerView;
    /// <summary>
    /// Takes the same kind of handle as the loot event below, but they are independent: casting one
    /// does not raise the other.
    /// </summary>
    public static event ActionEventEntityHandle? OnChangeCurrentInteractable;
    public static event ActionEventEntityHandle? OnChangeCurrentInteractableLoot;
    public static event ActionEvent? OnEndGame;
    public static event ActionEvent? OnChangePlayerFinishGame;
    public static event ActionEvent? OnSwipeUp;
    public static event ActionEvent? OnSwipeDown;
    public static event ActionEvent? OnChatConnect;
    public static event ActionEvent? OnChatDisconnect;
    /// <summary>
    /// Passes the channel first and then the user. Its counterpart OnUnsubscribeUserChannel passes
    /// the channel alone.
    /// </summary>
    public static event ActionEventStringString? OnSubscribeUserChannel;
    public static event ActionEventString? OnUnsubscribeUserChannel;
    /// <summary>
    /// The order is guid, nick, avatar id, banner id. The neighbours of equal type can be swapped
    /// without a compile error.
    /// </summary>
    public static event ActionEventStringStringIntInt? OnInviteFriend;
    /// <summary>
    /// Accepting, cancelling and deleting carry only the guid; the nick comes with the invitation
    /// alone.
    /// </summary>
    public static event ActionEventString? OnAcceptInviteFriend;
    public static event ActionEventString? OnCancelInviteFriend;
    public static event ActionEventString? OnDeleteFriend;
    public static event ActionEventStringStringString? OnDuoSendInvite;
    public static event ActionEventString? OnDuoSendAcceptInvite;
    public static event ActionEventString? OnDuoSendCancelInvite;
    public static event ActionEventString? OnDuoSendCancelGroup;
    public static event ActionEvent? OnDuoSendReady;
    public static event ActionEvent? OnDuoSendPlay;
    /// <summary>
    /// The order is map, kid skin, horror skin.
    /// </summary>
    public static event ActionEventIntIntInt? OnDuoUpdateFriend;
    public static event ActionEvent? OnInitCinematic;
    public static event ActionEvent? OnEndCinematic;
    public static event ActionEventEntityHandle? OnBossKill;

    /// <summary>
    /// The null-conditional call reads the event once, and delegates are immutable. A handler that
    /// subscribes or unsubscribes during a cast therefore changes the next cast and not the running
    /// one.
    /// </summary>
    public static void CastFPS(int fps) => OnFPS?.Invoke(fps);

    public static void CastChangeSound() => OnChangeSound?.Invoke();

    public static void CastChangeLanguage() => OnChangeLanguage?.Invoke();

    public static void CastFacebookNotConnected() => OnFacebookNotConnected?.Invoke();

    public static void CastFacebookConnected() => OnFacebookConnected?.Invoke();

    public static void CastChangeFriends() => OnChangeFriends?.Invoke();

    public static void CastChangeImageFB() => OnChangeImageFB?.Invoke();

    public static void CastChangeFriendStatus(string val, int val2) => OnChangeFriendStatus?.Invoke(val, val2);

    public static void CastMailNotification(bool enable) => OnMailNotification?.Invoke(enable);

    /// <summary>
    /// The bool tells whether the id belongs to a kid, so a handler has to read both together.
    /// </summary>
    public static void CastChangeCharacterSelected(bool isKid, int idkid) =>
        OnChangeCharacterSelected?.Invoke(isKid, idkid);

    public static void CastChangeMapSelected(int idMap) => OnChangeMapSelected?.Invoke(idMap);

    public static void CastChangeCoins(int coins) => OnChangeCoins?.Invoke(coins);

    public static void CastChangeGems(int gems) => OnChangeGems?.Invoke(gems);

    public static void CastChangeLevel(int level) => OnChangeLevel?.Invoke(level);

    public static void CastChangeSeason() => OnChangeSeason?.Invoke();

    public static void CastChangeCharacterLevel(int idCharacter) => OnChangeCharacterLevel?.Invoke(idCharacter);

    public static void CastChangePlayerTrophies(int trophies) => OnChangePlayerTrophies?.Invoke(trophies);

    public static void CastPortraitChanged() => OnPortraitChanged?.Invoke();

    public static void CastAvatarChanged() => OnAvatarChanged?.Invoke();

    public static void CastCharactersUpgradeable(int quantity) => OnCharactersUpgradeable?.Invoke(quantity);

    public static void CastNewCharacterSkins(int quantity) => OnNewCharacterSkins?.Invoke(quantity);

    public static void CastNewItemSkins(int quantity) => OnNewItemSkins?.Invoke(quantity);

    public static void CastUpdateShopItem(int idItem) => OnUpdateShopItem?.Invoke(idItem);

    public static void CastChangeResolution() => OnChangeResolution?.Invoke();

    public static void CastChangePlayerView(PlayerView playerView) => OnChangePlayerView?.Invoke(playerView);

    public static void CastChangeCurrentInteractable(EntityHandle interactable) =>
        OnChangeCurrentInteractable?.Invoke(interactable);

    public static void CastChangeCurrentInteractableLoot(EntityHandle interactable) =>
        OnChangeCurrentInteractableLoot?.Invoke(interactable);

    public static void CastEndGame() => OnEndGame?.Invoke();

    /// <summary>
    /// Raises OnChangePlayerFinishGame. The two names are spelled differently, so a text search for
    /// one does not find the other.
    /// </summary>
    public static void CastChangePlayerFinshGame() => OnChangePlayerFinishGame?.Invoke();

    public static void CastSwipeUp() => OnSwipeUp?.Invoke();

    public static void CastSwipeDown() => OnSwipeDown?.Invoke();

    public static void CastChatConnect() => OnChatConnect?.Invoke();

    public static void CastChatDisconnect() => OnChatDisconnect?.Invoke();

    public static void CastSubscribeUserChannel(string channel, string user) =>
        OnSubscribeUserChannel?.Invoke(channel, user);

    public static void CastUnsubscribeUserChannel(string channel) => OnUnsubscribeUserChannel?.Invoke(channel);

    public static void CastInviteFriend(string guid, string nick, int idAvatar, int idBanner) =>
        OnInviteFriend?.Invoke(guid, nick, idAvatar, idBanner);

    public static void CastAcceptInviteFriend(string guid) => OnAcceptInviteFriend?.Invoke(guid);

    public static void CastCancelInviteFriend(string guid) => OnCancelInviteFriend?.Invoke(guid);

    public static void CastDeleteFriend(string guid) => OnDeleteFriend?.Invoke(guid);

    /// <summary>
    /// All three arguments are strings, so only their order tells them apart: guid, nick, teamId.
    /// </summary>
    public static void CastDuoSendInvite(string guid, string nick, string teamId) =>
        OnDuoSendInvite?.Invoke(guid, nick, teamId);

    public static void CastDuoSendAcceptInvite(string guid) => OnDuoSendAcceptInvite?.Invoke(guid);

    public static void CastDuoSendCancelInvite(string guid) => OnDuoSendCancelInvite?.Invoke(guid);

    /// <summary>
    /// Takes a guid like the two methods above, but raises an event of its own, so listeners for a
    /// cancelled invitation do not hear it.
    /// </summary>
    public static void CastDuoSendCancelGroup(string guid) => OnDuoSendCancelGroup?.Invoke(guid);

    public static void CastDuoSendReady() => OnDuoSendReady?.Invoke();

    public static void CastDuoSendPlay() => OnDuoSendPlay?.Invoke();

    /// <summary>
    /// CastDuoUpdateFriend(2, 5, 7) reaches handlers as map 2, kid skin 5 and horror skin 7.
    /// </summary>
    public static void CastDuoUpdateFriend(int map, int kidSkin, int horrorSkin) =>
        OnDuoUpdateFriend?.Invoke(map, kidSkin, horrorSkin);

    public static void CastInitCinematic() => OnInitCinematic?.Invoke();

    public static void CastEndCinematic() => OnEndCinematic?.Invoke();

    /// <summary>
    /// Handlers get only the boss's handle, with no word of who killed it.
    /// </summary>
    public static void CastBossKill(EntityHandle boss) => OnBossKill?.Invoke(boss);
}
