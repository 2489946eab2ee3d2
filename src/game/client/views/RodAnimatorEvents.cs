using Dov.Sim;

namespace Dov.Client;

/// <summary>The ice creams on the horror: those that it carries, and the one that its clips put in its hand.</summary>
public sealed class RodAnimatorEvents : SimCallbacks
{
    public required Animator animator;
    public required SceneObject handIceCream;
    public IReadOnlyList<SceneObject> iceCreams = [];

    public void OnActiveIceCream() => handIceCream.SetActive(true);

    public void OnDisableIceCream() => handIceCream.SetActive(false);

    protected override void OnCreate()
    {
        // After a rejoin the horror has been to a fridge long before its model is made.
        var carried =
            SimHost.Game?.Verified is { } frame && frame.TryGet(frame.First<HorrorRod>(), out HorrorRod rod)
                ? rod.iceCreams
                : 0;
        ShowCarried(carried);
        OnDisableIceCream();
        animator.Cued += OnCue;
    }

    protected override void Subscribe() => Listen<EventHorrorUpdateIceCreams>(update => ShowCarried(update.iceCreams));

    private void OnCue(string cue)
    {
        if (cue == nameof(OnActiveIceCream))
            OnActiveIceCream();
        else if (cue == nameof(OnDisableIceCream))
            OnDisableIceCream();
    }

    private void ShowCarried(int count)
    {
        for (var i = 0; i < iceCreams.Count; i++)
            iceCreams[i].SetActive(i < count);
    }
}
