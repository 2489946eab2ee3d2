/*
 * Answers the two profile calls, load and update, from the profile store. Load searches by guid
 * and account hash together; if that finds nothing, it registers a profile under a fresh guid and
 * account. Both ways end in Describe, which adds the ids and newly issued credentials to the
 * profile's JSON. Update asks for a token that belongs to the guid and never looks at the account.
 * Refusals come back as Reply values.
 */
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Dov.Server;

/// <summary>Loads and updates profiles. A guid is public; the account behind it is what proves ownership.</summary>
internal sealed class ProfileMethods(ProfileStore store, Credentials credentials, ILogger<ProfileMethods> log)
{
    public Reply Load(PlayerRequests.RequestLoadPlayer request)
    {
        // A guid sent with an account that does not match is not refused here. It falls through to
        // registration, so the caller has to take over the guid and account in the reply.
        if (store.Find(request.guid, Credentials.HashAccount(request.account)) is { } known)
            return Describe(known, request.guid, request.account);
        if (!ProfileField.IsPlainText(request.nick))
            return Reply.Error("That name cannot be stored.");

        var guid = Guid.NewGuid().ToString();
        var account = Credentials.NewAccount();
        var accountHash = Credentials.HashAccount(account);
        if (!store.Add(guid, accountHash, request.nick))
        {
            log.LogWarning("A new player was turned away: the profile store is full");
            return Reply.Error("This server takes no more players.");
        }

        log.LogInformation("New profile {Guid}", guid);
        return Describe(store.Find(guid, accountHash)!, guid, account);
    }

    /// <summary>Stores all of the fields or none.</summary>
    public Reply Update(PlayerRequests.RequestUpdateFields request, string authorization)
    {
        if (Credentials.TokenIn(authorization) is not { } token || !credentials.IsToken(request.guid, token))
            return Reply.Error("The token is not this player's.", StatusCodes.Status401Unauthorized);
        // Zip stops at the shorter array, so unequal lengths would silently drop fields.
        if (request.fields.Length == 0 || request.fields.Length != request.fieldsValue.Length)
            return Reply.Error("There must be one value for each field.");

        // Every pair is parsed before the store is touched, so one bad field leaves the profile as
        // it was. A field named twice keeps its last value.
        var values = new Dictionary<ProfileField, object>();
        foreach (var (name, text) in request.fields.Zip(request.fieldsValue))
        {
            if (Array.Find(ProfileField.All, field => field.Name == name) is not { } field)
                return Reply.Error("One of the fields cannot be updated.");
            if (field.Parse(text) is not { } value)
                return Reply.Error($"That is no value for {field.Name}.");
            values[field] = value;
        }
        return store.Update(request.guid, values) ? Reply.Ok() : Reply.Error("There is no such player.");
    }

    private Reply Describe(JsonObject profile, string guid, string account)
    {
        profile["guid"] = guid;
        profile["account"] = account;
        profile["token"] = credentials.Token(guid);
        profile["roomTicket"] = credentials.RoomTicket(guid);
        return Reply.Ok(profile.ToJsonString());
    }
}
