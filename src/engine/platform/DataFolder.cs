using System.Text;

namespace Dov.Engine;

/// <summary>The folder for what outlives a run. When there is none, or it cannot be written, the game plays on.</summary>
public static class DataFolder
{
    private const string DeviceIdFile = "device-id";

    private static string? deviceId;

    public static string DefaultLocation =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Dov"
        );

    /// <summary>Null until <see cref="Open"/>.</summary>
    public static string? Location { get; private set; }

    /// <summary>A random id that is kept in the folder, so that each folder is a device of its own.</summary>
    public static string DeviceId => deviceId ??= LoadDeviceId();

    /// <summary>Uses this folder from now on, and loads the preferences from it.</summary>
    public static void Open(string location)
    {
        Close();
        Location = Path.GetFullPath(location);
        TryAccess(() => Directory.CreateDirectory(Location));
        Preferences.Load(new PreferencesFile(PathOf("preferences.json")));
    }

    /// <summary>The full path of a file in the folder. A name that leads out of it is refused.</summary>
    public static string PathOf(string name)
    {
        var folder = Location ?? throw new InvalidOperationException("No data folder is open.");
        var path = Path.GetFullPath(name, folder);
        var inside = Path.EndsInDirectorySeparator(folder) ? folder : folder + Path.DirectorySeparatorChar;
        return path.StartsWith(inside, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"\"{name}\" is not inside the data folder.", nameof(name));
    }

    /// <summary>Writes UTF-8 text so that a kill at any moment leaves the old file or the new one, whole.</summary>
    public static void WriteAtomically(string path, string text)
    {
        var draft = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            using (var stream = File.Create(draft))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
    }

    /// <summary>Does file work that the game can live without; a refusal is logged and gives false.</summary>
    public static bool TryAccess(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Write($"The data folder cannot be used: {exception.Message}");
            return false;
        }
    }

    internal static void Close()
    {
        Preferences.Save();
        Preferences.Load(null);
        (Location, deviceId) = (null, null);
    }

    private static string LoadDeviceId()
    {
        var id = Guid.NewGuid().ToString("N");
        if (Location is null)
            return id;
        var path = PathOf(DeviceIdFile);
        TryAccess(() =>
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var stored))
                id = stored.ToString("N");
            else
                WriteAtomically(path, id);
        });
        return id;
    }
}
