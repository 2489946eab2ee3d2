namespace Dov.Foundation;

/// <summary>Shows how to hear of rewards: it counts them while it is enabled.</summary>
public sealed class DemoAdsListener : Component
{
    public Action? rewarded;
    public Label? counter;

    public int Count { get; private set; }

    protected override void OnEnable() => AdsBridge.OnGetReward += OnGetReward;

    protected override void OnDisable() => AdsBridge.OnGetReward -= OnGetReward;

    private void OnGetReward(string placement)
    {
        Count++;
        rewarded?.Invoke();
        counter?.SetNumber(Count);
    }
}
