namespace Dov.Lockstep;

/// <summary>A one-off message that a player attaches to a tick.</summary>
public abstract class SimCommand
{
    public abstract void Write(ref BitWriter writer);

    /// <summary>Reads a new command of this command's kind, so that one instance of each kind serves as its factory.</summary>
    public abstract SimCommand Read(ref BitReader reader);
}
