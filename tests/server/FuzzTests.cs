using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Dov.Server.Tests;

public sealed class FuzzTests : IDisposable
{
    private readonly Party party = new();

    private TestServer Host => party.Host;

    public void Dispose() => party.Dispose();

    [Fact]
    public async Task AHundredThousandMutatedPacketsAndRequestsLeaveARunningMatchUndisturbed()
    {
        var players = party.StartMatch(2, LineQuality.Perfect);

        var attacks = Task.WhenAll(
            OnItsOwnThread(() => FuzzDatagrams(70_000)),
            OnItsOwnThread(() => FuzzConnections(25_000)),
            OnItsOwnThread(() => FuzzWeb(5_000))
        );
        while (!attacks.IsCompleted)
            party.For(0.1);
        await attacks;

        var tick = players[0].Tick;
        party.Until(() => players.All(player => player.Tick > tick + 60));
        Assert.Empty(Party.Desyncs(players));
        Assert.DoesNotContain(Host.Lines, line => line.Level >= LogLevel.Error);
        Assert.True(Host.Web.Load().IsOk);
    }

    private static Task OnItsOwnThread(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    /// <summary>Below the messages: damaged connection requests, and every header that the transport knows.</summary>
    private void FuzzDatagrams(int count)
    {
        var mutator = new Mutator(1);
        byte[][] samples =
        [
            CaptureConnectionRequest(),
            .. Enumerable.Range(0, 256).Select(kind => (byte[])[(byte)kind, 1, 0, 0, 9, 0, 0, 0, 2, 0, 7]),
        ];
        using var socket = new UdpClient();
        socket.Connect(IPAddress.Loopback, Host.Server.Rooms.Port);
        for (var i = 0; i < count; i++)
        {
            socket.Send(mutator.Mutate(i % 4 == 0 ? samples[0] : mutator.Pick(samples)));
            // Slowly enough for the server's socket to take them all.
            if (i % 32 == 0)
                Thread.Sleep(1);
        }
    }

    private byte[] CaptureConnectionRequest()
    {
        using var trap = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var (userId, settings) = Host.NewPlayer();
        using var client = new RoomClient(userId, "X");
        client.Connect(settings with { Region = trap.Client.LocalEndPoint!.ToString()! });
        IPEndPoint? sender = null;
        return trap.Receive(ref sender);
    }

    /// <summary>Most damage ends a connection, so each sends one piece at a time and a crowd of them keeps up the pace.</summary>
    private void FuzzConnections(int count)
    {
        var mutator = new Mutator(2);
        var crowd = Enumerable.Range(0, 100).Select(_ => new Intruder(Host)).ToList();
        crowd.ForEach(intruder => intruder.Connect());
        var setUp = new HashSet<Intruder>();
        for (var sent = 0; sent < count; Thread.Sleep(2))
        {
            foreach (var intruder in crowd)
            {
                if (intruder.Pump())
                {
                    setUp.Remove(intruder);
                    intruder.Connect();
                }
                else if (intruder.IsConnected)
                {
                    if (setUp.Add(intruder) && mutator.Pick([true, true, false]))
                        EnterAMatch(intruder);
                    SendDamage(intruder, mutator);
                    sent++;
                }
            }
        }
        crowd.ForEach(intruder => intruder.Dispose());
    }

    private static RoomOptions Den =>
        new()
        {
            Lobby = "den",
            Plugins = [RoomOptions.RelayPlugin],
            LobbyKeys = ["C1"],
            Properties = new() { ["C1"] = "7" },
        };

    private static void EnterAMatch(Intruder intruder)
    {
        intruder.Send(new RoomMessage.JoinRandom("X", "den", "", Den));
        intruder.Send(new RoomMessage.EnterMatch([1, 2]));
    }

    private static void SendDamage(Intruder intruder, Mutator mutator)
    {
        RoomMessage[] messages =
        [
            intruder.Hello,
            new RoomMessage.JoinRandom("X", "den", "C1 = '7' and C2 = 2", Den),
            new RoomMessage.Create("X", Den with { Name = "den" }),
            new RoomMessage.Join("X", "den", RejoinOnly: true),
            new RoomMessage.Leave(),
            new RoomMessage.EnterMatch([1, 2, 3]),
            new RoomMessage.Checksum(60, 5),
            new RoomMessage.ChangeRoom(new() { ["Time"] = 2.5f }, true, true, 10, 10),
            new RoomMessage.ChangePlayer(1, new() { ["IDCHARACTER"] = (byte)1 }),
            new RoomMessage.Event(110, [1]),
        ];
        var packet = new InputPacket
        {
            FirstInputTick = 1,
            Inputs = { 5, 5, 0xFF_0000_0001 },
            Messages = { new byte[9], new byte[1] },
        };

        if (intruder.IsInMatch && mutator.Pick([true, false]))
            intruder.SendPacket(mutator.Mutate(packet.Write(new byte[InputPacket.MaxLength])));
        else
            intruder.SendMessage(mutator.Mutate(Wire.Encode(mutator.Pick(messages))));
    }

    /// <summary>The damage goes to the body, to the envelope inside it or to the record inside that.</summary>
    private void FuzzWeb(int count)
    {
        var mutator = new Mutator(3);
        var player = Host.Web.Load();
        (string Path, string Method, object Argument)[] calls =
        [
            ("version", "version", new { idVersion = "1.0.0", language = "en" }),
            ("time", "getTime", new { }),
            (
                "ws",
                "player_load",
                new PlayerRequests.RequestLoadPlayer("d", "en", player["guid"], player["account"], "Zoë")
            ),
            (
                "ws",
                "player_updatefield",
                new PlayerRequests.RequestUpdateFields(player["guid"], ["nickName", "totalGames"], ["A", "1"])
            ),
        ];
        for (var i = 0; i < count; i++)
        {
            var (path, method, argument) = mutator.Pick(calls);
            var depth = i % 3;
            var data = CryptManager.EncryptString(Damage(JsonSerializer.Serialize(argument), depth == 2));
            var body = CryptManager.EncryptString(Damage(JsonSerializer.Serialize(new { method, data }), depth == 1));
            Assert.InRange((int)Host.Web.Post(path, Damage(body, depth == 0), player["token"]).Status, 200, 499);
        }

        string Damage(string text, bool here) =>
            here ? Encoding.UTF8.GetString(mutator.Mutate(Encoding.UTF8.GetBytes(text))) : text;
    }
}
