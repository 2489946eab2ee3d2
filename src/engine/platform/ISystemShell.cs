namespace Dov.Engine;

/// <summary>What the surrounding desktop does for the game.</summary>
public interface ISystemShell
{
    string Clipboard { get; set; }

    /// <summary>Hands the address to the browser or store. Game code goes through <see cref="Platform.OpenAddress"/>.</summary>
    void Open(Uri address);
}

/// <summary>The shell of a game without a window: it only remembers what it was given.</summary>
public sealed class DetachedShell : ISystemShell
{
    public string Clipboard { get; set; } = "";

    public List<Uri> Opened { get; } = [];

    public void Open(Uri address) => Opened.Add(address);
}
