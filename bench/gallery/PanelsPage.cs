using Dov.GameKit;

namespace Dov.Bench;

/// <summary>Every panel of the front end, in English and in the languages that strain a layout most.</summary>
internal sealed class PanelsPage : IGalleryPage
{
    public string Name => "panels";

    public void Shoot(Studio studio)
    {
        foreach (var language in new[] { "en", "de", "ru", "zh" }.Where(studio.Wants))
        {
            using var game = new HeadlessGame { SystemLanguage = language };
            new PanelTour(game, panel => studio.Snap($"{language}-{panel}")).Run();
        }
    }
}
