namespace Dov.Lockstep;

public interface IOnPlayerConnected
{
    void OnPlayerConnected(SimFrame frame, PlayerSlot player);
}

public interface IOnPlayerDisconnected
{
    void OnPlayerDisconnected(SimFrame frame, PlayerSlot player);
}

/// <summary>A slot's join record has arrived and is stored in the frame. Raised before the tick's systems run.</summary>
public interface IOnPlayerDataSet
{
    void OnPlayerDataSet(SimFrame frame, PlayerSlot player);
}

/// <summary>Turns changes in the slots' presence into signals.</summary>
public sealed class PlayerConnectionSystem : TickSystem
{
    public override void Update(SimFrame frame)
    {
        for (var slot = 0; slot < PlayerSlot.Count; slot++)
        {
            var present = (frame.InputFlagsOf(slot) & InputFlags.Present) != 0;
            if (present == frame.IsPresent(slot))
                continue;
            frame.Globals.PresentSlots ^= 1 << slot;
            if (present)
                foreach (var receiver in frame.Receivers<IOnPlayerConnected>())
                    receiver.OnPlayerConnected(frame, slot);
            else
                foreach (var receiver in frame.Receivers<IOnPlayerDisconnected>())
                    receiver.OnPlayerDisconnected(frame, slot);
        }
    }
}
