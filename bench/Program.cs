/*
 * Runs the benchmark named by the first argument; bad usage ends with exit code 2.
 */
using System.Text.Json;
using Dov.Bench;

// Checked first, because ByName lacks this word and the lookup would print the usage.
if (args is [DroneProcess.DronesCommand])
    return RoomsBenchmark.RunDrones();

if (args.Length == 0 || !Benchmarks.ByName.TryGetValue(args[0], out var benchmark))
{
    Console.Error.WriteLine(
        $"Usage: bench NAME [options], with NAME one of: {string.Join(", ", Benchmarks.ByName.Keys)}"
    );
    return 2;
}

try
{
    Console.WriteLine(JsonSerializer.Serialize(benchmark(args[1..])));
    return 0;
}
catch (UsageException error)
{
    Console.Error.WriteLine($"bench {args[0]}: {error.Message}");
    return 2;
}
