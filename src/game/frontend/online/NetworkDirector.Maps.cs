using Dov.Sim;

namespace Dov.Frontend;

public sealed partial class NetworkDirector
{
    public List<MapInfo> mapInfo = [];

    /// <param name="Guid">The map asset's id.</param>
    public sealed record MapInfo(string Scene, long Guid)
    {
        /// <summary>Names the maps without loading them, which would bake their navigation on the main thread.</summary>
        public static List<MapInfo> CreateTable() => [new(SimContent.MapName, SimContent.MapLink.Id)];
    }

    public string GetCurrentMapScene() => GetMapInfoByGUID(Setup.listMapAssets[Setup.idMap].Id)!.Scene;

    public MapInfo? GetMapInfoByGUID(long guid)
    {
        mapInfo = MapInfo.CreateTable();
        return mapInfo.Find(map => map.Guid == guid);
    }
}
