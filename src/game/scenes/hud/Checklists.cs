using Dov.Art;
using Dov.Client;
using Dov.Engine;
using static Dov.Frontend.FlexibleUIData.TEXT_TYPES;
using static Dov.Scenes.Widgets;

namespace Dov.Scenes;

using static InteractableType;

/// <summary>The way out of the depot, as the kids plan it and as the horror watches it come about.</summary>
internal static class Checklists
{
    private const float Width = 420;
    private const float StepSize = 40;

    private static readonly Goal[] Repairs =
    [
        new(
            "GameGoalDoor",
            new Step(IDCard, Locker, "GameStepLocker"),
            new Step(ButtonLost, BaseButtonLost, "GameStepButton")
        ),
        new(
            "GameGoalKey",
            new Step(FrostconeGreen, KeyMachineSlots, "GameStepCones"),
            new Step(FrostconePink, KeyMachineSlots, "GameStepCones"),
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

    public static StackLayout ForKids() => Sheet("GameChecklistKid", Repairs.Append(Getaway).Select(Line));

    public static StackLayout ForHorror() =>
        Sheet("GameChecklistRod", Row(22, Repairs.Select(goal => Mark(goal.Steps[^1], 56))).Aligned(Anchor.Left))
            .Wide(330);

    private static StackLayout Sheet(string title, params IEnumerable<Component> lines) =>
        Column(5, [Text(Head, title).InSize(25).Aligned(Anchor.Left).Tinted(Theme.Glacier), .. lines])
            .Padded(new Insets(20, 12, 18, 14))
            .Wide(Width)
            .Over(Plates.Card, Color.White.WithAlpha(0.75f));

    /// <summary>A goal with its steps beside it, and under it what to do next. A reached goal folds up.</summary>
    private static StackLayout Line(Goal goal)
    {
        var marks = goal.Steps.Select(step => Mark(step, StepSize)).ToArray();
        var title = Text(Bold, goal.Term).InSize(23).Aligned(Anchor.Left).Growing();
        var hint = Text(CondensedText).InSize(20).Aligned(Anchor.Left).Wrapping().Snug();
        return Column(-6, Row(0, [title, .. marks]), hint)
            .Moving(
                (_, _) =>
                {
                    var next = Array.FindIndex(marks, static mark => !mark.completed.IsActive);
                    title.Color = next < 0 ? HudArt.Done : Theme.Snow;
                    hint.Object.SetActive(next >= 0);
                    if (next >= 0)
                        hint.Text = Translations.Get(goal.Steps[next].Hint);
                }
            );
    }

    private static PuzzleInfoUI Mark(Step step, float size)
    {
        var mark = new PuzzleInfoUI { interactableOrigin = step.Item, interactableDestiny = step.Target };
        mark.item =
            step.Item == None
                ? Icon(step.Target == Van ? HudArt.Van : Icons.Gear, size * 0.76f, Theme.Glacier)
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

    private sealed record Step(InteractableType Item, InteractableType Target, string Hint);
}
