/*
 * Tells systems that an item, a tube or a fridge was used, or that a noise was detected. Each
 * raise method calls the receivers of its interface one after another and returns when the last is
 * done; with no receivers it does nothing.
 */
namespace Dov.Sim;

public interface IOnHorrorUseTube
{
    void OnHorrorUseTube(SimFrame frame, EntityHandle character, EntityHandle tube);
}

/// <summary>
/// Names only the character, so a handler that needs the fridge itself has to find it another way.
/// </summary>
public interface IOnHorrorUseFridge
{
    void OnHorrorUseFridge(SimFrame frame, EntityHandle character);
}

public interface IOnInteractableUse
{
    void OnInteractableUse(SimFrame frame, EntityHandle interactable, EntityHandle character, Bool32 puzzleSolved);
}

public interface IOnIADetectNoise
{
    void OnIADetectNoise(SimFrame frame, EntityHandle character);
}

/// <summary>The signals of items being used and dropped.</summary>
public static class ItemSignals
{
    extension(SimFrame frame)
    {
        public void RaiseHorrorUseTube(EntityHandle character, EntityHandle tube)
        {
            foreach (var receiver in frame.Receivers<IOnHorrorUseTube>())
                receiver.OnHorrorUseTube(frame, character, tube);
        }

        public void RaiseHorrorUseFridge(EntityHandle character)
        {
            foreach (var receiver in frame.Receivers<IOnHorrorUseFridge>())
                receiver.OnHorrorUseFridge(frame, character);
        }

        // Here the item comes before the character, the reverse of RaiseHorrorUseTube. Both are
        // EntityHandle, so a swap compiles.
        public void RaiseInteractableUse(EntityHandle interactable, EntityHandle character, Bool32 puzzleSolved)
        {
            foreach (var receiver in frame.Receivers<IOnInteractableUse>())
                receiver.OnInteractableUse(frame, interactable, character, puzzleSolved);
        }

        public void RaiseIADetectNoise(EntityHandle character)
        {
            foreach (var receiver in frame.Receivers<IOnIADetectNoise>())
                receiver.OnIADetectNoise(frame, character);
        }
    }
}
