/*
 * Lists uses of floating point, clocks, randomness and the like in a type's compiled code, as
 * lines of text. Offences(Type) looks at the declared fields, then at methods and constructors;
 * for these, Offences(MethodBase) checks signature and locals and walks the instructions that
 * Decode splits off, with Resolve turning call tokens into methods. Both IsBanned overloads come
 * down to BannedTypes. The result covers the given type alone: base and nested types have to be
 * passed in themselves.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Dov.Sim.Tests;

/// <summary>Reads compiled code and reports whatever could make two machines compute different matches.</summary>
internal static class PurityScan
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    /// <summary>
    /// Keyed by the signed 16-bit value, which is negative for two-byte instructions; Decode builds
    /// its key the same way.
    /// </summary>
    private static readonly Dictionary<short, OpCode> Instructions = typeof(OpCodes)
        .GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    private static readonly Type[] BannedTypes =
    [
        typeof(float),
        typeof(double),
        typeof(Half),
        typeof(System.Numerics.Vector2),
        typeof(System.Numerics.Vector3),
        typeof(System.Numerics.Quaternion),
        typeof(DateTime),
        typeof(DateTimeOffset),
        typeof(TimeProvider),
        typeof(Environment),
        typeof(System.Diagnostics.Stopwatch),
        typeof(Random),
        typeof(Guid),
        typeof(HashCode),
        typeof(System.Security.Cryptography.RandomNumberGenerator),
    ];

    public static IEnumerable<string> Offences(Type type) =>
        type.GetFields(Declared)
            .Where(field => IsBanned(field.FieldType))
            .Select(field => $"{type}.{field.Name} is a {field.FieldType}")
            .Concat(
                type.GetMethods(Declared)
                    .Concat<MethodBase>(type.GetConstructors(Declared))
                    .SelectMany(method => Offences(method).Select(offence => $"{type}.{method.Name} uses {offence}"))
            );

    /// <summary>
    /// An abstract method has no body; the fallbacks to an empty list then leave only its signature
    /// to check.
    /// </summary>
    private static IEnumerable<string> Offences(MethodBase method)
    {
        var body = method.GetMethodBody();
        foreach (
            var type in Signature(method)
                .Concat(body?.LocalVariables.Select(local => local.LocalType) ?? [])
                .Where(IsBanned)
        )
            yield return type.Name;

        // The parts of the name give away floating-point instructions such as ldc.r4, conv.r8 or
        // conv.r.un, even where the value is not kept in a local.
        foreach (var (code, operand) in Decode(body?.GetILAsByteArray() ?? []))
            if (code.Name!.Split('.').Any(part => part is "r" or "r4" or "r8"))
                yield return code.Name;
            else if (
                code.OperandType == OperandType.InlineMethod
                && Resolve(method, operand) is var called
                && IsBanned(called)
            )
                yield return $"{called.DeclaringType}.{called.Name}";
    }

    /// <summary>
    /// Looks inside arrays, refs and generic arguments: a list of float arrays leads to the array
    /// and from there to float.
    /// </summary>
    private static bool IsBanned(Type type) =>
        BannedTypes.Contains(type)
        || (type.HasElementType && IsBanned(type.GetElementType()!))
        || type.GenericTypeArguments.Any(IsBanned);

    // The compiler's own iterators ask for the thread's id, which never reaches a result.
    private static bool IsBanned(MethodBase called) =>
        called.Name != $"get_{nameof(Environment.CurrentManagedThreadId)}"
        && Signature(called).Append(called.DeclaringType!).Any(IsBanned);

    private static IEnumerable<Type> Signature(MethodBase method) =>
        method
            .GetParameters()
            .Select(parameter => parameter.ParameterType)
            .Append((method as MethodInfo)?.ReturnType ?? typeof(void));

    /// <summary>
    /// A token inside generic code can depend on the type arguments around it, so they are passed
    /// along. A constructor throws when asked for generic arguments of its own, hence the null.
    /// </summary>
    private static MethodBase Resolve(MethodBase caller, int token) =>
        caller.Module.ResolveMethod(
            token,
            caller.DeclaringType!.GetGenericArguments(),
            caller.IsGenericMethod ? caller.GetGenericArguments() : null
        )!;

    private static IEnumerable<(OpCode Code, int Operand)> Decode(byte[] il)
    {
        for (var at = 0; at < il.Length; )
        {
            var code = Instructions[il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at]];
            at += code.Size;
            // A switch holds a count and one 4-byte target per case, so three cases take 4 + 4 * 3
            // = 16 bytes. A wrong size would make Decode read operand bytes as instructions.
            var size = code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
                _ => 4,
            };
            yield return (code, size == 4 ? BitConverter.ToInt32(il, at) : 0);
            at += size;
        }
    }
}
