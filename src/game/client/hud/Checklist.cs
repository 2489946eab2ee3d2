using Dov.Lockstep;
using Dov.Sim;

namespace Dov.Client;

/// <summary>
/// The kids' list of goals. To stay small it explains the step that the held item is for, or else the next of the goal
/// last worked on, or else the first that is still to do. While an item is carried, the step that was being read before
/// it was taken stays explained too, so that where to look for it is not lost on the way; within the carried item's own
/// goal, that is the next item still to be brought where it goes, as one cone of the three. Every goal still to reach
/// that is not explained lists under its name the rooms where its items still to find may lie, so that a kid who missed
/// one in a room reads where else to look, whether or not it carries something. A goal explained by the step being
/// read lists those of its items that the step does not name, or all of them once the kid has learnt where some are
/// not; the carried item's goal lists nothing.
/// </summary>
public sealed class Checklist(Checklist.Line[] lines, Color reached) : Component
{
    /// <summary>
    /// Two explained steps, or one beside the places of other goals, are set smaller, so that the plan keeps clear of the
    /// player cards under it.
    /// </summary>
    private const float TwoHintsScale = 0.85f;

    private readonly float hintSize = lines[0].Hint.FontSize;

    private Line? current;

    /// <summary>The goal whose step was explained when nothing was carried.</summary>
    private Line? read;

    /// <summary>Null once everything is done.</summary>
    public PuzzleInfoUI? Explained { get; private set; }

    // The lists of places are written again only when what they depend on has moved.
    private (PuzzleInfoUI?, PuzzleInfoUI?, PuzzleInfoUI?, int) placesShownFor = (null, null, null, -1);
    private string?[] places = [];
    private int lookedAt = -1;

    /// <summary>The step still explained under the held item's, or null.</summary>
    public PuzzleInfoUI? AlsoExplained { get; private set; }

    protected override void OnUpdate()
    {
        Look();
        var held = GameDirector.LocalView?.Fields.interactableTypeTaken ?? InteractableType.None;
        var carried = held == InteractableType.None ? null : FirstToDo(held);
        Explained = carried ?? NextOf(current) ?? FirstToDo(item: null);
        AlsoExplained = carried is null ? null : StillToRead(read, carried);
        var shownFor = (Explained, AlsoExplained, carried, Progress());
        if (shownFor != placesShownFor)
        {
            placesShownFor = shownFor;
            places = Array.ConvertAll(lines, line => PlacesShown(line, carried));
        }
        var crowded = AlsoExplained is not null || Array.Exists(places, where => where is not null);
        for (var i = 0; i < lines.Length; i++)
        {
            var (line, where) = (lines[i], places[i]);
            var (carries, reads) = (Shows(line, Explained), Shows(line, AlsoExplained));
            line.Plate.Enabled = carries || reads;
            line.Advice.SetActive(carries || reads);
            line.Where.SetActive(where is not null);
            if (where is not null)
                line.Places.Text = where;
            line.Hint.FontSize = crowded ? hintSize * TwoHintsScale : hintSize;
            if (carries)
            {
                current = line;
                if (carried is null)
                    read = line;
                line.Hint.Text = Translations.Get(carried is null ? HintOf(line, Explained!) : $"GameMessageGet{held}");
                if (reads)
                    line.Hint.Text += "\n" + Translations.Get(HintOf(line, AlsoExplained!, besides: carried));
            }
            else if (reads)
            {
                line.Hint.Text = Translations.Get(HintOf(line, AlsoExplained!));
            }
            if (IsReached(line))
                line.Title.Color = reached;
        }
    }

    /// <summary>
    /// Nothing under the carried item's goal, nor once a goal is reached; beside the step being read, what its text does
    /// not say; under any other goal, all its items still to find.
    /// </summary>
    private string? PlacesShown(Line line, PuzzleInfoUI? carried)
    {
        if (IsReached(line) || (carried is not null && Shows(line, carried)))
            return null;
        var read = carried is null ? Explained : AlsoExplained;
        return PlacesLeft(line, besides: Shows(line, read) ? read : null);
    }

    /// <summary>Lets every list of places see, once a tick of the match stands, where the kid is and the items are.</summary>
    private void Look()
    {
        if (GameDirector.LocalView is not { } view || view.Game.Verified is not { } frame || frame.Tick == lookedAt)
            return;
        lookedAt = frame.Tick;
        var standing = frame.TryGet(view.Entity, out Transform3 at)
            ? SimContent.Shared.Layout.RoomAt(at.Position)
            : null;
        foreach (var line in lines)
        foreach (var step in line.Steps)
            step.places?.Look(frame, standing);
    }

    private static bool Shows(Line line, PuzzleInfoUI? step) =>
        step is not null && Array.IndexOf(line.Steps, step) >= 0;

    /// <summary>Beside a carried item's step: the next step of another goal, or the next item still to bring where it goes.</summary>
    private static PuzzleInfoUI? StillToRead(Line? line, PuzzleInfoUI carried) =>
        line is not { } goal || Array.IndexOf(goal.Steps, carried) < 0 ? NextOf(line)
        : IsReached(goal) ? null
        : Array.Find(
            goal.Steps,
            step => !step.IsDone && step != carried && step.interactableDestiny == carried.interactableDestiny
        );

    /// <summary>
    /// Where the goal's items still to find may lie, one item to a line, or null when none is to be found. Beside an
    /// explained step, only the items that its text does not send kids looking for, as the yellow cone's bins beside the
    /// last of two cones; and those that it does, once the kid has learnt where one of them is not.
    /// </summary>
    private static string? PlacesLeft(Line line, PuzzleInfoUI? besides = null)
    {
        bool Listed(PuzzleInfoUI step) => !step.IsDone && step.places is not null;
        bool Named(PuzzleInfoUI step) => besides is not null && HintOf(line, step) == HintOf(line, besides);
        // The text names every place of its items; the lists then say which are still to search.
        var narrowed = Array.Exists(line.Steps, step => Listed(step) && Named(step) && step.places!.Narrowed);
        return
            string.Join(
                '\n',
                line.Steps.Where(step => Listed(step) && (!Named(step) || narrowed))
                    .Select(step => step.places!.Line())
                    .OfType<string>()
            )
                is { Length: > 0 } places
            ? places
            : null;
    }

    /// <summary>Grows with every step done and every place struck off.</summary>
    private int Progress()
    {
        var progress = 0;
        foreach (var line in lines)
        foreach (var step in line.Steps)
            progress += (step.IsDone ? 1 : 0) + (step.places?.Version ?? 0);
        return progress;
    }

    private static PuzzleInfoUI? NextOf(Line? line) =>
        line is { } goal && !IsReached(goal) ? Array.Find(goal.Steps, step => !step.IsDone) : null;

    /// <param name="besides">A step that is in hand, and so no longer to be looked for.</param>
    private static string HintOf(Line line, PuzzleInfoUI step, PuzzleInfoUI? besides = null) =>
        step.lastHintTerm is { } last
        && Array.TrueForAll(
            line.Steps,
            other => other == step || other == besides || other.hintTerm != step.hintTerm || other.IsDone
        )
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

    /// <param name="Where">Holds <paramref name="Places"/>, and is shown while the goal lists where to look.</param>
    public sealed record Line(
        UiImage Plate,
        Label Title,
        SceneObject Advice,
        Label Hint,
        PuzzleInfoUI[] Steps,
        SceneObject Where,
        Label Places
    );
}
