using System.Runtime.InteropServices;

namespace Dov.Desktop;

internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// A software rasteriser allocates and frees megabytes in every frame. Left alone, the GNU C library returns them
    /// to the system each time, and fetching them back costs a quarter of the frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (
            !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var export)
        )
            return;
        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(TrimThreshold, 64 * Megabyte);
        setOption(MapThreshold, 2 * Megabyte);
    }
}
