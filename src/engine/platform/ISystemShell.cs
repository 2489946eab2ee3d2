namespace Dov.Engine;

/// <summary>What the surrounding desktop does for the game.</summary>
public interface ISystemShell
{
    string Clipboard { get; set; }

    /// <summary>Hands the address to the browser or store. Game code goes through <see cref="Platform.OpenAddress"/>.</summary>
    void Open(Uri address);
}
