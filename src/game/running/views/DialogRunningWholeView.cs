/*
 * Turns the running camera to a view of the whole map and keeps marks in place over it. OnStart
 * remembers the camera, switches it, and makes a label for each station and a sheet for each one
 * not yet stamped. OnUpdate then projects the labels, the pins and the train through the camera
 * again. The back button restores the camera, and OnEnd destroys the sheets.
 */
namespace Marbello.Game.Running;

/// <summary>Shows a stamp rally's whole map: its stations, those still to be stamped, the ways out and the train.</summary>
public sealed partial class DialogRunningWholeView : DialogBase
{
    private readonly List<StationNameData> _stationNameDataList = [];
    private readonly List<Node> _areaObj = [];
    private OpenParam? _param;
    /// <summary>
    /// True while the marks are hidden.
    /// </summary>
    private bool _drawChange;
    private CameraManager.PosType _beforeCameraPosType;
    private Vector3 _beforeCameraPos;

    private static MasterDataManager Masters => MasterDataManager.Instance;

    public override void OnStart(object? param)
    {
        if ((_param = param as OpenParam) is null)
            return;
        (_beforeCameraPosType, _beforeCameraPos) = (_param._cameraManager.GetPosType, _param._cameraManager.GetPos);
        // The old view must be stored before this call, or the back button would have nothing to
        // return to.
        _param._cameraManager.SetPosType(CameraManager.PosType.MapEdit05);
        LabelStations(_param._mapManager, _param._runningData);
        _nextMapNameRoot.InitNextMapName(_param._mapManager);
        OnUpdate();
    }

    public override void OnUpdate()
    {
        if (_param is null)
            return;
        var camera = _param._cameraManager.GetMainCamera;
        foreach (var station in _stationNameDataList)
        {
            station._stationNameObj.Text = station._railData.StationName ?? "";
            MapPins.SetMoveUIFromCamera(station._stationNameObj, camera, station._railData._pos);
        }
        _nextMapNameRoot.Follow(camera);
        MapPins.SetMoveUIFromCamera(_trainObj, camera, _param._trainManager.GetPosition);
    }

    public override object OnEnd()
    {
        // The sheets are made over the rail pieces and are not part of this dialog's layout, so
        // they are destroyed by hand.
        _areaObj.ForEach(area => area.Destroy());
        _areaObj.Clear();
        return new CloseParam { _result = CloseResult.OK };
    }

    /// <summary>
    /// The first entry whose station has this map and layout decides, and a stamp of 0 there means
    /// not stamped. No rally data or no matching entry also gives false, so the station is marked
    /// as still to do.
    /// </summary>
    private static bool IsStamped(RailLineData rail, int mapId, UserRunningData run) =>
        run.EventStampRallyData?.stamp.FirstOrDefault(entry =>
            Masters.GetMasterEventStationData(run.EventInfo?.event_id ?? 0, entry.station_id) is { } station
            && station.map_id == mapId
            && station.layout_id == rail.RailInfo?.layout_id) is { stamp: not 0 };

    private void LabelStations(MapManager map, UserRunningData run)
    {
        foreach (var (index, rail) in map.GetStationRailData().Index())
        {
            var stamped = IsStamped(rail, map.MapId, run);
            _stationNameDataList.Add(new(_stationNameRoot.Add(StationLabel(stamped).Named($"Station_{index}")), rail));
            if (!stamped)
                _areaObj.Add(StationArea.LayOver(rail._railObj));
        }
    }

    private void OnClickShowHide()
    {
        _drawChange = !_drawChange;
        // The show and hide button is left out of this list, so that the player can bring the
        // marks back.
        foreach (var mark in _areaObj.Concat([_stationNameRoot, _nextMapNameRoot, _trainObj, _backButtonObj, _legend]))
            mark.Active = !_drawChange;
        // The icon shows what the next press does: an open eye while the marks are hidden.
        _showHideButton.Icon?.Shape = _drawChange ? Icons.Eye : Icons.EyeOff;
    }

    private void OnClickBack()
    {
        Close(effect: false);
        _param?._cameraManager.SetPosType(_beforeCameraPosType);
        // Only this view gets its old position back as well. For the others, setting the view type
        // is enough.
        if (_beforeCameraPosType == CameraManager.PosType.MapEdit04)
            _param?._cameraManager.SetCameraPos(_beforeCameraPos);
    }

    public sealed class OpenParam
    {
        public SceneSManager? _sceneSManager;
        public required MapManager _mapManager;
        public required TrainManager _trainManager;
        public required CameraManager _cameraManager;
        public required UserRunningData _runningData;
    }

    public sealed class CloseParam : ResultParam;

    private sealed record StationNameData(Tag _stationNameObj, RailLineData _railData);
}
