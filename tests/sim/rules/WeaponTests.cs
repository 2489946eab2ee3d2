/*
 * Covers firing: ammunition and cooldown, what stops a bullet, and what a hit does. The tests give
 * a kid a weapon, aim it, press ButtonRanged and then wait where the bullet needs time to land,
 * before reading events and the remaining entities.
 */
using static Dov.Sim.GameEnums.InteractableType;
using static Dov.Sim.InputButtons;

namespace Dov.Sim.Tests;

public class WeaponTests
{
    [Fact]
    public void AShotSpendsAmmunitionThenWaitsOutTheCooldownAndAnEmptyWeaponOnlyClicks()
    {
        var match = new TestMatch();
        var kid = match.Kid().Holding(WeaponRevolver).Looking(yaw: 90);
        // Ammo returns a reference, so this writes the kid's own count; one round makes the next
        // valid shot the empty one.
        kid.Ammo(WeaponRevolver) = 1;

        // The second press falls within the cooldown and must give neither a shot nor an empty
        // click; only the press after the wait clicks.
        kid.Press(ButtonRanged).Press(ButtonRanged);
        Assert.Empty(match.Events<EventCharacterShotNoAmmo>());
        match.Wait(5);
        kid.Press(ButtonRanged);

        Assert.Equal(0, Assert.Single(match.Events<EventCharacterShot>()).ammo);
        Assert.Single(match.Events<EventCharacterShotNoAmmo>());
        Assert.Empty(match.Events<EventCharacterWeaponBulletAvailable>());
        Assert.Equal(20, Assert.Single(match.Events<EventCharacterBulletImpact>()).hitPoint.X.RoundToInt());
    }

    [Theory]
    [InlineData(CharacterState.Dead, 1)]
    [InlineData(CharacterState.Normal, 0)]
    public void ABulletPassesOnlyThroughAKidWhoIsOut(CharacterState stateOfKidInTheWay, int hits)
    {
        var match = new TestMatch(new() { Players = [0, 1, CharacterIds.Horror] });
        // This kid has to stand on the line between shooter and horror, or the Normal case would
        // not block the shot.
        match.Kid(1).At(0, 9.2).Fields.state = stateOfKidInTheWay;
        match.Kid().Holding(WeaponRevolver).Facing(match.Horror).Press(ButtonRanged);
        match.Wait(1);

        Assert.Equal(hits, match.Kid().Fields.hitsFrozen);
        Assert.Equal(hits, match.Events<EventHorrorInitStun>().Count());
    }

    [Theory]
    [InlineData(-70)]
    [InlineData(0)]
    [InlineData(70)]
    public void NoShotGetsThroughAWallThatTheShooterLeansOn(int pitch)
    {
        // The walls leave a gap of 0.72 around the shooter, and the impact must lie within 0.01 of
        // the front one at 0.31, even at steep pitches.
        var match = new TestMatch(new() { Boxes = [Hall.WallAt(0.31), Hall.WallAt(-0.41)] });
        match.Kid().Holding(WeaponRevolver).Looking(yaw: 1, pitch).Press(ButtonRanged);
        match.Wait(1);

        var impact = Assert.Single(match.Events<EventCharacterBulletImpact>()).hitPoint;
        Assert.True(Fx.Abs(impact.Z - Fx.Milli(310)) < Fx.Milli(10), $"{impact}");
        Assert.Empty(match.Frame.All<Bullet>());
    }

    [Fact]
    public void AShotShattersACrystal()
    {
        var match = new TestMatch();
        var crystal = match.Place(IceCreamCristal);
        match.Kid().Holding(WeaponPaintball).Before(crystal).Press(ButtonRanged);
        match.Wait(1);

        Assert.False(match.Frame.Exists(crystal));
        // The handle taken before the shot still identifies the crystal in the event, although the
        // entity no longer exists.
        Assert.Equal(crystal, Assert.Single(match.Events<EventCharacterUseInteractable>()).interactableDestiny);
    }
}
