namespace Dov.Rooms;

/// <summary>The custom properties of a room or of a player.</summary>
public sealed class PropertyTable : Dictionary<string, PropertyValue>
{
    /// <summary>False when the key is missing or holds another type.</summary>
    public bool TryGet<T>(string key, out T value)
    {
        var found = this.GetValueOrDefault(key).Value;
        value = found is T typed ? typed : default!;
        return found is T;
    }

    public void Merge(PropertyTable changes)
    {
        foreach (var (key, value) in changes)
            this[key] = value;
    }
}
