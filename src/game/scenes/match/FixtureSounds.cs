using Dov.Foundation;
using static Dov.Sim.GameEnums.InteractableType;

namespace Dov.Scenes;

/// <summary>What a usable part of a prop sounds like; each entry is the name of one of the items' clips.</summary>
/// <param name="Use">When one of the <paramref name="Takes"/> is used on it.</param>
/// <param name="Done">When its step of the puzzle is complete.</param>
internal sealed record FixtureSounds(InteractableType[] Takes, string? Use, string? Done = null)
{
    /// <summary>A loop from the start of the match.</summary>
    public string? Hum { get; init; }

    /// <summary>A loop from when its step is complete.</summary>
    public string? HumWhenDone { get; init; }

    /// <summary>Whether only a part that something was used on sounds done, when one step takes away several.</summary>
    public bool DoneOnlyAfterUse { get; init; }

    public static SoundClip? Clip(string? name) => name is null ? null : SoundBank.Clip($"Items/{name}");

    public static FixtureSounds Of(InteractableType fixture) =>
        fixture switch
        {
            Locker => new([IDCard], "CardSwipe", "LockerOpen") { DoneOnlyAfterUse = true },
            BaseButtonLost => new([ButtonLost], "ButtonPress", "PowerUp"),
            Trash => new([None], "TrashRummage"),
            KeyMachineSlots => new([FrostconeGreen, FrostconePink, FrostconeYellow], "ConeSlot")
            {
                HumWhenDone = "MachineHum",
            },
            KeyMachineButton => new([None], "ButtonPress", "MachineRun"),
            MotorcycleWheelSlot => new([Wrench], "Ratchet"),
            VanWheelSlot => new([MotorcycleWheel], "WheelFit"),
            VanKeySlot => new([KeyWagon], "KeyTurn"),
            VanPetrolSlot => new([PetrolCan], "PetrolPour"),
            Van => new([], null, "VanStart"),
            Showcase => new([KeyShowcase], "KeyTurn", "GlassBreak"),
            BlueprintMicrowave => new([MicrowavePart1, MicrowavePart2, MicrowavePart3], "Assemble", "PowerUp"),
            IceCreamCristal => new([], null, "CrystalShatter"),
            Frigo => new([None], "FridgeOpen") { Hum = "FridgeHum" },
            TubeButton => new([None], "TubeWhoosh"),
            _ => new([], null),
        };
}
