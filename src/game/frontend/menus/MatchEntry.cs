/*
 * Prepares the shared network director, game manager and menu panels for a match, then starts it.
 * Public and Private set what is their own and go through Connect, which writes the flags and the
 * mode before it calls EnterConnect. Practice bypasses Connect, picks a character and calls
 * StartSimPractice instead.
 */
using Dov.Foundation;
using Dov.Sim;

namespace Dov.Frontend;

/// <summary>The ways from a panel into a match. The screen names where the player clicked, for analytics.</summary>
internal static class MatchEntry
{
    private static NetworkDirector Network => NetworkDirector.instance;

    public static void Public(string screen)
    {
        Network.snapshot = null;
        Connect(GameExtraData.GameMode.Solo);
        AnalyticsManager.instance.SendClickStartMatchmakingEvent(screen);
    }

    public static void Private(string code, bool asCreator)
    {
        Network.privateGameID = code;
        Network.isMasterPrivateGame = asCreator;
        Connect(GameExtraData.GameMode.Private);
    }

    public static void Practice(string screen)
    {
        // Next excludes its upper bound, so the id runs from 0 to KidCount - 1.
        PlayerManager.instance.idCharacterSelected = (byte)Random.Shared.Next(CharacterIds.KidCount);
        MenuDirector.instance.panelMain.Hide();
        MenuDirector.instance.panelGameLoading.Setup();
        Network.StartSimPractice();
        AnalyticsManager.instance.SendClickStartMatchmakingEvent(screen);
        AnalyticsManager.instance.SendMatchmakingEnd();
    }

    private static void Connect(GameExtraData.GameMode mode)
    {
        Network.gameIsLocal = false;
        // True for Solo only, so a Private entry clears what an earlier Public one left.
        Network.gameHasIA = mode == GameExtraData.GameMode.Solo;
        Network.gameRandomSpawn = true;
        GameManager.instance.dataExtra.gameMode = mode;
        Network.EnterConnect();
        MenuDirector.instance.panelMatchmaking.ShowMatchmaking();
    }
}
