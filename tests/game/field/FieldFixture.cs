/*
 * Gives field tests a loaded FieldManager on a simulated device, with shortcuts to its map, camera
 * and rails. The constructor reads the master tables, attaches the manager and selects map 1 in
 * edit mode; a test then calls Load with layout entries made by Rail, and only after that are
 * there rails to look at. Layout entries store x with the opposite sign, so Rail negates it and
 * tests can think in world coordinates.
 */
using Marbello.Game.Field;

namespace Marbello.Game.Tests;

/// <summary>A field without screens, built from the real pieces and tables.</summary>
public abstract class FieldFixture : IDisposable
{
    protected const int Straight30 = 210001, Straight90 = 210002, Curve65 = 220001, LeftBranch = 230001, Station = 240001;
    protected const int BuildingSite = 250001, Ramp = 270001, Elevated90 = 280002, BufferStop = 293001;

    /// <summary>
    /// Field initializers run before the constructor body, so the host and its content path exist
    /// when the tables are read.
    /// </summary>
    private readonly Journey _device = new Journey().WithAssets();

    protected FieldFixture()
    {
        foreach (var table in MasterTables.All)
        {
            // Tables without a file are skipped and stay as they were.
            var file = Path.Combine(Host.ContentPath, "server", "tables", table.Name + ".json");
            if (File.Exists(file))
                MasterDataManager.Instance.SetFileReadMsterData(table.Name, File.ReadAllText(file));
        }
        Field = Host.Scenes.Kept.Add(new Node()).Attach(new FieldManager());
        (Running.MapId, Running.EditMode) = (1, true);
    }

    protected Host Host => _device.Host;
    protected Journey Player => _device;
    protected FieldManager Field { get; }
    protected MapManager Map => Field.mapManager;
    protected CameraManager View => Field.cameraManager;
    protected List<RailLineData> Rails => Map.GetRailDataList;
    protected static UserRunningData Running => UserDataManager.Instance.UserRunningData;

    public void Dispose() => _device.Dispose();

    /// <summary>An entry for a rail that stands at a point of the world.</summary>
    protected static LayoutInfoData Rail(int railId, float x, float z, float rotation = 0, int id = 101, float y = 0) =>
        new()
        {
            object_id = railId,
            layout_id = id,
            type = ObjectTypes.Rail,
            init_display_flag = 1,
            x = -x,
            y = y,
            z = z,
            rotation = rotation,
        };

    protected static MasterObjectRailData Kind(int railId) =>
        MasterDataManager.Instance.GetMasterObjectRailData(railId) ?? throw new ArgumentException($"No rail {railId}");

    protected static void AssertAt(Vector3 expected, Vector3 actual) => AssertNear(expected, actual, 0.005f);

    protected void Load(params LayoutInfoData[] layout)
    {
        // The first layout starts the field; a later one in the same test goes through the map
        // change instead, which is how a test reaches that path.
        var isFirst = Running.MapRunningData is null;
        Running.MapRunningData = new() { layout_info = layout, station_name = ["一駅", "二駅"] };
        if (isFirst)
            Field.Init();
        else
            Field.InitMapMove();
        // Loading is spread over frames, so this ticks until it ends and then once more.
        Player.Until(() => !Field.IsLoading).Tick();
    }

    /// <summary>
    /// Runs the steps as a routine of the field and ticks until it is done, so the caller sees the
    /// final state.
    /// </summary>
    protected void Finish(IEnumerable<Wait> steps)
    {
        var routine = Field.Run(steps);
        Player.Until(() => routine.IsDone);
    }
}
