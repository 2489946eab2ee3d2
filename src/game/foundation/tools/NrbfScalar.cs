/*
 * Writes and reads a stream that holds a single root value between a header and an end record.
 * Strings get a string record of their own, while numbers and booleans are boxed as a system class
 * with primitive members. PrimitiveOf decides which types qualify for both directions, with string
 * and decimal handled beside it. Writing refuses other types with ArgumentException, and reading
 * reports unusable data as InvalidDataException.
 */
using System.Formats.Nrbf;
using System.Runtime.InteropServices;
using System.Runtime.Serialization;
using System.Text;

namespace Dov.Foundation;

/// <summary>One string, number or boolean in the MS-NRBF format. Reading never creates a type that the data names.</summary>
internal static class NrbfScalar
{
    private const string Supported = "only strings, numbers and booleans are supported.";
    private const int RootId = 1;
    private const int NoHeaders = -1;
    private const byte PrimitiveMember = 0;

    /// <summary>
    /// Member names must equal the .NET type names, since PrimitiveOf parses them, and the values
    /// go into the stream as type codes. Unnumbered members count on from the one before, so Int16
    /// is 7 and Single is 11.
    /// </summary>
    private enum Primitive : byte
    {
        Boolean = 1,
        Byte = 2,
        Double = 6,
        Int16,
        Int32,
        Int64,
        SByte,
        Single,
        UInt16 = 14,
        UInt32,
        UInt64,
    }

    public static void Write(Stream stream, object value)
    {
        // Disposing the writer flushes it but leaves the stream open, which the caller still has
        // to rewind or copy.
        using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        writer.Write((byte)SerializationRecordType.SerializedStreamHeader);
        // Root id, header id, then major version 1 and minor version 0, each as a four-byte
        // integer.
        foreach (var field in (int[])[RootId, NoHeaders, 1, 0])
            writer.Write(field);
        WriteRoot(writer, value);
        writer.Write((byte)SerializationRecordType.MessageEnd);
    }

    public static object Read(Stream stream)
    {
        try
        {
            var root = NrbfDecoder.Decode(stream, leaveOpen: true);
            // The decoder also yields primitive records for types such as DateTime, so the value
            // itself is checked too. This exception is not in the filter below and passes through
            // unchanged.
            return root is PrimitiveTypeRecord record && IsSupported(record.Value)
                ? record.Value
                : throw new InvalidDataException($"The data holds a {root.TypeName.FullName}; {Supported}");
        }
        catch (Exception exception)
            when (exception
                    is SerializationException
                        or EndOfStreamException
                        or NotSupportedException
                        or DecoderFallbackException
            )
        {
            throw new InvalidDataException($"The data is not a serialised value: {exception.Message}", exception);
        }
    }

    private static void WriteRoot(BinaryWriter writer, object value)
    {
        switch (value)
        {
            case string text:
                writer.Write((byte)SerializationRecordType.BinaryObjectString);
                writer.Write(RootId);
                writer.Write(text);
                break;
            case decimal number:
                // GetBits returns lo, mid, hi, flags, but the values must follow the member names
                // as written. For 1.5 the bits are 15, 0, 0, 65536, and they go out as 65536, 0,
                // 15, 0.
                var bits = decimal.GetBits(number);
                WriteBox(writer, value, Primitive.Int32, "flags", "hi", "lo", "mid");
                writer.Write(MemoryMarshal.AsBytes<int>([bits[3], bits[2], bits[0], bits[1]]));
                break;
            case var _ when PrimitiveOf(value) is { } primitive:
                WriteBox(writer, value, primitive, "m_value");
                // The overload is looked up by the runtime type, so the bytes written match the
                // declared primitive: one for a Byte, eight for an Int64.
                typeof(BinaryWriter).GetMethod(nameof(BinaryWriter.Write), [value.GetType()])!.Invoke(writer, [value]);
                break;
            default:
                throw new ArgumentException($"Cannot store a {value.GetType()}; {Supported}", nameof(value));
        }
    }

    /// <summary>A number at the root is described as a class whose members are all of one primitive type.</summary>
    private static void WriteBox(BinaryWriter writer, object value, Primitive primitive, params string[] members)
    {
        writer.Write((byte)SerializationRecordType.SystemClassWithMembersAndTypes);
        writer.Write(RootId);
        writer.Write(value.GetType().FullName!);
        writer.Write(members.Length);
        Array.ForEach(members, writer.Write);
        // The format wants the kinds of all members first and only then their primitive types, so
        // the two loops cannot be merged.
        Array.ForEach(members, _ => writer.Write(PrimitiveMember));
        Array.ForEach(members, _ => writer.Write((byte)primitive));
    }

    private static bool IsSupported(object value) => value is string or decimal || PrimitiveOf(value) is not null;

    /// <summary>
    /// Char and IntPtr are primitive in .NET but have no member in the enum, so they give null and
    /// count as unsupported.
    /// </summary>
    private static Primitive? PrimitiveOf(object value) =>
        value.GetType().IsPrimitive && Enum.TryParse<Primitive>(value.GetType().Name, out var primitive)
            ? primitive
            : null;
}
