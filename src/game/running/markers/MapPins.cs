namespace Marbello.Game.Running;

/// <summary>The signs that name the neighbours of a map seen from above, and the look of all such signs.</summary>
public sealed class MapPins : Widget
{
    private readonly List<MapConnectNameData> _mapConnetNameList = [];

    /// <summary>The room that signs keep clear at each side of the screen.</summary>
    public Edges Clearance { get; init; }

    public static Panel TrainMarker() => new Panel(Theme.Red, Panel.Round) { Border = (Color.White, 3), Shadow = 4 }
        .Sized(44).PassThrough().With(Kit.Icon(Icons.Train, Color.White, 28));

    public static Tag Plate(string text, Color face, Color ink)
    {
        var plate = new Tag(text, face) { Border = (ink, 2) }.High(34);
        plate.Label.Font(18).Verbatim().Colored(ink).Named("StationNameText");
        return plate;
    }

    /// <summary>Over a point of the map, but never partly off the screen.</summary>
    public static void SetMoveUIFromCamera(Widget sign, Camera camera, Vector3 point, Edges clearance = default)
    {
        var room = Screen.Center - sign.Size / 2;
        var low = new Vector2(clearance.Left, clearance.Bottom) - room;
        var high = room - new Vector2(clearance.Right, clearance.Top);
        sign.Offset = Vector2.Clamp(camera.ToScreen(point).AsVector2() - Screen.Center, low, high);
    }

    /// <summary>Names the map beyond each joint.</summary>
    public void InitNextMapName(MapManager map)
    {
        foreach (var joint in map.GetRailDataList.Where(rail => rail.IsMapJoint))
        {
            if (MasterDataManager.Instance.GetMasterMapConnect(map.MapId, joint.LayoutId) is { } connect)
                SetNextMap(connect.connect_map_id, joint);
        }
    }

    /// <summary>The sign stands at the end of the joint by which trains come and go.</summary>
    public void SetNextMap(int nextMapId, RailLineData railData)
    {
        var (name, line) = (MasterDataManager.Instance.GetMasterMap(nextMapId)?.map_name ?? "", railData._line[0]);
        _mapConnetNameList.Add(new(
            Add(Plate(name, Theme.Blue, Color.White).Named($"NextMap_{nextMapId}")),
            line.GetPoint(railData.MasterData.s_joint_unable != 0 ? line.PointCount - 2 : 1)));
    }

    public void Follow(Camera camera)
    {
        foreach (var (sign, point) in _mapConnetNameList)
            SetMoveUIFromCamera(sign, camera, point, Clearance);
    }

    private sealed record MapConnectNameData(Widget _nextMapNameObj, Vector3 _targetPos);
}
