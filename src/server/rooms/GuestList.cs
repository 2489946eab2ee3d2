using System.Net;

namespace Dov.Server;

/// <summary>Who is connected, one connection for each user, and whether there is space for another. Not thread-safe.</summary>
internal sealed class GuestList(ServerOptions options)
{
    // The transport holds on to a closed connection for a while, so coming and going needs a bound as well as staying.
    private const int ArrivalsPerUserAndSecond = 50;

    private readonly Dictionary<string, Guest> byUser = [];
    private readonly Dictionary<IPAddress, int> countByAddress = [];
    private readonly Dictionary<object, int> arrivals = [];
    private long arrivalsSecond;

    public IReadOnlyCollection<Guest> All => byUser.Values;

    public Guest? Find(string userId) => byUser.GetValueOrDefault(userId);

    /// <summary>Counts an arrival, unless the user or their address has made too many in this second.</summary>
    public bool TryCountArrival(RoomMessage.Hello hello, IPAddress address, TimeSpan now)
    {
        if ((long)now.TotalSeconds != arrivalsSecond)
            arrivals.Clear();
        arrivalsSecond = (long)now.TotalSeconds;
        return TryCount(hello.UserId, ArrivalsPerUserAndSecond) && TryCount(address, options.MaxConnectionsPerAddress);
    }

    public bool HasSpaceFor(IPAddress address) =>
        byUser.Count < options.MaxConnections
        && countByAddress.GetValueOrDefault(address) < options.MaxConnectionsPerAddress;

    public void Add(Guest guest)
    {
        byUser.Add(guest.UserId, guest);
        countByAddress[guest.Peer.Address] = countByAddress.GetValueOrDefault(guest.Peer.Address) + 1;
    }

    /// <summary>Does nothing for a guest who has left the list already, or whose place a newer connection took.</summary>
    public void Remove(Guest guest)
    {
        if (Find(guest.UserId) != guest)
            return;
        byUser.Remove(guest.UserId);
        if (--countByAddress[guest.Peer.Address] == 0)
            countByAddress.Remove(guest.Peer.Address);
    }

    private bool TryCount(object origin, int limit) =>
        (arrivals[origin] = arrivals.GetValueOrDefault(origin) + 1) <= limit;
}
