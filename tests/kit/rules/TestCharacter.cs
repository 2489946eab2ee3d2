namespace Dov.TestKit;

/// <summary>A player of a <see cref="TestMatch"/>. Arranging writes into the frame; acting goes through the input.</summary>
public sealed class TestCharacter(TestMatch match, PlayerSlot slot)
{
    private Input input;
    private InputButtons held;

    public InputFlags Flags { get; set; } = InputFlags.Present;

    /// <summary>What goes out with the next tick.</summary>
    public byte[]? Message { get; set; }

    public EntityHandle Entity => Frame.All<CharacterFields>().Single(row => row.Value.Player == slot).Entity;

    public ref CharacterFields Fields => ref Frame.Get<CharacterFields>(Entity);

    public ref HorrorRod Rod => ref Frame.Get<HorrorRod>(Entity);

    public ref FxVec3 Position => ref Frame.Get<Transform3>(Entity).Position;

    public InteractableType Held => Fields.interactableTypeTaken;

    private SimFrame Frame => match.Frame;

    public ref byte Ammo(InteractableType weapon) => ref Fields.listAmmo.In(Frame)[weapon.WeaponIndex()];

    public TestCharacter At(double x, double z)
    {
        Position = Hall.Point(x, 0, z);
        return this;
    }

    public TestCharacter Holding(InteractableType item)
    {
        Fields.interactableTypeTaken = item;
        return this;
    }

    /// <summary>Turns, and lets the ticks pass that the aim needs to follow.</summary>
    public TestCharacter Looking(Fx yaw, Fx pitch = default)
    {
        input.FullRotation = new(yaw, pitch);
        Frame.Get<Transform3>(Entity).Rotation = FxQuat.FromYaw(yaw);
        match.Step(2);
        return this;
    }

    public TestCharacter Facing(TestCharacter other) => Facing(other.Entity);

    public TestCharacter Facing(EntityHandle target)
    {
        match.Step();
        var line = Frame.Get<Transform3>(target).ToWorld(Frame.Get<Collider>(target).Center) - Fields.aimPosition;
        return Looking(line.Yaw, -line.Pitch);
    }

    /// <summary>Steps up to an object and aims at it.</summary>
    public TestCharacter Before(EntityHandle target)
    {
        var collider = Frame.Get<Collider>(target);
        Position = Frame
            .Get<Transform3>(target)
            .ToWorld(collider.Center + FxVec3.Forward * (collider.Extents.Z + 1))
            .Flat;
        return Facing(target);
    }

    /// <summary>Uses an object, and stays for as long as it has to be held.</summary>
    public TestCharacter Use(EntityHandle target)
    {
        Before(target).Press(InputButtons.ButtonInteractable);
        while (Frame.TryGet(target, out Interactable item) && item.needHoldTimeActive)
            match.Step();
        return this;
    }

    /// <summary>Holds a button for one tick and lets go of it in the next.</summary>
    public TestCharacter Press(InputButtons button)
    {
        held = button;
        match.Step();
        held = InputButtons.None;
        match.Step();
        return this;
    }

    public TestCharacter Walking(double right, double forward)
    {
        input.Direction = new(Hall.Metres(right), Hall.Metres(forward));
        return this;
    }

    public void Send(SimCommand command) => Message = PlayerMessage.FromCommand(command, MatchRules.Instance);

    internal SlotInput TakeInput()
    {
        input.ButtonCrouch = held == InputButtons.ButtonCrouch;
        input.ButtonDrop = held == InputButtons.ButtonDrop;
        input.ButtonInteractable = held == InputButtons.ButtonInteractable;
        input.ButtonRanged = held == InputButtons.ButtonRanged;
        input.ButtonRodAttack = held == InputButtons.ButtonRodAttack;
        input.ButtonRodCatchMiniGameGood = held == InputButtons.ButtonRodCatchMiniGameGood;
        input.ButtonRodCatchMiniGamePerfect = held == InputButtons.ButtonRodCatchMiniGamePerfect;
        input.ButtonRodSkill = held == InputButtons.ButtonRodSkill;
        var taken = new SlotInput(input.ToBits(), Flags, Message);
        Message = null;
        return taken;
    }
}
