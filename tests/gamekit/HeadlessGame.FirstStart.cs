using Dov.Frontend;

namespace Dov.GameKit;

public sealed partial class HeadlessGame
{
    /// <summary>Starts as a new player, answers the age gate, gives a name and stops in the main menu.</summary>
    public void GetThroughFirstStart(string name)
    {
        // Long enough for a dozen games starting at once in real time.
        const float patience = 120;

        Start().AwaitShown<PanelAge>(patience).slider.Value = 20;
        Click("UIAccept");
        AwaitShown<PanelName>(patience);
        Until(() => SceneDirector.Find(SplashDirector.SceneName) is null, patience);
        Type(name);
        Click("UISave");
        Until(() => PlayerManager.instance.data.tutorialCompleted, patience);
    }
}
