/*
 * Writes a desync report as JSON, first deleting older files in the folder to make room for it.
 */
using System.Text.Json;
using Dov.Rooms;

namespace Dov.Frontend;

/// <summary>The latest few desync reports, in the data folder.</summary>
internal static class DesyncFiles
{
    private const int MostFiles = 5;

    public static void Save(DesyncReport report) =>
        DataFolder.TryAccess(() =>
        {
            var folder = Directory.CreateDirectory(DataFolder.PathOf("desyncs"));
            // Spares the four newest, so that the new report makes five: with five present, the
            // oldest goes.
            foreach (var old in folder.GetFiles().OrderByDescending(file => file.LastWriteTimeUtc).Skip(MostFiles - 1))
                old.Delete();

            // The invariant culture keeps the calendar in the name the same on every system.
            var name = FormattableString.Invariant($"{DateTime.UtcNow:yyyyMMdd-HHmmss}-tick-{report.Tick}.json");
            var path = Path.Combine(folder.FullName, name);
            DataFolder.WriteAtomically(path, JsonSerializer.Serialize(report));
            Log.Write($"The players' matches differ at tick {report.Tick}. The evidence is in {path}.");
        });
}
