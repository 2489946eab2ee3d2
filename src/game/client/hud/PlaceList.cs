namespace Dov.Client;

/// <summary>
/// Where an item of the escape plan may lie, as the plan lists it: the item's icon, then each place as its door signs
/// name it. A place whose container a kid has already found empty is struck off, as the bins are for the yellow cone.
/// </summary>
/// <param name="Container">What hides the item and is searched for it, or None for an item that lies in the open.</param>
public sealed class PlaceList(string icon, (string Name, string Shown)[] places, InteractableType container)
{
    private readonly HashSet<string> searched = [];

    public InteractableType Container => container;

    /// <summary>Grows with every place struck off, so that whoever shows the list knows when to write it again.</summary>
    public int Version { get; private set; }

    public void StrikeOff(string place)
    {
        if (searched.Add(place))
            Version++;
    }

    /// <returns>The line, or null once every place has been searched in vain.</returns>
    public string? Line()
    {
        var left = places.Where(place => !searched.Contains(place.Name)).Select(place => place.Shown).ToList();
        return left.Count > 0 ? $"{icon} {string.Join(", ", left)}" : null;
    }
}
