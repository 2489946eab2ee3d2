/*
 * Sends the local player's nickname, chosen character and advantage flag into a match. A start and
 * a resync both end in SendPlayerData, where dataPlayerSended lets the first through and stops the
 * rest until NetworkDirector.SetUpMatch clears it for the next match.
 */
using Dov.Client;
using Dov.Foundation;
using Dov.Lockstep;
using Dov.Sim;

namespace Dov.Frontend;

/// <summary>Tells each match who the local player is, once for every start or rejoin.</summary>
public sealed class MyCustomCallbacks : SimCallbacks
{
    public static MyCustomCallbacks instance = null!;

    public bool dataPlayerSended;

    private readonly PlayerJoinData rp = new();

    public static void SetData(PlayerJoinData record, string? nickName, byte idCharacter, bool withAdventage)
    {
        record.Nickname = FixedString32.Cut(nickName ?? "").ToString();
        record.IdCharacter = idCharacter;
        record.withAdventage = withAdventage;
    }

    public void SendPlayerData(SimGame game)
    {
        if (dataPlayerSended)
            return;
        dataPlayerSended = true;

        var player = PlayerManager.instance;
        SetData(rp, player.data.nickName, player.idCharacterSelected, player.data.withAdventage);
        game.SendPlayerData(rp.ToBytes());
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }

    protected override void OnGameStarted(SimGame game)
    {
        Pointers.MultiTouch = true;
        SendPlayerData(game);
    }

    protected override void OnGameResync(SimGame game)
    {
        // A resync in another state sends nothing and leaves dataPlayerSended as it was, so a
        // later callback can still send the data.
        if (GameManager.instance.gameState == GameManager.GameState.Game)
            SendPlayerData(game);
    }
}
