namespace Dov.Sim;

/// <summary>
/// Everything that characters do with items. This file has pressing, holding, taking and dropping; the others have the
/// shuffle at the start, using, and the rules of particular kinds.
/// </summary>
public sealed partial class InteractableSystem
    : TickSystem,
        IOnInputPressInteractable,
        IOnInputUpInteractable,
        IOnInputPressDrop,
        IOnContactEnter3D
{
    public override void Update(SimFrame frame)
    {
        foreach (var row in frame.All<Interactable>())
            if (row.Value.needHoldTimeActive && row.Value.actionType == InteractableActionType.UseHold)
                AdvanceHold(frame, row.Entity, ref row.Value);
    }

    public void OnInputPressInteractable(SimFrame frame, EntityHandle character)
    {
        ref var fields = ref frame.Get<CharacterFields>(character);
        var target = fields.interactableTriggered;
        if (fields.state != CharacterState.Normal || !frame.Has<Interactable>(target))
            return;

        ref var item = ref frame.Get<Interactable>(target);
        switch (item.actionType)
        {
            case InteractableActionType.Take:
                TakeInteractable(frame, character);
                break;
            case InteractableActionType.UseBasic:
                UseInteractable(frame, character, target);
                break;
            case InteractableActionType.UseHold when Accepts(frame, item, fields.interactableTypeTaken):
                StartHold(frame, character, target, ref item);
                break;
            default:
                Refuse(frame, character, target, item);
                break;
        }
    }

    /// <summary>Letting go of the button does not end a hold. Only looking away does.</summary>
    public void OnInputUpInteractable(SimFrame frame, EntityHandle character) { }

    public void OnInputPressDrop(SimFrame frame, EntityHandle character) => DropInteractable(frame, character);

    public void OnContactEnter3D(SimFrame frame, Contact contact)
    {
        if (!contact.IsStatic || !frame.TryGet(contact.Entity, out Interactable item) || item.showFxDrop)
            return;
        frame.Events.InteractableShowFXDrop(contact.Entity);
        frame.Get<Interactable>(contact.Entity).showFxDrop = true;
    }

    /// <summary>The kind of an entity; none when it is no item, or has been destroyed.</summary>
    public static InteractableType KindOf(SimFrame frame, EntityHandle entity) =>
        frame.Has<Interactable>(entity) ? frame.Get<Interactable>(entity).item : InteractableType.None;

    /// <summary>Throws what a character carries, if anything. A weapon takes its ammunition along.</summary>
    public static void DropInteractable(SimFrame frame, EntityHandle character)
    {
        ref var fields = ref frame.Get<CharacterFields>(character);
        var kind = fields.interactableTypeTaken;
        if (kind == InteractableType.None)
            return;

        var dropped = CreateItem(frame, kind);
        frame.Get<Transform3>(dropped).Position = fields.aimPosition;
        frame.Get<PhysicsBody>(dropped).AddForce(fields.aimDirection * frame.Tuning.gameplay.forceDropInteractable);
        if (kind.IsWeapon())
        {
            ref var ammo = ref fields.listAmmo.In(frame)[kind.WeaponIndex()];
            (frame.Get<Weapon>(dropped).ammo, ammo) = (ammo, 0);
        }
        EmptyHands(frame, character);
        frame.RaiseIADetectNoise(character);
    }

    private static void TakeInteractable(SimFrame frame, EntityHandle character)
    {
        ref var fields = ref frame.Get<CharacterFields>(character);
        var target = fields.interactableTriggered;
        var kind = KindOf(frame, target);
        HandOver(frame, character, kind);
        if (kind.IsWeapon())
        {
            ref var ammo = ref fields.listAmmo.In(frame)[kind.WeaponIndex()];
            ammo += (byte)frame.Get<Weapon>(target).ammo;
            frame.Events.CharacterUpdateAmmo(character, kind, ammo);
            if (ammo != 0)
                frame.Events.CharacterWeaponBulletAvailable(character, kind);
        }
        frame.Destroy(target);
        fields.interactableTriggered = EntityHandle.None;
    }

    // Full hands are emptied first: what they held falls where the character aims, and the taker is told of it.
    private static void HandOver(SimFrame frame, EntityHandle character, InteractableType kind)
    {
        var putDown = frame.Get<CharacterFields>(character).interactableTypeTaken;
        // The drop makes an entity, so the character's fields are looked up again after it.
        DropInteractable(frame, character);
        frame.Get<CharacterFields>(character).interactableTypeTaken = kind;
        HidePrompt(frame, character);
        frame.Events.CharacterTakeInteractable(character, kind, putDown);
    }

    private static void EmptyHands(SimFrame frame, EntityHandle character)
    {
        ref var held = ref frame.Get<CharacterFields>(character).interactableTypeTaken;
        frame.Events.CharacterDropInteractable(character, held);
        held = InteractableType.None;
    }

    /// <summary>What a fixture of the map takes from a player's hands, or the parts that it waits for, before any is given.</summary>
    public static IReadOnlyList<InteractableType> NeedsOf(InteractableType fixture) =>
        PuzzleWiring.Of(fixture).needInteractableType;

    /// <summary>Whether a hold on the item starts with what is held; with anything else a press only explains.</summary>
    public static bool Accepts(SimFrame frame, in Interactable item, InteractableType held)
    {
        foreach (var needed in item.needInteractableType.In(frame))
            if (needed == held)
                return true;
        return !item.needInteractable;
    }

    private static void StartHold(SimFrame frame, EntityHandle character, EntityHandle target, ref Interactable item)
    {
        item.character = character;
        item.needHoldTimeActive = true;
        item.needHoldTimeCurrent = item.needHoldTime;
        frame.Events.CharacterHoldInteractable(character, target, active: true);
    }

    private static void AdvanceHold(SimFrame frame, EntityHandle target, ref Interactable item)
    {
        if (!Countdown.RunsOut(ref item.needHoldTimeCurrent, frame.DeltaTime))
            return;
        var holder = item.character;
        item.needHoldTimeActive = false;
        UseInteractable(frame, holder, target);
        frame.Events.CharacterHoldInteractable(holder, target, active: false);
    }

    private static void Refuse(
        SimFrame frame,
        EntityHandle character,
        EntityHandle target,
        in Interactable item,
        bool foundEmpty = false
    )
    {
        if (item.showMessage)
            frame.Events.CharacterInteractableMessage(
                character,
                target,
                item.item,
                showGenericMsg: false,
                result: false,
                foundEmpty
            );
    }

    private static void HidePrompt(SimFrame frame, EntityHandle character) =>
        frame.Events.CharacterTriggerInteractable(character, EntityHandle.None, active: false);

    private static EntityHandle CreateItem(SimFrame frame, InteractableType kind) =>
        frame.Create(frame.Assets.Find(ItemTemplates.LinkOf(kind)));
}
