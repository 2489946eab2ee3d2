namespace Dov.Foundation;

/// <summary>A file of lines in the data folder. When it is full it becomes the one older file, and starts afresh.</summary>
public sealed class BoundedJournal(string name, long mostBytes = 1 << 20)
{
    private readonly string path = DataFolder.PathOf(name);
    private bool refused;

    public void Append(string line)
    {
        // One refusal is logged; a folder that cannot be written is not tried again for every line.
        refused =
            refused
            || !DataFolder.TryAccess(() =>
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= mostBytes)
                    File.Move(path, path + ".old", overwrite: true);
                File.AppendAllText(path, line + "\n");
            });
    }
}
