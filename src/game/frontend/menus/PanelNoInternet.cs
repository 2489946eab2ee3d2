namespace Dov.Frontend;

/// <summary>Says that the service is out of reach, and offers to start over.</summary>
public sealed class PanelNoInternet : PanelTransitions
{
    public void DoButton() => SceneDirector.Load(GameLoader.SceneName);
}
