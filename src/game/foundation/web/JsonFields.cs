using System.Reflection;
using System.Text.Json;

namespace Dov.Foundation;

/// <summary>Fills an existing object's public fields from a JSON object.</summary>
public static class JsonFields
{
    /// <summary>Fields that the text does not name, or gives as null, keep their values.</summary>
    /// <returns>False, with nothing changed, when the text is not an object or a value does not fit its field.</returns>
    public static bool TryOverwrite(object target, string json)
    {
        try
        {
            if (JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) is not { } members)
                return false;

            var changes = target
                .GetType()
                .GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Where(field => members.TryGetValue(field.Name, out var value) && value.ValueKind != JsonValueKind.Null)
                .Select(field => (field, value: members[field.Name].Deserialize(field.FieldType)))
                .ToList();
            foreach (var (field, value) in changes)
                field.SetValue(target, value);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
