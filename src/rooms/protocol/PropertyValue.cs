/*
 * Boxes a value of one of five types and carries it through JSON as a single string whose first
 * letter names the type. Other code makes values through the implicit conversions, while Converter
 * rebuilds them from that string. Equality compares the boxed objects, so an int 7 and a byte 7
 * differ.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dov.Rooms;

/// <summary>A room or player property: a string, int, float, bool or byte that keeps its type on the wire.</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct PropertyValue
{
    private PropertyValue(object value) => Value = value;

    /// <summary>
    /// Null in a default PropertyValue, which is what PropertyTable.TryGet sees for a missing key.
    /// </summary>
    public object Value { get; }

    public static implicit operator PropertyValue(string value) => new(value);

    public static implicit operator PropertyValue(int value) => new(value);

    public static implicit operator PropertyValue(float value) => new(value);

    public static implicit operator PropertyValue(bool value) => new(value);

    public static implicit operator PropertyValue(byte value) => new(value);

    /// <summary>
    /// Converter writes this text, so it must not vary with the culture: 0.5f gives 0.5, not 0,5.
    /// </summary>
    public override string ToString() => Convert.ToString(Value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>Writes a letter for the type, then the value as text.</summary>
    internal sealed class Converter : JsonConverter<PropertyValue>
    {
        /// <summary>
        /// A null, an unknown letter or text that does not parse, such as i7.5, throws, and
        /// Wire.Decode then returns null for the whole message.
        /// </summary>
        public override PropertyValue Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString() switch
            {
                ['s', .. var text] => new(text),
                ['i', .. var text] when int.TryParse(text, CultureInfo.InvariantCulture, out var i) => new(i),
                ['f', .. var text] when float.TryParse(text, CultureInfo.InvariantCulture, out var f) => new(f),
                ['b', .. var text] when bool.TryParse(text, out var b) => new(b),
                ['y', .. var text] when byte.TryParse(text, CultureInfo.InvariantCulture, out var y) => new(y),
                _ => throw new JsonException("Not a property value."),
            };

        public override void Write(Utf8JsonWriter writer, PropertyValue value, JsonSerializerOptions options)
        {
            // An int 7 becomes i7, and true becomes bTrue, which bool.TryParse reads back.
            var letter = value.Value switch
            {
                int => 'i',
                float => 'f',
                bool => 'b',
                byte => 'y',
                _ => 's',
            };
            writer.WriteStringValue($"{letter}{value}");
        }
    }
}
