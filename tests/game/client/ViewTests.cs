/*
 * Plays short scenes with one player's client and checks what that player would see or hear. A
 * scene starts at the menu, and GuestMatch puts the player into a match, optionally with a delay
 * between the client and the match. The tests then place the kid, feed input or stage a change of
 * the match's state, and let time run with Game.Frames or Game.Seconds before they look, because
 * views catch up with the match as frames pass. ItemsInView, ViewOf and IsMarked read the scene
 * itself, so a check sees models and marks rather than the match's own data.
 */
using Dov.Art;
using Dov.Client;
using Dov.GameKit;
using Dov.Lockstep;
using Dov.Sim;
using static Dov.Sim.GameEnums;
using static Dov.Sim.GameEnums.InteractableType;

namespace Dov.Game.Tests;

public sealed class ViewTests : GameTest
{
    /// <summary>
    /// Handed to GuestMatch as its delay. It is long enough for three frames to pass before the
    /// match answers a shot, and short enough for the answer to be there within a second.
    /// </summary>
    private const int SlowLink = 40;

    /// <summary>
    /// Looks the children up anew at each use, so a check sees the hand as it is at that moment and
    /// not as it was before the last input.
    /// </summary>
    private static IEnumerable<string> ItemsInView =>
        CameraManager.instance.geoItems.Object.Children.Select(item => item.Name);

    [Fact]
    public void ADropThatOvertakesItsTakeLeavesNoModelInTheHandAndOneOnTheFloor()
    {
        var guest = GuestMatch.AsKid(Game.StartAtMenu(), SlowLink);
        guest.StandBefore(guest.Find(Wrench));

        Game.Tap(Key.E);
        // The drop follows at once, while the match's answer to the take is still under way. The
        // two seconds after it let both be settled.
        Press(InputManager.ButtonType.Drop);
        Game.Seconds(2);
        Assert.Empty(ItemsInView);
        // The binding picks out the wrench that stands for an entity of the match. Single fails on
        // a lost wrench as well as on a doubled one.
        Assert.Single(Game.Objects, node => node.Name == nameof(Wrench) && node.Get<EntityBinding>() is not null);

        // The same hand must still work afterwards. A wrench taken again and then exchanged for
        // the can may leave one name, so a model stuck in the view would show up as a second.
        guest.StandBefore(guest.Find(Wrench));
        Game.Tap(Key.E);
        Game.Seconds(1);
        guest.StandBefore(guest.Find(PetrolCan));
        Game.Tap(Key.E);
        Game.Seconds(1);
        Assert.Equal([nameof(PetrolCan)], ItemsInView);
    }

    [Fact]
    public void AnItemThatAWrongPredictionTookComesBack()
    {
        var guest = GuestMatch.AsKid(Game.StartAtMenu(), SlowLink);
        var wrench = guest.Find(Wrench);
        guest.StandBefore(wrench);
        Game.Tap(Key.E);
        // The view goes in the same moment as the tap, on the client's prediction alone, since the
        // delayed match has not answered yet.
        Assert.Null(ViewOf(wrench));

        // The match learns that the kid was in no state to take anything.
        SimHost.Game!.Verified.Get<CharacterFields>(guest.Me).state = CharacterState.None;
        // Gives the verified state time to overrule the prediction, which must bring back the view
        // on the floor and also clear the hand.
        Game.Seconds(1);

        Assert.NotNull(ViewOf(wrench));
        Assert.Empty(ItemsInView);
    }

    /// <summary>
    /// The paintball gun runs with and without delay, since three shots must leave three marks
    /// either way. The revolver shows that bullets fly and vanish without leaving any.
    /// </summary>
    [Theory]
    [InlineData(WeaponPaintball, 0, 3)]
    [InlineData(WeaponPaintball, SlowLink, 3)]
    [InlineData(WeaponRevolver, 0, 0)]
    public void EveryShotFliesUntilItHitsAndOnlyPaintLeavesAMark(InteractableType weapon, int delay, int marks)
    {
        var guest = GuestMatch.AsKid(Game.StartAtMenu(), delay);
        guest.Give(guest.Me, weapon);
        Game.Frames(2);
        // Counted after the weapon is given, so that the difference at the end comes from the
        // shots.
        var before = GameDirector.instance.Object.Children.Count;
        // A set, because the same bullet is met again in frame after frame. It also holds on to
        // bullets that have left the scene, which are asked for IsDestroyed at the end.
        var flown = new HashSet<BulletFake>();
        // The tenth of a second on top of the fire rate makes each press fall after the weapon is
        // ready again.
        var interval = guest.Match.Frame.Tuning.listWeapons[weapon.WeaponIndex()].fireRate.ToFloat() + 0.1f;

        for (var frame = 0; frame < 7 * 60; frame++)
        {
            // Presses three times. With an interval of 0.5 they fall on frames 0, 30 and 60; the
            // bound is then 75, which rules out frame 90. The rest of the 420 frames lets the last
            // bullet land.
            if (frame % (int)(interval * 60) == 0 && frame < interval * 60 * 2.5f)
                InputManager.instance.SetButtonDown(InputManager.ButtonType.Ranged);
            Game.Frames();
            flown.UnionWith(GameDirector.instance.Object.GetAll<BulletFake>());
        }

        Assert.Equal(3, flown.Count);
        Assert.All(flown, bullet => Assert.True(bullet.IsDestroyed));
        // An exact count, so a bullet or effect left under the director fails as surely as a
        // missing mark.
        Assert.Equal(before + marks, GameDirector.instance.Object.Children.Count);
    }

    [Fact]
    public void AShooterHearsTheShotAsTheyFireWhileTheCountWaitsForTheMatch()
    {
        var guest = GuestMatch.AsKid(Game.StartAtMenu(), SlowLink);
        guest.Give(guest.Me, WeaponPaintball);
        Game.Seconds(1);
        var weapon = Game.Objects.Select(node => node.Get<WeaponManager>()).Single(found => found is not null)!;
        var ammo = UIManager.instance.kidWeaponAmmo.Text;

        InputManager.instance.SetButtonDown(InputManager.ButtonType.Ranged);
        Game.Frames(3);
        // The recoil answers within three frames from the client alone, while the ammo text and
        // the bullet wait for the match.
        Assert.True(weapon.geoRecoil.LocalPosition.Z < 0);
        Assert.Equal(ammo, UIManager.instance.kidWeaponAmmo.Text);
        Assert.Empty(GameDirector.instance.Object.GetAll<BulletFake>());

        Game.Seconds(1);
        Assert.NotEqual(ammo, UIManager.instance.kidWeaponAmmo.Text);
        // After a second the shot may still be flying or may have hit already, depending on the
        // distance, so either counts, but just one of them.
        Assert.Single(
            Game.Objects,
            node => node.Get<BulletFake>() is { isActive: true } || node.Name.StartsWith("Impact")
        );
    }

    [Fact]
    public void TheMarkOverAnItemShowsNearbyUnlessItIsAimedAtOrNotForThisSide()
    {
        var guest = GuestMatch.AsKid(Game.StartAtMenu());
        var wrench = guest.Find(Wrench);
        guest.StandBefore(wrench);
        // Standing before the wrench means aiming at it, which hides the mark.
        Assert.False(IsMarked(wrench));

        // Turns the aim away without moving the kid, so the wrench stays near and its mark may
        // show.
        Hands.Look(new Vector2(0, 70));
        Game.Frames(5);
        Assert.True(IsMarked(wrench));

        var fridge = guest.Find(Frigo);
        // The kid stands where the fridge could be used, so distance cannot be what hides its
        // mark. The wrench has been left behind.
        guest.Put(guest.Me, guest.Match.VantageOn(fridge, guest.Me).Stand);
        Game.Frames(5);
        Assert.False(IsMarked(fridge) || IsMarked(wrench));
    }

    [Fact]
    public void AThingThatAPressOnlyExplainsIsMarkedOnlyWhereAPressWouldExplainIt()
    {
        var guest = GuestMatch.AsKid(Game.StartAtMenu());
        var (crystal, button, slots) = (
            guest.Find(IceCreamCristal),
            guest.Find(KeyMachineButton),
            guest.Find(KeyMachineSlots)
        );
        // Moves the kid on each call, so the calls depend on nothing but their own arguments and
        // the staged state.
        bool MarkedFrom(EntityHandle target, Fx metres)
        {
            // Back from where it is used, looking away from it.
            var (stand, aim) = guest.Match.VantageOn(target, guest.Me);
            // Flat drops the height, so the kid steps back along the floor however high the target
            // hangs. Normalized makes the factor a distance: with 3 metres the kid stands 3 behind
            // the spot and looks towards a point 8 behind it.
            var back = (stand - aim).Flat.Normalized;
            guest.Put(guest.Me, stand + back * metres);
            guest.LookAt(stand + back * (metres + 5) + FxVec3.Up);
            Game.Frames(5);
            return IsMarked(target);
        }

        Assert.Equal((false, true), (MarkedFrom(crystal, 3), MarkedFrom(crystal, 0)));

        // The machine's button only explains until the cones are in, and the slots beside it take them all along.
        Assert.Equal((false, true), (MarkedFrom(button, 2), MarkedFrom(slots, 2)));
        // Changes the kind of action and nothing else. The same two metres that gave no mark
        // before now give one, so the action decides and not the distance.
        guest.Stage(frame => frame.Get<Interactable>(button).actionType = InteractableActionType.UseHold);
        Assert.True(MarkedFrom(button, 2));
    }

    [Fact]
    public void AimingAtTheMarkOfAnyItemFindsTheItem()
    {
        var frame = GuestMatch.AsKid(Game.StartAtMenu()).Match.Frame;
        Assert.All(
            ItemModels.Kinds,
            kind =>
            {
                // The collider's top is its centre plus its extent, and the mark must sit at least
                // 0.03 below it. A box with centre 0.2 and extent 0.2 allows a mark up to 0.37.
                var box = frame.Assets.Find(ItemTemplates.LinkOf(kind)).Find<Collider>()!.Value;
                var mark = Resources.Spawn<InteractableDiegetic>(EntityViews.ItemPathPrefix + kind)!;
                Assert.InRange(mark.offsetPosition.Y, 0, (box.Center.Y + box.Extents.Y).ToFloat() - 0.03f);
            }
        );
    }

    [Fact]
    public void AnotherKidShowsWhatItCarriesAndDovShowsThroughWallsUntilFiveSecondsAfterTheLastWarning()
    {
        var guest = GuestMatch.AsKid(Game.StartAtMenu());
        var friend = guest.Match.CharacterOf(1);
        guest.Give(friend, WeaponMicrowave);
        Game.Seconds(1);
        var model = guest.ViewOf(friend).characterManager!;
        Assert.Equal(Engine.Layers.World, model.currentInteractable!.Object.Layer);
        Assert.Equal(4, model.characterAnimator.animator.Parameters.GetFloat("Item"));

        var dov = guest.ViewOf(guest.Match.Horror).characterManager!.rodMeshRenderers[0];
        // The second warning comes 3 seconds after the first, and Dov still shows 4.8 seconds
        // later, 7.8 after the first, so a new warning starts the time afresh. The 0.4 seconds
        // that follow make 5.2 since the last one.
        foreach (var seconds in new[] { 3, 4.8f })
        {
            SimHost.Game!.SendCommand(new SendMessageCommand { character = guest.Me, idMessage = 3 });
            Game.Seconds(seconds);
            Assert.Same(Looks.SeeThrough, dov.Material);
        }
        Game.Seconds(0.4f);
        Assert.Same(Looks.Default, dov.Material);
    }

    [Fact]
    public void OnlyTheLockersThatTheCardIsUsedOnOpen()
    {
        var guest = GuestMatch.AsKid(Game.StartAtMenu());
        var lockers = guest.Match.Frame.All<Interactable>().Count(row => row.Value.item == Locker);
        var (right, wrong) = guest.Lockers();
        var hatches = Game.Objects.Where(node => node.Name == "Hatch").ToArray();
        // Taken before any card is used, and in the order of the hatches, because the last check
        // compares the two arrays by index.
        var shut = hatches.Select(hatch => hatch.Transform.LocalRotation).ToArray();

        guest.Use(wrong, IDCard);
        guest.Use(right, IDCard);
        Game.Seconds(1);

        Assert.Equal(lockers, hatches.Length);
        // Both lockers open, the wrong one too, while the others keep their rotation.
        Assert.Equal(2, hatches.Where((hatch, i) => hatch.Transform.LocalRotation != shut[i]).Count());
    }

    [Fact]
    public void OnlyTheBinThatHidesTheYellowConeGlintsAndItStopsOnceTheConeIsOut()
    {
        var guest = GuestMatch.AsKid(Game.StartAtMenu());
        var bins = guest.Match.Frame.All<Interactable>().Where(row => row.Value.item == Trash).ToArray();
        // Single also makes sure that the match hides something in exactly one bin.
        var full = bins.Single(row => row.Value.hasInteractableInside).Entity;
        var glints = Game.Objects.Select(node => node.Get<HiddenItemGlint>()).OfType<HiddenItemGlint>().ToArray();
        Game.Frames(2);

        Assert.Equal(bins.Length, glints.Length);
        Assert.Equal([full], glints.Where(glint => glint.glint.IsActive).Select(glint => glint.container.Entity));

        // Clears the flag directly, which stands for taking the cone out without playing it.
        guest.Stage(frame => frame.Get<Interactable>(full).hasInteractableInside = false);
        Game.Frames(2);
        Assert.DoesNotContain(glints, glint => glint.glint.IsActive);
    }

    [Fact]
    public void WhereAnItemOfThePlanGoesGlintsWhileTheKidCarriesItUntilItIsWaitedForNoLonger()
    {
        var guest = GuestMatch.AsKid(Game.StartAtMenu());
        var glints = Game.Objects.Select(node => node.Get<WantedPartGlint>()).OfType<WantedPartGlint>().ToArray();
        // Reads the scene at each call and gives one entry for each glinting place, so places that
        // take the same item appear as duplicates.
        InteractableType[] Glinting() => [.. glints.Where(glint => glint.glint.IsActive).Select(glint => glint.takes)];
        Game.Frames(2);
        // Distinct, because several lockers take the same card. Both sides are sorted, as the
        // order of the scene does not matter.
        Assert.Equal(
            new[]
            {
                IDCard,
                ButtonLost,
                FrostconeGreen,
                FrostconePink,
                FrostconeYellow,
                KeyWagon,
                Wrench,
                MotorcycleWheel,
                PetrolCan,
            }.Order(),
            glints.Select(glint => glint.takes).Distinct().Order()
        );
        Assert.Empty(Glinting());

        // Every locker may be the one, so all of them glint for the card.
        guest.Give(guest.Me, IDCard);
        Game.Frames(2);
        Assert.Equal(glints.Count(glint => glint.takes == IDCard), Glinting().Length);
        Assert.All(Glinting(), item => Assert.Equal(IDCard, item));

        (InteractableType Item, InteractableType Goes)[] cases =
        [
            (KeyWagon, VanKeySlot),
            (FrostconeGreen, KeyMachineSlots),
        ];
        foreach (var (item, goes) in cases)
        {
            guest.Give(guest.Me, item);
            Game.Frames(2);
            // Exactly one place glints, so the machine's slots for the other cones must stay dark.
            Assert.Equal([item], Glinting());

            guest.Use(guest.Find(goes), item);
            Game.Seconds(1);
            // The item is given once more, since an empty hand would keep the place dark for
            // another reason than the one tested.
            guest.Give(guest.Me, item);
            Game.Frames(2);
            Assert.Empty(Glinting());
        }
    }

    /// <summary>
    /// Sets the button on the input manager itself instead of tapping a key, then runs two frames
    /// so that the game can act on it.
    /// </summary>
    private void Press(InputManager.ButtonType button)
    {
        InputManager.instance.SetButtonDown(button);
        Game.Frames(2);
    }

    /// <summary>
    /// Null means that the entity has no view now. Two nodes bound to the same entity make it
    /// throw, so a doubled view fails the test that asks.
    /// </summary>
    private SceneObject? ViewOf(EntityHandle entity) =>
        Game.Objects.SingleOrDefault(node => node.Get<EntityBinding>()?.Entity == entity);

    /// <summary>
    /// Needs an item whose view exists and carries a mark; for one that was taken it throws instead
    /// of answering false.
    /// </summary>
    private bool IsMarked(EntityHandle item) => ViewOf(item)!.Get<InteractableDiegetic>()!.icon.IsActive;
}
