namespace Marbello.Game.Running;

/// <summary>Where on the layout a run begins.</summary>
public static class StartPlace
{
    /// <summary>A saved run outlives a free run and a change of map, but its spot means nothing there.</summary>
    public static bool IsResumed(FieldManager field, UserRunningData run) =>
        run is { Pause: true, FreeRunning: false, PauseData: var saved }
        && !field.IsMapMove
        && saved._mapId == field.mapManager.MapId
        && field.mapManager.GetRailData(saved._layoutId) is { } rail
        && rail._line.ElementAtOrDefault(saved._lineIndex)?.PointCount > saved._pointIndex;

    /// <summary>Puts the head on the saved spot, on the joint that it arrives by, or at a station.</summary>
    public static void PlaceTrain(FieldManager field, UserRunningData run)
    {
        if (IsResumed(field, run))
        {
            field.trainManager.SetPausePos(run.PauseData._pos);
            return;
        }

        var named = field.mapManager.GetRailData(run.StartLayoutId);
        var rail = named is not null && (field.IsMapMove || (!run.FreeRunning && named._drawFlg))
            ? named
            : field.mapManager.GetStationRailData()[0];

        // The line of the last pass may be one that this piece does not have.
        var line = field.IsMapMove ? 0 : run.TravelInfoData?.last_pass_station_rail_id ?? 0;
        field.trainManager.SetPosRail(rail, line >= 0 && line < rail._lineCount ? line : 0);
    }
}
