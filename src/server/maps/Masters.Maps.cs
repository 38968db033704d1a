using System.Collections.Concurrent;

namespace Marbello.Server;

public sealed partial class Masters
{
    private readonly ConcurrentDictionary<int, RailGraph> _mapTracks = new();

    public Table<MasterMap> Maps => field ??= Master<MasterMap>(row => row.map_id);

    public Table<MasterMapRelease> MapReleases => field ??= Master<MasterMapRelease>(row => row.release_id);

    /// <summary>The joints of each map, by map id.</summary>
    public ILookup<int, MasterMapConnect> MapJoints =>
        field ??= Rows<MasterMapConnect>(MasterMapConnect.MASTER_NAME).ToLookup(row => row.map_id);

    /// <summary>The layout that each map comes with, by map id and in the order in which it is sent.</summary>
    public ILookup<int, LayoutRow> Layouts => field ??= Rows<LayoutRow>("map_layout").ToLookup(row => row.MapId);

    /// <summary>The lines of each kind of rail piece, by rail id and in line order.</summary>
    public ILookup<int, RailLineShape> RailLines =>
        field ??= Rows<RailLineShape>(RailLineShape.Table).OrderBy(row => row.Line).ToLookup(row => row.RailId);

    /// <summary>
    /// The track of a map's own layout with every piece laid, as an event's maps are run. It follows from the tables alone,
    /// so it is built once, on first use, and shared by every request.
    /// </summary>
    public RailGraph MapTrack(int mapId) =>
        _mapTracks.GetOrAdd(mapId, id => TrackBounds.Graph(this, [.. Layouts[id].Select(piece => piece.ToEntry())]));
}
