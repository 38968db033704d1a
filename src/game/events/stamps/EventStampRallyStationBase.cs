namespace Marbello.Game.Events;

/// <summary>One station's place on the stamp card.</summary>
public sealed class EventStampRallyStationBase : Widget
{
    private const float StampSize = 116;

    private readonly StationStamp _stamp;

    public EventStampRallyStationBase(MasterEventStationName station, bool stamped)
    {
        Station = station;
        _stamp = new(StampSize, station.station_id, station.name.TrimEnd('駅')) { Active = stamped };
        var place = new Panel(Theme.Ground, Panel.Round) { Border = (Theme.Line, 3) }.Sized(StampSize - Theme.Gap);
        this.With(
            place.At(0, 16).With(Kit.Strong($"{station.station_id}").Font(40).Colored(Theme.Disabled)),
            Kit.Strong(station.name).Font(18).OneLine().At(Anchor.Bottom, 0, Theme.Gap).FillX(4, 4).High(28),
            _stamp.At(0, 16));
    }

    public MasterEventStationName Station { get; }

    public bool IsStamped => _stamp.Active;

    public void HideStamp() => _stamp.Active = false;

    public Steps StampAnim() => _stamp.PressOn();
}
