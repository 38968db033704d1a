/*
 * Lays out the stations of one map as a grid of cells under a header with the map's name and
 * station count. SetStationData builds the cells and sizes the page from them, so it has to run
 * before ChangeStampActive can find a cell. _StationDataList holds the cells in grid order and
 * serves for placing, counting, height and lookup.
 */
namespace Marbello.Game.Events;

/// <summary>One map's page of the stamp card.</summary>
public sealed class EventStampRallyMapBase : Widget
{
    public const float PageWidth = STATION_DRAW_X_NUM * STATION_DRAW_RANGE_X;

    private const float STATION_DRAW_HEADER_H = 90;
    private const int STATION_DRAW_X_NUM = 5;
    private const float STATION_DRAW_RANGE_X = 150;
    private const float STATION_DRAW_RANGE_Y = 160;

    private readonly Label _mapNameText = Kit.Heading().Colored(Color.White);
    private readonly Label _stationCountText = Kit.Strong().Colored(Color.White);
    private readonly List<EventStampRallyStationBase> _StationDataList = [];

    public EventStampRallyMapBase() => this.With(
        new Panel(Theme.Green, Theme.Radius).At(Anchor.Top, 0, -Theme.Edge).FillX(Theme.Edge, Theme.Edge).High(56).With(
            new Row(Theme.Gap) { Kit.Icon(Icons.Map, Color.White), _mapNameText }.At(Anchor.Left, Theme.Edge),
            _stationCountText.At(Anchor.Right, -Theme.Edge)));

    /// <summary>
    /// A partly filled row takes full height: 7 stations give 90 + 160 * 2 = 410. The cast matters,
    /// as integer division would drop that last row before Ceiling sees it.
    /// </summary>
    public float GetDrawHeight =>
        STATION_DRAW_HEADER_H + STATION_DRAW_RANGE_Y * MathF.Ceiling((float)_StationDataList.Count / STATION_DRAW_X_NUM);

    public void SetMapName(string name) => _mapNameText.Text = name;

    public void SetStationData(
        IEnumerable<MasterEventStationName> stationList, List<EventStampRallyData.StampData> stationInfoList)
    {
        foreach (var station in stationList)
        {
            var cell = new EventStampRallyStationBase(station);
            // A station with no entry in the list and one whose stamp is 0 both start without a
            // stamp.
            cell.SetStampActive(stationInfoList.Find(place => place.station_id == station.station_id) is { stamp: not 0 });
            // The count before the add is the new cell's index. With 7 cells present the next gets
            // row 1, column 2, so x is 300 and y is -90 - 160 = -250.
            var (row, column) = Math.DivRem(_StationDataList.Count, STATION_DRAW_X_NUM);
            _StationDataList.Add(Add(cell.Sized(STATION_DRAW_RANGE_X, STATION_DRAW_RANGE_Y)
                .At(Anchor.TopLeft, column * STATION_DRAW_RANGE_X, -STATION_DRAW_HEADER_H - row * STATION_DRAW_RANGE_Y)));
        }
        _stationCountText.Text = $"{_StationDataList.Count}駅";
        this.Sized(PageWidth, GetDrawHeight);
    }

    /// <summary>Presses the stamps of the stations at a layout id on, or hides them. With no such station it calls back at once.</summary>
    public void ChangeStampActive(bool flg, int layoutId, Action? callback = null)
    {
        var cells = _StationDataList.FindAll(place => place.Station.layout_id == layoutId);
        foreach (var cell in cells)
            cell.SetStampActive(flg, anime: true, callback);

        // Without the call the card would stay busy for good, and its close button would never answer.
        if (cells.Count == 0)
            callback?.Invoke();
    }
}
