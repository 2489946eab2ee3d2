namespace Dov.Sim;

/// <summary>
/// The content folder as the assets of a match, and the way to start one:
/// <code>var runner = new SimRunner(content.RunnerOptions(content.CreateConfig(seed)));</code>
/// </summary>
public sealed class SimContent
{
    public const string MapName = "Level1";
    private const string MapPath = $"Maps/{MapName}";

    private static readonly Lazy<SimContent> Shipped = new(() => new(DefaultFolder));
    private static readonly SimConfig Stepping = new() { Path = "SimConfig" };

    private readonly Lazy<MapLayout> layout;
    private readonly Lazy<AssetLibrary> assets;

    /// <summary>Reads all but the map, which waits until it is needed because it takes much longer.</summary>
    /// <exception cref="InvalidDataException">A file is missing or wrong. The message names it and the reason.</exception>
    public SimContent(string folder)
    {
        Tuning = ContentFile.Read<GameInfoData>(Path.Combine(folder, "tuning.json"), ContentChecks.FaultsOf) with
        {
            Path = "Tuning",
        };
        var templates = ContentFile.Read<TemplateFile>(Path.Combine(folder, "templates.json"), file => file.Faults());
        var linked = new AssetLibrary([Stepping, Tuning, .. templates.ToAssets()]);
        Setup = ContentFile.Read<GameExtraData>(
            Path.Combine(folder, "setup.json"),
            setup => ContentChecks.FaultsOf(setup, linked)
        ) with
        {
            Path = "Setup",
        };
        Templates = linked.With(Setup);

        var mapFile = Path.Combine(folder, "maps", $"{MapName}.txt");
        layout = new(() => MapFile.Parse(mapFile, ContentFile.ReadText(mapFile)));
        assets = new(() => Templates.With(BuildMap()));
    }

    /// <summary>The folder beside the executable.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The content of <see cref="DefaultFolder"/>, read once for the whole process.</summary>
    public static SimContent Shared => Shipped.Value;

    public static AssetLink<SimMap> MapLink { get; } = new(MapPath);

    public GameInfoData Tuning { get; }

    public GameExtraData Setup { get; }

    /// <summary>Every asset but the map.</summary>
    public AssetLibrary Templates { get; }

    /// <summary>The map as its file describes it. Read on first use, on any thread.</summary>
    public MapLayout Layout => layout.Value;

    /// <summary>Every asset. The first use, on any thread, builds the map's collision and navigation.</summary>
    public AssetLibrary Assets => assets.Value;

    /// <summary>The configuration of a match with the choices of a set-up; by default those now in <see cref="Setup"/>.</summary>
    public MatchConfig CreateConfig(int seed, GameExtraData? setup = null)
    {
        setup ??= Setup;
        return new()
        {
            Seed = seed,
            Map = setup.listMapAssets[setup.idMap],
            SimulationConfig = Stepping,
            Setup = setup.PackSetup(),
        };
    }

    /// <summary>The options of a match for one local player. Give them another link to play online.</summary>
    public RunnerOptions RunnerOptions(MatchConfig config) => new(MatchRules.Instance, Assets, config);

    /// <summary>A match without a runner, to be stepped by hand.</summary>
    public Simulation CreateSimulation(MatchConfig config) => new(MatchRules.Instance, Assets, config);

    private SimMap BuildMap() =>
        MapBuilder.Build(Layout, kind => Templates.Find(ItemTemplates.LinkOf(kind))) with
        {
            Path = MapPath,
            Scene = MapName,
            UserAsset = Setup,
        };
}
