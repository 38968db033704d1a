namespace Marbello.Game.Running;

/// <summary>Signs that stand over points of a map seen from above.</summary>
public sealed class MapPins : Widget
{
    private readonly List<(Widget Sign, Vector3 Point)> _pins = [];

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

    public void Pin(Widget sign, Vector3 point) => _pins.Add((Add(sign), point));

    /// <summary>Names the map beyond each joint, at the end by which trains come and go.</summary>
    public void InitNextMapName(MapManager map)
    {
        var master = MasterDataManager.Instance;
        foreach (var joint in map.GetRailDataList.Where(rail => rail.IsMapJoint))
        {
            if (master.GetMasterMapConnect(map.MapId, joint.LayoutId) is not { connect_map_id: var next })
                continue;
            var line = joint._line[0];
            Pin(
                Plate(master.GetMasterMap(next)?.map_name ?? "", Theme.Blue, Color.White).Named($"NextMap_{next}"),
                line.GetPoint(joint.MasterData.s_joint_unable != 0 ? line.PointCount - 2 : 1));
        }
    }

    public void Follow(Camera camera)
    {
        foreach (var (sign, point) in _pins)
            SetMoveUIFromCamera(sign, camera, point, Clearance);
    }
}
