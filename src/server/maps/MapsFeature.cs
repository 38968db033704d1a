/*
 * Serves the map requests, and opens maps for Welcome and for map release rewards. Open and
 * SaveLayout both write through Store, which keeps the summary in OwnedMap in step with the pieces
 * in LayoutStore. Replies about a layout come from Describe, fed with the player's stored state
 * or, for an event, with the master tables alone. Edits pass EditableMap first, which demands
 * editor access and an opened map.
 */
namespace Marbello.Server;

/// <summary>The player's maps: opening them, their layouts and their stations' names.</summary>
public sealed class MapsFeature : Feature
{
    private const char StationSuffix = '駅';

    public override void Map(Routes routes)
    {
        routes.On(Api.UserMap, ListMaps);
        routes.Query(Api.MapLayoutInfo, (call, request) => request.event_id == 0
            ? Describe(call, call.Player.Maps[request.map_id])
            : DescribeEventMap(call.Masters, request));
        routes.On(Api.MapLayoutEdit, SaveLayout);
        routes.On(Api.StationNameChange, RenameStations);
    }

    public override void Welcome(Call call) => Open(call, MapAtlas.FirstMapId);

    /// <summary>The stations that a train of this player can stop at, in layout order.</summary>
    public static List<LayoutRow> OpenStations(Call call, int mapId) =>
        [.. call.Masters.Layouts[mapId].Where(piece => piece.IsStation && call.Player.Maps.Shows(piece))];

    /// <summary>
    /// Rewards.Grant calls this for a map release. The recorded id makes Shows accept the pieces
    /// that carry it; a next_release_map_id of 0 opens no map.
    /// </summary>
    internal static void Release(Call call, MasterMapRelease release)
    {
        call.Player.Maps.AddRelease(release.release_id);
        if (release.next_release_map_id != 0)
            Open(call, release.next_release_map_id);
    }

    // The starting track becomes the player's own, because the editor sends back every piece that it could have laid.
    private static void Open(Call call, int mapId)
    {
        // A second Add would replace the OwnedMap with its station names, and Store would
        // overwrite the saved layout, so an opened map is left alone.
        if (call.Player.Maps.Find(mapId) is not null)
            return;

        var layout = call.Masters.Layouts[mapId].Where(piece => !piece.IsFixed).Select(piece => piece.ToEntry()).ToArray();
        foreach (var entry in layout)
            call.Player.Pieces.Add(entry.object_id, 1);
        // Three entries of one rail raise Pieces by 3 above and Laid by 3 here, so the starting
        // track adds nothing to SparePieces.
        Store(call, call.Player.Maps.Add(mapId), layout);
    }

    private static ResponseUserMapData ListMaps(Call call) => new()
    {
        last_map_id = call.Player.Maps.LastMapId,
        user_map =
        [
            .. call.Player.Maps.Owned.Select(map => new UserMapData
            {
                map_id = map.MapId,
                view_point = map.Points.View,
                population_point = map.Points.Population,
                release_station_num = OpenStations(call, map.MapId).Count,
            }),
        ],
    };

    private static ResponseMapLayoutInfo SaveLayout(Call call, PostMapLayoutEdit request)
    {
        var map = EditableMap(call, request.map_id);
        LayoutCheck.Verify(call, map, request.layout_info);
        // Loaded before Store overwrites it, since the new pieces are found by comparing with the
        // last saved layout. Without full editor access, a structure among them refuses the save.
        var added = LayoutCheck.NewPieces(call.Store<LayoutStore>().Load(call.UserId, map.MapId), request.layout_info);
        if (call.Player.EditorAccess != EditorAccess.All && added.Exists(entry => entry.type == ObjectTypes.Structure))
            throw Refusal.NotNow("建物の配置はまだ解放されていません。");
        StructureLesson.Inspect(call, map.MapId, added);
        Store(call, map, request.layout_info);
        call.Record(Deed.LayoutSaved(map.MapId));
        return Describe(call, map);
    }

    private static ResponseMapLayoutInfo RenameStations(Call call, PostMapStationNameChange request)
    {
        var map = EditableMap(call, request.map_id);
        var stations = OpenStations(call, map.MapId);
        // Names are matched to stations by position, in the OpenStations order in which Describe
        // sends them, and Zip would silently drop a surplus.
        if (request.station_name.Length != stations.Count)
            throw Refusal.Invalid("駅の数が一致しません。");

        // Unchanged names are skipped, so they are neither checked nor counted: one new name among
        // three stations records one deed.
        foreach (var (station, name) in stations.Zip(request.station_name).Where(pair => map.NameOf(pair.First) != pair.Second))
        {
            // 東京駅 becomes 東京, and 駅 alone becomes an empty stem; a name without the suffix is kept
            // whole.
            var stem = name.EndsWith(StationSuffix) ? name[..^1] : name;
            if (Wording.Checked(call.Masters, stem, Limits.StationNameLength) == name)
                throw Wording.Unusable();
            map.Rename(station, name);
            call.Record(Deed.StationRenamed(map.MapId));
        }

        return Describe(call, map);
    }

    private static OwnedMap EditableMap(Call call, int mapId) => call.Player.EditorAccess == EditorAccess.None
        ? throw Refusal.NotNow("マップの編集はまだ解放されていません。")
        : call.Player.Maps[mapId];

    private static void Store(Call call, OwnedMap map, LayoutInfoData[] layout)
    {
        map.Summarise(call.Masters, layout);
        call.Store<LayoutStore>().Save(call.UserId, map.MapId, layout);
    }

    /// <summary>The layout of an opened map as the player's field builds it: the map's pieces as released, then the player's.</summary>
    public static LayoutInfoData[] LayoutOf(Call call, OwnedMap map)
    {
        // Pieces whose release is still missing are sent with init_display_flag 0 rather than left
        // out.
        var fixedPieces = call.Masters.Layouts[map.MapId]
            .Where(piece => piece.IsFixed)
            .Select(piece => piece.ToEntry(call.Player.Maps.Shows(piece)));
        return [.. fixedPieces, .. call.Store<LayoutStore>().Load(call.UserId, map.MapId)];
    }

    private static ResponseMapLayoutInfo Describe(Call call, OwnedMap map) =>
        Describe(call.Masters, map.MapId, LayoutOf(call, map), OpenStations(call, map.MapId).Select(map.NameOf));

    private static ResponseMapLayoutInfo DescribeEventMap(Masters masters, PostMapLayoutInfo request)
    {
        // The player need not have opened an event's map; it only has to be among the event's
        // stations.
        if (!masters.EventStations[request.event_id].Any(station => station.map_id == request.map_id))
            throw Refusal.NotFound($"map {request.map_id}");

        var pieces = masters.Layouts[request.map_id].ToList();
        var names = pieces.Where(piece => piece.IsStation).Select(station => station.StationName);
        // Every piece is shown and stations keep their first names, whatever the player has
        // released or renamed.
        return Describe(masters, request.map_id, [.. pieces.Select(piece => piece.ToEntry())], names);
    }

    private static ResponseMapLayoutInfo Describe(Masters masters, int mapId, LayoutInfoData[] layout, IEnumerable<string> names)
    {
        var points = MapPoints.Of(masters, layout);
        return new()
        {
            map_id = mapId,
            layout_info = layout,
            station_name = [.. names],
            view_point = points.View,
            population_point = points.Population,
        };
    }
}
