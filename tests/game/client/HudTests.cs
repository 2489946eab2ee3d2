/*
 * Plays a kid's match and compares the texts, icons and buttons on the screen with what happened
 * in the simulation. Most tests call PlayKid, drive the match with helpers such as Use, Give and
 * Put, let some time run, and read the screen through Tip, Hints, Ticked, Listed or Lines. These
 * readers look at the live interface at each call, so a check made before the next refresh would
 * see the old state. Expected texts come from the translations, which keeps most checks
 * independent of the wording.
 */
using System.Text.RegularExpressions;
using Dov.Client;
using Dov.Frontend;
using Dov.GameKit;
using Dov.Lockstep;
using Dov.Sim;
using static Dov.Sim.GameEnums;
using static Dov.Sim.GameEnums.InteractableType;

namespace Dov.Game.Tests;

public sealed class HudTests : GameTest
{
    /// <summary>
    /// Set by PlayKid, which a test has to call before it touches this field.
    /// </summary>
    private GuestMatch match = null!;

    private static UIManager Hud => UIManager.instance;

    private static string Tip => Hud.messageInteractableUI.messageText.Text;

    /// <summary>
    /// Reads only labels that are active in the scene, so a hint that is hidden but still holds its
    /// text does not count.
    /// </summary>
    private static IEnumerable<string> Hints =>
        Hud
            .containerPuzzleInfoKid.GetAll<Label>()
            .Where(label => label.Object.IsActiveInScene)
            .Select(label => label.Text);

    /// <summary>
    /// The order is that of the steps on the screen, not of their completion. A card delivered
    /// after the pink cone still comes first.
    /// </summary>
    private static InteractableType[] Ticked =>
        [
            .. Hud
                .containerPuzzleInfoKid.GetAll<PuzzleInfoUI>()
                .Where(step => step.IsDone)
                .Select(step => step.interactableOrigin),
        ];

    /// <summary>
    /// Builds the key of each text that the game may ask for from the kinds themselves, so a new
    /// kind without its texts fails here. Trash, for example, needs ItemName_Trash and
    /// ItemEmpty_Trash but no ItemFalse_Trash.
    /// </summary>
    [Fact]
    public void EverythingThatCanBeAimedAtTakenRefusedOrSolvedHasItsText()
    {
        var kinds = Enum.GetValues<InteractableType>().Where(kind => kind != None).ToList();
        // What stays in place: everything that is neither carried nor one of the two stations that
        // the horror uses.
        var fixtures = kinds.Except(ItemTemplates.CarriedKinds).Except([Frigo, TubeButton]).ToList();
        var solvable = fixtures.Except([BinFrostcone, IceCreamCristal]).Where(kind => !kind.IsCharger()).ToList();
        // A repair is announced in two wordings, one for the kids and one for the horror.
        InteractableType[] repairs = [BaseButtonLost, VanWheelSlot, VanKeySlot, VanPetrolSlot];
        string[] terms =
        [
            .. kinds.Select(kind => $"ItemName_{kind}"),
            .. fixtures.Where(kind => !kind.IsCharger()).Except([Trash]).Select(kind => $"ItemFalse_{kind}"),
            .. new[] { Locker, Trash }.Select(kind => $"ItemEmpty_{kind}"),
            .. solvable.Concat(kinds.Where(ItemKinds.IsCharger)).Select(kind => $"ItemTrue_{kind}"),
            .. solvable.Select(kind => $"GameMessagePuzzle{kind}"),
            .. repairs.SelectMany(kind => new[] { $"GameMessagePuzzleKid{kind}", $"GameMessagePuzzleRod{kind}" }),
        ];

        Assert.DoesNotContain(terms, term => !Translations.Has(term));
    }

    /// <summary>
    /// Walks through refusals and deliveries in one match, since each check builds on what the
    /// earlier ones ticked.
    /// </summary>
    [Fact]
    public void TheChecklistTicksWhatWasReallyDoneExplainsTheHeldItemAndSurvivesARejoin()
    {
        PlayKid();
        var (right, wrong) = match.Lockers();
        var checklist = Hud.containerPuzzleInfoKid.Get<Checklist>()!;

        // The wrong tool is refused, and the checklist turns to the item in hand rather than to
        // the slot.
        match.Use(match.Find(VanKeySlot), holding: Wrench);
        Assert.Equal(Translations.Get("ItemFalse_VanKeySlot"), Tip);
        Assert.Equal(Wrench, checklist.Explained!.interactableOrigin);

        match.Use(wrong, holding: IDCard);
        Assert.Equal(Translations.Get("ItemEmpty_Locker"), Tip);
        match.Use(match.Find(KeyMachineSlots), holding: FrostconePink);
        Assert.Equal([FrostconePink], Ticked);
        // With the pink cone in, the reading moves on to the next missing one, and the hint names
        // the green cone alone.
        Assert.Equal(FrostconeGreen, checklist.Explained!.interactableOrigin);
        Assert.Contains(Hints, hint => hint == Translations.Get("GameStepGreenCone"));
        // Coming with empty hands lists what is left. Only the end of the tip is compared, as
        // other text may stand before it.
        match.Use(match.Find(KeyMachineSlots), holding: None);
        Assert.EndsWith(Translations.Format("ItemFalseStillMissing", "Green cone, Yellow cone"), Tip);
        // The petrol can is named as missing although it is in the kid's hand, because the van
        // counts only what was delivered.
        match.Use(match.Find(Van), holding: PetrolCan);
        Assert.EndsWith(Translations.Format("ItemFalseStillMissing", "Wheel, Van key, Petrol can"), Tip);

        match.Use(right, holding: IDCard);
        Assert.Equal([IDCard, FrostconePink], Ticked);
        Assert.Equal(ButtonLost, checklist.Explained!.interactableOrigin);

        // After rejoining, the ticks must be the same as before, though the deliveries are not
        // played again.
        match.Rejoin();
        Assert.Equal([IDCard, FrostconePink], Ticked);
    }

    /// <summary>
    /// The step being read is kept beside the carried item's, so picking something up does not make
    /// the player lose the thread.
    /// </summary>
    [Fact]
    public void ACarriedItemIsExplainedBesideTheStepThatWasBeingReadUntilItIsDelivered()
    {
        PlayKid();
        var checklist = Hud.containerPuzzleInfoKid.Get<Checklist>()!;
        Assert.Equal((IDCard, null), (checklist.Explained!.interactableOrigin, checklist.AlsoExplained));

        match.Give(match.Me, FrostconeGreen);
        Game.Seconds(0.2f);
        Assert.Equal(FrostconeGreen, checklist.Explained!.interactableOrigin);
        Assert.Equal(IDCard, checklist.AlsoExplained!.interactableOrigin);
        // The first argument is the smaller set: both texts must be among the hints, and others
        // may be there too.
        Assert.Superset(
            new HashSet<string>
            {
                Translations.Get("GameStepLocker"),
                Translations.Get("GameMessageGetFrostconeGreen"),
            },
            Hints.ToHashSet()
        );

        // Delivery moves the reading to the next cone. The card's step, which stood beside it,
        // does not come back.
        match.Use(match.Find(KeyMachineSlots), holding: FrostconeGreen);
        Assert.Equal(FrostconePink, checklist.Explained!.interactableOrigin);
        Assert.Null(checklist.AlsoExplained);
        Assert.DoesNotContain(Translations.Get("GameStepLocker"), Hints);
    }

    [Fact]
    public void ACarriedConeIsExplainedBesideTheConesStillToFind()
    {
        PlayKid();
        var checklist = Hud.containerPuzzleInfoKid.Get<Checklist>()!;
        // Delivering the button finishes the first goal, so the cones become the step to read
        // without any card in play.
        match.Use(match.Find(BaseButtonLost), holding: ButtonLost);
        Game.Seconds(0.2f);

        match.Give(match.Me, FrostconeYellow);
        Game.Seconds(0.2f);
        Assert.Equal(
            (FrostconeYellow, FrostconeGreen),
            (checklist.Explained!.interactableOrigin, checklist.AlsoExplained?.interactableOrigin)
        );
        // Both texts stand in one label, parted by a line break, with the carried cone's first.
        // That is why they are searched for as a single string.
        Assert.Contains(
            Translations.Get("GameMessageGetFrostconeYellow") + "\n" + Translations.Get("GameStepCones"),
            Hints
        );

        // With one of the two in hand, the other's own places are all that is left to read.
        match.Give(match.Me, FrostconePink);
        Game.Seconds(0.2f);
        Assert.Contains(
            Translations.Get("GameMessageGetFrostconePink") + "\n" + Translations.Get("GameStepGreenCone"),
            Hints
        );
    }

    /// <summary>
    /// Reaches the goal without the card that normally leads to it. The card's step stays unticked
    /// and must still not be explained.
    /// </summary>
    [Fact]
    public void AReachedGoalStopsExplainingTheStepsThatLedToIt()
    {
        PlayKid();
        var checklist = Hud.containerPuzzleInfoKid.Get<Checklist>()!;

        match.Use(match.Find(BaseButtonLost), holding: ButtonLost);
        Assert.Equal([ButtonLost], Ticked);
        Assert.Equal(FrostconeGreen, checklist.Explained!.interactableOrigin);

        // Picking up the card now would normally explain it, but its goal is done, so the reading
        // stays on the cones.
        match.Give(match.Me, IDCard);
        Game.Seconds(0.2f);
        Assert.Equal(FrostconeGreen, checklist.Explained!.interactableOrigin);
    }

    /// <summary>
    /// Compares the full list of items in its order on the screen, so an item listed too many fails
    /// as well as one left out.
    /// </summary>
    [Fact]
    public void EveryGoalThatIsNotExplainedListsWhereItsItemsStillToFindMayLie()
    {
        PlayKid();
        var checklist = Hud.containerPuzzleInfoKid.Get<Checklist>()!;
        Assert.Equal(IDCard, checklist.Explained!.interactableOrigin);
        // The card is missing here because its own step is being explained.
        Assert.Equal([FrostconeGreen, FrostconePink, FrostconeYellow, Wrench, PetrolCan], Listed);
        Assert.Contains(
            Hints,
            hint => hint.StartsWith("<sprite name=\"PuzzleWrench\">") && hint.Contains("Control Room")
        );

        // The card's own step is read no longer once the cones are worked on, so its rooms are listed instead; and
        // the step of the last of two cones names that one only, so the yellow one's bins are listed beside it.
        match.Use(match.Find(KeyMachineSlots), holding: FrostconePink);
        Assert.Equal(FrostconeGreen, checklist.Explained!.interactableOrigin);
        Assert.Equal([IDCard, FrostconeYellow, Wrench, PetrolCan], Listed);
        Assert.Contains(Hints, hint => hint.StartsWith("<sprite name=\"PuzzleIDCard\">") && hint.Contains("Museum"));

        // With the wrench in hand, its goal lists nothing; the cone still being read keeps the yellow one's bins
        // beside it, and the other goals still list.
        match.Give(match.Me, Wrench);
        Game.Seconds(0.2f);
        Assert.Equal([IDCard, FrostconeYellow, PetrolCan], Listed);
    }

    [Fact]
    public void ABinFoundEmptyIsStruckOffTheYellowConesList()
    {
        PlayKid();
        var frame = match.Match.Frame;
        // Takes the first bin with nothing inside. The test needs at least one such bin, or First
        // throws.
        var empty = frame
            .All<Interactable>()
            .First(row => row.Value.item == Trash && !row.Value.hasInteractableInside)
            .Entity;
        var room = SimContent.Shared.Layout.RoomAt(frame.Get<Transform3>(empty).Position)!.PlaceName;
        // Reads the line anew at each call. Single also makes sure that the yellow cone has
        // exactly one such line.
        string Yellow() =>
            Hints
                .SelectMany(hint => hint.Split('\n'))
                .Single(line => line.StartsWith("<sprite name=\"PuzzleFrostconeYellow\">"));
        // The brackets around the name belong to the markup and make the match whole: a room
        // called Hall would not be found inside Hallway.
        Assert.Contains($">{room}<", Yellow());

        match.Use(empty, holding: None);
        Game.Seconds(1.5f);
        Assert.Equal(Translations.Get("ItemEmpty_Trash"), Tip);
        Assert.DoesNotContain($">{room}<", Yellow());

        // Once the yellow cone is the last one, its step names every bin, and the list beside it those still to search.
        match.Use(match.Find(KeyMachineSlots), holding: FrostconeGreen);
        match.Use(match.Find(KeyMachineSlots), holding: FrostconePink);
        Game.Seconds(0.2f);
        var checklist = Hud.containerPuzzleInfoKid.Get<Checklist>()!;
        Assert.Equal(FrostconeYellow, checklist.Explained!.interactableOrigin);
        Assert.DoesNotContain($">{room}<", Yellow());
    }

    /// <summary>
    /// Places are struck off by being visited, but a place where the item really lies must stay.
    /// The test visits both sorts and then moves the item.
    /// </summary>
    [Fact]
    public void APlaceTheKidHasBeenInLeavesTheListOfAnItemThatDoesNotLieThereAndAMovedItemIsListedWhereItLies()
    {
        PlayKid();
        var layout = SimContent.Shared.Layout;
        var cone = match.Find(FrostconeGreen);
        MapRoom RoomOf(EntityHandle entity) => layout.RoomAt(match.Match.Frame.Get<Transform3>(entity).Position)!;
        var home = RoomOf(cone);
        // A room where a green cone could lie but does not in this match, told apart by its
        // displayed name, as rooms may share one.
        var elsewhere = layout
            .Props.Where(prop => prop.Holds == FrostconeGreen && prop.Room.PlaceName != home.PlaceName)
            .Select(prop => prop.Room)
            .First();
        var garage = layout.Rooms.First(room => room.PlaceName == "Garage");
        var bins = layout.Props.Where(prop => prop.Kind == PropKind.Bin).Select(prop => prop.Room).ToList();
        var binOfNoGreen = bins.First(room => room.PlaceName != home.PlaceName);
        void StandIn(MapRoom room)
        {
            // Puts the kid in the middle of the room at floor height. The plan's second axis is
            // the world's Z, so a room from (2, 4) to (6, 10) gives (4, 0, 7).
            match.Put(match.Me, new FxVec3((room.Min.X + room.Max.X) / 2, Fx.Zero, (room.Min.Y + room.Max.Y) / 2));
            Game.Seconds(0.3f);
        }
        static string Name(MapRoom room) => $">{room.PlaceName}<";
        Assert.Contains(Name(elsewhere), PlacesOf(FrostconeGreen));

        // A bin hides what it holds, so having been in its room strikes nothing off the yellow cone's list.
        StandIn(elsewhere);
        StandIn(binOfNoGreen);
        Assert.DoesNotContain(Name(elsewhere), PlacesOf(FrostconeGreen));
        Assert.Contains(Name(binOfNoGreen), PlacesOf(FrostconeYellow));

        // Visiting the room where the cone lies must not strike it off.
        StandIn(home);
        Assert.Contains(Name(home), PlacesOf(FrostconeGreen));

        // Moved to the Garage, which is not among its places, it is listed there and nowhere else, not even in the
        // places that the kid has not been to.
        match.Put(cone, new FxVec3((garage.Min.X + garage.Max.X) / 2, Fx.One, (garage.Min.Y + garage.Max.Y) / 2));
        Game.Seconds(0.3f);
        // The pattern allows one closing bracket for the icon, one before the name and one at the
        // end. A second place in tags of its own would add more and fail the match.
        Assert.Matches($"^[^>]*>[^>]*{Name(garage)}/color>$", PlacesOf(FrostconeGreen));
    }

    /// <summary>
    /// Gives null if the item has no line, and throws if it has two.
    /// </summary>
    private static string? PlacesOf(InteractableType item) =>
        Hints
            .SelectMany(hint => hint.Split('\n'))
            .SingleOrDefault(line => line.StartsWith($"<sprite name=\"Puzzle{item}\">"));

    /// <summary>The items whose places the plan lists, each on a line that starts with its icon.</summary>
    private static InteractableType[] Listed =>
        [
            .. Hints
                .SelectMany(hint => hint.Split('\n'))
                .Select(line => Regex.Match(line, "^<sprite name=\"Puzzle(\\w+)\"> "))
                .Where(icon => icon.Success)
                .Select(icon => Enum.Parse<InteractableType>(icon.Groups[1].Value)),
        ];

    /// <summary>
    /// The button stays pressed, yet only one shot leaves: the count reads 5 here and 6 after the
    /// right charger.
    /// </summary>
    [Fact]
    public void TheCountIsTheHeldWeaponsWhicheverChargerIsUsed()
    {
        PlayKid();
        match.Use(match.Find(WeaponPaintball), holding: None);
        Mouse.FeedButton(MouseButton.Left, true);
        Game.Seconds(0.2f);
        Assert.Equal("5", Hud.kidWeaponAmmo.Text);
        // At 0.2 s the cooldown must be on its way, neither full nor empty.
        Assert.InRange(Hud.iconShotCooldown.Fill, 0.1f, 0.9f);

        // The charger of another weapon must leave the paintball's count as it is.
        match.Use(match.Find(WeaponRevolverCharger), holding: WeaponPaintball);
        Assert.Equal("5", Hud.kidWeaponAmmo.Text);

        match.Use(match.Find(WeaponPaintballCharger), holding: WeaponPaintball);
        Assert.Equal("6", Hud.kidWeaponAmmo.Text);
    }

    /// <summary>
    /// The drop is pressed straight after the take in a match with a delay of 12 ticks. The late
    /// news of the take may still show its tip, but must not bring back the buttons and the icon of
    /// an item already gone.
    /// </summary>
    [Fact]
    public void ADropThatOvertakesItsTakeLeavesNoButtonAndNoIcon()
    {
        PlayKid(delayTicks: 12);
        match.StandBefore(match.Find(WeaponPaintball));
        Game.Tap(Key.E);
        InputManager.instance.SetButtonDown(InputManager.ButtonType.Drop);
        Game.Seconds(1);

        Assert.Equal(Translations.Get("GameMessageGetWeaponPaintball"), Tip);
        Assert.False(Hud.buttonDrop.clickeable || Hud.buttonRanged.clickeable || Hud.kidInfoMe.iconItem.IsRunning);
    }

    [Fact]
    public void TakingWithFullHandsSaysWhatWasPutDownAndLeavesItInTheDepot()
    {
        PlayKid();
        // Counted before the kid holds anything. A cone put down becomes one more item in the
        // world, hence the expected one more below.
        var greenCones = Cones(FrostconeGreen);
        match.Use(match.Find(FrostconePink), holding: FrostconeGreen);
        Game.Seconds(0.5f);

        Assert.Equal(FrostconePink, match.Mine.interactableTypeTaken);
        Assert.Equal(greenCones + 1, Cones(FrostconeGreen));
        var putDown = Translations.Format("GameMessagePutDown", Translations.Get("ItemName_FrostconeGreen"));
        // One message carries both facts, with the item put down first.
        Assert.Equal($"{putDown}\n{Translations.Get("GameMessageGetFrostconePink")}", Tip);

        // With empty hands there is nothing to put down, so the tip is the plain one.
        match.Use(match.Find(FrostconeGreen), holding: None);
        Assert.Equal(Translations.Get("GameMessageGetFrostconeGreen"), Tip);

        int Cones(InteractableType kind) => match.Match.Frame.All<Interactable>().Count(row => row.Value.item == kind);
    }

    /// <summary>
    /// The kid aims at the van as a whole, and the prompt must name the slot that fits the item in
    /// hand. The wheel, for example, gives the name of VanWheelSlot.
    /// </summary>
    [Fact]
    public void AimingAtTheVanWithOneOfItsPartsNamesWhereThatPartGoes()
    {
        PlayKid();
        var van = match.Find(Van);
        (InteractableType Held, string Part)[] cases =
        [
            (MotorcycleWheel, "VanWheelSlot"),
            (KeyWagon, "VanKeySlot"),
            (PetrolCan, "VanPetrolSlot"),
        ];
        foreach (var (held, part) in cases)
        {
            match.Give(match.Me, held);
            match.StandBefore(van);
            Assert.Equal(
                Translations.Format("GamePromptAimAt", Translations.Get($"ItemName_{part}")),
                Hud.itemHold.Text
            );
        }

        // The kid still stands before the van, so only the change of item can clear the prompt.
        match.Give(match.Me, Wrench);
        Game.Frames(3);
        Assert.Equal("", Hud.itemHold.Text);

        // Nor is another thing's part named after the van's was.
        match.Give(match.Me, MotorcycleWheel);
        Game.Frames(3);
        match.Give(match.Me, PetrolCan);
        match.StandBefore(match.Find(KeyMachineSlots));
        Assert.Equal("", Hud.itemHold.Text);
    }

    [Fact]
    public void AHoldIsOfferedOnlyWithWhatItTakesInHand()
    {
        PlayKid();
        var cap = match.Find(VanPetrolSlot);
        // The prompt shows whole seconds rounded up: a hold of 2.5 s would read 3.
        var hold = Translations.Format(
            "GamePromptHold",
            $"{(int)Math.Ceiling(match.Match.Frame.Get<Interactable>(cap).needHoldTime.ToFloat())}"
        );
        // The petrol can comes between items that do not fit, which shows that the prompt appears
        // and also goes away again. The held item is part of the comparison only so that a failure
        // names it.
        foreach (var (held, prompt) in new[] { (KeyWagon, ""), (None, ""), (PetrolCan, hold), (Wrench, "") })
        {
            match.Give(match.Me, held);
            match.StandBefore(cap);
            Assert.Equal((held, prompt), (held, Hud.itemHold.Text));
        }
    }

    [Fact]
    public void ReplacingTheTextOfOneMessageBoxDoesNotStrandTheOther()
    {
        PlayKid();
        var (tips, points) = (Hud.messageInteractableUI, Hud.messageInteractableUIPoints);
        // Shown for 1 s, so at 1.7 s the box is caught in the middle of its fade.
        points.ShowMessage("+1", 1);
        Game.Seconds(1.7f);
        Assert.InRange(points.canvasGroup.Alpha, 0.1f, 0.9f);

        // The other box gets its text during that fade. The first must still reach 0, and the
        // second, with a duration of 0, must still be fully shown after 0.6 s.
        tips.ShowMessage("Next", 0);
        Game.Seconds(0.6f);
        Assert.Equal((0, 1), (points.canvasGroup.Alpha, tips.canvasGroup.Alpha));
    }

    /// <summary>
    /// The nickname is itself a valid colour tag, so it shows whether the feed prints it as letters
    /// or lets it colour the line.
    /// </summary>
    [Fact]
    public void TheFeedShowsANicknameAsTypedAndKeepsOnlyItsNewestLinesForAWhile()
    {
        const string Nickname = "<color=#FF0000>";
        PlayKid();
        var (feed, friend) = (Hud.panelMessages, match.Match.CharacterOf(1));
        match.Stage(frame => frame.Get<CharacterFields>(friend).nickName = FixedString32.Cut(Nickname));
        match.Grab(friend);
        match.Overpower();
        Assert.Contains(Markup.Literal(Nickname), Assert.Single(Lines()));
        Assert.Equal(1, Hud.listKidsTeamInfo.Single(card => card.idCharacter == 1).amountHearths);

        // The feed already holds a line, so filling it to its maximum has to push that one out.
        for (var i = 0; i < feed.maxMessages; i++)
            feed.CreateGenericMessage($"{i}");
        Assert.Equal(Enumerable.Range(0, feed.maxMessages).Select(i => $"{i}"), Lines());

        Game.Seconds(PanelMessages.LineSeconds + 0.1f);
        // The older lines have outlived LineSeconds, so the new one must stand alone.
        feed.CreateGenericMessage("later");
        Assert.Equal(["later"], Lines());
    }

    [Fact]
    public void FindingALooseItemOfThePlanIsNewsOnceAndTakingItAgainIsNot()
    {
        PlayKid();
        // Remembered before anything is taken, so that the cone can be put back in the very place
        // where it was found.
        var whereGreenLay = match.Match.Frame.Get<Transform3>(match.Find(FrostconeGreen)).Position;
        foreach (var kind in new[] { FrostconeGreen, FrostconePink })
        {
            match.StandBefore(match.Find(kind));
            Game.Tap(Key.E);
            Game.Frames(10);
            Assert.Equal(kind, match.Mine.interactableTypeTaken);
        }
        // One line for each of the two finds. Putting down the green cone to take the pink one
        // adds none.
        Assert.Equal(2, Lines().Length);
        Assert.Contains(Lines(), line => line.Contains("pink cone"));

        // The green one fell where the pink one was taken; it is put back where it was found, and taken again.
        Game.Seconds(1);
        match.Put(match.Find(FrostconeGreen), whereGreenLay);
        match.StandBefore(match.Find(FrostconeGreen));
        Game.Tap(Key.E);
        Game.Frames(10);
        Assert.Equal(FrostconeGreen, match.Mine.interactableTypeTaken);
        // The third take succeeds but adds no line, as the green cone was already reported.
        Assert.Equal(2, Lines().Length);
    }

    [Fact]
    public void AQuickMessageWaitsForItsOwnCooldownAndTheWarningForTheHorror()
    {
        PlayKid();
        // The first press of 1 sends message 0 and the second is held back by its cooldown. The 4
        // is refused with no horror near, and 2 sends message 1, so each message waits for itself
        // only.
        foreach (var key in new[] { Key.Digit1, Key.Digit1, Key.Digit4, Key.Digit2 })
            Game.Tap(key);
        match.Face(match.Match.Horror, metres: 3);
        // With the horror 3 m ahead, the warning goes out as message 3.
        Game.Tap(Key.Digit4);
        Assert.True(Hud.kidInfoMe.iconMessage.IsActive);
        Game.Seconds(5.2f);
        Assert.False(Hud.kidInfoMe.iconMessage.IsActive);
        Game.Tap(Key.Digit1);
        Game.Frames(5);

        // The digits are the messages that got through, in order: 0 and 1 at first, 3 near the
        // horror, and 0 again after the wait.
        Assert.Equal("0130".Select(id => Translations.Get($"GameMessageKidPreview0{id}")), Lines());
    }

    [Fact]
    public void TapsCountByTheNeedleWhileTheActionButtonsStandBack()
    {
        PlayKid();
        // A weapon in hand makes the ranged button run, so its absence during the duel and its
        // return afterwards can be seen.
        match.Use(match.Find(WeaponPaintball), holding: None);
        match.Put(
            match.Me,
            match.Match.Frame.Get<Transform3>(match.Match.CharacterOf(1)).Position - new FxVec3(0, 0, 1)
        );
        match.Grab(match.Me);
        var dial = Hud.catchMinigameUI;
        Assert.False(Hud.buttonRanged.IsRunning);

        // The good arc is 46.8 degrees long, with the perfect one's 16.2 in its middle.
        float[] pastTheStart = [-0.1f, 0, 15.2f, 15.4f, 31.4f, 31.6f, 46.7f, 46.9f];
        // The perfect arc starts at (46.8 - 16.2) / 2 = 15.3 and ends at 31.5. So 15.2 is good and
        // 15.4 perfect, 31.4 perfect and 31.6 good, and -0.1 and 46.9 miss. Angles are subtracted,
        // as the arc runs downwards from its start. Each letter is the first of a verdict's name.
        Assert.Equal(
            "MGGPPGGM",
            string.Concat(pastTheStart.Select(angle => $"{dial.Judge(dial.currentPositionTarget - angle)}"[0]))
        );

        (CatchMinigameUI.Verdict Tap, float Balance, int Streak)[] taps =
        [
            (CatchMinigameUI.Verdict.Perfect, 0.34f, 1),
            (CatchMinigameUI.Verdict.Good, 0.26f, 1),
            (CatchMinigameUI.Verdict.Miss, 0.26f, 0),
        ];
        // The cases run in one duel, so each starts from the balance and streak that the last one
        // left. A good tap keeps the streak of 1 without raising it, and a miss sets it to 0.
        foreach (var (tap, balance, streak) in taps)
        {
            match.TapDuel(tap);
            Game.Frames(4);
            Assert.Equal((balance, streak), (MathF.Round(dial.sliderProgress.Value, 2), dial.currentCorrectTaps));
        }

        Game.Until(() => !dial.IsRunning, seconds: 5);
        Assert.Equal((Translations.Get("GameTipEscape"), true), (Tip, Hud.buttonRanged.IsRunning));
        // The last text depends on which side of a second the duel ended, so both are accepted.
        Assert.Contains(dial.timeLeft.Text, (string[])["0s", "1s"]);
    }

    [Fact]
    public void MutingSilencesTheFeedAndAbandoningEndsTheMatchOnce()
    {
        PlayKid();
        Game.Tap(Key.Escape);
        Game.Seconds(0.5f);
        Game.Click("MuteSwitch");
        // Sent while muted, so it must leave no line at all. Only after this check is the sound of
        // the feed switched on again.
        Hud.panelMessages.CreateGenericMessage("unheard");
        Assert.Empty(Lines());
        Assert.False(Hud.panelSelectMessage.IsRunning);
        Game.Click("MuteSwitch");
        Assert.True(Hud.panelSelectMessage.IsRunning);

        Game.Click("UIAbandon");
        Game.Click("UIAbandonConfirm");
        Game.AwaitShown<PanelMain>();
        // A second end of the match would need time to be recorded, so the single record is
        // checked after one more second.
        Game.Seconds(1);
        var finished = Assert.Single(Game.Analytics, record => $"{record["name"]}".EndsWith("MatchFinished"));
        Assert.Contains("Abandon", finished.ToJsonString());
        Assert.Equal((null, false), (SimHost.Game, Mouse.Captured));
    }

    [Fact]
    public void AKidWhoIsOutSpectatesEvenAfterARejoinAndCanLeaveForTheRanking()
    {
        PlayKid();
        // Each round costs one heart, so the last one puts the kid out. The five seconds let a
        // round finish before the next grab.
        for (var feeding = 0; feeding < KidInfoUI.Hearts; feeding++)
        {
            match.Grab(match.Me);
            match.Overpower();
            Game.Seconds(5);
        }
        AssertSpectating();
        // A rejoined client has not seen the kid go out, so the spectator view has to follow from
        // the state of the match.
        match.Rejoin();
        AssertSpectating();

        Game.Tap(Key.Escape);
        Game.AwaitShown<PanelGameOver>();

        static void AssertSpectating()
        {
            Assert.True(Hud.containerSpectatorMode.IsActiveInScene && Hud.kidInfoMe.dead.IsRunning);
            Assert.False(Hud.panelSelectMessage.IsRunning || Hud.buttonSettings.IsActiveInScene);
        }
    }

    /// <summary>
    /// Finger 1 lies in the middle and turns the view, while finger 2 holds the stick. Moving both
    /// before the next frames shows that neither takes the other's movement.
    /// </summary>
    [Fact]
    public void TheStickShowsOnceTheScreenIsTouchedAndOneFingerWalksWhileAnotherLooks()
    {
        PlayKid();
        Assert.Null(Game.Shown<VirtualStick>());
        var (middle, yaw) = (Display.Size / 2, MyLocalInput.instance.LookAngles.X);
        Pointers.FeedTouch(1, PointerPhase.Down, middle);
        Game.Frames(2);

        // The stick exists on the screen only after the first touch, so its centre can be read no
        // earlier.
        var stick = Game.Shown<VirtualStick>()!.Rect.WindowCenter;
        Pointers.FeedTouch(2, PointerPhase.Down, stick);
        // Window heights grow downwards, so subtracting 300 pushes the stick up, which reads as
        // forward, (0, 1).
        Pointers.FeedTouch(2, PointerPhase.Move, stick - new Vector2(0, 300));
        Pointers.FeedTouch(1, PointerPhase.Move, middle + new Vector2(100, 0));
        Game.Frames(3);
        Assert.Equal(Vector2.UnitY, Vector2.Round(InputManager.instance.StickMovement));
        // A drag of 100 pixels turns the view by 15 degrees. The remainder keeps this true if the
        // yaw wraps.
        Assert.Equal(15, float.Ieee754Remainder(MyLocalInput.instance.LookAngles.X - yaw, 360), tolerance: 1f);

        Pointers.FeedTouch(2, PointerPhase.Up, stick);
        Game.Frames(2);
        Assert.Equal(Vector2.Zero, InputManager.instance.StickMovement);
    }

    /// <summary>
    /// Each child of the feed is one line with a single label, and Single throws if that ever
    /// changes. The oldest line comes first.
    /// </summary>
    private static string[] Lines() =>
        [.. Hud.panelMessages.Object.Children.Select(line => line.GetAll<Label>().Single().Text)];

    [Fact]
    public void UnderALowCeilingTheStandUpButtonFadesAndTakesNoPressUntilThereIsRoom()
    {
        PlayKid();
        var hole = SimContent.Shared.Layout.Openings.First(opening => opening.Kind == OpeningKind.Crawl);
        // Two steps back from the crawl opening along its direction, where there is room to stand.
        match.Put(match.Me, hole.Position - hole.Through * 2);
        Game.Tap(Key.C);
        Game.Seconds(0.3f);
        Assert.True(match.Mine.isCrouch && Hud.buttonCrouch.clickeable);

        match.Put(match.Me, hole.Position);
        Game.Seconds(0.3f);
        Assert.False(Hud.buttonCrouch.clickeable);
        // Under the ceiling the key must do nothing, just like the faded button.
        Game.Tap(Key.C);
        Game.Seconds(0.3f);
        Assert.True(match.Mine.isCrouch);

        match.Put(match.Me, hole.Position - hole.Through * 2);
        Game.Seconds(0.3f);
        Assert.True(Hud.buttonCrouch.clickeable);
        // One press must be enough to stand up. Had the refused one been kept, the kid would
        // already have risen and this press would crouch him again.
        Game.Tap(Key.C);
        Game.Seconds(0.3f);
        Assert.False(match.Mine.isCrouch);
    }

    /// <summary>
    /// Starts a match as a kid from the menu and stores it for the test. The delay is passed on to
    /// the match, and 0 means none.
    /// </summary>
    private void PlayKid(int delayTicks = 0) => match = GuestMatch.AsKid(Game.StartAtMenu(), delayTicks);
}
