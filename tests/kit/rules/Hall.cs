namespace Dov.TestKit;

/// <summary>The plan of a <see cref="TestMatch"/>: a closed, empty hall of 40 by 40 metres around the origin.</summary>
public sealed record Hall
{
    /// <summary>The character id of each slot. Kid n starts at x = 4n, and the horror at z = 10; all face forward.</summary>
    public byte[] Players { get; init; } = [0, CharacterIds.Horror];

    /// <summary>Slots whose players join only when the test calls <see cref="TestMatch.Join"/>.</summary>
    public int[] Late { get; init; } = [];

    public int Seed { get; init; } = 1;

    public Func<GameExtraData, GameExtraData> Setup { get; init; } = setup => setup;

    public Func<GameInfoData.Gameplay, GameInfoData.Gameplay> Gameplay { get; init; } = gameplay => gameplay;

    public StaticBox[] Boxes { get; init; } = [];

    /// <summary>The first has the <see cref="MapEntityIndex"/> 1.</summary>
    public EntityTemplate[] Entities { get; init; } = [];

    public static FxVec3 Point(double x, double y, double z) => new(Metres(x), Metres(y), Metres(z));

    public static Fx Metres(double value) => new((long)Math.Round(value * Fx.RawOne));

    public static StaticBox Box(FxVec3 min, FxVec3 max, int layer = Layers.Solid) =>
        StaticBox.FromCorners(min, max, layer, isTrigger: layer == Layers.LowCeiling);

    /// <summary>A thin wall right across the hall.</summary>
    public static StaticBox WallAt(double z, int layer = Layers.Solid) =>
        Box(Point(-20, 0, z), Point(20, 4, z + 0.1), layer);

    internal Simulation CreateSimulation()
    {
        var content = SimContent.Shared;
        var setup = Setup(content.Setup with { totalPlayers = Players.Length, enableIA = false });
        var map = new SimMap
        {
            Path = $"Maps/{SimContent.MapName}",
            UserAsset = setup,
            Geometry = new([.. Shell(), .. Boxes]),
            Entities =
            [
                .. Entities,
                .. Enumerable.Range(0, CharacterIds.KidCount).Select(kid => Spawn(Point(4 * kid, 0, 0), forKid: true)),
                Spawn(Point(0, 0, 10), forKid: false),
            ],
        };
        var tuning = content.Tuning with { gameplay = Gameplay(content.Tuning.gameplay) };
        return new(MatchRules.Instance, content.Templates.With(map, setup, tuning), content.CreateConfig(Seed, setup));
    }

    private static StaticBox[] Shell() =>
        [
            Box(Point(-20, -1, -20), Point(20, 0, 20)),
            Box(Point(-20, 4, -20), Point(20, 5, 20)),
            Box(Point(-21, 0, -20), Point(-20, 4, 20)),
            Box(Point(20, 0, -20), Point(21, 4, 20)),
            WallAt(-20),
            WallAt(20),
        ];

    private static EntityTemplate Spawn(FxVec3 position, bool forKid) =>
        new EntityTemplate().With(Transform3.At(position)).With(new SpawnPlayer { kidSpawn = forKid });
}
