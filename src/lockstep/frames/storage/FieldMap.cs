using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Dov.Lockstep;

/// <summary>Where the fields of a struct lie in its bytes.</summary>
internal static class FieldMap<T>
    where T : unmanaged
{
    public static readonly MappedField[] Fields = [.. MappedField.Within(typeof(T), "", 0)];

    /// <summary>The offsets of the bytes between fields. The runtime may leave anything in them.</summary>
    public static readonly int[] Padding =
    [
        .. Enumerable
            .Range(0, Unsafe.SizeOf<T>())
            .Except(Fields.SelectMany(field => Enumerable.Range(field.Offset, field.Size))),
    ];
}

/// <summary>A field that is not split any further, with its path from the outermost struct.</summary>
internal readonly record struct MappedField(string Path, Type Type, int Offset)
{
    private static readonly Type[] Indivisible = [typeof(Fx), typeof(Bool32), typeof(EntityHandle), typeof(PlayerSlot)];

    public int Size { get; } = RuntimeHelpers.SizeOf(Type.TypeHandle);

    public static IEnumerable<MappedField> Within(Type type, string path, int offset)
    {
        if (type.IsPrimitive || type.IsEnum || Indivisible.Contains(type))
            return [new(path, type, offset)];

        var fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        if (!type.IsDefined(typeof(InlineArrayAttribute)) && !type.IsDefined(typeof(UnsafeValueTypeAttribute)))
            return fields.SelectMany(field =>
                Within(field.FieldType, $"{path}.{NameOf(field)}", offset + OffsetOf(field))
            );

        var element = fields[0].FieldType;
        var stride = RuntimeHelpers.SizeOf(element.TypeHandle);
        return Enumerable
            .Range(0, RuntimeHelpers.SizeOf(type.TypeHandle) / stride)
            .SelectMany(i => Within(element, $"{path}[{i}]", offset + i * stride));
    }

    public string Format(ReadOnlySpan<byte> outermost) =>
        $"{RuntimeHelpers.Box(ref MemoryMarshal.GetReference(outermost.Slice(Offset, Size)), Type.TypeHandle)}";

    /// <summary>The field behind a property is called "&lt;Name&gt;k__BackingField".</summary>
    private static string NameOf(FieldInfo field) => field.Name.TrimStart('<').Split('>')[0];

    // Marshal.OffsetOf describes the marshalled layout, which differs; only IL can ask for the one in memory.
    private static int OffsetOf(FieldInfo field)
    {
        var method = new DynamicMethod(nameof(OffsetOf), typeof(int), [], restrictedSkipVisibility: true);
        var il = method.GetILGenerator();
        var instance = il.DeclareLocal(field.DeclaringType!);
        il.Emit(OpCodes.Ldloca, instance);
        il.Emit(OpCodes.Ldflda, field);
        il.Emit(OpCodes.Ldloca, instance);
        il.Emit(OpCodes.Sub);
        il.Emit(OpCodes.Conv_I4);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Func<int>>()();
    }
}
