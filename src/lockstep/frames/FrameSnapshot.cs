using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;

namespace Dov.Lockstep;

/// <summary>Checksums of frames, and frames as compressed bytes.</summary>
public static class FrameSnapshot
{
    // A snapshot is a seal over the frame's bytes and the match they belong to, then those bytes compressed.
    private const int SealSize = sizeof(ulong);
    private const int MaxFrameBytes = 1 << 20;
    private const int Quality = 6;
    private const int Window = 18;

    /// <summary>Covers all of the frame's state, and is the same on every machine.</summary>
    public static ulong Checksum(this SimFrame frame) => XxHash3.HashToUInt64(frame.Simulation.Writer.Write(frame));

    public static byte[] ToSnapshot(this SimFrame frame)
    {
        var state = frame.Simulation.Writer.Write(frame);
        var snapshot = new byte[SealSize + BrotliEncoder.GetMaxCompressedLength(state.Length)];
        BinaryPrimitives.WriteUInt64LittleEndian(snapshot, Seal(state, frame.Simulation));
        BrotliEncoder.TryCompress(state, snapshot.AsSpan(SealSize), out var length, Quality, Window);
        return snapshot[..(SealSize + length)];
    }

    /// <summary>Replaces the frame's state with a snapshot's. On failure the frame is left as it was.</summary>
    /// <exception cref="InvalidDataException">The snapshot is damaged or comes from another match.</exception>
    public static void Restore(this SimFrame frame, ReadOnlySpan<byte> snapshot)
    {
        var buffer = new byte[MaxFrameBytes];
        if (snapshot.Length < SealSize || !BrotliDecoder.TryDecompress(snapshot[SealSize..], buffer, out var length))
            throw new InvalidDataException("The snapshot is damaged.");
        var state = buffer.AsMemory(0, length);
        if (BinaryPrimitives.ReadUInt64LittleEndian(snapshot) != Seal(state.Span, frame.Simulation))
            throw new InvalidDataException("The snapshot is damaged or comes from another match.");

        var restored = frame.Simulation.CreateFrame();
        new FrameReader(state).ReadInto(restored);
        frame.CopyFrom(restored);
    }

    private static ulong Seal(ReadOnlySpan<byte> state, Simulation simulation) =>
        XxHash3.HashToUInt64(state, (long)XxHash3.HashToUInt64(simulation.Config.ToBytes()));
}
