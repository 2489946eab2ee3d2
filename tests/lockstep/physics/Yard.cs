/*
 * Builds the small world that the physics and navigation tests share and steps it on demand. The
 * constructor turns boxes into static geometry, bakes a navigation mesh from it and starts a
 * simulation with the yard itself as its rules. Tests add entities through the Add methods, then
 * call Walk or Follow, which step the frame and return a trail. During a step the nested log,
 * itself one of the systems, writes down signals that tests read through Signals.
 */
namespace Dov.Lockstep.Tests;

/// <summary>A floor of 40 by 40 metres around the origin, some boxes on it, and a simulation of physics and navigation.</summary>
internal sealed class Yard : ISimRules
{
    public const int Solid = 0;
    public const int Bodies = 8;
    public const int Volume = 12;

    /// <summary>
    /// Set before the constructor body runs, since the simulation asks for its systems through
    /// CreateSystems.
    /// </summary>
    private readonly SignalLog log = new();

    public Yard(StaticBox[] boxes, NavLink[]? links = null, StaticBox[]? gates = null)
    {
        // The floor is 1 m thick with its top at y = 0, so a height of 0 means standing on it.
        var geometry = new StaticGeometry([Box(-20, -1, -20, 20, 0, 20), .. boxes]);
        // The bake reads the same geometry as the physics. Entities added later are not part of
        // it.
        var bake = new NavBakeSettings
        {
            Solid = Solids,
            Seeds = [At(-15, 0, -15)],
            Links = links ?? [],
            Gates = gates ?? [],
        };
        var map = new SimMap
        {
            Path = "map",
            Geometry = geometry,
            NavMesh = NavMesh.Bake(geometry, bake),
        };
        var assets = new AssetLibrary(map, new SimConfig { Path = "config" });
        Frame = new Simulation(this, assets, new() { Map = new("map"), SimulationConfig = new("config") }).Start();
    }

    /// <summary>
    /// Holds walls and characters but not Volume, so casts and moves with this mask are not stopped
    /// by trigger boxes.
    /// </summary>
    public static LayerMask Solids => LayerMask.Of(Solid, Bodies);

    public SimFrame Frame { get; }

    public List<string> Signals => log.Lines;

    IReadOnlyList<SimCommand> ISimRules.CommandKinds => [];

    /// <summary>
    /// Rounds to the nearest raw unit of the fixed-point type, so a literal such as 0.3 may be off
    /// by up to half a unit.
    /// </summary>
    public static Fx Metres(double value) => new((long)Math.Round(value * Fx.RawOne));

    public static FxVec3 At(double x, double y, double z) => new(Metres(x), Metres(y), Metres(z));

    /// <summary>
    /// The first corner is the lower one in each use here. Putting a box on the Volume layer is
    /// what makes it a trigger.
    /// </summary>
    public static StaticBox Box(double x0, double y0, double z0, double x1, double y1, double z1, int layer = Solid) =>
        StaticBox.FromCorners(At(x0, y0, z0), At(x1, y1, z1), layer, isTrigger: layer == Volume);

    public static StaticBox Wall(double x0, double z0, double x1, double z1) => Box(x0, 0, z0, x1, 3, z1);

    /// <summary>Fourteen steps that rise along Z from z = 0 to a deck 2.8 m up, which ends at z = 10.</summary>
    public static StaticBox[] StairsAndDeck() =>
        [
            .. Enumerable.Range(0, 14).Select(step => Box(-1, 0, step * 0.3, 1, (step + 1) * 0.2, (step + 1) * 0.3)),
            Box(-3, 2.6, 4.2, 3, 2.8, 10),
        ];

    public static void AssertNear(FxVec3 expected, FxVec3 actual, double within = 0.02) =>
        Assert.True(FxVec3.Distance(expected, actual) <= Metres(within), $"Expected {expected}, found {actual}.");

    /// <summary>
    /// Both bounds are allowed values.
    /// </summary>
    public static void AssertBetween(Fx actual, Fx low, Fx high) =>
        Assert.InRange(actual, low, high, Comparer<Fx>.Default);

    /// <summary>
    /// Gives a reference into the frame, not a copy. Storing it in an ordinary variable or array
    /// copies the value of that moment.
    /// </summary>
    public ref FxVec3 PositionOf(EntityHandle entity) => ref Frame.Get<Transform3>(entity).Position;

    public EntityHandle Add<T>(FxVec3 position, T component)
        where T : unmanaged => Frame.Create(new EntityTemplate().With(Transform3.At(position)).With(component));

    public EntityHandle AddWalker(FxVec3 position, double height = 2)
    {
        var walker = AddMover(position);
        // The centre is half the height up, so an entity's position is at its feet. Extents are
        // half sizes, which makes the walker 0.7 m wide.
        var (center, extents) = (At(0, height / 2, 0), At(0.35, height / 2, 0.35));
        Frame.Set(
            walker,
            new Collider
            {
                Center = center,
                Extents = extents,
                Layer = Bodies,
            }
        );
        return walker;
    }

    /// <summary>
    /// Unlike a walker, an agent gets no collider and needs no move orders: navigation drives it
    /// towards the target.
    /// </summary>
    public EntityHandle AddAgent(FxVec3 position, FxVec3 target)
    {
        var agent = AddMover(position);
        Frame.Set(agent, SteeringAgent.Walking(Solids));
        Frame.Set(agent, default(PathAgent)).SetTarget(target);
        return agent;
    }

    /// <returns>Where it stood after each tick.</returns>
    public FxVec3[] Walk(EntityHandle walker, FxVec3 direction, int ticks) =>
        Follow(walker, ticks, () => Frame.Physics.Move(walker, direction, Solids));

    /// <returns>Where it stood after each tick.</returns>
    public FxVec3[] Follow(EntityHandle entity, int ticks, Action? eachTick = null)
    {
        var trail = new FxVec3[ticks];
        for (var tick = 0; tick < ticks; tick++)
        {
            eachTick?.Invoke();
            // Advances the whole yard by a tick without player input; the entity merely selects
            // whose position is recorded.
            Frame.Simulation.Step(Frame, []);
            trail[tick] = PositionOf(entity);
        }
        return trail;
    }

    void ISimRules.Declare(FrameLayout layout) { }

    /// <summary>
    /// The log has to be a system to be told of signals, and it is the same instance that Signals
    /// reads.
    /// </summary>
    TickSystem[] ISimRules.CreateSystems(MatchConfig match, SimConfig config) =>
        [new PhysicsSystem(), new NavigationSystem(), log];

    void ISimRules.SetPlayerInput(SimFrame frame, PlayerSlot player, ulong bits) { }

    bool ISimRules.TrySetPlayerData(SimFrame frame, PlayerSlot player, ReadOnlySpan<byte> record) => false;

    private EntityHandle AddMover(FxVec3 position)
    {
        var entity = Add(position, default(CharacterMover));
        // A default mover has no configuration, so Init must come before the first step.
        Frame.Get<CharacterMover>(entity).Init(CharacterMoverConfig.Default);
        return entity;
    }

    private sealed class SignalLog
        : TickSystem,
            IOnContactEnter3D,
            IOnOverlapEnter3D,
            IOnOverlapExit3D,
            IOnNavMeshWaypointReached,
            IOnNavMeshSearchFailed
    {
        public List<string> Lines { get; } = [];

        public void OnContactEnter3D(SimFrame frame, Contact contact) => Lines.Add("contact");

        public void OnOverlapEnter3D(SimFrame frame, Overlap overlap) => Lines.Add($"enter {KindOf(overlap)}");

        public void OnOverlapExit3D(SimFrame frame, Overlap overlap) => Lines.Add($"exit {KindOf(overlap)}");

        public void OnNavMeshSearchFailed(SimFrame frame, EntityHandle entity, ref bool reset) => Lines.Add("failed");

        public void OnNavMeshWaypointReached(
            SimFrame frame,
            EntityHandle agent,
            FxVec3 at,
            WaypointFlags flags,
            ref bool reset
        )
        {
            // Plain bends in a path carry no flag and are left out, so that tests can compare the
            // list without knowing the route.
            if (flags != WaypointFlags.None)
                Lines.Add(flags.ToString());
        }

        private static string KindOf(Overlap overlap) => overlap.IsStatic ? "map" : "entity";
    }
}
