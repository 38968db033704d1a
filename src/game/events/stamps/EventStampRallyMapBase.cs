namespace Marbello.Game.Events;

/// <summary>One map's page of the stamp card.</summary>
public sealed class EventStampRallyMapBase : Widget
{
    public const float PageWidth = STATION_DRAW_X_NUM * STATION_DRAW_RANGE_X;

    private const float STATION_DRAW_HEADER_H = 90;
    private const int STATION_DRAW_X_NUM = 5;
    private const float STATION_DRAW_RANGE_X = 150;
    private const float STATION_DRAW_RANGE_Y = 160;

    private readonly List<EventStampRallyStationBase> _StationDataList;

    public EventStampRallyMapBase(string mapName, IEnumerable<EventStampRallyStationBase> cells)
    {
        _StationDataList = [.. cells];
        var header = new Panel(Theme.Green, Theme.Radius).At(Anchor.Top, 0, -Theme.Edge).FillX(Theme.Edge, Theme.Edge).High(56);
        this.Sized(PageWidth, GetDrawHeight).With(header.With(
            new Row(Theme.Gap) { Kit.Icon(Icons.Map, Color.White), Kit.Heading(mapName).Colored(Color.White) }
                .At(Anchor.Left, Theme.Edge),
            Kit.Strong($"{_StationDataList.Count}駅").Colored(Color.White).At(Anchor.Right, -Theme.Edge)));
        foreach (var (index, cell) in _StationDataList.Index())
        {
            var (row, column) = Math.DivRem(index, STATION_DRAW_X_NUM);
            Add(cell.Sized(STATION_DRAW_RANGE_X, STATION_DRAW_RANGE_Y)
                .At(Anchor.TopLeft, column * STATION_DRAW_RANGE_X, -STATION_DRAW_HEADER_H - row * STATION_DRAW_RANGE_Y));
        }
    }

    public float GetDrawHeight =>
        STATION_DRAW_HEADER_H + STATION_DRAW_RANGE_Y * MathF.Ceiling((float)_StationDataList.Count / STATION_DRAW_X_NUM);

    public EventStampRallyStationBase? CellAt(int layoutId) => _StationDataList.Find(cell => cell.Station.layout_id == layoutId);
}
