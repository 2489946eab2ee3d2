/*
 * Declares the handler signatures for the events of EventsManager. They return nothing, so a
 * listener cannot answer the caster through them.
 */
using Dov.Client;
using Dov.Lockstep;
using Dov.Rooms;
using Dov.Sim;

namespace Dov.Foundation;

/// <summary>
/// The signature that CastEach accepts, and so the one that the frame events need.
/// </summary>
public delegate void ActionEvent();
public delegate void ActionEventInt(int value);
public delegate void ActionEventBool(bool value);
public delegate void ActionEventBoolInt(bool first, int second);
/// <summary>
/// Has a second bool that its name leaves out; OnWatchAd passes isRewarded, id and showLoading in
/// this order.
/// </summary>
public delegate void ActionEventBoolString(bool first, string second, bool third);
public delegate void ActionEventString(string value);
public delegate void ActionEventStringInt(string first, int second);
public delegate void ActionEventStringString(string first, string second);
public delegate void ActionEventStringStringIntInt(string first, string second, int third, int fourth);
public delegate void ActionEventStringStringString(string first, string second, string third);
public delegate void ActionEventIntFloat(int first, float second);
/// <summary>
/// Three ints in a row: swapped arguments still compile, so check the order against the Cast
/// method.
/// </summary>
public delegate void ActionEventIntIntInt(int first, int second, int third);
public delegate void ActionEventIntTransform(int first, Transform second);
public delegate void ActionEventEntityHandle(EntityHandle value);
public delegate void ActionEventPlayerView(PlayerView value);
public delegate void ActionEventZone(PlayerView playerView, MapZone zoneType);
public delegate void ActionEventDisconnect(DisconnectCause value);
public delegate void ActionEventDeepLinkAction(DeepLinkingManager.DeepLinkingAction value);
