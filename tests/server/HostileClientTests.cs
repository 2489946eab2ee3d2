namespace Dov.Server.Tests;

public sealed class HostileClientTests : IDisposable
{
    private static readonly (string Name, Action<Intruder> Commit)[] BadMessages =
    [
        ("garbage", x => x.SendMessage([1, 2, 3])),
        ("an oversized message", x => x.Send(new RoomMessage.Event(1, new byte[20_000]))),
        ("a message of the server's", x => x.Send(new RoomMessage.PlayerLeft(1, 2))),
        ("changing the room", x => x.Send(new RoomMessage.ChangeRoom(IsOpen: false))),
        ("another's property", x => x.Send(new RoomMessage.ChangePlayer(1, new() { ["IDCHARACTER"] = 100 }))),
        ("a second room", x => x.Send(new RoomMessage.Create("X", new()))),
        ("a second slot", x => x.Send(new RoomMessage.EnterMatch([1]))),
        ("a checksum of the future", x => x.Send(new RoomMessage.Checksum(600_000, 1))),
        ("a cut packet", x => x.SendPacket([0, 0])),
        ("an input of the far future", x => x.Send(new InputPacket { FirstInputTick = 600_000, Inputs = { 1 } })),
        ("acknowledging what was never sent", x => x.Send(new InputPacket { TickAck = 600_000 })),
    ];

    private readonly Party party = new();

    public void Dispose() => party.Dispose();

    [Fact]
    public void AnOffenceThrowsOutTheOffenderAndNobodyElse()
    {
        var honest = party.StartMatch(1, LineQuality.Perfect)[0];
        using var intruder = new Intruder(party.Host);

        foreach (var (name, commit) in BadMessages)
            Assert.Equal((name, DisconnectCause.BadMessage), (name, OutcomeOf(intruder, commit)));
        Assert.Equal(
            DisconnectCause.Flooding,
            OutcomeOf(intruder, x => Repeat(2000, () => x.Send(new RoomMessage.Event(1, []))))
        );
        Assert.Equal(DisconnectCause.Flooding, OutcomeOf(intruder, x => Repeat(5000, () => x.Send(new InputPacket()))));

        var tick = honest.Tick;
        party.Until(() => honest.Tick > tick + 30);
        Assert.True(honest.Client.Room!.IsOpen);
        Assert.Empty(honest.Client.LocalPlayer!.Properties);
    }

    private DisconnectCause OutcomeOf(Intruder intruder, Action<Intruder> offence)
    {
        intruder.Connect();
        party.Until(() => intruder.Pump() || intruder.IsConnected);
        intruder.Send(new RoomMessage.Join("X", "match", RejoinOnly: false));
        intruder.Send(new RoomMessage.EnterMatch([]));
        party.Until(() => intruder.Pump() || intruder.IsInMatch);
        Assert.Null(intruder.Cause);

        offence(intruder);
        party.Until(intruder.Pump);
        return intruder.Cause!.Value;
    }

    private static void Repeat(int times, Action action)
    {
        for (var i = 0; i < times; i++)
            action();
    }
}
