using Dov.Client;
using Dov.Foundation;
using Dov.Lockstep;
using Dov.Rooms;

namespace Dov.Frontend;

// Every end of a connection, wanted or not, and the way back into a match.
public sealed partial class NetworkDirector
{
    private const float PauseBetweenAttempts = 0.5f;

    /// <summary>The last verified frame before a drop, which saves replaying the match from its start.</summary>
    /// <param name="number">The frame's tick.</param>
    /// <param name="timeout">The engine time until which it may be used.</param>
    public sealed record Snapshot(byte[] frame, int number, float timeout)
    {
        public bool isValid => frame.Length > 0 && number > 0 && timeout > Time.Now;
    }

    /// <summary>Ends online play for good, after a match or on leaving one.</summary>
    public void EndDisconnect()
    {
        snapshot = null;
        currentState = States.GameFinished;
        ForceDisconnect(reset: true);
    }

    /// <summary>Disconnects without a panel and without a rejoin.</summary>
    public void ForceDisconnect(bool reset)
    {
        if (reset)
            reconnectRecord.Reset();
        levelStartedSended = false;
        isUnderReconnection = false;
        forceDisconnect = true;
        // A match can still come to its end in the second after a drop, and then nobody rejoins.
        MenuDirector.instance.panelReconnect.Hide();
        HangUp(DisconnectCause.DisconnectByClientLogic);
    }

    public void Disconnect() => Client?.Disconnect();

    public void OnDisconnected(DisconnectCause cause)
    {
        GameManager.instance.StopAllRoutines();
        countdownSync?.Stop();
        StopFallBackACK();
        if (currentState == States.InGame && cause != DisconnectCause.DisconnectByClientLogic)
            snapshot = TakeSnapshot();
        if (!MayPass(cause))
            reconnectRecord.Reset();

        Unsuscribe();
        SimHost.ShutDown();
        // The map takes a second to go, and a frozen match with no word of why looks like a crash.
        if (currentState == States.InGame && !forceDisconnect && reconnectRecord.IsValid)
            MenuDirector.instance.panelReconnect.Show(0);
        MatchSceneLoader.instance.UnloadScene(UnlessOvertaken(AfterDisconnection));
    }

    public void Reconnect()
    {
        if (Client!.IsConnected)
            return;

        forceDisconnect = false;
        if (Client.ReconnectAndRejoin() || Client.ReconnectToMaster())
        {
            currentState = States.Connecting;
            Suscribe();
        }
        else
            GiveUpRejoining();
    }

    public void StartFallBackACK() => connectionHandler.Start(Client!);

    public void StopFallBackACK() => connectionHandler.Stop();

    void IRoomListener.OnJoinFailed(RoomError error, string reason)
    {
        reconnectRecord.Reset();
        if (isUnderReconnection)
        {
            isUnderReconnection = false;
            Disconnect();
        }
        else
        {
            // The player asked for a game, and the old room was only the first place to look.
            ((IRoomListener)this).OnConnectedToMaster();
        }
    }

    /// <summary>Whether the room can still be there, and would have this client back.</summary>
    private static bool MayPass(DisconnectCause cause) =>
        cause
            is DisconnectCause.TimedOut
                or DisconnectCause.Unreachable
                or DisconnectCause.Backlogged
                or DisconnectCause.ServerFull
                or DisconnectCause.DisconnectByClientLogic;

    private static Snapshot? TakeSnapshot() =>
        SimHost.Game?.Verified is { } frame ? new(frame.ToSnapshot(), frame.Tick, (float)Time.Now + PlayerTtl) : null;

    private void HangUp(DisconnectCause cause)
    {
        if (Client is { IsConnected: true })
            Client.Disconnect(cause);
        else
            OnDisconnected(cause);
    }

    private void AfterDisconnection()
    {
        if (forceDisconnect)
            return;
        switch (currentState)
        {
            case States.Connecting or States.MasterConnected when isUnderReconnection:
                CallAfter(PauseBetweenAttempts, UnlessOvertaken(TryToRejoin));
                break;
            case States.Connecting or States.MasterConnected:
                ShowNoInternet();
                break;
            case States.InRoom or States.LoadingGame:
                currentState = States.None;
                ShowNoInternet();
                break;
            case States.InGame:
                isUnderReconnection = true;
                TryToRejoin();
                break;
            case States.GameFinished:
                levelStartedSended = false;
                break;
        }
    }

    private void TryToRejoin()
    {
        if (reconnectRecord.IsValid)
            EnterConnect();
        else
            GiveUpRejoining();
    }

    private void GiveUpRejoining()
    {
        reconnectRecord.Reset();
        isUnderReconnection = false;
        currentState = States.None;
        ShowNoInternet();
    }

    private void ShowNoInternet()
    {
        // It belongs to the match that was lost, and must not be carried into the next.
        snapshot = null;
        SoundDirector.instance.StopMatchSounds();
        MenuDirector.instance.panelReconnect.Hide();
        MenuDirector.instance.panelFramesCinematics.HideFramesCinematics();
        MenuDirector.instance.panelNoInternet.Show(0);
    }
}
