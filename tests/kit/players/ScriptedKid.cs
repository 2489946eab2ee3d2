namespace Dov.TestKit;

/// <summary>
/// Plays a kid from start to van as a person would: it looks at a frame and says what to do with the stick, the view
/// and the buttons. It changes nothing itself, and may be asked at any rate and about predicted frames.
/// </summary>
public sealed class ScriptedKid : IPlayer
{
    private readonly KidStyle style;
    private readonly KidControls controls = new();
    private readonly Errands errands = new();
    private readonly KidWalker walker;
    private readonly HorrorTactics tactics;
    private SimRng rng;
    private ObjectVisit? visit;
    private int restsUntil;

    public ScriptedKid(KidStyle style, int seed = 0)
    {
        (this.style, rng) = (style, new(~seed));
        walker = new(controls);
        tactics = new(style, seed, controls, walker);
    }

    public KidIntent Decide(SimFrame frame, EntityHandle character)
    {
        var kid = new Kid(frame, character);
        controls.Begin(kid);
        if (kid.Fields.state == CharacterState.CatchMiniGame)
            Struggle(kid);
        else if (frame.Match.started && kid.Fields.state != CharacterState.Dead)
            Play(kid);
        return controls.Intent;
    }

    Input IPlayer.InputFor(SimFrame frame, EntityHandle character) => Decide(frame, character).ToInput();

    private void Struggle(Kid kid)
    {
        visit = null;
        walker.Forget();
        tactics.Duel(kid);
    }

    private void Play(Kid kid)
    {
        tactics.EndDuel();
        var horror = kid.Frame.First<HorrorRod>();
        var loaded = kid.Held == style.Weapon && kid.Fields.listAmmo.In(kid.Frame)[kid.Held.WeaponIndex()] > 0;
        if (!horror.IsNone && loaded)
        {
            visit = null;
            tactics.Hunt(kid, horror);
        }
        else if (!horror.IsNone && style.AvoidsHorror && tactics.Flee(kid, horror))
            visit = null;
        else if (kid.Frame.Tick >= restsUntil)
            Work(kid);
    }

    private void Work(Kid kid)
    {
        if (visit == null && NextErrand(kid) is { IsNone: false } target)
            visit = new(kid, target, controls, walker);
        if (visit != null && errands.IsWorthwhile(kid, visit.Target) && visit.Continue(kid))
            return;

        if (visit is { Completed: true })
            errands.Finished(kid.Frame, visit.Target);
        visit = null;
        restsUntil = kid.Frame.Tick + 15 + rng.Next(0, style.DawdleSeconds * 60);
    }

    private EntityHandle NextErrand(Kid kid) =>
        style.Weapon is not { } weapon ? errands.NextForPuzzle(kid)
        : kid.Held == weapon ? Errands.ChargerFor(kid)
        : errands.NextForWeapon(kid, weapon);
}
