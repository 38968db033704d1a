namespace Marbello.Game.Running;

/// <summary>Where on the layout a run begins.</summary>
public static class StartPlace
{
    private const string NoStart = "このマップには列車が走り出せる駅がありません。\n駅を開業させてから走らせてください。";

    /// <summary>A saved run outlives a free run and a change of map, but its spot means nothing there.</summary>
    public static bool IsResumed(FieldManager field, UserRunningData run) =>
        run is { Pause: true, FreeRunning: false, PauseData: var saved }
        && !field.IsMapMove
        && saved._mapId == field.mapManager.MapId
        && field.mapManager.GetRailData(saved._layoutId) is { } rail
        && rail._line.ElementAtOrDefault(saved._lineIndex)?.PointCount > saved._pointIndex;

    /// <summary>The piece that a run begins on: the named one, else the first open station, else none.</summary>
    public static RailLineData? StartRail(FieldManager field, UserRunningData run)
    {
        var named = field.mapManager.GetRailData(run.StartLayoutId);
        return named is not null && (field.IsMapMove || (!run.FreeRunning && named._drawFlg))
            ? named
            : field.mapManager.GetStationRailData().FirstOrDefault();
    }

    /// <summary>A run can begin on this map: at its saved spot, on its joint or at a station.</summary>
    public static bool CanStart(FieldManager field, UserRunningData run) => IsResumed(field, run) || StartRail(field, run) is not null;

    /// <summary>Puts the head on the saved spot, on the joint that it arrives by, or at a station. False where it cannot.</summary>
    public static bool PlaceTrain(FieldManager field, UserRunningData run)
    {
        if (IsResumed(field, run))
        {
            field.trainManager.SetPausePos(run.PauseData._pos);
            return true;
        }
        if (StartRail(field, run) is not { } rail)
            return false;

        // The line of the last pass may be one that this piece does not have.
        var line = field.IsMapMove ? 0 : run.TravelInfoData?.last_pass_station_rail_id ?? 0;
        field.trainManager.SetPosRail(rail, line >= 0 && line < rail._lineCount ? line : 0);
        return true;
    }

    /// <summary>Says that a run cannot begin on this map, and goes back to the choice of formation.</summary>
    public static void Refuse() => DialogOK.Tell(
        NoStart, _ => SceneController.Instance.BackScene(SceneId.RunTrainSelect), closeAll: false);
}
