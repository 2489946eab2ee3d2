/*
 * Runs a PanelTour in a new game for each language, disposing of that game before the next begins;
 * the tour's callback takes the pictures.
 */
using Dov.GameKit;

namespace Dov.Bench;

/// <summary>Every panel of the front end.</summary>
internal sealed class PanelsPage : IGalleryPage
{
    public string Name => "panels";

    public void Shoot(Studio studio)
    {
        foreach (var language in studio.Languages)
        {
            using var game = studio.NewGame(language);
            new PanelTour(game, panel => studio.Snap($"{language}-{panel}")).Run();
        }
    }
}
