/*
 * Turns a frame into a kid's input, with the plan kept between calls in `errand`, `visit` and
 * `restsUntil`. Decide begins the controls, lets Struggle or Play steer through them, and returns
 * the intent they hold. Danger goes first: a catch duel, then the hunt with a loaded weapon, then
 * flight; errands get their turn only when none of these applies. The walker, the tactics and the
 * visits share one KidControls, so Begin has to run before them.
 */
namespace Dov.TestKit;

/// <summary>
/// Plays a kid from start to van as a person would: it looks at a frame and says what to do with the stick, the view
/// and the buttons. It changes nothing itself, and may be asked at any rate and about predicted frames.
/// </summary>
public sealed class ScriptedKid : IPlayer
{
    /// <summary>
    /// A quarter of a second at 60 ticks per second.
    /// </summary>
    private const int FewestTicksOfRest = 15;

    private readonly KidStyle style;
    private readonly KidControls controls = new();
    private readonly Whereabouts whereabouts;
    private readonly Errands errands;
    private readonly KidWalker walker;
    private readonly HorrorTactics tactics;
    private SimRng rng;
    private ObjectVisit? visit;
    private EntityHandle errand;
    private int restsUntil;

    public ScriptedKid(KidStyle style, int seed = 0)
    {
        (this.style, rng) = (style, new(~seed));
        whereabouts = new(style);
        errands = new(whereabouts);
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
        DropErrand();
        walker.Forget();
        tactics.Duel(kid);
    }

    private void Play(Kid kid)
    {
        tactics.EndDuel();
        whereabouts.Glance(kid);
        var horror = kid.Frame.First<HorrorRod>();
        // The weapon test must stay first: it keeps WeaponIndex from being asked about an item
        // that is not the style's weapon.
        var loaded = kid.Held == style.Weapon && kid.Fields.listAmmo.In(kid.Frame)[kid.Held.WeaponIndex()] > 0;
        if (!horror.IsNone && loaded)
        {
            DropErrand();
            tactics.Hunt(kid, horror);
        }
        else if (!horror.IsNone && tactics.Flee(kid, horror))
            DropErrand();
        else if (kid.Frame.Tick >= restsUntil)
            Work(kid);
    }

    private void Work(Kid kid)
    {
        if (errand.IsNone)
            errand = NextErrand(kid);
        // True means the errand goes on next tick. A search ends without a visit, so the next
        // errand is chosen with the place already seen or the walk given up.
        if (kid.Frame.Has<SpawnInteractable>(errand) ? Search(kid) : Visit(kid))
            return;

        if (visit is { Completed: true })
            errands.Finished(kid.Frame, errand);
        DropErrand();
        walker.Forget();
        // The upper bound is exclusive: with two seconds of dawdling the draw is 0 to 119, so the
        // rest lasts 15 to 134 ticks.
        var dawdle = tactics.IsAlarmed(kid) ? 0 : rng.Next(0, style.DawdleSeconds * PlayedMatch.TicksPerSecond);
        restsUntil = kid.Frame.Tick + FewestTicksOfRest + dawdle;
    }

    private bool Search(Kid kid) => !whereabouts.HasSeen(errand) && walker.WalkTo(kid, kid.PositionOf(errand));

    private bool Visit(Kid kid) =>
        errands.IsWorthwhile(kid, errand) && (visit ??= new(kid, errand, controls, walker)).Continue(kid);

    /// <summary>
    /// Both go together, because Visit would otherwise continue the old visit under the new errand.
    /// </summary>
    private void DropErrand() => (errand, visit) = (EntityHandle.None, null);

    private EntityHandle NextErrand(Kid kid) =>
        style.Weapon is not { } weapon ? errands.NextForPuzzle(kid)
        : kid.Held == weapon ? Errands.ChargerFor(kid)
        : errands.NextForWeapon(kid, weapon);
}
