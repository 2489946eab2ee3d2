using System.Net;
using LiteNetLib;

namespace Dov.Server.Tests;

/// <summary>A player with a valid ticket and a client of their own making, which sends whatever it likes.</summary>
internal sealed class Intruder : ILiteNetEventListener, IDisposable
{
    private readonly LiteNetManager endpoint;
    private readonly IPEndPoint address;
    private LiteNetPeer server = null!;

    public Intruder(TestServer host)
    {
        var (userId, settings) = host.NewPlayer();
        Hello = new(Wire.Protocol, settings.AppId, settings.AppVersion, userId, settings.Ticket);
        address = IPEndPoint.Parse(settings.Region);
        endpoint = Wire.CreateEndpoint(this);
        endpoint.IPv6Enabled = false;
        endpoint.StartInManualMode(0);
    }

    public RoomMessage.Hello Hello { get; }
    public bool IsConnected { get; private set; }
    public bool IsInMatch { get; private set; }
    public DisconnectCause? Cause { get; private set; }

    public void Connect()
    {
        (Cause, IsInMatch) = (null, false);
        server = endpoint.Connect(address, Wire.Encode(Hello).AsSpan());
    }

    /// <returns>True once the connection has ended.</returns>
    public bool Pump()
    {
        endpoint.PollEvents();
        endpoint.ManualUpdate(2);
        return Cause is not null;
    }

    public void Send(RoomMessage message) => SendMessage(Wire.Encode(message));

    public void SendMessage(byte[] bytes) => server.Send(bytes, DeliveryMethod.ReliableOrdered);

    public void SendPacket(ReadOnlySpan<byte> bytes) => server.Send(bytes, DeliveryMethod.Unreliable);

    public void Send(InputPacket packet) => SendPacket(packet.Write(new byte[InputPacket.MaxLength]));

    public void Dispose() => endpoint.Stop();

    public void OnPeerConnected(LiteNetPeer peer) => IsConnected = true;

    public void OnPeerDisconnected(LiteNetPeer peer, DisconnectInfo info)
    {
        IsConnected = false;
        Cause = info.AdditionalData is { IsNull: false, AvailableBytes: 1 } said
            ? (DisconnectCause)said.GetByte()
            : DisconnectCause.TimedOut;
    }

    public void OnNetworkReceive(LiteNetPeer peer, NetPacketReader reader, DeliveryMethod method) =>
        IsInMatch |=
            method != DeliveryMethod.Unreliable
            && Wire.Decode(reader.GetRemainingBytesSpan()) is RoomMessage.MatchEntered;

    public void OnConnectionRequest(LiteConnectionRequest request) => request.RejectForce();
}
