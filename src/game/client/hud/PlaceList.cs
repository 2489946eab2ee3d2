using Dov.Lockstep;
using Dov.Sim;

namespace Dov.Client;

/// <summary>
/// Where an item of the escape plan may lie, as the plan lists it: the item's icon, then each place as its door signs
/// name it. What the kid has learnt of the match narrows the list, and nothing on it is ever false:
/// <list type="bullet">
/// <item>an item in the open leaves the list of a place once the kid has been in the rooms of it where the item may lie,
/// if it does not lie there, for anyone standing in a room can see what lies in it; so a place that stays listed while
/// the kid stands in it is where the item is;</item>
/// <item>an item hidden in a container, as the yellow cone is in a bin, leaves a place only once a kid has found its
/// container empty;</item>
/// <item>an item that was taken or moved is listed only where it lies, and one in somebody's hands nowhere.</item>
/// </list>
/// </summary>
/// <param name="item">The item looked for.</param>
/// <param name="places">Each place where the item may start, with the rooms of it that hold a spot for the item.</param>
/// <param name="container">What hides the item and is searched for it, or None for an item that lies in the open.</param>
/// <param name="show">A room's place as the plan writes it.</param>
public sealed class PlaceList(
    InteractableType item,
    string icon,
    PlaceList.Place[] places,
    InteractableType container,
    Func<MapRoom, string> show
)
{
    public sealed record Place(string Name, string Shown, MapRoom[] Rooms);

    private readonly HashSet<string> searched = [];
    private readonly HashSet<MapRoom> visited = new(ReferenceEqualityComparer.Instance);

    // Where the item lies now, kept apart from what is read in the next look so that a look that finds nothing moved
    // changes nothing.
    private List<MapRoom> lying = [];
    private List<MapRoom> looking = [];
    private bool held;

    // The item as it lay at the start, until it is first taken or moved away; from then on it is only where it lies.
    private EntityHandle first;
    private FxVec3 firstAt;
    private bool moved;

    public InteractableType Container => container;

    /// <summary>Grows with every change to the list, so that whoever shows it knows when to write it again.</summary>
    public int Version { get; private set; }

    /// <summary>Whether the list leaves out a place where the item may start, or names one where it may not.</summary>
    public bool Narrowed { get; private set; }

    /// <summary>A kid found the item's container in this place empty.</summary>
    public void StrikeOff(string place)
    {
        if (searched.Add(place))
            Changed();
    }

    /// <summary>Notes the room where the kid stands, if any, and where the item is now.</summary>
    public void Look(SimFrame frame, MapRoom? standing)
    {
        var changed = standing is not null && visited.Add(standing);
        looking.Clear();
        var (inHands, stays) = (false, false);
        foreach (var row in frame.All<Interactable>())
        {
            if (row.Value.item != item || !frame.TryGet(row.Entity, out Transform3 at))
                continue;
            if (first.IsNone)
                (first, firstAt) = (row.Entity, at.Position);
            stays |= row.Entity == first && FxVec3.Distance(at.Position, firstAt) < Fx.One;
            if (SimContent.Shared.Layout.RoomAt(at.Position) is { } room)
                looking.Add(room);
        }
        if (looking.Count == 0)
        {
            foreach (var character in frame.All<CharacterFields>())
                inHands |= character.Value.interactableTypeTaken == item;
        }
        if (!first.IsNone && !stays && !moved)
            changed = moved = true;
        if (inHands != held || !Same(looking, lying))
        {
            (lying, looking, held) = (looking, lying, inHands);
            changed = true;
        }
        if (changed)
            Changed();
    }

    /// <returns>The line, or null when the item lies in no place left to look in.</returns>
    public string? Line()
    {
        if (held)
            return null;
        var left = new List<string>();
        foreach (var place in places)
        {
            if (!IsStruck(place))
                left.Add(place.Shown);
        }
        foreach (var room in lying)
        {
            if (!left.Contains(show(room)))
                left.Add(show(room));
        }
        return left.Count > 0 ? $"{icon} {string.Join(", ", left)}" : null;
    }

    /// <summary>
    /// Once taken or moved, the item is only where it lies; out of its container, in no container any more; in the open,
    /// not where the kid has looked and did not see it.
    /// </summary>
    private bool IsStruck(Place place) =>
        moved
        || (
            container != InteractableType.None
                ? lying.Count > 0 || searched.Contains(place.Name)
                : !lying.Exists(room => room.IsSamePlace(place.Rooms[0]))
                    && Array.TrueForAll(place.Rooms, visited.Contains)
        );

    private void Changed()
    {
        Version++;
        Narrowed =
            held
            || Array.Exists(places, IsStruck)
            || lying.Exists(room => !Array.Exists(places, place => room.IsSamePlace(place.Rooms[0])));
    }

    private static bool Same(List<MapRoom> one, List<MapRoom> other)
    {
        if (one.Count != other.Count)
            return false;
        for (var i = 0; i < one.Count; i++)
        {
            if (!ReferenceEquals(one[i], other[i]))
                return false;
        }
        return true;
    }
}
