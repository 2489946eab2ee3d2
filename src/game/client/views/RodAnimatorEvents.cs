using Dov.Lockstep;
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
            SimHost.Game?.Verified is { } frame && frame.TryGet(HorrorIn(frame), out HorrorRod rod) ? rod.iceCreams : 0;
        ShowCarried(carried);
        OnDisableIceCream();
        animator.Cued += OnCue;
    }

    protected override void Subscribe() =>
        Listen<EventHorrorUpdateIceCreams>(update =>
        {
            if (update.horror == HorrorIn(update.Game.Verified))
                ShowCarried(update.iceCreams);
        });

    /// <summary>
    /// Whose ice creams these are: the character that wears this model, or the local player for the first-person hands.
    /// A match may hold two horrors, when a human one joins after the bot has taken his place.
    /// </summary>
    private EntityHandle HorrorIn(SimFrame frame)
    {
        var own = Object.GetInParents<CharacterManager>()?.currentEntity ?? GameDirector.LocalView?.Entity;
        return own is { IsNone: false } character && frame.Has<HorrorRod>(character)
            ? character
            : frame.First<HorrorRod>();
    }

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
