/*
 * Handles the private room's share of the matchmaking panel: its code, the nicknames, the mark on
 * the master's line, and the play, exit and share buttons. ResetPrivateRoom prepares an empty view
 * when matchmaking opens, and ShowPrivateRoom redraws the view whole whenever a player count is
 * reported in Private mode.
 */
using Dov.Foundation;

namespace Dov.Frontend;

public sealed partial class PanelMatchmaking
{
    public Label privateTotalPlayers = null!;

    /// <summary>A sibling of the nickname labels, with their anchors.</summary>
    public UiRect adminIcon = null!;
    public List<Label> listPrivateNicks = [];
    public Label privateGameID = null!;
    public SceneObject privateButtonPlay = null!;
    public SceneObject privateButtonExit = null!;

    public void StartPrivateGame()
    {
        matchmakingPhase = MatchmakingPhase.WaitingStart;
        NetworkDirector.instance.StartGame();
        privateButtonPlay.SetActive(false);
        privateButtonExit.SetActive(false);
    }

    public void ExitPrivateGame()
    {
        NetworkDirector.instance.ForceDisconnect(false);
        MenuDirector.instance.ReturnToMainMenu("Matchmaking");
    }

    public void SharePrivateGame()
    {
        // The flag stays set until the share sheet calls back.
        GameManager.instance.isSharingNative = true;
        var link = DeepLinkingManager.InvitationTo(NetworkDirector.instance.privateGameID);
        ShareSheet.Share(
            Translations.Get("PrivateGameShare"),
            $"{Translations.Get("PrivateShare")} {link}",
            () => GameManager.instance.isSharingNative = false
        );
    }

    private void ResetPrivateRoom()
    {
        privateGameID.Text = $"{Translations.Get("UIMatchmaking_PrivateID")} {NetworkDirector.instance.privateGameID}";
        ShowPrivateRoom(0);
    }

    private void ShowPrivateRoom(int playerCount)
    {
        // Starting takes at least two players and the master's client. With three present, the
        // master sees the button and the count 3/5.
        privateButtonPlay.SetActive(playerCount > 1 && NetworkDirector.instance.isMasterPrivateGame);
        privateButtonExit.SetActive(playerCount > 0);
        privateTotalPlayers.Text = $"{playerCount}/{RoomSize}";
        // Wiped first, so that a player who left does not linger in a label that the loop below no
        // longer reaches.
        listPrivateNicks.ForEach(label => label.Text = "");
        adminIcon.Object.SetActive(false);
        if (playerCount == 0 || NetworkDirector.Client?.Room is not { } room)
            return;

        // Zip stops at the shorter list, so players beyond the last label are left out.
        foreach (var (player, label) in room.Players.Zip(listPrivateNicks))
        {
            label.Text = player.NickName;
            if (player.Actor != room.MasterActor)
                continue;
            adminIcon.Object.SetActive(true);
            adminIcon.Position = adminIcon.Position with { Y = label.Rect.Position.Y };
        }
    }
}
