using Dov.Client;
using Dov.Frontend;

namespace Dov.GameKit;

// The ways into a match and out of it.
public sealed partial class HeadlessGame
{
    /// <summary>A new player's first start, as far as the main menu.</summary>
    public HeadlessGame StartAtMenu(string nickName = "Tester")
    {
        Start();
        var age = AwaitShown<PanelAge>();
        age.slider.Value = 24;
        age.OnAccept();
        Until(() => SceneDirector.Find(SplashDirector.SceneName) is null);
        Type(nickName);
        MenuDirector.instance.panelName.SaveName();
        return this;
    }

    /// <summary>From the main menu, through the intro, to the first moment of play.</summary>
    public PlayerView Practise()
    {
        Click("UIPractice");
        return AwaitPlay();
    }

    public PlayerView AwaitPlay()
    {
        Until(() => GameDirector.IsPlaying && GameDirector.LocalView is not null && Mouse.Captured, seconds: 60);
        Frames(2);
        return GameDirector.LocalView!;
    }

    public void AwaitMapClosed() => Until(() => !GameDirector.instance.Exists());
}
