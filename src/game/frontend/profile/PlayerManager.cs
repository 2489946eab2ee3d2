/*
 * Loads the profile under the ids stored for the current server and sends later changes to the web
 * service field by field, as names with text values. The public change methods alter data, then
 * call Update, which notes the values in unsent and starts a Sending routine for their names. That
 * routine repeats the request until a reply comes or the guid changes. Loads and pending changes
 * meet in WithoutUnsent, which takes the pending names out of the reply before OnLoaded copies it
 * into data. LoadPlayer reads the address and licence from GameVersionManager, so the version must
 * be loaded first.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Dov.Foundation;
using Dov.Rooms;

namespace Dov.Frontend;

/// <summary>Holds the player's profile. Every change is made here first and then sent to the web service.</summary>
public sealed class PlayerManager() : SharedComponent<PlayerManager>(Duplicate.StaysUnregistered)
{
    public PlayerDataBase data = new();
    public bool isPlayerLoaded;

    /// <summary>The character for the next match: 0 to 3 are the kids, 100 is the horror.</summary>
    public byte idCharacterSelected;

    // A server that is away for a moment must not cost the player a change, nor a load undo it: what has had no reply
    // is sent again, with its latest value, until the service answers.
    private const float ResendPause = 5;
    /// <summary>
    /// The newest text value for each field name still awaiting a reply. A second change to a field
    /// replaces the first, so a retry carries the newer one.
    /// </summary>
    private readonly Dictionary<string, string> unsent = [];
    /// <summary>
    /// The guid that the entries in unsent belong to. Once data.guid differs from it, running
    /// Sending routines stop at their next round.
    /// </summary>
    private string unsentGuid = "";

    /// <summary>Two copies of the game can take turns at hosting one address, so the host alone names no server.</summary>
    private static string ServerName =>
        Uri.TryCreate(GameVersionManager.instance.urlWS, UriKind.Absolute, out var address)
            ? $"{address.Host}/{GameVersionManager.instance.realtimeLicense}"
            : "";

    public void LoadPlayer()
    {
        // Lowered before the request, because the splash sequence polls this flag to learn that
        // the new load has finished.
        isPlayerLoaded = false;
        (data.guid, data.account) = StoredIds.Load(ServerName);
        data.deviceID = TarneloUtils.GetDeviceID();
        data.culture = CultureInfo.CurrentCulture.Name;

        var request = new PlayerRequests.RequestLoadPlayer(
            data.deviceID,
            data.culture,
            data.guid,
            data.account,
            data.nickName
        );
        // No bearer token can be given here: it arrives with the reply to this very request.
        Send(PlayerRequests.LoadMethod, request, alertOnFailure: true, bearerToken: null, OnLoaded);
    }

    public void ChangeNickName(string nick)
    {
        data.nickName = nick;
        // The service is told at once that the tutorial is completed, but the flag in data turns
        // true when an accepting reply arrives. A refused name leaves it as it was.
        Update(
            [(nameof(data.nickName), nick), (nameof(data.tutorialCompleted), Text(true))],
            () => data.tutorialCompleted = true
        );
    }

    public void MuteMsg(bool mute)
    {
        data.muteMsg = mute;
        Update([(nameof(data.muteMsg), Text(mute))]);
    }

    public void TakeAdventage()
    {
        data.withAdventage = true;
        Update([(nameof(data.withAdventage), Text(true))]);
    }

    public void StartGame()
    {
        // Starting a match uses up the advantage, so its removal and the new match count travel in
        // one request.
        data.withAdventage = false;
        data.totalGames++;
        Update([(nameof(data.withAdventage), Text(false)), (nameof(data.totalGames), Text(data.totalGames))]);
    }

    public void FinishGame(bool hasWon, bool meKid, int points)
    {
        if (hasWon)
            data.totalVictories++;
        // A ref to the best score of the side just played, so the next line writes into data
        // itself. With a best of 120, a result of 90 leaves 120 and one of 150 replaces it.
        ref var best = ref meKid ? ref data.totalKidPoints : ref data.totalRodPoints;
        best = Math.Max(best, points);
        Update([
            (nameof(data.totalVictories), Text(data.totalVictories)),
            (nameof(data.totalKidPoints), Text(data.totalKidPoints)),
            (nameof(data.totalRodPoints), Text(data.totalRodPoints)),
        ]);
    }

    public void OnWatchAd(bool rewarded, string adName, bool showLoading)
    {
        // The increment comes before the conversion, so the new count is sent: 3 becomes 4 and "4"
        // goes out.
        if (rewarded)
            Update([(nameof(data.amountRewardedAds), Text(++data.amountRewardedAds))]);
        else
            Update([(nameof(data.amountInterstitialAds), Text(++data.amountInterstitialAds))]);
    }

    protected override void OnEnable() => EventsManager.OnWatchAd += OnWatchAd;

    protected override void OnDisable() => EventsManager.OnWatchAd -= OnWatchAd;

    private void OnLoaded(WebrequestManager.Response response)
    {
        // The guid is tested after the overwrite, so it is the merged profile that must have one.
        // On any failure isPlayerLoaded stays false and the ids are not stored.
        if (!response.IsOk || !JsonFields.TryOverwrite(data, WithoutUnsent(response.data)) || data.guid == "")
        {
            WebrequestManager.CreateAlertRefused();
            return;
        }
        StoredIds.Store(data.guid, data.account);
        isPlayerLoaded = true;
    }

    private void Update((string Name, string Value)[] fields, Action? onStored = null)
    {
        // Changes noted for another profile are dropped here, since the request would otherwise
        // write them under the present guid.
        if (unsentGuid != data.guid)
        {
            unsent.Clear();
            unsentGuid = data.guid;
        }
        foreach (var (name, value) in fields)
            unsent[name] = value;
        // The routine gets the names alone and looks the values up when it sends. Several such
        // routines can run side by side.
        StartRoutine(Sending([.. fields.Select(field => field.Name)], onStored));
    }

    private IEnumerator<Wait> Sending(string[] names, Action? onStored)
    {
        while (unsentGuid == data.guid)
        {
            // Looked up afresh in each round. Names that another routine has settled meanwhile
            // drop out, and with none left there is nothing more to send.
            var sent = names.Where(unsent.ContainsKey).Select(name => (name, value: unsent[name])).ToArray();
            if (sent.Length == 0)
                yield break;

            var request = new PlayerRequests.RequestUpdateFields(
                data.guid,
                [.. sent.Select(field => field.name)],
                [.. sent.Select(field => field.value)]
            );
            var replied = false;
            yield return Wait.For(
                Send(
                    PlayerRequests.UpdateMethod,
                    request,
                    alertOnFailure: false,
                    data.token,
                    response =>
                    {
                        // An answer settles the fields, a refusal too: sent again, it would only be refused again.
                        replied = true;
                        foreach (var (name, value) in sent)
                        {
                            // Removes the entry if it still holds the value that was answered. If
                            // totalGames went out as "4" and has since become "5", the "5" stays
                            // until its own reply.
                            if (unsent.TryGetValue(name, out var latest) && latest == value)
                                unsent.Remove(name);
                        }
                        if (response.IsOk)
                            onStored?.Invoke();
                    }
                )
            );
            if (replied)
                yield break;
            yield return Wait.Seconds(ResendPause);
        }
    }

    /// <summary>The loaded profile, less what this run has changed and not yet sent to the same profile.</summary>
    private string WithoutUnsent(string profile)
    {
        try
        {
            if (unsent.Count == 0 || JsonNode.Parse(profile) is not JsonObject fields)
                return profile;
            // A reply for a different guid, or without a readable one, makes the pending changes
            // meaningless, so they are discarded and the profile is taken whole.
            if (fields["guid"] is not JsonValue guid || !guid.TryGetValue<string>(out var id) || id != unsentGuid)
            {
                unsent.Clear();
                return profile;
            }
            foreach (var name in unsent.Keys)
                fields.Remove(name);
            return fields.ToJsonString();
        }
        catch (JsonException)
        {
            // Text that is not JSON goes back unchanged, and TryOverwrite in OnLoaded decides what
            // becomes of it.
            return profile;
        }
    }

    private Routine Send<T>(
        string method,
        T request,
        bool alertOnFailure,
        string? bearerToken,
        Action<WebrequestManager.Response> onReply
    ) =>
        StartRoutine(
            WebrequestManager.instance.SendRequest(
                GameVersionManager.instance.urlWS,
                method,
                WebrequestManager.Seal(request),
                reconnectWithError: true,
                alertOnFailure,
                (_, response) => onReply(response),
                bearerToken
            )
        );

    private static string Text(bool flag) => flag ? "1" : "0";

    /// <summary>
    /// The invariant culture keeps the wire format independent of the player's language settings.
    /// </summary>
    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
