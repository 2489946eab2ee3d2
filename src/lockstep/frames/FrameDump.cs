/*
 * Flattens a frame into an ordered list of field names and formatted values. The constructor hands
 * itself to each block's Accept, and the block calls back Count and Rows, which append lines. Two
 * frames of one simulation list their blocks in the same order, so their dumps can be compared by
 * position.
 */
using System.Runtime.InteropServices;

namespace Dov.Lockstep;

/// <summary>A frame as a list of named values, for finding out why two peers disagree.</summary>
public sealed class FrameDump : IBlockVisitor
{
    private readonly List<(string Field, string Value)> lines = [];

    public FrameDump(SimFrame frame)
    {
        foreach (var block in frame.Blocks)
            block.Accept(this);
    }

    /// <returns>Such as "Weapon(#7.1).ammo: 3 against 2", or null when the frames are equal.</returns>
    public static string? FirstDifference(SimFrame a, SimFrame b) =>
        new FrameDump(a)
            .lines.Zip(new FrameDump(b).lines)
            .Where(pair => pair.First != pair.Second)
            .Select(pair => $"{pair.First.Field}: {pair.First.Value} against {pair.Second.Value}")
            .FirstOrDefault();

    public override string ToString() => string.Join('\n', lines.Select(line => $"{line.Field} = {line.Value}"));

    void IBlockVisitor.Count(string name, ref int count, int capacity) => lines.Add(($"{name} count", $"{count}"));

    void IBlockVisitor.Rows<T>(string name, Span<T> rows, ReadOnlySpan<EntityHandle> owners)
    {
        for (var row = 0; row < rows.Length; row++)
        {
            // Owners may be longer than rows, and a hole shows as "(none)". Without owners, row 3
            // of several is "Entities[3]", while a lone row gets the bare name.
            var label =
                !owners.IsEmpty ? $"{name}({owners[row]})"
                : rows.Length > 1 ? $"{name}[{row}]"
                : name;
            foreach (var field in FieldMap<T>.Fields)
                lines.Add((label + field.Path, field.Format(MemoryMarshal.AsBytes(rows.Slice(row, 1)))));
        }
    }
}
