namespace Dov.TestKit;

/// <summary>What a scripted kid does about the horror: keep away from it, shoot it, and tap when caught.</summary>
internal sealed class HorrorTactics(KidStyle style, int seed, KidControls controls, KidWalker walker)
{
    private const int AlarmDistance = 11;
    private const int ShootingDistance = 7;
    private const int StalkingDistance = 5;
    private const int TicksOfFlight = 150;

    private SimRng rng = new(seed);
    private int? nextTap;
    private int perfectStreak;
    private int fleesUntil;
    private FxVec3 refuge;

    public void EndDuel() => (nextTap, perfectStreak) = (null, 0);

    /// <summary>Taps no faster than the duel's pointer lets a person: once in the second half of each sweep.</summary>
    public void Duel(Kid kid)
    {
        var (now, tuning) = (kid.Frame.Tick, kid.Frame.Tuning.gameplay);
        var sweep = Fx.Max(
            tuning.horrorMinigameMaxVelocity - tuning.horrorPerfectTapVelocityFactor * perfectStreak,
            tuning.horrorMinigameMinVelocity
        );
        nextTap ??= now + (sweep * rng.Next(Fx.Milli(550), Fx.Milli(900)) / kid.Frame.DeltaTime).RoundToInt();
        if (now < nextTap)
            return;
        nextTap = null;
        var luck = rng.Next(0, 100);
        if (luck >= style.PerfectTapPercent + style.GoodTapPercent)
            perfectStreak = 0;
        else if (luck >= style.PerfectTapPercent)
            controls.Press(InputButtons.ButtonRodCatchMiniGameGood);
        else if (controls.Press(InputButtons.ButtonRodCatchMiniGamePerfect))
            perfectStreak++;
    }

    /// <summary>Whether a kid who minds the horror can hear its steps.</summary>
    public bool IsAlarmed(Kid kid) =>
        style.AvoidsHorror
        && kid.Frame.First<HorrorRod>() is { IsNone: false } horror
        && kid.DistanceTo(horror) <= AlarmDistance;

    /// <returns>Whether the kid is running away.</returns>
    public bool Flee(Kid kid, EntityHandle horror)
    {
        if (kid.Frame.Tick >= fleesUntil && !walker.IsOnLink && IsInTheWay(kid, horror))
            (refuge, fleesUntil) = (FindRefuge(kid, horror), kid.Frame.Tick + TicksOfFlight);
        return kid.Frame.Tick < fleesUntil && walker.WalkTo(kid, refuge);
    }

    /// <summary>Follows the horror with a loaded weapon, and fires whenever a hit would stun it or free a friend.</summary>
    public void Hunt(Kid kid, EntityHandle horror)
    {
        var (distance, chest) = (kid.DistanceTo(horror), kid.PositionOf(horror) + FxVec3.Up * Fx.Milli(800));
        var inSight = !walker.IsOnLink && distance < ShootingDistance && CanHit(kid, horror, chest);
        var vulnerable = kid.Frame.Get<HorrorRod>(horror).state is RodState.Normal or RodState.CatchMiniGame;
        if (!inSight || (!vulnerable && distance > StalkingDistance))
        {
            walker.WalkTo(kid, kid.PositionOf(horror));
            return;
        }
        controls.LookAt(chest);
        var onTarget = FxVec3.Dot(kid.Fields.aimDirection, (chest - kid.Fields.aimPosition).Normalized) > Fx.Milli(998);
        if (vulnerable && onTarget && !kid.Fields.shotReloading)
            controls.Press(InputButtons.ButtonRanged);
    }

    private static bool CanHit(Kid kid, EntityHandle horror, FxVec3 point) =>
        kid.HasLineTo(horror, kid.Fields.aimPosition, point, kid.Frame.Setup.layerSetup.bulletLayermask);

    /// <summary>The spot by some object that lies furthest ahead of the horror in a race there.</summary>
    private static FxVec3 FindRefuge(Kid kid, EntityHandle horror) =>
        kid
            .Frame.All<Interactable>()
            .Where(row => row.Value.canUseKids)
            .Select(row => kid.PositionOf(row.Entity))
            .MaxBy(spot =>
                FxVec3.Distance(spot, kid.PositionOf(horror)) - FxVec3.Distance(spot, kid.Position) * Fx.Milli(900)
            );

    private bool IsInTheWay(Kid kid, EntityHandle horror)
    {
        var rod = kid.Frame.Get<HorrorRod>(horror);
        if (rod.iceCreams == 0 || rod.state is RodState.Stunned or RodState.CatchMiniGame || !IsAlarmed(kid))
            return false;
        var lurking = kid.PositionOf(horror);
        var ahead = walker.Heading is not { } heading || FxVec3.Dot(heading - kid.Position, lurking - kid.Position) > 0;
        return ahead && CanHit(kid, horror, lurking + FxVec3.Up * Fx.Milli(1500));
    }
}
