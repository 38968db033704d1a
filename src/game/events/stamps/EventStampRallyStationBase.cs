/*
 * Stacks a numbered round place, the station's name and a stamp that starts hidden. SetStampActive
 * either switches the stamp at once or runs StampAnim, which waits for the press before it reports
 * back.
 */
namespace Marbello.Game.Events;

/// <summary>One station's place on the stamp card.</summary>
public sealed class EventStampRallyStationBase : Widget
{
    private const float StampSize = 116;

    private readonly StationStamp _stamp;
    private readonly Label _stationNameText = Kit.Strong().Font(18).OneLine();

    public EventStampRallyStationBase(MasterEventStationName station)
    {
        Station = station;
        // The stamp's caption loses its trailing 駅, while the label below keeps the full name.
        _stamp = new(StampSize, station.station_id, station.name.TrimEnd('駅'));
        var place = new Panel(Theme.Ground, Panel.Round) { Border = (Theme.Line, 3) }.Sized(StampSize - Theme.Gap);
        this.With(
            place.At(0, 16).With(Kit.Strong($"{station.station_id}").Font(40).Colored(Theme.Disabled)),
            _stationNameText.At(Anchor.Bottom, 0, Theme.Gap).FillX(4, 4).High(28),
            _stamp.At(0, 16).Hidden());
        SetStationName(station.name);
    }

    public MasterEventStationName Station { get; }

    public bool IsStamped => _stamp.Active;

    public void SetStationName(string name) => _stationNameText.Text = name;

    /// <param name="callback">Called when an animated stamp has landed.</param>
    public void SetStampActive(bool flg, bool anime = false, Action? callback = null)
    {
        // Only pressing on with animation goes through the routine and uses the callback. Hiding
        // is immediate even when anime is true.
        if (flg && anime)
            Run(StampAnim(callback));
        else
            _stamp.Active = flg;
    }

    private Steps StampAnim(Action? callback)
    {
        // The wait has to come before the callback, or the caller would go on while the stamp is
        // still coming down.
        yield return Wait.For(_stamp.PressOn());
        callback?.Invoke();
    }
}
