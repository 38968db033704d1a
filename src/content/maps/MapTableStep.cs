/*
 * Reads all maps in one go, checks them as a chain, and then writes their rows table by table.
 * Each map gets a row in the master table, but the home map's layout goes out as JSON instead of
 * rows.
 */
namespace Marbello.Content.Maps;

/// <summary>
/// Writes what the server and the client need to know of all maps: layouts, joints, releases and event stations.
/// </summary>
public sealed class MapTableStep : ContentStep
{
    public override void Build(StepContext step)
    {
        var maps = MapReader.ReadAll(step.Files);
        MapChain.Check(maps);
        foreach (var map in maps)
        {
            step.AddRows(MasterMap.MASTER_NAME, [map.Row], map.Origin);
            if (map.IsHome)
            {
                string layout = Json.Write(MapRows.Home(map));
                // The same JSON goes into a package and into the built-in content, so it is
                // written once and shared.
                step.Package("Text/HomeJson.dat").AddText("home_map", layout);
                step.Builtin.AddText("Home/home_map", layout);
                continue;
            }

            step.AddRows(LayoutRow.Table, MapRows.Layout(map), map.Origin);
            step.AddRows(MasterMapConnect.MASTER_NAME, MapRows.Connections(map), map.Origin);
            step.AddRows(MasterMapRelease.MASTER_NAME, MapRows.Releases(map), map.Origin);
            step.AddRows("MapReleaseDrawData", MapRows.ReleaseScenery(map), map.Origin);
        }

        // An EventId of 0 means no event. Maps of one event are handed over together, and their
        // rows carry the origin of the group's first map.
        foreach (var group in maps.Where(map => map.EventId != 0).GroupBy(map => map.EventId))
            step.AddRows(MasterEventStationName.MASTER_NAME, MapRows.EventStations([.. group]), group.First().Origin);
    }
}
