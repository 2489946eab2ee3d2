namespace Dov.Client;

/// <summary>
/// The kids' list of goals. To stay small it explains one step only: the one that the held item is for, or else the
/// next of the goal last worked on, or else the first that is still to do.
/// </summary>
public sealed class Checklist(Checklist.Line[] lines, Color reached) : Component
{
    private Line? current;

    /// <summary>Null once everything is done.</summary>
    public PuzzleInfoUI? Explained { get; private set; }

    protected override void OnUpdate()
    {
        var held = GameDirector.LocalView?.Fields.interactableTypeTaken ?? InteractableType.None;
        var carried = held == InteractableType.None ? null : FirstToDo(held);
        Explained =
            carried
            ?? (current is { } last && !IsReached(last) ? Array.Find(last.Steps, step => !step.IsDone) : null)
            ?? FirstToDo(item: null);
        foreach (var line in lines)
        {
            var isCurrent = Array.IndexOf(line.Steps, Explained) >= 0;
            line.Plate.Enabled = isCurrent;
            line.Advice.SetActive(isCurrent);
            if (isCurrent)
            {
                current = line;
                line.Hint.Text = Translations.Get(carried is null ? HintOf(line, Explained!) : $"GameMessageGet{held}");
            }
            if (IsReached(line))
                line.Title.Color = reached;
        }
    }

    private static string HintOf(Line line, PuzzleInfoUI step) =>
        step.lastHintTerm is { } last
        && Array.TrueForAll(line.Steps, other => other == step || other.hintTerm != step.hintTerm || other.IsDone)
            ? last
            : step.hintTerm;

    private PuzzleInfoUI? FirstToDo(InteractableType? item)
    {
        foreach (var line in lines)
        foreach (var step in line.Steps)
        {
            if (!step.IsDone && (item is null || step.interactableOrigin == item) && !IsReached(line))
                return step;
        }
        return null;
    }

    // A goal is reached with its last step, whatever became of the steps before it.
    private static bool IsReached(Line line) => line.Steps[^1].IsDone;

    public sealed record Line(UiImage Plate, Label Title, SceneObject Advice, Label Hint, PuzzleInfoUI[] Steps);
}
