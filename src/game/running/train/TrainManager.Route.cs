namespace Marbello.Game.Running;

// What lies ahead: the next station with its stop mark, the next branch and the next map joint.
public sealed partial class TrainManager
{
    public const float NoBranch = -1;
    public const float NoMapJoint = -9999;

    /// <summary>The nose is past the mark once the way from the mark to it points forward by this much.</summary>
    private const float OverLimit = -0.9f;

    /// <summary>The length of the route's pieces before the station, which changes only with the route.</summary>
    private float _routeLength;

    /// <summary>The pieces after the current one, up to the next station's. Empty on that piece, or if there is none.</summary>
    public List<RailLineData> NextToStationRailList { get; private set; } = [];

    public RailLineData? NextStationRailData { get; private set; }
    public string GetNextStationName => NextStationRailData?.StationName ?? "";

    /// <summary>The metres from where the train enters the station to the stop mark.</summary>
    public float NextStationRailDistance { get; private set; }

    /// <summary>The metres from the nose to the stop mark; negative past it.</summary>
    public float NextStationDistance { get; private set; }

    public float NextBranchDistance { get; private set; } = NoBranch;
    public float NextMapMoveDistance { get; private set; } = NoMapJoint;
    public RailLineData? NextMapMoveRailData { get; private set; }
    public bool IsStopStationPossible { get; set; }
    public bool IsStopLineOver { get; set; }

    /// <summary>A station that the next search prefers, once; 0 for none.</summary>
    public int NextStopStationLayoutId { private get; set; }

    public bool EventDistanceFlag { private get; set; }
    public bool EventTimeTableFlag { private get; set; }
    public bool EventStampRallyFlag { private get; set; }

    /// <summary>The only station at which a time-table run stops.</summary>
    public MasterEventStationName? TargetStation { private get; set; }

    /// <summary>Called when a distance or time-table run leaves its next station behind without stopping.</summary>
    public Action? PassCallback { private get; set; }

    /// <summary>Tells whether a stamp rally still has to stop at the next station.</summary>
    public Func<bool>? EventStampStopStationCheck { private get; set; }

    /// <summary>The last answer of <see cref="EventStampStopStationCheck"/>.</summary>
    public bool EventStampStopStationFlag { get; private set; } = true;

    /// <summary>Forgets all that lay ahead.</summary>
    public void ResetData()
    {
        (IsStopStationPossible, IsDontMoveOn) = (false, false);
        (NextBranchDistance, NextMapMoveDistance) = (NoBranch, NoMapJoint);
        (NextStationRailData, NextMapMoveRailData) = (null, null);
        NextToStationRailList.Clear();
    }

    public void ResetNextStation() => (NextStationRailData, NextStationRailDistance) = (null, 0);

    /// <summary>Searches anew. At a branch both ways count, until the train is on one of them.</summary>
    public void UpdateNext()
    {
        DebugCommon.Log("UpdateNext");
        UpdateStationRoute();
        UpdateBranchLength();
        UpdateMapMoveRailLength();
        NextStationDistance = GetStopLineRength();
        if (NextStationRailData is null)
            return;

        EventStampStopStationFlag = EventStampStopStationCheck?.Invoke() ?? EventStampStopStationFlag;
        if (!_freeRunning)
            ShowStopArea(NextStationRailData);
    }

    /// <summary>After a stop and its dialogs.</summary>
    public void ResultEndInit()
    {
        IsStopStationPossible = false;
        map.HideDrawStopStation();
        UpdateNext();
    }

    /// <summary>The train has not stopped at the next station.</summary>
    public void StopLineExceed()
    {
        if (EventDistanceFlag)
            PassCallback?.Invoke();
        (IsStopStationPossible, NextStationRailData) = (false, null);
        map.HideDrawStopStation();
        if (EventTimeTableFlag)
            PassCallback?.Invoke();
        else
            UpdateNext();
    }

    /// <summary>The unsigned distance to the stop mark; also works out <see cref="IsStopLineOver"/>.</summary>
    public float GetStopLineRength()
    {
        if (NextStationRailData is null)
            return 0;

        IsStopLineOver = false;
        var nose = _body.FrontJoint.WorldPosition;
        if (NextToStationRailList.Count > 0)
            return Vector3.Distance(nose, _head.Exit.Point) / map.Get1mDistance + _routeLength + NextStationRailDistance;
        if (CurrentRailData._stopLineObj is not [var mark, ..])
            return NextStationDistance;

        var (backward, fromMark) = (CameraBaseObj2.WorldPosition - GetPosition, nose - mark.WorldPosition);
        IsStopLineOver = backward.X * fromMark.X + backward.Z * fromMark.Z < OverLimit;
        return fromMark.Length() / map.Get1mDistance;
    }

    private void CountDown(float step)
    {
        NextStationDistance -= step;
        if (NextBranchDistance > NoBranch)
            NextBranchDistance -= step;
        if (NextMapMoveDistance > -1)
            NextMapMoveDistance -= step;
    }

    /// <summary>After the head has moved from a piece, or along it.</summary>
    private void FollowRoute(RailLineData before)
    {
        var now = CurrentRailData;
        if (now != before)
        {
            if (before.IsBranch ? !now.IsOpenStation : before.IsOpenStation ? _freeRunning : now.IsBranch)
                UpdateNext();
            else if (NextToStationRailList.Count > 0)
                SetRoute(NextToStationRailList, skip: 1);
        }
        UpdataNextStation();
    }

    private void UpdataNextStation()
    {
        if (NextStationRailData is not { } station)
            return;
        var distance = GetStopLineRength();
        NextStationDistance = IsStopLineOver ? -distance : distance;
        if (_freeRunning)
            return;

        var isAreaShown = station._stopAreaRoot is { Active: true };
        if (NextToStationRailList.Count > 0)
            ShowStopArea(station);
        else if (isAreaShown && !IsStopStationPossible)
            IsStopStationPossible = NextStationDistance <= GameDefs.STOP_STATION_POSSIBLE;
        else if (isAreaShown ? NextStationDistance < -GameDefs.STOP_STATION_POSSIBLE : station != CurrentRailData)
            StopLineExceed();
    }

    private void ShowStopArea(RailLineData station)
    {
        if (NextStationDistance >= GameDefs.STOP_LINE_DISTANCE)
            return;
        map.SetTrainPosition = GetPosition;
        if (!EventStampRallyFlag || EventStampStopStationFlag)
            map.ShowDrawStopStation(station);
    }

    private void UpdateStationRoute()
    {
        var (search, preferred) = (new RouteSearch(map, _head), NextStopStationLayoutId);
        NextStopStationLayoutId = 0;
        if (preferred == 0)
            NextStationRailData = null;

        // A run saved between the start of a platform and its mark still stops there.
        if (preferred != 0 && CurrentRailData.LayoutId == preferred)
        {
            SetRoute([]);
            AimAt(_head);
            return;
        }

        SetRoute(SearchStation(search, preferred) ?? []);
        if (search.Found is { } way)
            AimAt(way);
    }

    private List<RailLineData>? SearchStation(RouteSearch search, int preferred)
    {
        if (EventTimeTableFlag)
            return TargetStation?.map_id == map.MapId ? search.SearchTargetStationRail(TargetStation.layout_id) : null;
        return preferred != 0 ? search.SearchPreferredStationRail(preferred) : search.SearchStationRail();
    }

    private void SetRoute(List<RailLineData> route, int skip = 0)
    {
        route.RemoveRange(0, skip);
        (NextToStationRailList, _routeLength) = (route, RouteSearch.GetListRailLength(route, 1, true));
    }

    private void AimAt(RailCursor station)
    {
        NextStationRailData = station.Rail;
        if (!_freeRunning)
            NextStationRailDistance = map.UpdateStopLine(station.Rail, GetAllTrainLength, station.LineIndex, station.Dir);
    }

    private void UpdateBranchLength() =>
        NextBranchDistance = DistanceAlong(new RouteSearch(map, _head).SearchBranchRail()) ?? NoBranch;

    private void UpdateMapMoveRailLength()
    {
        var search = new RouteSearch(map, _head);
        var route = search.SearchStationRailType(GameDefs.RAIL_TYPE_MAP_JOINT);
        NextMapMoveDistance = DistanceAlong(route) ?? (IsRailMapJoint ? NextMapMoveDistance : NoMapJoint);
        NextMapMoveRailData = search.Found?.Rail ?? NextMapMoveRailData;
    }

    /// <summary>From the head's last point to the start of a route's last piece.</summary>
    private float? DistanceAlong(List<RailLineData>? route)
    {
        if (route is null)
            return null;
        var passed = (float)CurrentPointIndex / _head.Line.PointCount;
        var remaining = (CurrentPointDir > 0 ? 1 - passed : passed) * CurrentRailData.MasterData.rail_length;
        return remaining + RouteSearch.GetListRailLength(route, 1, true);
    }
}
