namespace Dov.Sim;

/// <summary>Everything that a map file can place. <see cref="PropShapes"/> has the size and collision of each.</summary>
public enum PropKind
{
    // Offices and reception
    Desk,
    OfficeChair,
    Partition,
    FilingCabinet,
    Bookshelf,
    Copier,
    WaterCooler,
    Sofa,
    Table,
    CoffeeTable,
    Bench,
    Seats,
    Counter,
    Vending,
    Plant,
    Cutout,

    // Museum
    Plinth,
    Exhibit,
    GiantCone,
    DisplayWall,
    Rope,
    Cart,

    // Laboratory and control room
    SteelBench,
    Sink,
    Vat,
    Conveyor,
    Trolley,
    Console,
    ServerRack,

    // Stores and garage
    Shelf,
    Rack,
    Crate,
    CrateStack,
    PalletLoad,
    Boxes,
    Barrel,
    ChestFreezer,
    Forklift,
    Workbench,
    ToolChest,
    Tyres,
    FuelPump,
    CoveredCar,
    TrafficCone,

    // Cold room
    IceBlock,
    Throne,
    HeadRail,
    Icicles,

    // Building
    Pillar,
    Post,
    Deck,
    Stairs,
    Rail,
    Pipes,
    Duct,

    // Hung on walls or laid on floors
    Sign,
    Neon,
    Poster,
    Board,
    Clock,
    Monitors,
    FuseBox,
    Extinguisher,
    Fan,
    Graffiti,
    Mark,
    Rug,
    Litter,
    Bunting,

    // Puzzle objects
    Jail,
    Locker,
    Bin,
    SpilledTub,
    ConeMachine,
    Van,
    Motorcycle,
    ButtonBase,
    Showcase,
    BlueprintBench,
    Fridge,
    Tube,
    TubeMouth,
    TubeOutlet,
    Crystal,
}
