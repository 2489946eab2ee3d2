using static Dov.Sim.GameEnums.InteractableType;
using static Dov.Sim.PropBox;

namespace Dov.Sim;

/// <summary>A part of a prop that can be used: the door of a locker, the filler cap of the van.</summary>
/// <param name="Origin">Where its entity stands, in the prop's frame.</param>
/// <param name="Box">What the aim can hit, in the prop's frame. It sticks out of the prop's own collision.</param>
/// <param name="Approach">Where someone stands to use it, in the prop's frame.</param>
public sealed record Fixture(InteractableType Item, FxVec3 Origin, PropBox Box, FxVec3 Approach);

/// <summary>
/// Which props can be used, and where. A box stays close to its prop, or it would hide an item dropped there; where
/// a prop has one use, its box covers all that a player would aim at.
/// </summary>
public static class Fixtures
{
    public static PropBox CrystalBox => Cm(190, 240, 90);

    /// <summary>Stepping into this carries Dov away.</summary>
    public static PropBox TubeMouthBox => Cm(120, 200, 70, z: 20);

    /// <summary>The tray of the cone machine, where the van's key comes out.</summary>
    public static FxVec3 KeyTray => Centimetres(-20, 56, 85);

    public static IReadOnlyList<Fixture> Of(PropKind kind) =>
        kind switch
        {
            // The origin is inside the cabinet, because the lost button is put straight above it.
            PropKind.Locker => [new(Locker, FxVec3.Zero, Cm(88, 180, 12, y: 10, z: 32), Ahead(110))],
            PropKind.Bin => [Around(Trash, Cm(66, 88, 66), Ahead(100))],
            PropKind.SpilledTub => [Around(BinFrostcone, Cm(50, 45, 50), Ahead(90))],
            PropKind.ConeMachine =>
            [
                // From the tray up to the glass tanks that show the flavours: wherever a cone is offered on that side.
                Around(KeyMachineSlots, Cm(150, 250, 30, x: 75, y: 40, z: 75), Centimetres(70, 0, 150)),
                Around(KeyMachineButton, Cm(55, 60, 26, x: -100, y: 80, z: 73), Centimetres(-100, 0, 150)),
            ],
            PropKind.Van =>
            [
                new(Van, Centimetres(0, 110, 240), Cm(216, 200, 486, y: 40), Ahead(330)),
                Around(VanWheelSlot, Cm(30, 90, 100, x: -110, z: -140), Centimetres(-190, 0, -140)),
                Around(VanKeySlot, Cm(30, 80, 80, x: -110, y: 80, z: 95), Centimetres(-190, 0, 95)),
                Around(VanPetrolSlot, Cm(30, 90, 110, x: 110, y: 50, z: -190), Centimetres(190, 0, -190)),
            ],
            PropKind.Motorcycle => [Around(MotorcycleWheelSlot, Cm(76, 105, 216), Centimetres(110, 0, 70))],
            PropKind.ButtonBase => [Around(BaseButtonLost, Cm(116, 92, 116), Ahead(130))],
            PropKind.Showcase => [Around(Showcase, Cm(126, 156, 96), Ahead(120))],
            PropKind.BlueprintBench => [new(BlueprintMicrowave, Centimetres(0, 82, 10), Cm(226, 90, 96), Ahead(120))],
            // The bot refills only within arm's length of the origin, so that is on the floor at the door.
            PropKind.Fridge => [new(Frigo, Ahead(42), Cm(116, 190, 16, y: 15, z: 45), Ahead(110))],
            // The origin is where Dov comes out when he travels from the other end.
            PropKind.Tube => [new(TubeButton, Ahead(120), Cm(136, 200, 20, y: 20, z: 58), Ahead(130))],
            PropKind.Crystal => [new(IceCreamCristal, FxVec3.Zero, CrystalBox, Ahead(130))],
            _ => [],
        };

    private static Fixture Around(InteractableType item, PropBox box, FxVec3 approach) =>
        new(item, box.Center, box, approach);

    private static FxVec3 Ahead(int centimetres) => Centimetres(0, 0, centimetres);
}
