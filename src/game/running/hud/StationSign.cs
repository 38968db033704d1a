/*
 * Turns the train's position into a sign of one or two lines. UpdateNowStationText asks Describe
 * for a text id, a station and whole metres, compares them with what is shown, and rebuilds the
 * labels only on a difference. Text id 0 means that there is nothing to say, and hides the board.
 */
using static Marbello.Game.GameData.GlobalTextId.TRAIN_RUNNING;

namespace Marbello.Game.Running;

/// <summary>Says what lies ahead, like a platform's name board: a text's first line above the band, its second on it.</summary>
public sealed class StationSign : Widget
{
    private readonly Panel _board = new(Color.White, Theme.Radius) { Shadow = 6 };
    private readonly Label _name = Kit.Heading().Verbatim();
    private readonly Label _note = Kit.Strong().Font(22).Colored(Color.White).OneLine().Verbatim();
    /// <summary>
    /// Starts as the default, whose text id 0 matches the board's hidden start.
    /// </summary>
    private (int TextId, string? Station, int Metres) _shown;

    public StationSign() => this.Sized(384, 96).PassThrough().With(_board.Fill().Hidden().With(
        _name.At(Anchor.Top, 0, -6).FillX(Theme.Edge, Theme.Edge).High(46),
        new Panel(Theme.Green).At(Anchor.Bottom, 0, 10).FillX().High(34).With(_note.Fill())));

    public Color NameColor { set => _name.Color = value; }

    public void UpdateNowStationText(TrainManager train, RunMode mode)
    {
        var next = Describe(train, mode.IsScored);
        if (next == _shown)
            return;

        var (textId, station, metres) = _shown = next;
        _board.Active = textId != 0;
        // A null station selects the text that takes only metres; an empty name still counts as a
        // station.
        var text = textId == 0 ? "" : station is null
            ? GlobalText.Format(textId, metres)
            : GlobalText.Format(textId, mode.DisplayName(station), metres);
        // "A\nB" puts A above the band and B on it; without a break the note is cleared.
        var lineEnd = text.IndexOf('\n');
        (_name.Text, _note.Text) = lineEnd < 0 ? (text, "") : (text[..lineEnd], text[(lineEnd + 1)..]);
    }

    private static (int TextId, string? Station, int Metres) Describe(TrainManager train, bool judgesStops)
    {
        var metres = (int)train.NextStationDistance;
        var arrival = train.EventStampStopStationFlag ? NEXT_STATION_STOP : STAMP_RALLY_AGGREGATED;
        // Comes first, so that in a scored run an empty list keeps the arrival text up even on a
        // station's track.
        if (judgesStops && train is { NextToStationRailList: [], NextStationRailData: not null })
            return (arrival, train.GetNextStationName, metres);
        if (train.CurrentRailData is { IsStationTrack: true } here)
            return (NOW_STATION, here.StationName ?? "", 0);
        if (train is { NextStationDistance: > 0, NextStationRailData: not null })
            return (NEXT_STATION, train.GetNextStationName, metres);
        // Rounded up, so 0.4 m reads as 1, whereas station distances are cut to 0.
        return train.NextMapMoveDistance > 0 ? (NEXT_MAP, null, (int)MathF.Ceiling(train.NextMapMoveDistance)) : default;
    }
}
