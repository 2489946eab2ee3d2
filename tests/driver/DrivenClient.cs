/*
 * Turns text orders into clicks, typing and state changes on one headless game running in real
 * time. The constructor must finish first: it sets the tuning, gets the game through its first
 * start and puts a LossyLink between game and server. A caller then alternates Obey and
 * PlayAMoment and reads Status in between.
 */
using Dov.Client;
using Dov.Foundation;
using Dov.Frontend;
using Dov.GameKit;
using Dov.Sim;
using Dov.TestKit;

namespace Dov.Driver;

/// <summary>A new player's game. It gets through the first start and plays a kid by itself; the rest is by order.</summary>
internal sealed class DrivenClient : IDisposable
{
    private const int FramesBetweenReports = 6;
    private const int SlowestLoadSeconds = 120;

    private readonly HeadlessGame game = new() { RealTime = true };
    private readonly LossyLink line;
    private ScriptedKid? kid;

    public DrivenClient(ClientSetup setup)
    {
        var tuning = SimContent.Shared.EndingAfter(setup.MatchSeconds).Tuning.gameplay;
        (tuning.waitMatchmaking, tuning.playerTTL) = (setup.WaitSeconds, setup.PlayerTtlSeconds);
        // Set before the game starts, so a match waits up to two minutes for players whose
        // processes load slowly.
        SimContent.Shared.Setup.WaitStart = SlowestLoadSeconds;
        game.ServerUrl = setup.ServerUrl;
        game.GetThroughFirstStart(setup.Name);

        // Started again, as a player who follows an invitation link has been here before.
        if (setup.InvitationLink is not null)
            game.Start(setup.InvitationLink).Until(() => GameVersionManager.instance is { IsVersionLoaded: true });

        var versions = GameVersionManager.instance;
        // The link forwards to the port named in realtimeZone, which is then replaced by the
        // link's own address. The seed is the sum of the name's letters, so a name meets the same
        // losses in each run.
        line = new(new Uri($"udp://{versions.realtimeZone}").Port, setup.Line, seed: setup.Name.Sum(letter => letter));
        versions.realtimeZone = line.Address;
    }

    public ClientStatus Status => ClientStatus.Of(game);

    public void Obey(string order)
    {
        // Splitting into at most two parts keeps spaces inside an argument.
        switch (order.Split(' ', 2))
        {
            case ["click", var button]:
                game.Click(button);
                break;
            case ["enter-code", var code]:
                game.Click(game.AwaitShown<PanelPrivate>().inputID.Object);
                game.Type(code);
                break;
            case ["end-countdown"]:
                game.AwaitShown<PanelMatchmaking>().currentWaitTime = 0;
                break;
            case ["line", var state]:
                line.IsCut = state == "cut";
                break;
            default:
                throw new ArgumentException($"Unknown order: {order}");
        }
    }

    public void PlayAMoment()
    {
        for (var frame = 0; frame < FramesBetweenReports; frame++)
        {
            // One ScriptedKid lasts as long as the view is a kid. Losing the view drops it, so the
            // next kid starts afresh with its own seed.
            if (GameDirector.LocalView is { isKid: true } view)
                Hands.Follow(kid ??= new(KidStyle.Swift, seed: view.idCharacter));
            else
                kid = null;
            game.Frames();
        }
    }

    public void Dispose()
    {
        game.Dispose();
        line.Dispose();
    }
}
