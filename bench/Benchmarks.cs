namespace Dov.Bench;

/// <summary>Runs with the arguments after its name and returns its figures, which are printed as one JSON object.</summary>
internal delegate object Benchmark(string[] options);

internal static class Benchmarks
{
    public static readonly SortedDictionary<string, Benchmark> ByName = new()
    {
        ["frame"] = FrameBenchmark.Run,
        ["gallery"] = Gallery.Run,
        ["net"] = NetBenchmark.Run,
        ["rooms"] = RoomsBenchmark.Run,
        ["soak"] = SoakBenchmark.Run,
        ["tick"] = TickBenchmark.Run,
        ["web"] = WebBenchmark.Run,
    };
}
