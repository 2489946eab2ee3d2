/*
 * Switches one timeline player between cinematics. The menu's starts as soon as the component is
 * registered, and a later request cuts off whatever is playing.
 */
using Dov.Foundation;

namespace Dov.Frontend;

/// <summary>Plays the scene with Dov behind the menu.</summary>
public sealed class RodSceneMenu : SharedComponent<RodSceneMenu>
{
    public required TimelinePlayer director;
    public required Timeline menuCinematic;
    public required Timeline returnMenuCinematic;
    public required Timeline matchmakingCinematic;

    public void PlayMenu() => PlayCinematic(menuCinematic);

    public void PlayMatchmaking() => PlayCinematic(matchmakingCinematic);

    public void PlayReturnMenu() => PlayCinematic(returnMenuCinematic);

    /// <summary>
    /// Accepts other timelines too, not just the three held here.
    /// </summary>
    public void PlayCinematic(Timeline cinematic)
    {
        director.Stop();
        director.Timeline = cinematic;
        director.Play();
    }

    protected override void OnRegistered() => PlayMenu();
}
