/*
 * Measures how far characters move under different states and obstacles. The speed theory looks up
 * a named condition, applies it to a fresh match built from Tuned, and compares one second of
 * walking with the kid's maxSpeed times the squared factor. The other tests place boxes on special
 * layers and check crouching and passage.
 */
using static Dov.Sim.InputButtons;

namespace Dov.Sim.Tests;

public class MovementTests
{
    /// <summary>
    /// Keys must match the first InlineData argument, since an unknown one throws on lookup. The
    /// freeze time of 9 outlasts the 1.5 seconds that the theory runs.
    /// </summary>
    private static readonly Dictionary<string, Action<TestMatch>> Conditions = new()
    {
        ["plain"] = _ => { },
        ["crouched"] = match => match.Kid().Press(ButtonCrouch),
        ["frozen"] = match => (match.Kid().Fields.isFreeze, match.Kid().Fields.timeFreeze) = (true, 9),
        ["injured"] = match => match.Kid().Fields.fatLevel = 1,
        ["rush"] = match => match.Frame.Match.brust = true,
        ["caught"] = match => match.Kid().Fields.state = CharacterState.CatchMiniGame,
        ["late"] = match => match.Kid().Flags |= InputFlags.Replaced,
    };

    /// <summary>
    /// The factors differ from one another, so a row that picks up the wrong one expects a
    /// different distance.
    /// </summary>
    private static readonly Hall Tuned = new()
    {
        Gameplay = tuning =>
            tuning with
            {
                stickMinSpeed = Fx.Milli(200),
                stickMaxBegin = Fx.Milli(800),
                moveBackFactor = Fx.Milli(500),
                moveXFactor = Fx.Milli(900),
                crouchFactor = Fx.Milli(750),
                horrorFactorFreeze = Fx.Milli(400),
                factorKidInjured = Fx.Milli(950),
                factorBrust = Fx.Milli(1100),
            },
    };

    /// <summary>
    /// The 0.4 stick row fits a rise from 0.2 at rest to 1 at 0.8: 0.2 + 0.8 * 0.4 / 0.8 = 0.6,
    /// which squared gives 0.36 of maxSpeed.
    /// </summary>
    [Theory]
    [InlineData("plain", 0, 1, 1)]
    [InlineData("plain", 0, 0.4, 0.6)]
    [InlineData("plain", 0, -1, 0.5)]
    [InlineData("plain", 1, 0, 0.9)]
    [InlineData("crouched", 0, 1, 0.75)]
    [InlineData("frozen", 0, 1, 0.4)]
    [InlineData("injured", 0, 1, 0.95)]
    [InlineData("rush", 0, 1, 1.1)]
    [InlineData("caught", 0, 1, 0)]
    [InlineData("late", 0, 1, 0)]
    public void EveryFactorActsSquaredOnTheSpeed(string condition, double right, double forward, double factor)
    {
        var match = new TestMatch(Tuned);
        Conditions[condition](match);
        var kid = match.Kid().Walking(right, forward);
        // Walks for half a second before measuring, so getting up to speed does not count in the
        // distance.
        match.Wait(Fx.Half);
        var before = kid.Position;
        match.Wait(1);

        // Normalizing leaves only the direction, so stick strength enters through the factor
        // alone.
        var expected = Hall.Point(right, 0, forward).Normalized * kid.Fields.maxSpeed * Hall.Metres(factor * factor);
        Assert.True(
            FxVec3.Distance(expected, kid.Position - before) < Fx.Milli(150),
            $"{kid.Position - before}, not {expected}"
        );
    }

    [Fact]
    public void UnderALowCeilingAKidStaysCrouched()
    {
        var match = new TestMatch(
            new() { Boxes = [Hall.Box(Hall.Point(-1, 0, 2), Hall.Point(1, 1, 3), Layers.LowCeiling)] }
        );
        // The first press crouches in the open; the second, made inside the box's footprint, tries
        // to stand up and is refused.
        var kid = match.Kid().Press(ButtonCrouch).At(0, 2.5).Press(ButtonCrouch);
        Assert.True(kid.Fields.isCrouch);

        kid.At(0, 5).Press(ButtonCrouch);
        Assert.False(kid.Fields.isCrouch);
    }

    [Fact]
    public void AKidBarrierLetsOnlyTheHorrorThrough()
    {
        var match = new TestMatch(new() { Boxes = [Hall.WallAt(2, Layers.KidBarrier)] });
        match.Kid().Walking(0, 1);
        // Starts at z 0, so ending beyond 4 means it crossed the barrier at 2.
        match.Horror.At(5, 0).Walking(0, 1);
        match.Wait(2);

        Assert.True(match.Kid().Position.Z < 2);
        Assert.True(match.Horror.Position.Z > 4);
    }
}
