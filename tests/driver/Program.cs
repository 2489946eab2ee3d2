using System.Collections.Concurrent;
using System.Text.Json;
using Dov.Driver;

// A whole game without a window, for tests that need several. It takes a ClientSetup as its argument and one order a
// line on standard input, prints its ClientStatus whenever that changes, and quits when the input ends.
using var orders = new BlockingCollection<string>();
new Thread(ReadOrders) { IsBackground = true }.Start();

if (args is [PreferenceWriter.Command, var folder, var writer])
{
    PreferenceWriter.Run(folder, writer, () => !orders.IsCompleted);
    return;
}

using var client = new DrivenClient(JsonSerializer.Deserialize<ClientSetup>(args[0])!);
var lastReport = "";
while (!orders.IsCompleted)
{
    if (orders.TryTake(out var order))
        client.Obey(order);
    client.PlayAMoment();

    var report = JsonSerializer.Serialize(client.Status);
    if (report != lastReport)
        Console.WriteLine(lastReport = report);
}

void ReadOrders()
{
    while (Console.ReadLine() is { } line)
        orders.Add(line);
    orders.CompleteAdding();
}
