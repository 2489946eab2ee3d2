using Dov.Art;
using Dov.Client;
using Dov.Lockstep;
using Dov.Sim;
using static Dov.Frontend.FlexibleUIData.TEXT_TYPES;
using static Dov.Scenes.Widgets;

namespace Dov.Scenes;

using static InteractableType;

/// <summary>The way out of the depot, as the kids plan it and as the horror watches it come about.</summary>
internal static class Checklists
{
    private const float Width = 380;

    // The kids' plan is wider, to name on one line each the rooms where each item still to find may lie.
    private const float KidsWidth = 500;
    private const float StepSize = 38;
    private const float PlacesSize = 18;

    /// <summary>The plan's mark for a step done at a machine, which its texts show beside the machine's name.</summary>
    public const string MachineSpriteName = "PlanMachine";

    public static Sprite MachineIcon => Icons.Gear;

    private static readonly Goal[] Repairs =
    [
        new(
            "GameGoalDoor",
            new Step(IDCard, Locker, "GameStepLocker"),
            new Step(ButtonLost, BaseButtonLost, "GameStepButton")
        ),
        new(
            "GameGoalKey",
            new Step(FrostconeGreen, KeyMachineSlots, "GameStepCones", "GameStepGreenCone"),
            new Step(FrostconePink, KeyMachineSlots, "GameStepCones", "GameStepPinkCone"),
            new Step(FrostconeYellow, KeyMachineSlots, "GameStepYellowCone"),
            new Step(None, KeyMachineButton, "GameStepMachine"),
            new Step(KeyWagon, VanKeySlot, "GameStepKey")
        ),
        new(
            "GameGoalWheel",
            new Step(Wrench, MotorcycleWheelSlot, "GameStepWrench"),
            new Step(MotorcycleWheel, VanWheelSlot, "GameStepWheel")
        ),
        new("GameGoalPetrol", new Step(PetrolCan, VanPetrolSlot, "GameStepPetrol")),
    ];

    private static readonly Goal Getaway = new("GameGoalVan", new Step(None, Van, "GameStepVan"));

    public static Checklist ForKids()
    {
        Checklist.Line[] lines = [.. Repairs.Append(Getaway).Select(Line)];
        return Sheet("GameChecklistKid", KidsWidth, lines.Select(line => line.Plate))
            .Object.Add(new Checklist(lines, HudArt.Done));
    }

    public static StackLayout ForHorror(UIManager hud)
    {
        var advice = Hint()
            .Moving(
                (hint, _) =>
                    hint.Text = Translations.Get(hud.rodIceCreams.Text == "0" ? "GameStepFridge" : "GameStepHunt")
            );
        return Sheet(
            "GameChecklistRod",
            Width,
            Row(28, Repairs.Select(goal => Mark(goal.Steps[^1], 56))).High(72),
            Highlighted(advice).Padded(new Insets(14, 8))
        );
    }

    private static Label Hint(float size = 21) => Paragraph(null).InSize(size).Aligned(Anchor.Left);

    private static StackLayout Highlighted(params Component[] items) =>
        Column(0, items).Over(Plates.Tile, Theme.Slate.WithAlpha(0.55f));

    private static StackLayout Sheet(string title, float width, params IEnumerable<Component> lines) =>
        Column(
                0,
                [
                    Box(
                            Text(Head, title)
                                .InSize(25)
                                .Aligned(Anchor.Left)
                                .Tinted(Theme.Glacier)
                                .Filling(new Insets(14, 0))
                        )
                        .High(38),
                    .. lines,
                ]
            )
            .Padded(10)
            .Wide(width)
            // Solid, so that no ring, glint or lamp of the scene behind it shows through the plan.
            .Over(Plates.Slab);

    /// <summary>A goal with its steps beside it, and room under it for what to do next.</summary>
    private static Checklist.Line Line(Goal goal)
    {
        PuzzleInfoUI[] marks = [.. goal.Steps.Select(step => Mark(step, StepSize))];
        var title = Text(Bold, goal.Term).InSize(23).Aligned(Anchor.Left).Growing();
        var (hint, places) = (Hint(), Hint(PlacesSize));
        var plate = Highlighted(
                Row(0, [title, .. marks]).High(StepSize + 4),
                Column(0, hint, Gap(8)).As(out SceneObject advice),
                Column(0, places, Gap(6)).As(out SceneObject where)
            )
            .Padded(new Insets(14, 0, 8, 0));
        return new(plate.Object.Get<UiImage>()!, title, advice, hint, marks, where, places);
    }

    /// <summary>
    /// The item's icon and the rooms where it may lie, each named as its door signs name it and in their colour, which
    /// reads the same in every language and takes a single line.
    /// </summary>
    private static PlaceList? PlacesOf(InteractableType item)
    {
        var layout = SimContent.Shared.Layout;
        var container = item == FrostconeYellow ? Trash : None;
        var rooms =
            container != None
                ? MapEntity
                    .AllOf(layout)
                    .Where(entity => entity.Fixture?.Item == container)
                    .Select(entity => entity.Prop!.Room)
                : layout.Props.Where(prop => prop.Holds == item).Select(prop => prop.Room);
        PlaceList.Place[] places =
        [
            .. rooms
                .GroupBy(room => room.PlaceName)
                .Select(place => new PlaceList.Place(place.Key, Shown(place.First()), [.. place.Distinct()])),
        ];
        return places.Length > 0
            ? new(item, $"<sprite name=\"{KidInfoUI.ItemSpriteName(item)}\">", places, container, Shown)
            : null;
    }

    private static string Shown(MapRoom room) => Tinted(room.PlaceName, ZoneColors.HexOf(room.Zone));

    private static string Tinted(string text, uint color) => $"<color=#{color:X6}>{text}</color>";

    private static PuzzleInfoUI Mark(Step step, float size)
    {
        var mark = new PuzzleInfoUI
        {
            interactableOrigin = step.Item,
            interactableDestiny = step.Target,
            hintTerm = step.Hint,
            lastHintTerm = step.LastHint,
            places = step.Item == None ? null : PlacesOf(step.Item),
        };
        mark.item =
            step.Item == None
                ? Icon(step.Target == Van ? HudArt.Van : MachineIcon, size * 0.76f, Theme.Glacier)
                : Icon(ItemIcons.Of(step.Item), size);
        var fading = mark.item.Grouped();
        var tick = Icon(HudArt.Ticked, size * 0.6f)
            .On(Anchor.Center, size * 0.16f, -size * 0.16f)
            .Hidden()
            .Moving(
                (badge, seconds) =>
                {
                    var arrival = Math.Min(1, seconds / 0.4f);
                    badge.Transform.LocalScale = new Vector3(float.Lerp(2.5f, 1, Ease.OutBack.At(arrival)));
                    fading.Alpha = 1 - 0.55f * arrival;
                }
            );
        return Box(mark.item, tick.As(out mark.completed)).Sized(size, size).Object.Add(mark);
    }

    private sealed record Goal(string Term, params Step[] Steps);

    /// <param name="LastHint">What to say once the other steps with the same hint are done.</param>
    private sealed record Step(InteractableType Item, InteractableType Target, string Hint, string? LastHint = null);
}
