namespace Dov.Rooms;

/// <summary>A room as its players see it. Only the service's messages change it.</summary>
/// <param name="Players">The connected players, in the order in which they first came.</param>
public sealed record RoomView(string Name, PropertyTable Properties, List<RoomPlayer> Players)
{
    public bool IsOpen { get; set; }
    public bool IsVisible { get; set; }
    public int PlayerTtlMs { get; set; }
    public int EmptyTtlMs { get; set; }

    /// <summary>The actor number of the master client, who alone may change the room.</summary>
    public int MasterActor { get; set; }

    public RoomPlayer? Find(int actor) => Players.Find(player => player.Actor == actor);

    public void Add(RoomPlayer player) => Players.Insert(Players.Count(other => other.Actor < player.Actor), player);

    public void Apply(RoomMessage.ChangeRoom change)
    {
        Properties.Merge(change.Properties ?? []);
        IsOpen = change.IsOpen ?? IsOpen;
        IsVisible = change.IsVisible ?? IsVisible;
        PlayerTtlMs = change.PlayerTtlMs ?? PlayerTtlMs;
        EmptyTtlMs = change.EmptyTtlMs ?? EmptyTtlMs;
    }
}

/// <param name="Actor">The player's number in the room, from 1; it survives a rejoin.</param>
/// <param name="UserId">Empty unless the room shares user ids.</param>
public sealed record RoomPlayer(int Actor, string UserId, string NickName, PropertyTable Properties);
