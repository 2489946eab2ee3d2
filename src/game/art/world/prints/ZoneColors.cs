using Dov.Sim;

namespace Dov.Art;

/// <summary>Each zone's colour, in which its door signs are lettered and the escape plan's texts name its rooms.</summary>
public static class ZoneColors
{
    public static uint HexOf(MapZone zone) =>
        zone switch
        {
            MapZone.Offices => 0xFFC070u,
            MapZone.ControlRoom => 0xFF6A5Cu,
            MapZone.QA => 0xA8F08Cu,
            MapZone.Garage => 0xFF9A38u,
            MapZone.Warehouse => 0x78B8FFu,
            MapZone.Museum => 0xC898FFu,
            _ => 0x8FD8E8u,
        };
}
