using Dov.GameKit;

namespace Dov.Bench;

/// <summary>The heads-up display of both sides in a running match, with the duel and the pause panel.</summary>
internal sealed class HudPage : IGalleryPage
{
    public string Name => "hud";

    public void Shoot(Studio studio)
    {
        foreach (var language in studio.Languages)
        {
            Tour(language, tour => tour.AsKid());
            Tour(language, tour => tour.AsHorror());
        }

        void Tour(string language, Action<HudTour> play)
        {
            using var game = studio.NewGame(language);
            play(new HudTour(game.StartAtMenu("Marisol"), state => studio.Snap($"{language}-{state}")));
        }
    }
}
