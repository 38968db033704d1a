/*
 * Derives table rows from finished MapPlans: layouts, the home map, connections, releases, their
 * scenery and event stations. The rows refer to pieces by LayoutId, so the plan must have been
 * numbered, as MapReader.Read does, before these methods run. Most of the results are lazy
 * queries, which read the plan when they are enumerated.
 */
namespace Marbello.Content.Maps;

/// <summary>The table rows that follow from maps.</summary>
public static class MapRows
{
    /// <summary>The selection screen leaves out maps whose stage has eight digits.</summary>
    public const int UnlistedStage = 10_000_001;

    private const int RailEntry = 2;

    /// <summary>The child of the map model that holds the scenery of a release.</summary>
    public static string ReleaseNode(int releaseId) => $"release_{releaseId}";

    /// <summary>
    /// Planned pieces are left out. A piece at x 40 and z 10 with one quarter turn is stored at x
    /// -40 and z 10 with rotation 270. Subtracting from 0 keeps an x of 0 from becoming -0, and the
    /// remainder turns 360 back into 0.
    /// </summary>
    public static IEnumerable<LayoutRow> Layout(MapPlan map)
    {
        var rails = map.Laid.SelectMany(piece => new[] { piece.StandIn, piece }).OfType<PlacedPiece>().Select(piece =>
            Entry(piece.LayoutId, piece.Kind.RailId, RailEntry, piece.Position, piece.Quarters * 90)
                with
            { release_id = piece.ReleaseId, station_name = piece.StationName });
        var structures =
            map.Structures.Select(one =>
                Entry(one.LayoutId, one.StructureId, ObjectTypes.Structure, one.Position.AtHeight(0), one.Yaw));
        return rails.Concat(structures).OrderBy(row => row.layout_id);

        // Layouts are stored mirrored in x.
        LayoutRow Entry(int layoutId, int objectId, int type, Vector3 at, int yaw) =>
            new(map.Id, layoutId, objectId, type, 0 - at.X, 0, at.Z, (360 - yaw) % 360);
    }

    public static HomeMapLayout Home(MapPlan map) => new()
    {
        map_id = map.Id,
        layout_info = [.. Layout(map).Select(row => new LayoutInfoData
        {
            object_id = row.object_id,
            layout_id = row.layout_id,
            type = row.type,
            init_display_flag = 1,
            x = row.x,
            z = row.z,
            rotation = row.rotation,
        })],
    };

    /// <summary>
    /// Joints are taken from all pieces, planned ones included, unlike the rows of Layout.
    /// </summary>
    public static IEnumerable<MasterMapConnect> Connections(MapPlan map) => map.Joints.Select(joint =>
        new MasterMapConnect { map_id = map.Id, layout_id = joint.LayoutId, connect_map_id = joint.NextMapId });

    public static IEnumerable<MasterMapRelease> Releases(MapPlan map) =>
        map.Pieces.Where(piece => piece.ReleaseId != 0).OrderBy(piece => piece.ReleaseId).Select(piece => new MasterMapRelease
        {
            release_id = piece.ReleaseId,
            map_id = map.Id,
            layout_id = piece.LayoutId,
            next_release_map_id = piece.NextMapId,
        });

    /// <summary>
    /// Regions that share a release give one row, since they share one node: two regions with
    /// release 7 yield a single "release_7". A release without a matching piece throws, but only
    /// once the rows are enumerated.
    /// </summary>
    public static IEnumerable<object> ReleaseScenery(MapPlan map) =>
        map.Regions.Where(region => region.ReleaseId != 0).DistinctBy(region => region.ReleaseId).Select(region => new
        {
            map_id = map.Id,
            layout_id = map.Pieces.Find(piece => piece.ReleaseId == region.ReleaseId)?.LayoutId
                ?? throw new ContentException(region.Origin, $"no station or joint of this map has release={region.ReleaseId}"),
            draw = 1,
            name = ReleaseNode(region.ReleaseId),
        });

    /// <summary>The stations of one event's maps, numbered in the order they were laid, and then its line's name.</summary>
    public static IEnumerable<MasterEventStationName> EventStations(IReadOnlyList<MapPlan> maps)
    {
        const int towardFirstPoint = 1, towardLastPoint = 2;
        List<MasterEventStationName> rows = [];
        foreach (var map in maps)
        {
            foreach (var station in map.Stations)
            {
                // The count runs on across maps: after three stations on the first map, the second
                // map's first station is number 4.
                var row = Row(map, rows.Count + 1, station.StationName, station.StationKana);
                (row.layout_id, row.base_dir) = (station.LayoutId, station.Backward ? towardFirstPoint : towardLastPoint);
                rows.Add(row);
            }
        }
        // Needs at least one map, and only the first map's line counts. The pattern does not match
        // null, so a missing line adds no row.
        return maps[0].Line is var (lineName, lineKana)
            ? rows.Append(Row(maps[0], MasterEventStationName.LineNameId, lineName, lineKana))
            : rows;

        static MasterEventStationName Row(MapPlan map, int stationId, string name, string kana) =>
            new() { event_id = map.EventId, station_id = stationId, map_id = map.Id, name = name, kana_name = kana };
    }
}
