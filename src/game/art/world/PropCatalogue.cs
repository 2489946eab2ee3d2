/*
 * Turns a prop of the map into its model, choosing the builder by the prop's kind. The work has
 * two halves: ArtOf returns the fixed shapes, lamps and halos, which RoomPicture places and bakes,
 * and Fit adds the changing parts to a mechanism that DepotModel has already set at the prop's
 * place. Both take their chance details from DiceFor, which seeds a new Random from the prop's X
 * and Z, so a model comes out the same however often and in whatever order it is built. A new kind
 * needs a case in ArtOf, and one in Fit as well if it has fixtures.
 */
using Dov.Client;
using Dov.Sim;
using static Dov.Sim.PropKind;

namespace Dov.Art;

/// <summary>Which model each kind of prop has.</summary>
internal static class PropCatalogue
{
    /// <summary>The parts that never move, in the prop's own frame.</summary>
    public static PropArt ArtOf(MapProp prop, MapLayout layout)
    {
        // The dice are new for each call and shared with no other prop. That matters because
        // RoomPicture calls this method from several threads at once: a common Random would make
        // the details depend on timing. An extra draw inside one builder changes the later details
        // of that prop alone, while moving a prop in X or Z can change all its chance details. The
        // space up to the ceiling is measured from the prop's own height, so a prop at 0.5 in a
        // room 3 high gets 2.5.
        var (dice, length, toCeiling) = (
            DiceFor(prop),
            prop.Length.ToFloat(),
            (prop.Room.Height - prop.Position.Y).ToFloat()
        );
        // Only the matching arm runs, so the dice reach its builder unused, except where the arm
        // itself draws first, as the sofa does for its colour. Console is written with its enum's
        // name to keep it apart from System.Console. A cage's number is the count of jails before
        // it in the layout plus one, so the third gets 2 + 1 = 3; reordering jails in the map
        // renumbers them. An unlisted kind throws, which reaches a caller of RoomPicture's
        // parallel query wrapped in an AggregateException.
        return prop.Kind switch
        {
            Desk => OfficeProps.Desk(dice, occupied: prop.Holds != InteractableType.None),
            OfficeChair => OfficeProps.Chair(dice),
            Partition => OfficeProps.Partition(length, dice),
            FilingCabinet => OfficeProps.FilingCabinet(dice),
            Bookshelf => OfficeProps.Bookshelf(dice),
            Copier => OfficeProps.Copier(dice),
            WaterCooler => OfficeProps.WaterCooler(),
            Sofa => OfficeProps.Sofa(dice.Pick(Stock.Wine, Stock.Petrol)),
            Table => OfficeProps.Table(1.4f, 0.72f, 0.9f, Stock.Beige, dice),
            CoffeeTable => OfficeProps.Table(1.1f, 0.42f, 0.7f, Palette.Wood, dice),
            Bench => OfficeProps.Bench(),
            Seats => ReceptionProps.Seats(dice),
            Counter => ReceptionProps.Counter(length, dice),
            Vending => ReceptionProps.Vending(dice),
            Plant => ReceptionProps.Plant(dice),
            Cutout => ReceptionProps.Cutout(),
            Ride => ReceptionProps.Ride(),
            Balloons => ReceptionProps.Balloons(dice),
            Bunting => ReceptionProps.Bunting(length, dice),

            Plinth => MuseumProps.Plinth(),
            Exhibit => MuseumProps.Exhibit(prop.Look),
            GiantCone => MuseumProps.GiantCone(),
            DisplayWall => MuseumProps.DisplayWall(length),
            Rope => MuseumProps.Rope(length),
            Cart => MuseumProps.Cart(),

            SteelBench => LaboratoryProps.SteelBench(dice),
            Sink => LaboratoryProps.Sink(),
            Vat => LaboratoryProps.Vat(dice, toCeiling),
            Conveyor => LaboratoryProps.Conveyor(length, dice),
            Trolley => LaboratoryProps.Trolley(dice),
            TastingChair => LaboratoryProps.TastingChair(),
            MopBucket => LaboratoryProps.MopBucket(),
            PropKind.Console => ControlRoomProps.Console(dice),
            ServerRack => ControlRoomProps.ServerRack(dice),
            Monitors => ControlRoomProps.Monitors(dice),

            Shelf => StoreProps.Shelf(dice),
            Rack => StoreProps.Rack(length, dice),
            Crate => StoreProps.Crate(1, 0.75f, 1, Stock.Pine),
            CrateStack => StoreProps.CrateStack(dice),
            PalletLoad => StoreProps.PalletLoad(dice),
            Boxes => StoreProps.Boxes(dice),
            Barrel => StoreProps.Barrel(dice),
            ChestFreezer => StoreProps.ChestFreezer(),
            Forklift => StoreProps.Forklift(),
            Workbench => GarageProps.Workbench(dice),
            ToolChest => GarageProps.ToolChest(),
            Tyres => GarageProps.Tyres(dice),
            FuelPump => GarageProps.FuelPump(),
            CoveredCar => GarageProps.CoveredCar(),
            TrafficCone => GarageProps.TrafficCone(),
            Hoist => GarageProps.Hoist(),

            IceBlock => ColdRoomProps.IceBlock(dice),
            Throne => ColdRoomProps.Throne(dice),
            HeadRail => ColdRoomProps.HeadRail(dice),
            Icicles => ColdRoomProps.Icicles(length, dice),
            Snowdrift => ColdRoomProps.Snowdrift(length, dice),

            Pillar => StructureProps.Pillar(prop.Room),
            Post => StructureProps.Post(),
            Deck => StructureProps.Deck(length),
            Stairs => StructureProps.Stairs(),
            Rail => StructureProps.Rail(length),
            Pipes => StructureProps.Pipes(length, dice),
            Duct => StructureProps.Duct(length, toCeiling),
            BayDoor => StructureProps.BayDoor(),
            TornCeiling => StructureProps.TornCeiling(toCeiling, dice),

            Sign => WallProps.Sign(prop.Text, length, prop.Look, prop.Room.Zone),
            Neon => WallProps.Neon(prop.Text, length),
            Poster => WallProps.Poster(prop.Look, dice),
            Board => WallProps.Board(prop.Look, layout, prop.Position),
            Clock => WallProps.Clock(),
            FuseBox => WallProps.FuseBox(toCeiling),
            Extinguisher => WallProps.Extinguisher(),
            Fan => WallProps.FanHousing(),
            Graffiti => WallProps.Graffiti(prop.Text, length),
            Mural => WallProps.Mural(prop.Text, length),
            Mark => WallProps.Mark(prop.Look, length),
            Rug => WallProps.Rug(length),
            Litter => Clutter.Litter(prop.Look, dice),

            Jail => JailArt.Cage(number: layout.PropsOf(Jail).TakeWhile(other => other != prop).Count() + 1),
            Locker => ContainerArt.LockerCabinet(),
            Bin => ContainerArt.Bin(),
            SpilledTub => ContainerArt.SpilledTub(),
            Showcase => ContainerArt.ShowcaseStand(),
            ConeMachine => MachineArt.ConeMachine(),
            ButtonBase => MachineArt.ButtonBase(),
            BlueprintBench => MachineArt.BlueprintBench(dice),
            Van => VehicleArt.VanBody(),
            Motorcycle => VehicleArt.Motorcycle(),
            Fridge => LairArt.Fridge(dice),
            Tube => LairArt.Tube(toCeiling),
            TubeMouth => LairArt.TubeMouth(),
            TubeOutlet => LairArt.TubeOutlet(toCeiling),
            Crystal => LairArt.CrystalRoots(),
            _ => throw new ArgumentOutOfRangeException(nameof(prop)),
        };
    }

    /// <summary>Adds the parts that change as a puzzle is solved.</summary>
    public static void Fit(MapProp prop, Mechanism mechanism)
    {
        // Builders that need no chance are named directly; the others are wrapped so that they
        // also get dice. These dice start again from the prop's seed and don't go on from where
        // ArtOf stopped: the fridge's fitted parts draw the same sequence as its fixed ones, from
        // the beginning. Jails and fans have no case here, because DepotModel fits them itself,
        // and passing one in throws.
        Action<Mechanism> fit = prop.Kind switch
        {
            Locker => ContainerArt.FitLocker,
            Bin => bin => ContainerArt.FitBin(bin, DiceFor(prop)),
            SpilledTub => ContainerArt.FitSpilledTub,
            Showcase => ContainerArt.FitShowcase,
            ConeMachine => MachineArt.FitConeMachine,
            ButtonBase => MachineArt.FitButtonBase,
            BlueprintBench => MachineArt.FitBlueprintBench,
            Van => VehicleArt.FitVan,
            Motorcycle => VehicleArt.FitMotorcycle,
            Fridge => fridge => LairArt.FitFridge(fridge, DiceFor(prop)),
            Tube => LairArt.FitTube,
            Crystal => gate => LairArt.FitCrystal(gate, DiceFor(prop)),
            _ => throw new ArgumentOutOfRangeException(nameof(prop)),
        };
        // Reached only once a builder has been found, so an unlisted kind throws before its
        // mechanism is touched. The mechanism already stands at the prop's position and yaw, which
        // lets the builder work in the prop's own frame.
        fit(mechanism);
    }

    /// <summary>No two props are alike, but each is the same for every player.</summary>
    private static Random DiceFor(MapProp prop) =>
        new((int)(Noise.Cell((int)prop.Position.X.Raw, (int)prop.Position.Z.Raw) * 1e6f));
}
