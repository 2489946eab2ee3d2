namespace Dov.Engine;

/// <summary>The shell of a game without a window: it only remembers what it was given.</summary>
public sealed class DetachedShell : ISystemShell
{
    public string Clipboard { get; set; } = "";

    public List<Uri> Opened { get; } = [];

    public void Open(Uri address) => Opened.Add(address);
}
