namespace Dov.Lockstep;

/// <summary>
/// One match as a pure function from a frame and a tick's inputs to the next frame. It belongs to one thread, and
/// shares nothing that changes with any other simulation.
/// </summary>
public sealed class Simulation
{
    private readonly FrameLayout layout = new();
    private readonly TickSystem[] systems;
    private object?[] attachments = [];

    /// <exception cref="InvalidDataException">The configuration names an asset that the library lacks.</exception>
    public Simulation(ISimRules rules, AssetLibrary assets, MatchConfig config)
    {
        (Rules, Assets, Config) = (rules, assets, config);
        Map = assets.Find(config.Map);
        Settings = assets.Find(config.SimulationConfig);
        rules.Declare(layout);
        systems = rules.CreateSystems(config, Settings);
    }

    public ISimRules Rules { get; }

    public AssetLibrary Assets { get; }

    public MatchConfig Config { get; }

    public SimMap Map { get; }

    public SimConfig Settings { get; }

    public EventRaiser Events { get; } = new();

    internal FrameWriter Writer { get; } = new();

    /// <summary>An empty frame, to copy another into.</summary>
    public SimFrame CreateFrame() => new(this, layout);

    /// <summary>Creates the frame of tick 0 and runs every system's start hook on it.</summary>
    public SimFrame Start()
    {
        var frame = CreateFrame();
        frame.Globals.Map = Config.Map;
        frame.Globals.Rng = new(Config.Seed);
        frame.Globals.DeltaTime = Fx.Ratio(1, Settings.TicksPerSecond);
        frame.SetEnabled<TickSystem>(true);
        foreach (var system in systems)
            system.OnInit(frame);
        return frame;
    }

    /// <summary>Advances a frame by one tick. Its events are in <see cref="Events"/> until the next step.</summary>
    /// <param name="inputs">By slot; the slots beyond its end are empty.</param>
    public void Step(SimFrame frame, ReadOnlySpan<SlotInput> inputs, bool predicted = false)
    {
        frame.Globals.Tick++;
        frame.IsPredicted = predicted;
        Events.BeginTick(frame);
        ApplyInputs(frame, inputs);
        for (var place = 0; place < systems.Length; place++)
            if (frame.Globals.EnabledSystems.Has(place))
                systems[place].Update(frame);
    }

    /// <summary>
    /// This simulation's one instance of a class: scratch space, or data derived from the assets. It is not rolled
    /// back, so one tick must never leave anything in it for the next.
    /// </summary>
    public T Shared<T>()
        where T : class, new() => (T)(Attachment(TypeIndex<T>.Value) ??= new T());

    /// <summary>The systems of a type, enabled or not, each with its place in the tick order.</summary>
    internal (int Place, T System)[] SystemsOf<T>()
        where T : class => ((int, T)[])(Attachment(TypeIndex<T>.Value) ??= FindSystems<T>());

    private (int, T)[] FindSystems<T>()
        where T : class =>
        [.. systems.Index().Where(entry => entry.Item is T).Select(entry => (entry.Index, (T)(object)entry.Item))];

    private ref object? Attachment(int typeIndex)
    {
        if (typeIndex >= attachments.Length)
            Array.Resize(ref attachments, 2 * typeIndex + 128);
        return ref attachments[typeIndex];
    }

    private void ApplyInputs(SimFrame frame, ReadOnlySpan<SlotInput> inputs)
    {
        Span<bool> joined = stackalloc bool[PlayerSlot.Count];
        for (var slot = 0; slot < PlayerSlot.Count; slot++)
        {
            var input = slot < inputs.Length ? inputs[slot] : default;
            Rules.SetPlayerInput(frame, slot, input.Bits);
            frame.SlotFlags[slot] = input.Flags;
            frame.SlotCommands[slot] = PlayerMessage.ToCommand(input.Message, Rules);
            joined[slot] =
                PlayerMessage.IsJoinRecord(input.Message, out var record)
                && Rules.TrySetPlayerData(frame, slot, record);
        }

        for (var slot = 0; slot < PlayerSlot.Count; slot++)
            if (joined[slot])
                foreach (var receiver in frame.Receivers<IOnPlayerDataSet>())
                    receiver.OnPlayerDataSet(frame, slot);
    }
}
