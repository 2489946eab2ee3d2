/*
 * Bakes the depot once, triggers the chosen reactions of all its fixtures, hides the fixtures and
 * then moves one camera from prop to prop. The two simulated seconds are spent once, before the
 * first picture, and each Snap adds a single frame.
 */
using Dov.Art;
using Dov.Client;
using Dov.Lockstep;
using Dov.Sim;
using static Dov.Sim.GameEnums;

namespace Dov.Bench;

/// <summary>Every bin and locker of the depot, opened as a wrong guess leaves it, seen from beside it.</summary>
internal sealed class OpenedPage : IGalleryPage
{
    public string Name => "opened";

    public void Shoot(Studio studio)
    {
        var layout = SimContent.Shared.Layout;
        var depot = Depot.Bake(layout).Build(studio.Stage);
        foreach (var fixture in depot.Fixtures.Values)
            fixture
                .Reactions.Where(reaction =>
                    reaction.Given == InteractableType.None || reaction.Given == InteractableType.IDCard
                )
                .ToList()
                .ForEach(reaction => reaction.Show());
        foreach (var fixture in depot.Fixtures.Values)
            fixture.Vanish();
        studio.Wait(2);
        // The index runs on from the bins into the lockers, which keeps file names apart when a
        // room holds several props of a kind.
        foreach (var (i, prop) in layout.PropsOf(PropKind.Bin).Concat(layout.PropsOf(PropKind.Locker)).Index())
        {
            var at = prop.Position.ToVector3();
            // The offset of 1.6, 1.45 and 1.5 is in the prop's own space, so the camera keeps the
            // same side of it whichever way it is turned.
            var side = prop.ToWorld(new FxVec3(Fx.Milli(1600), Fx.Milli(1450), Fx.Milli(1500))).ToVector3();
            studio.Look(side, at with { Y = 0.8f }, fieldOfView: 60);
            studio.Snap($"{prop.Kind}-{prop.Room.Name}-{i}");
        }
    }
}
