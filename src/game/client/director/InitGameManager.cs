using Dov.Foundation;

namespace Dov.Client;

/// <summary>The part of the intro in which the cages open and the kids walk out.</summary>
public sealed class InitGameManager : Component
{
    /// <summary>The picture fades for this long, while the kids are still walking.</summary>
    private const float FadeSeconds = 1.5f;

    /// <summary>By the character id of the kid inside.</summary>
    public required IReadOnlyList<InitJail> jails;
    public bool isWorking = true;
    public float pauseButtonGreen = 2.8f;
    public float pauseOpenDoor = 0.65f;
    public float pauseMoveCharacter = 0.5f;
    public float moveCharacterDuration = 3.1f;

    public IEnumerator<Wait> OpenJailRoutine()
    {
        isWorking = true;
        for (var id = 0; id < jails.Count; id++)
        {
            jails[id].ResetJail();
            EventsManager.CastInitCharacterJail(id, jails[id].Transform);
        }
        yield return Wait.Seconds(pauseButtonGreen);

        foreach (var jail in jails)
            jail.ActiveGreen();
        yield return Wait.Seconds(pauseOpenDoor);

        foreach (var jail in jails)
            jail.OpenDoor();
        yield return Wait.Seconds(pauseMoveCharacter);

        for (var id = 0; id < jails.Count; id++)
            EventsManager.CastInitCharacterToOrigin(id, moveCharacterDuration);
        yield return Wait.Seconds(moveCharacterDuration - FadeSeconds);
        isWorking = false;
    }

    /// <summary>Leaves the cages as the intro does, for a player who did not see it.</summary>
    public void OpenJails()
    {
        foreach (var jail in jails)
        {
            jail.ActiveGreen();
            jail.OpenDoor();
        }
    }
}
