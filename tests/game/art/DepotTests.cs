/*
 * Checks the baked depot against the map layout it is made from: what its culling hides, how
 * fixtures look once finished, whether the light is sound, and whether signs and translated steps
 * agree on places. The constructor resets the engine, bakes the layout and builds it into a
 * spawned stage, which also leaves the visibility and light field that the tests read from
 * Surroundings.Current. Fixtures are finished with Vanish, and Settled runs the engine until their
 * movement has ended and returns a snapshot to compare. Dispose resets the engine again because
 * its state is shared by the whole process.
 */
using System.Text.RegularExpressions;
using Dov.Art;
using Dov.Client;
using Dov.Frontend;
using Dov.Lockstep;
using Dov.Sim;
using static Dov.Sim.GameEnums;
using Bounds = Dov.Engine.Bounds;

namespace Dov.Game.Tests;

public sealed class DepotTests : IDisposable
{
    private static readonly MapLayout Layout = SimContent.Shared.Layout;

    private readonly DepotModel depot;

    public DepotTests()
    {
        EngineLoop.Reset();
        depot = Depot.Bake(Layout).Build(new SceneObject("Stage").Spawn());
    }

    public void Dispose() => EngineLoop.Reset();

    [Fact]
    public void CullingHidesMostOfWhatIsBehindWallsAndNothingInPlainSight()
    {
        // The collision boxes serve as an independent witness of what blocks a line of sight, so
        // the culling is not checked against itself.
        var walls = new StaticGeometry(MapCollision.Boxes(Layout));
        var visibility = Surroundings.Current.Visibility!;
        // The fixed seed repeats the same looks on every run, so a failure can be reproduced.
        var dice = new Random(1);
        var (inSight, behindWalls, culled) = (0, 0, 0);
        for (var look = 0; look < 20_000; look++)
        {
            var (eye, thing) = (Somewhere(dice), Somewhere(dice));
            // The view is turned up to 35 degrees away from the thing. The lens reaches about 50
            // degrees to either side (1.2 rad upright, 1.78 times as wide), so the thing stays in
            // the picture and only walls can be a reason to cull it.
            var heading = Vector3.Transform(thing - eye, Rotations.FromEuler(0, dice.Between(-35, 35), 0));
            var lens = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(1.2f, 1.78f, 0.05f, 200);
            visibility.Prepare(eye, Matrix4x4.CreateLookToLeftHanded(eye, heading, Vector3.UnitY) * lens);
            var drawn = !visibility.OpeningTo(Bounds.Around(thing, 0.1f)).IsEmpty;

            if (IsClear(walls, eye, thing))
            {
                Assert.True(drawn, $"{thing} is culled as seen from {eye}.");
                // Only clear views from one room into another count, as those within a room say
                // little about openings.
                inSight += Layout.RoomAt(Fixed(eye)) == Layout.RoomAt(Fixed(thing)) ? 0 : 1;
            }
            else
            {
                (behindWalls, culled) = (behindWalls + 1, culled + (drawn ? 0 : 1));
            }
        }
        // Without enough views through openings, the check for wrongly hidden things would prove
        // little.
        Assert.InRange(inSight, 50, int.MaxValue);
        // Culling may keep some hidden things, but at least three quarters must go: of 1000 behind
        // walls, 750 or more.
        Assert.InRange(culled, behindWalls * 3 / 4, behindWalls);
    }

    [Fact]
    public void EveryFinishedPuzzleStepChangesWhatIsSeen()
    {
        var entities = MapEntity.AllOf(Layout);
        foreach (var (index, model) in depot.Fixtures)
        {
            // Entity indices count from 1 and the list from 0.
            var item = entities[index.Value - 1].Item;
            if (item is InteractableType.Frigo or InteractableType.TubeButton)
                continue;
            // Reactions are played before the snapshot, so that what they change is not mistaken
            // for the effect of finishing the step.
            model.Reactions.ForEach(reaction => reaction.Show());
            // Earlier fixtures stay finished as the loop goes on, so each needs a fresh snapshot
            // of its own.
            var before = Settled();

            model.Vanish();

            Assert.True(!before.SequenceEqual(Settled()), $"Nothing shows that the {item} is done.");
        }
    }

    [Fact]
    public void TheMonitorsChangeOnceTheGateWorksAndAreBackForTheNextMatch()
    {
        var entities = MapEntity.AllOf(Layout);
        // Single throws unless the map has exactly one such fixture.
        var gate = depot.Fixtures.Single(pair => entities[pair.Key.Value - 1].Item == InteractableType.BaseButtonLost);
        var textures = depot
            .Root.GetAll<MeshRenderer>()
            .Select(renderer => renderer.Material.Texture)
            .OfType<Texture>()
            .Distinct()
            .ToArray();
        // Pixels are repainted in place, so the comparison needs copies.
        var before = textures.Select(texture => texture.Pixels.ToArray()).ToArray();
        // This clears the changes pending from the build, so that the later call reports only what
        // came after.
        Array.ForEach(textures, texture => texture.TakeChanges(out _, out _));

        gate.Value.Vanish();
        // The array must be filled here. A lazy query would run after the next build, when the
        // pixels are back to their first state, and find nothing.
        var changed = textures.Where((texture, i) => !texture.Pixels.SequenceEqual(before[i])).ToArray();
        // The second build has to restore the very textures that the first one used, since they
        // outlive a single depot.
        Depot.Bake(Layout).Build(new SceneObject("Next").Spawn());

        Assert.Single(changed);
        Assert.True(changed[0].TakeChanges(out _, out _));
        Assert.All(textures, (texture, i) => Assert.Equal(before[i], texture.Pixels));
    }

    [Fact]
    public void AnOpenBinLidStaysWithinTheBinsFootprintWhichMayStandAgainstAWall()
    {
        const float HalfFootprint = 0.28f;
        foreach (var model in depot.Fixtures.Values)
        {
            model.Reactions.ForEach(reaction => reaction.Show());
            model.Vanish();
        }
        Settled();

        var lids = depot.Root.Tree().Where(part => part.Name == "Lid").ToArray();
        // If no part had this name, the loop below would pass without checking a thing.
        Assert.NotEmpty(lids);
        foreach (var lid in lids)
        {
            // Vertices go from the lid to the world and from there into the bin's own space, so
            // the result does not depend on where the bin stands or which way it faces. The lowest
            // Z is how far the lid reaches back, at most 0.28.
            Matrix4x4.Invert(lid.Parent!.Transform.WorldMatrix, out var toBin);
            var reach = lid.Get<MeshRenderer>()!
                .Mesh.Vertices.Min(vertex => Vector3.Transform(vertex.Position, lid.Transform.WorldMatrix * toBin).Z);
            Assert.InRange(reach, -HalfFootprint, 0);
        }
    }

    [Fact]
    public void TheBakedLightIsSoundEverywhere()
    {
        var vertices = depot.Root.GetAll<MeshRenderer>().SelectMany(renderer => renderer.Mesh.Vertices);
        // Adding colour and position and taking the length folds six numbers into one: a NaN or an
        // infinity in any of them makes the length non-finite.
        Assert.DoesNotContain(vertices, vertex => !float.IsFinite((vertex.Color.Rgb + vertex.Position).Length()));
        foreach (var entity in MapEntity.AllOf(Layout))
        {
            var light = Surroundings.Current.LightField!.Sample(entity.Position.ToVector3());
            // The light at each entity must be neither close to black nor far too bright.
            Assert.InRange((light.Ambient + light.Key).Length(), 0.08f, 6);
        }
    }

    [Fact]
    public void TheDoorSignsAndTheWallPlanNameEveryPlaceThatTheEscapePlanSendsKidsTo()
    {
        // Each door is asked for the sign seen from each of its rooms. OfType drops the sides
        // without one, and the set keeps a place with several doors only once.
        var signed = Layout
            .Openings.SelectMany(door => door.Rooms.Select(door.SignedFrom))
            .OfType<MapRoom>()
            .Select(room => room.PlaceName.ToUpperInvariant())
            .ToHashSet();
        // Places are recognised by their colour tags in the step texts, so a place written without
        // a tag is not checked here.
        var named = Translations
            .Table("en")
            .Where(text => text.Key.StartsWith("GameStep", StringComparison.Ordinal))
            .SelectMany(text => Regex.Matches(text.Value, "<color=#[0-9A-F]{6}>([^<]+)</color>"))
            .Select(place => place.Groups[1].Value.ToUpperInvariant());

        Assert.Empty(named.Except(signed));
        // Besides the places in the plan, every room but the cold room needs a sign, and no sign
        // may name anything else. Except also removes repeats, so rooms that share a place name
        // count once.
        Assert.Equal(
            Layout.Rooms.Select(room => room.PlaceName.ToUpperInvariant()).Except(["COLD ROOM"]).Order(),
            signed.Order()
        );
    }

    /// <summary>A place that the plan names is in the colour of its signs, in every language.</summary>
    [Fact]
    public void TheEscapePlanNamesEachPlaceInTheColourOfItsSigns()
    {
        var english = ColouredPlaces("en");
        foreach (var (step, places) in english)
        foreach (var (color, name) in places)
        {
            // First throws if a coloured name is not the name of a room, so a misspelt place fails
            // here.
            var room = Layout.Rooms.First(room => room.PlaceName.Equals(name, StringComparison.OrdinalIgnoreCase));
            Assert.Equal($"{ZoneColors.HexOf(room.Zone):X6}", color);
        }

        // Names differ between languages, so only colours are compared with the English step. They
        // are sorted because a translation may mention the places in another order, while a
        // missing or extra place still shows.
        foreach (var language in Languages.All)
        foreach (var (step, places) in ColouredPlaces(language.Code))
            Assert.True(
                english[step]
                    .Select(place => place.Color)
                    .Order()
                    .SequenceEqual(places.Select(place => place.Color).Order()),
                $"{language.Code} {step} colours its places otherwise than English"
            );

        static Dictionary<string, (string Color, string Name)[]> ColouredPlaces(string code) =>
            Translations
                .Table(code)
                .Where(text => text.Key.StartsWith("GameStep", StringComparison.Ordinal))
                .ToDictionary(
                    text => text.Key,
                    text =>
                        Regex
                            .Matches(text.Value, "<color=#([0-9A-F]{6})>([^<]+)</color>")
                            .Select(match => (match.Groups[1].Value, match.Groups[2].Value))
                            .ToArray()
                );
    }

    /// <summary>A step that sends kids looking for an item names every place where it may lie.</summary>
    [Theory]
    [InlineData(InteractableType.IDCard, "GameStepLocker")]
    [InlineData(InteractableType.FrostconeGreen, "GameStepCones")]
    [InlineData(InteractableType.FrostconeGreen, "GameStepGreenCone")]
    [InlineData(InteractableType.FrostconePink, "GameStepCones")]
    [InlineData(InteractableType.FrostconePink, "GameStepPinkCone")]
    [InlineData(InteractableType.Wrench, "GameStepWrench")]
    [InlineData(InteractableType.PetrolCan, "GameStepPetrol")]
    public void AStepThatSendsKidsLookingNamesEveryPlaceWhereTheItemMayLie(InteractableType item, string step)
    {
        var text = Translations.Table("en")[step];
        // The places come from the props that hold the item, so moving an item on the map without
        // changing the text makes this fail.
        var places = Layout.Props.Where(prop => prop.Holds == item).Select(prop => prop.Room.PlaceName).ToList();

        Assert.NotEmpty(places);
        Assert.All(places, place => Assert.Contains(place, text, StringComparison.OrdinalIgnoreCase));
    }

    private static Vector3 Somewhere(Random dice)
    {
        var room = dice.Pick([.. Layout.Rooms]);
        // Staying 0.3 inside the room's bounds keeps both points off its outer walls. The second
        // component of these flat vectors becomes the world's Z.
        var (min, max) = (room.Min.ToVector2() + new Vector2(0.3f), room.Max.ToVector2() - new Vector2(0.3f));
        return new Vector3(dice.Between(min.X, max.X), dice.Between(0.7f, 1.9f), dice.Between(min.Y, max.Y));
    }

    private static FxVec3 Fixed(Vector3 point) => new(point.X.ToFx(), point.Y.ToFx(), point.Z.ToFx());

    private static bool IsClear(StaticGeometry walls, Vector3 from, Vector3 to)
    {
        // Samples lie no more than 0.05 apart: a distance of 2.02 gives 41 steps and 42 points,
        // both ends included. Adding one also avoids a division by zero when the points coincide.
        var steps = (int)(Vector3.Distance(from, to) / 0.05f) + 1;
        return !Enumerable
            .Range(0, steps + 1)
            .Any(step =>
                walls.IsSolidAt(Fixed(Vector3.Lerp(from, to, (float)step / steps)), LayerMask.Of(Sim.Layers.Solid))
            );
    }

    /// <summary>Where every visible part is and whether it gives off smoke, once all has come to rest.</summary>
    private List<(int, Vector3, Quaternion, bool)> Settled()
    {
        // Thirty steps of 0.1 s give animations three seconds to finish. With a shorter wait,
        // parts still moving from an earlier change could pass for the effect of a later one.
        for (var frame = 0; frame < 30; frame++)
            EngineLoop.Step(0.1f);
        // Inactive parts are left out, so hiding a part changes the list as much as moving it
        // does. The id keeps two parts in the same pose apart.
        return
        [
            .. depot
                .Root.Tree()
                .Where(part => part.IsActiveInScene)
                .Select(part =>
                    (
                        part.Id,
                        part.Transform.LocalPosition,
                        part.Transform.LocalRotation,
                        part.Get<ParticleEffect>() is { IsEmitting: true }
                    )
                ),
        ];
    }
}
