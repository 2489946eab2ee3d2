using System.Diagnostics;
using System.Text.Json.Nodes;
using Dov.Driver;

namespace Dov.Online.Tests;

public sealed class SharedPreferencesTests : IDisposable
{
    private const int SavesEach = 20;

    // Only a failing test waits this long.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("dov-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void CopiesThatSaveAtOnceAndAreKilledAtItLoseNothingThatWasSaved()
    {
        HashSet<string> saved = [];
        foreach (
            var names in (string[][])
                [
                    ["Ann", "Ben"],
                    ["Cy", "Di"],
                    ["Eve", "Flo"],
                ]
        )
        {
            var writers = names.Select(StartWriter).ToList();
            try
            {
                var lastKeys = names.Select(name => PreferenceWriter.KeyOf(name, SavesEach)).ToList();
                Assert.True(SpinWait.SpinUntil(() => ReadOn(saved).IsSupersetOf(lastKeys), Patience));
            }
            finally
            {
                writers.ForEach(Kill);
            }

            var keys = names.SelectMany(name =>
                Enumerable.Range(0, SavesEach).Select(number => PreferenceWriter.KeyOf(name, number))
            );
            Assert.Superset(keys.ToHashSet(), ReadOn(saved));
        }
        Assert.Empty(folder.GetFiles("*.damaged-*"));
    }

    private static void Kill(Process writer)
    {
        writer.Kill();
        writer.WaitForExit();
        writer.Dispose();
    }

    private Process StartWriter(string name) =>
        Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [typeof(PreferenceWriter).Assembly.Location, PreferenceWriter.Command, folder.FullName, name]
            )
            {
                RedirectStandardInput = true,
            }
        )!;

    /// <summary>Adds the file's keys to those seen before. At any moment it must be whole, and hold all of those.</summary>
    private HashSet<string> ReadOn(HashSet<string> seen)
    {
        var path = Path.Combine(folder.FullName, "preferences.json");
        var text = File.Exists(path) ? File.ReadAllText(path) : "{}";
        var keys = JsonNode.Parse(text)!.AsObject().Select(entry => entry.Key).ToHashSet();
        Assert.Superset(seen, keys);
        seen.UnionWith(keys);
        return seen;
    }
}
