using static Dov.Sim.GameEnums.InteractableType;
using static Dov.Sim.PropBox;

namespace Dov.Sim.Tests;

/// <summary>A thing with one use takes its item wherever a player would aim at it, not only at one spot of it.</summary>
public class FixtureReachTests
{
    private static readonly Fx EyeHeight = Fx.Ratio(12, 10);

    public static TheoryData<PropKind, InteractableType, int, int, int> Cases() =>
        new()
        {
            { PropKind.Motorcycle, MotorcycleWheelSlot, 0, 50, -90 }, // the rear wheel, far from the front one
            { PropKind.Motorcycle, MotorcycleWheelSlot, 0, 80, 0 }, // the saddle
            { PropKind.ConeMachine, KeyMachineSlots, 110, 240, 50 }, // the glass tank of the green cones
            { PropKind.ConeMachine, KeyMachineSlots, 70, 100, 65 }, // the slots themselves
            { PropKind.ButtonBase, BaseButtonLost, 0, 25, 55 }, // low on the pedestal
            { PropKind.Showcase, Showcase, 0, 30, 45 }, // the stand under the glass
            { PropKind.BlueprintBench, BlueprintMicrowave, 90, 30, 45 }, // the bench's front, under its top
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AimingAnywhereAtAThingWithOneUseFindsThatUse(PropKind kind, InteractableType use, int x, int y, int z)
    {
        var match = new PlayedMatch(seed: 1, withBot: false, new Puppet());
        var prop = SimContent.Shared.Layout.PropsOf(kind).First();
        var approach = Fixtures.Of(kind).Single(fixture => fixture.Item == use).Approach;
        var eye = prop.ToWorld(approach with { Y = EyeHeight });
        var aim = prop.ToWorld(Centimetres(x, y, z));
        var beyond = eye + (aim - eye) * 2;

        Assert.True(
            match.Frame.Physics.LineCast(eye, beyond, match.Frame.Setup.layerSetup.interactableRayHit, out var hit)
        );
        Assert.Equal(use, InteractableSystem.KindOf(match.Frame, hit.Entity));
    }
}
