/*
 * Gives the session tests a game whose state can be worked out by hand. Race is both the rules and
 * the system that plays them: SetPlayerInput stores a slot's pace, then Update adds it to the
 * distance, derives the position, records cheers and raises one predicted and one synced event per
 * moving runner. Slots are matched to runners by their order of creation.
 */
namespace Dov.Lockstep.Tests;

/// <summary>The smallest of games: each slot's input is how many centimetres its runner moves in a tick.</summary>
internal sealed class Race : TickSystem, ISimRules
{
    public static readonly AssetLibrary Assets = new(new SimMap { Path = "track" }, new SimConfig { Path = "config" });
    public static readonly MatchConfig Config = new() { Map = new("track"), SimulationConfig = new("config") };

    public IReadOnlyList<SimCommand> CommandKinds { get; } = [new Cheer()];

    public static SimFrame Start(int seed = 0) =>
        new Simulation(new Race(), Assets, Config with { Seed = seed }).Start();

    /// <summary>
    /// Relies on OnInit, which creates the runners in slot order, and on none being removed.
    /// </summary>
    public static EntityHandle RunnerOf(SimFrame frame, int slot) => frame.All<Runner>().ElementAt(slot).Entity;

    public void Declare(FrameLayout layout) => layout.AddComponent<Runner>();

    public TickSystem[] CreateSystems(MatchConfig match, SimConfig config) => [new PlayerConnectionSystem(), this];

    public void SetPlayerInput(SimFrame frame, PlayerSlot player, ulong bits) =>
        frame.Get<Runner>(RunnerOf(frame, player.Index)).Pace = (byte)bits;

    public bool TrySetPlayerData(SimFrame frame, PlayerSlot player, ReadOnlySpan<byte> record) => false;

    public override void OnInit(SimFrame frame)
    {
        // Creates a runner for each slot, whether or not a player takes it. The ViewLink lets
        // tests ask for a view pose.
        for (var slot = 0; slot < PlayerSlot.Count; slot++)
            frame.Create(new EntityTemplate().With(Transform3.At(FxVec3.Zero)).With(new ViewLink()).With(new Runner()));
    }

    public override void Update(SimFrame frame)
    {
        foreach (var (slot, row) in frame.All<Runner>().Index())
        {
            row.Value.Distance += row.Value.Pace;
            // Derived from the whole distance instead of added up, so rounding does not build up:
            // pace 3 for 4 ticks gives 12 and Z = 0.12.
            frame.Get<Transform3>(row.Entity).Position.Z = Fx.Ratio(row.Value.Distance, 100);
            // Comes before the pace check, so a standing runner can cheer too.
            if (frame.CommandOf(slot) is Cheer)
                row.Value.Cheers.Add(frame, frame.Tick);
            if (row.Value.Pace == 0)
                continue;
            // Raise may return null, in which case there is no event to give a slot to.
            frame.Events.Raise<Moved>()?.Slot = slot;
            frame.Events.Raise<MovedForCertain>();
        }
    }

    /// <summary>Has padding after <see cref="Pace"/>.</summary>
    internal struct Runner
    {
        public byte Pace;
        public long Distance;
        public FrameList<int> Cheers;
    }

    internal sealed class Moved() : SimEvent(0, EventDelivery.Predicted)
    {
        public int Slot;

        /// <summary>
        /// Two runners that move in the same tick raise events that differ in nothing but the slot,
        /// so it has to be in the hash.
        /// </summary>
        protected override EventHash HashFields(EventHash hash) => hash.Add(Slot);
    }

    internal sealed class MovedForCertain() : SimEvent(1, EventDelivery.Synced);

    internal sealed class Cheer : SimCommand
    {
        /// <summary>
        /// A cheer has no content; Write and Read must agree on that, or the bits after it would be
        /// misread.
        /// </summary>
        public override void Write(ref BitWriter writer) { }

        public override SimCommand Read(ref BitReader reader) => new Cheer();
    }
}
