using System.Runtime.InteropServices;

namespace Dov.Desktop;

/// <summary>Tunes the allocator of the GNU C library. With any other, nothing happens.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// A software rasteriser allocates and frees megabytes in every frame. Left alone, the allocator returns them to
    /// the system each time, and fetching them back costs a quarter of the frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Export("mallopt");
        if (setOption is null)
            return;
        setOption(TrimThreshold, 32 * Megabyte);
        setOption(MapThreshold, Megabyte);

        // Each arena keeps that much for itself.
        setOption(MostArenas, 2);
    }

    public static void ReturnFreedMemory()
    {
        var trim = (delegate* unmanaged<nuint, int>)Export("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    private static nint Export(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, name, out var export)
            ? export
            : 0;
}
