using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Dov.Desktop;

/// <summary>The device's copies of things in main memory: made on first use, freed once the original is garbage.</summary>
internal sealed class DeviceCopies<TOriginal, TCopy>(Func<TOriginal, TCopy> upload, Action<TCopy> free)
    where TOriginal : class
{
    private readonly ConditionalWeakTable<TOriginal, Entry> entries = [];
    private readonly ConcurrentQueue<TCopy> orphans = new();

    public TCopy Of(TOriginal original)
    {
        if (!entries.TryGetValue(original, out var entry))
            entries.Add(original, entry = new Entry(upload(original), orphans));
        return entry.Copy;
    }

    public void FreeOrphans()
    {
        while (orphans.TryDequeue(out var copy))
            free(copy);
    }

    // Finalizers run on another thread, which may not touch the device.
    private sealed class Entry(TCopy copy, ConcurrentQueue<TCopy> orphans)
    {
        ~Entry() => orphans.Enqueue(copy);

        public TCopy Copy => copy;
    }
}
