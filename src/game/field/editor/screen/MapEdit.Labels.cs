/*
 * Pins station boards, next-map signs and open-end marks to points of the field, and carries a
 * station's renaming through. A board's button opens the name dialog, whose OK sends the names of
 * all stations in one request; success makes each board keep its present name as the accepted one,
 * and failure puts the last accepted names back. InitStationNameData has to fill
 * _stationNameDataList first, since the request and the tutorial check read it.
 */
namespace Marbello.Game.Field;

// What stands over the field: the stations' names and their renaming, the next maps' names, and the marks at open ends.
public sealed partial class MapEdit
{
    /// <summary>The server's codes for a name that it refuses, which the rename answers itself.</summary>
    private static readonly int[] RefusedName =
        [GameDefs.USERREGISTER_ERRORCODE_NGWORD, GameDefs.USERREGISTER_ERRORCODE_NONWORD, GameDefs.USERREGISTER_ERRORCODE_RIMITOVER];

    /// <summary>
    /// Keeps the order of Map.GetStationRailData, in which the names are sent; the first entry is
    /// the one station that the rail lesson lets be renamed.
    /// </summary>
    private readonly List<StationNameData> _stationNameDataList = [];

    public void SetNextMap(int nextMapId, RailLineData railData)
    {
        var sign = new MapConnectNameData(nextMapId, railData);
        _nextMapNameRoot.Pin(sign, sign._targetPos);
    }

    /// <summary>Takes the marks at open ends away, and with <paramref name="draw"/> sets them afresh.</summary>
    public void DrawUpdateDisconnected(bool draw)
    {
        _disconnectedRoot.Clear();
        foreach (var end in OpenEnds.Of(draw ? OpenRails() : []))
            CreateDisconnected(end);
    }

    private void CreateDisconnected(RailEnd end) =>
        _disconnectedRoot.Pin(new DisconnectData(Map.DisconnectedElevation(end.Rail, end.LineIndex, end.PointIndex)), end.Point);

    /// <summary>
    /// Rails of other types may stay open, but saving is refused while this list holds anything.
    /// </summary>
    private List<RailLineData> OpenRails() =>
        Map.GetDisconnectedRail().FindAll(rail => rail.MasterData.rail_type == GameDefs.RAIL_TYPE_NORMAL);

    private void InitStationNameData()
    {
        foreach (var (index, rail) in Map.GetStationRailData().Index())
        {
            var station = new StationNameData(rail).Named("Station_" + index);
            station.NameChangeButton.Clicked += () => OnClickNameChangeButton(station);
            _stationNameDataList.Add(_stationNameRoot.Pin(station, rail.Base));
        }
    }

    private void OnClickNameChangeButton(StationNameData station)
    {
        if (IsTutorial && !(IsTutorialRail && TutorialStep == RailLesson.Rename && station == _stationNameDataList[0]))
            return;
        DialogController.Instance.CreateDialog(
            DialogId.DialogStationName, new DialogStationName.OpenParam { _railData = station.Rail }, CloseDialogNameChange);
    }

    private void CloseDialogNameChange(object? result)
    {
        // Any result but OK, or a null name, ends here, with no request and no new lesson text.
        if (result is not DialogStationName.CloseParam { _result: DialogBase.CloseResult.OK, _railData.StationName: { } name })
            return;
        // The limit allows for the suffix on top of WORD_COUNT; a longer name is undone without
        // asking the server.
        if (name.Length > DialogStationName.WORD_COUNT + DialogStationName.Suffix.Length)
        {
            ErrorDialog(null);
            return;
        }
        string[] names = [.. _stationNameDataList.Select(station => station.Rail.StationName ?? "")];
        new APIMapStationNameChange(new() { map_id = Map.MapId, station_name = names })
            .OnSuccess(() => _stationNameDataList.ForEach(station => station.Accept()))
            .OnFailure(ErrorDialog)
            .Answers(RefusedName)
            .Send();
        if (!IsTutorial)
            return;
        Point(null);
        Explain(UserTutorial.DIALOG_TEXT_ID_EDIT_RAIL_03);
    }

    private void ErrorDialog(Error? error)
    {
        // One request carries all the names, so a refusal takes back each of them. A null error
        // stands for a name found too long here, and gets the same text as a refused one.
        _stationNameDataList.ForEach(station => station.Revert());
        if (error is null || RefusedName.Contains(error.code))
            DialogOK.Tell(
                GlobalText.Format(GlobalTextId.COMMON_DIALOG.INPUT_TEXT_ERROR, DialogStationName.WORD_COUNT), closeAll: false);
        else
            DialogOK.Tell(error.message, title: "Error", closeAll: false);
    }
}
