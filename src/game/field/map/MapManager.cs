namespace Marbello.Game.Field;

/// <summary>Builds the field of one map, and holds its laid rails and structures for the editor and the train.</summary>
public sealed partial class MapManager : Component
{
    public const string ASSET_PATH = "3D/map/map_{0:00}.dat";
    public const string ASSET_NAME = "map_{0:00}";
    public const string ASSET_NAME_CAMERA_RECT = "map_{0:00}_camera_rect";
    public const string RELEASE_CAMERA_NAME = "ReleaseCamera";
    public const string MAP_EDIT_AREA_SHADER = "3D/Mat/MapEditArea";
    public const string RAIL_OBJ_NAME = "rail_";
    public const string STRUCTURE_OBJ_NAME = "structure_";

    /// <summary>The child of the camera-rectangle model within which the camera pans.</summary>
    public const string PanLimitsName = "camera_rect_01";

    /// <summary>The child of the camera-rectangle model that covers the ground on which nothing may be built.</summary>
    public const string NoBuildAreaName = "obj_collision_rect_02";

    /// <summary>The squared distance within which two ends join.</summary>
    public const float ConnectRange = TrackPlacement.ConnectRange;

    private readonly List<RailLineData> _railLineData = [];
    private readonly List<StructureData> _structureData = [];
    private Node? _mapRoot;
    private Node? _structureRoot;
    private Node? _railRoot;

    /// <summary>Null for the home map, which has no weather and is never joined.</summary>
    private UserRunningData? _runningData;

    // Each root is the manager's own node until another is set.
    public Node MapRoot => _mapRoot ?? Node;
    public Node StructureRoot => _structureRoot ?? Node;
    public Node RailRoot => _railRoot ?? Node;

    public int MapId { get; private set; }
    public MasterMap? GetMapMaster => Masters.GetMasterMap(MapId);
    public Node? MainMapRectObj { get; private set; }

    /// <summary>The rail-side camera anchors. The camera shares this list, so it is emptied and never replaced.</summary>
    public List<Node> CameraRoot { get; } = [];

    /// <summary>The length in the world of one unit of run distance.</summary>
    public float Get1mDistance { get; private set; } = 1;

    /// <summary>Track that is built from now on has a concrete bed.</summary>
    public bool BulletTrain { get; set; }

    public List<RailLineData> GetRailDataList => _railLineData;
    public List<StructureData> GetStructureDataList => _structureData;
    public int GetLandscapePoint => _structureData.Sum(structure => structure._masterData.view_point);
    public int GetPopulationPoint => _structureData.Sum(structure => structure._masterData.population_point);

    /// <summary>The number for the next structure's model.</summary>
    public int NextObjectNum => _structureData.Count == 0 ? 0 : _structureData.Max(structure => structure._index) + 1;

    private static MasterDataManager Masters => MasterDataManager.Instance;

    public void SetMapRoot(Node root) => _mapRoot = root;

    public void SetStructureRoot(Node root) => _structureRoot = root;

    public void SetRailRoot(Node root) => _railRoot = root;

    /// <summary>The piece at a place of the rail list, as joins name it.</summary>
    public RailLineData? GetRailLineData(int index)
    {
        if (index >= 0 && index < _railLineData.Count)
            return _railLineData[index];
        if (DebugCommon.IsDebugMode)
            DebugCommon.LogWarning("GetRailLineData index:" + index);
        return null;
    }

    public RailLineData? GetRailData(int layoutId) => _railLineData.Find(rail => rail.RailInfo?.layout_id == layoutId);

    /// <summary>The laid piece with this model.</summary>
    public RailLineData? GetRailData(Node? obj)
    {
        foreach (var rail in _railLineData)
        {
            if (rail._railObj == obj)
                return rail;
        }
        return null;
    }

    /// <summary>The open stations.</summary>
    public List<RailLineData> GetStationRailData() =>
        _railLineData.FindAll(rail => rail.MasterData.category == GameDefs.RAIL_CATEGORY_STATION && rail._railObj.Active);

    public List<StructureData> GetStructureDataListGroup(GameDefs.DioramaType type) =>
        _structureData.FindAll(structure => DioramaStructureManager.CheckDioramaType(type, structure._masterData.diorama_type));

    /// <summary>Which sides of a turned road are open, by <see cref="Compass"/> code; empty for what is no road.</summary>
    public static bool[] GetRoadConnect(MasterObjectStructure masterData, float rotation) =>
        [.. Enumerable.Range(0, OpenSides(masterData).Count).Select(side => IsRoadOpen(masterData, rotation, side))];

    public static bool IsRoadOpen(MasterObjectStructure masterData, float rotation, int side) =>
        OpenSides(masterData) is { Count: GameDefs.ROAD_CONNECT_MAX } sides
            && sides[Compass.Wrap(Compass.Quarters(rotation) + side)];

    private static IReadOnlyList<bool> OpenSides(MasterObjectStructure road) =>
        DioramaStructureManager.GetLoadType(road.diorama_type) switch
        {
            GameDefs.RoadType.STRAIGHT => GameDefs.ROAD_CONNECT_STRAIGHT,
            GameDefs.RoadType.CURVE => GameDefs.ROAD_CONNECT_CURVE,
            GameDefs.RoadType.T_JUNCTION => GameDefs.ROAD_CONNECT_T,
            GameDefs.RoadType.CROSSROAD => GameDefs.ROAD_CONNECT_CROSS,
            _ => [],
        };
}
