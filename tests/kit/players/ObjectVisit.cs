namespace Dov.TestKit;

/// <summary>A scripted kid's visit to one object: walk up to it, aim at it, press, and wait out its hold.</summary>
internal sealed class ObjectVisit(Kid start, EntityHandle target, KidControls controls, KidWalker walker)
{
    private const int TicksToAim = 60;
    private const int TicksForAPressToShow = 30;

    private readonly InteractableType heldAtStart = start.Held;
    private readonly FxVec3 place = start.PositionOf(target);
    private readonly List<Vantage> vantages = Vantage.AllOn(start, target);
    private int attempt;
    private int? aimingSince;
    private int? pressedAt;

    /// <summary>Whether the object was used to the end, as far as the kid can tell.</summary>
    public bool Completed { get; private set; }

    /// <returns>False when the visit is over, or has to be planned again.</returns>
    public bool Continue(Kid kid)
    {
        if (kid.Held != heldAtStart || kid.PositionOf(target) != place || attempt >= vantages.Count)
            return false;
        var vantage = vantages[attempt];
        if (aimingSince == null && !IsInReach(kid, vantage) && walker.WalkTo(kid, vantage.Stand))
            return true;

        aimingSince ??= kid.Frame.Tick;
        controls.Crouch(false);
        controls.LookAt(vantage.Aim);
        if (kid.Fields.interactableTriggered == target)
            return Use(kid);
        pressedAt = null;
        if (kid.Frame.Tick - aimingSince > TicksToAim)
            (attempt, aimingSince) = (attempt + 1, null);
        return true;
    }

    /// <summary>After one failure it goes all the way to the vantage.</summary>
    private bool IsInReach(Kid kid, Vantage vantage) =>
        attempt == 0
        && !walker.IsOnLink
        && kid.DistanceTo(target) < 3
        && (vantage with { Stand = kid.Position }).Shows(kid, target);

    private bool Use(Kid kid)
    {
        var item = kid.Frame.Get<Interactable>(target);
        if (item.needHoldTimeActive)
            return true;
        if (
            kid.Held != InteractableType.None
            && item.needInteractableType.In(kid.Frame).Contains(InteractableType.None)
        )
        {
            controls.Press(InputButtons.ButtonDrop);
            return true;
        }
        if (pressedAt == null && controls.Press(InputButtons.ButtonInteractable))
            pressedAt = kid.Frame.Tick;
        Completed = kid.Frame.Tick - pressedAt > TicksForAPressToShow;
        return !Completed;
    }
}
