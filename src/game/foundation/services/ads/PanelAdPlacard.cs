using Dov.Frontend;

namespace Dov.Foundation;

/// <summary>The desktop's ad network: a placard of the game's own, which pays once it has stood for five seconds.</summary>
public sealed class PanelAdPlacard : PanelTransitions, IAdNetwork
{
    private const float WatchSeconds = 5;
    private const float ThanksSeconds = 1.2f;

    public required UiImage progress;
    public Label countdown = null!;

    /// <summary>What stands there until the reward is earned, and what replaces it.</summary>
    public SceneObject whileWatching = null!;
    public SceneObject onceEarned = null!;

    public event Action? Closed;
    public event Action? Earned;

    // The placard is part of the game, so there is no load that could fail.
    public event Action? LoadFailed
    {
        add { }
        remove { }
    }

    public bool IsLoaded { get; private set; }

    public void Initialize(AdConsent consent, Action<bool> done) => done(IsLoaded = true);

    public void Load() { }

    public void Show(string placement)
    {
        Show(delay: 0);
        StopAllRoutines();
        StartRoutine(Watch());
    }

    public void Close()
    {
        if (!isShowing)
            return;
        StopAllRoutines();
        Hide();
        Closed?.Invoke();
    }

    private IEnumerator<Wait> Watch()
    {
        ShowEarned(false);
        for (var watched = 0f; watched < WatchSeconds; watched += Time.Delta)
        {
            progress.Fill = 1 - watched / WatchSeconds;
            countdown.SetNumber((int)MathF.Ceiling(WatchSeconds - watched));
            yield return Wait.Frame;
        }
        ShowEarned(true);
        Earned?.Invoke();
        yield return Wait.Seconds(ThanksSeconds);
        Close();
    }

    private void ShowEarned(bool earned)
    {
        whileWatching.SetActive(!earned);
        onceEarned.SetActive(earned);
    }
}
