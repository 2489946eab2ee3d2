using Dov.Foundation;
using Dov.Lockstep;
using Dov.Sim;
using static Dov.Sim.GameEnums.InteractableType;

namespace Dov.Client;

// What the character aims at, carries and uses.
public sealed partial class UIManager
{
    private const int NoAmmo = -1;

    // Things put together from several parts: their refusal also names what is still to come.
    private static readonly InteractableType[] Assemblies = [KeyMachineSlots, BlueprintMicrowave, Van];

    // The items of the plan that lie loose, and so are news when first taken. The others come out of a locker, a bin,
    // the cone machine or the motorcycle, and what they come out of tells the feed.
    private static readonly InteractableType[] FoundLoose = [IDCard, FrostconeGreen, FrostconePink, Wrench, PetrolCan];

    private readonly HashSet<InteractableType> foundSoFar = [];

    public ButtonGameEvents buttonInteract = null!;
    public ButtonGameEvents buttonDrop = null!;
    public Label itemName = null!;

    /// <summary>Beside the name of what is aimed at, when it is used by keeping at it: how long.</summary>
    public Label itemHold = null!;
    public UiImage interactableHoldTime = null!;

    private Tween? twInteractableHold;
    private InteractableType itemInHand = None;
    private EntityHandle aimedAt;
    private (int HoldSeconds, InteractableType Part)? howToUseShown;

    private void ListenToItems()
    {
        Listen<EventCharacterTriggerInteractable>(CharacterTriggerInteractable);
        Listen<EventCharacterTakeInteractable>(CharacterTakeInteractable);
        Listen<EventCharacterDropInteractable>(CharacterDropInteractable);
        ListenAtOnce<EventCharacterHoldInteractable>(CharacterHoldInteractable);
        Listen<EventCharacterInteractableMessage>(CharacterInteractableMessage);
    }

    private void CharacterTriggerInteractable(EventCharacterTriggerInteractable aim)
    {
        if (IsLocal(aim.character))
            ShowTarget(Me, aim.interactable, aim.active);
    }

    private void ShowTarget(PlayerView view, EntityHandle target, bool active)
    {
        buttonInteract.EnableButton(active);
        (aimedAt, howToUseShown) = (active ? target : default, null);
        ShowHoldNeed(view.Game.Verified);
        itemName.Text =
            active && view.Game.Verified.TryGet(target, out Interactable found)
                ? Translations.Get($"ItemName_{found.item}")
                : "";
    }

    // Something can become a hold while it is aimed at, as the blueprint does with its last part. A hold is offered
    // only with what it takes in hand, as a press with anything else only explains. A whole thing that is fitted part
    // by part, as the van is, names the part that takes what is in hand.
    private void ShowHoldNeed(SimFrame frame)
    {
        var found = frame.TryGet(aimedAt, out Interactable item);
        var seconds =
            found
            && item.actionType == InteractableActionType.UseHold
            && InteractableSystem.Accepts(frame, item, itemInHand)
                ? (int)Math.Ceiling(item.needHoldTime.ToFloat())
                : 0;
        var part = seconds == 0 && found ? PartTaking(frame, item, itemInHand) : None;
        if (howToUseShown == (seconds, part))
            return;
        howToUseShown = (seconds, part);
        itemHold.Text =
            seconds > 0 ? Translations.Format("GamePromptHold", $"{seconds}")
            : part != None ? Translations.Format("GamePromptAimAt", Translations.Get($"ItemName_{part}"))
            : "";
    }

    /// <summary>The part of a thing that takes the held item, when it is not the thing itself.</summary>
    private static InteractableType PartTaking(SimFrame frame, in Interactable item, InteractableType held)
    {
        if (!item.needInteractable || held == None)
            return None;
        foreach (var need in item.needInteractableType.In(frame))
        {
            if (need != held && FilledBy(need) == held)
                return need;
        }
        return None;
    }

    private void CharacterTakeInteractable(EventCharacterTakeInteractable take)
    {
        AnnounceFind(take.interactableType, take.character);
        if (!IsLocal(take.character))
            return;
        TakeInteractable(Me, take.interactableType);
        Sound.PlaySfx(Sound.soundBank.gameplayGetItem);
        var lines = new List<string>(2);
        if (take.putDown != None)
            lines.Add(Translations.Format("GameMessagePutDown", Translations.Get($"ItemName_{take.putDown}")));
        if (Translations.Has($"GameMessageGet{take.interactableType}"))
            lines.Add(Translations.Get($"GameMessageGet{take.interactableType}"));
        if (lines.Count > 0)
            messageInteractableUI.ShowMessage(string.Join("\n", lines), 0);
    }

    // Only the first take is a find: one that was dropped and taken again is no news.
    private void AnnounceFind(InteractableType type, EntityHandle taker)
    {
        if (GameDirector.LocalView is not null && Array.IndexOf(FoundLoose, type) >= 0 && foundSoFar.Add(type))
            Announce($"GameMessageFound{type}", taker);
    }

    private void TakeInteractable(PlayerView view, InteractableType type)
    {
        FollowHand(view);
        Analytics.SendGameEvent(view.Transform.Position, $"Item_{type}");
        if (type.IsWeapon())
            Parameters.SetInt(INT_PARAMS.ammo, AmmoOf(view, type));
    }

    private void CharacterDropInteractable(EventCharacterDropInteractable drop)
    {
        if (!IsLocal(drop.character))
            return;
        FollowHand(Me);
        Parameters.SetInt(INT_PARAMS.ammo, NoAmmo);
    }

    // Takes and drops can be heard of out of order, so the buttons go by the state of the match.
    private void FollowHand(PlayerView view)
    {
        var held = view.Game.ItemInHand(view.Entity);
        if (held == itemInHand)
            return;
        itemInHand = held;
        buttonDrop.EnableButton(held != None);
        buttonRanged.EnableButton(held.IsWeapon());
        if (held.IsWeapon())
            ShowAmmo(AmmoOf(view, held));
    }

    // The ring answers the player's own hand at once; a hold that never began is cleared again.
    private Action? CharacterHoldInteractable(EventCharacterHoldInteractable hold)
    {
        if (!IsLocal(hold.character))
            return null;
        EndHold();

        // Nobody is told when another kid takes the hold over, so the ring also clears itself.
        if (!hold.active || !Me.Game.Verified.TryGet(hold.interactable, out Interactable held))
            return null;
        var ring = twInteractableHold = interactableHoldTime
            .FillTo(1, held.needHoldTime.ToFloat())
            .Eased(Ease.Linear)
            .Then(EndHold);
        return () =>
        {
            if (twInteractableHold == ring)
                EndHold();
        };
    }

    private void EndHold()
    {
        twInteractableHold?.Kill();
        interactableHoldTime.Fill = 0;
    }

    private void CharacterInteractableMessage(EventCharacterInteractableMessage outcome)
    {
        var type = outcome.interactableType;
        if (IsLocal(outcome.character))
            ShowOutcome(type, outcome.result, outcome.interactable, outcome.foundEmpty);
        if (!outcome.result || !outcome.showGenericMsg || GameDirector.LocalView is null)
            return;
        Announce($"GameMessagePuzzle{type}", outcome.character);
        if (type is BaseButtonLost or VanWheelSlot or VanKeySlot or VanPetrolSlot)
            ShowMilestone(type);
    }

    private void ShowOutcome(InteractableType type, bool solved, EntityHandle target, bool foundEmpty)
    {
        if (!solved)
        {
            var refusal = Translations.Get(foundEmpty ? $"ItemEmpty_{type}" : $"ItemFalse_{type}");
            if (Array.IndexOf(Assemblies, type) >= 0 && PartsStillMissing(target) is { Length: > 0 } missing)
                refusal += $"\n{Translations.Format("ItemFalseStillMissing", missing)}";
            messageInteractableUI.ShowMessage(refusal, 0);
            return;
        }
        ShowTip($"ItemTrue_{type}");
        Analytics.SendGameEvent(Here, $"Puzzle_{type}");
        Sound.PlaySfx(Sound.soundBank.gameplayPuzzleSolved);
    }

    /// <summary>The names of what a target still waits for.</summary>
    private string PartsStillMissing(EntityHandle target)
    {
        var frame = Me.Game.Verified;
        if (!frame.TryGet(target, out Interactable assembly))
            return "";
        var missing = new List<string>();
        foreach (var need in assembly.needInteractableType.In(frame))
        {
            if (need != None)
                missing.Add(Translations.Get($"ItemName_{FilledBy(need)}"));
        }
        return string.Join(Translations.Get("ListSeparator"), missing);
    }

    /// <summary>The van waits for its parts to be filled, and a player looks for what fills them.</summary>
    private static InteractableType FilledBy(InteractableType need) =>
        need switch
        {
            VanWheelSlot => MotorcycleWheel,
            VanKeySlot => KeyWagon,
            VanPetrolSlot => PetrolCan,
            _ => need,
        };

    private void ShowMilestone(InteractableType type)
    {
        ShowTip(Me.isKid ? $"GameMessagePuzzleKid{type}" : $"GameMessagePuzzleRod{type}");
        Sound.PlaySfx(Me.isKid ? Sound.soundBank.gameplayPuzzleSolved : Sound.soundBank.gameplayPuzzleFail.PickOne());
    }
}
