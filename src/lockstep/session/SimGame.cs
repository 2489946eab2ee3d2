namespace Dov.Lockstep;

/// <summary>A running match as its client sees it. The frames are the client's to read, never to change.</summary>
public sealed class SimGame
{
    private readonly ISimLink link;

    internal SimGame(SimFrame first, ISimLink link, PlayerSlot localSlot)
    {
        this.link = link;
        LocalSlot = localSlot;
        Verified = first;
        Predicted = Simulation.CreateFrame();
        PreviousPredicted = Simulation.CreateFrame();
        Predicted.CopyFrom(first);
        PreviousPredicted.CopyFrom(first);
    }

    public Simulation Simulation => Verified.Simulation;

    public PlayerSlot LocalSlot { get; }

    /// <summary>The last tick for which everybody's input is known. It is the same on every peer.</summary>
    public SimFrame Verified { get; }

    /// <summary>The present: the verified frame carried on with the local input and a guess at the others'.</summary>
    public SimFrame Predicted { get; }

    /// <summary>The tick before <see cref="Predicted"/>.</summary>
    public SimFrame PreviousPredicted { get; }

    /// <summary>Where this moment lies from <see cref="PreviousPredicted"/> (0) to <see cref="Predicted"/> (1).</summary>
    public Fx Blend { get; internal set; }

    /// <summary>Whether the game is replaying ticks that it missed, many of them in each update.</summary>
    public bool IsCatchingUp { get; internal set; }

    /// <summary>False once the runner has shut down. The frames can still be read.</summary>
    public bool IsRunning { get; internal set; } = true;

    internal ViewPoses Poses { get; } = new();

    public bool IsLocal(PlayerSlot player) => player == LocalSlot;

    /// <summary>Where to draw an entity at this moment: blended between ticks, with corrections smoothed out.</summary>
    /// <returns>False when the entity has no place in the predicted frame.</returns>
    public bool TryGetViewPose(EntityHandle entity, out Transform3 pose)
    {
        var found = Predicted.Has<Transform3>(entity);
        pose = found ? Poses.Of(entity, PreviousPredicted, Predicted, Blend) : default;
        return found;
    }

    /// <summary>Sends a command for the local player. It takes effect in the verified tick that carries it.</summary>
    public void SendCommand(SimCommand command) => Send(PlayerMessage.FromCommand(command, Simulation.Rules));

    /// <summary>Sends the local player's join record.</summary>
    public void SendPlayerData(ReadOnlySpan<byte> record) => Send(PlayerMessage.FromJoinRecord(record));

    private void Send(byte[] message)
    {
        if (IsRunning)
            link.SendMessage(message);
    }
}
