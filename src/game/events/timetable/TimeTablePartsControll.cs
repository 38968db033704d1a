namespace Marbello.Game.Events;

/// <summary>One row of the time-table dialog: the station on its line, its target time, its last result and its clock.</summary>
public sealed class TimeTablePartsControll : Panel
{
    public const float RowHeight = 70;

    // The middles of the columns, from the middle of the row.
    public const float StationColumn = -270;
    public const float GoalColumn = -84;
    public const float ResultColumn = 78;
    public const float ClockColumn = 340;

    private const float LineX = -402;

    private readonly Label _rialTimeText = Kit.Figure("", 28).At(ClockColumn, 0).Sized(136, 44).Hidden();
    private readonly Tag _nowPositionIcon = new Tag("現在地", Theme.Red).At(ClockColumn, 0).Hidden();

    public TimeTablePartsControll() : base(Color.Clear, Theme.Gap) => this.With(_rialTimeText, _nowPositionIcon);

    /// <summary>Only the first row shows it.</summary>
    public string SetRailLineName { private get; set; } = "";

    public int SetLastStationId { private get; set; }

    /// <summary>Shows the clock in place of the train's marker.</summary>
    public bool SetRialTimeFlg { private get; set; }

    public float SetGoalTime { set => GetGoalTime = value; }

    /// <summary>The target time of the section that ends here, in seconds.</summary>
    public float GetGoalTime { get; private set; }

    public int StationId { get; private set; }

    /// <summary>The section that ends here; null in the first row.</summary>
    public EventTimeTableStationData? Section { get; private set; }

    /// <summary>"- 2.35" for an early stop and "+ 99.99" for a pass; empty while the section has no result.</summary>
    public static string ResultOf(EventTimeTableStationData? section) =>
        FormattableString.Invariant($"{section?.error_range ?? 0:0.00}") is var error and not "0.00"
            ? (section?.sign == 0 ? "+ " : "- ") + error
            : "";

    /// <summary>Fills a new row.</summary>
    /// <param name="drawGoalTime">The station is still ahead of the train.</param>
    public void SetParam(
        int index,
        int stationNum,
        bool drawGoalTime,
        int stationId,
        EventTimeTableStationData? data,
        MasterEventStationName stationNameData)
    {
        (StationId, Section) = (stationId, data);
        var isCurrent = _nowPositionIcon.Active = stationId == SetLastStationId;
        Color = isCurrent ? Theme.Sky : Color.Clear;
        this.With(Track(index == 0, index == stationNum - 1, isCurrent, isAhead: drawGoalTime), Names(stationNameData));
        if (index == 0)
            Add(new Tag(SetRailLineName, Theme.Green).At(0, 0));
        if (drawGoalTime)
            Add(GoalTime());
        if (data is not null && ResultOf(data) != "")
            AddResult(data);
    }

    public void SetRialTime(DateTime rialTime, bool drawTime)
    {
        _nowPositionIcon.Active &= !SetRialTimeFlg;
        (_rialTimeText.Active, _rialTimeText.Text) =
            (SetRialTimeFlg && drawTime, FormattableString.Invariant($"{rialTime:H:mm:ss}"));
    }

    private static Widget Track(bool isFirst, bool isLast, bool isCurrent, bool isAhead)
    {
        Panel Rail(bool shown, bool run, float side) =>
            new Panel(run ? Theme.Green : Theme.Disabled) { Active = shown }.Sized(8, RowHeight / 2).At(0, side * RowHeight / 4);

        var circle = isCurrent
            ? new Panel(Theme.Red, Round).Sized(48).With(Kit.Icon(Icons.Train, Color.White, 30))
            : new Panel(isAhead ? Color.White : Theme.Green, Round) { Border = (isAhead ? Theme.Steel : Theme.Green, 5) }
                .Sized(28);
        return new Widget().At(LineX, 0).With(Rail(!isFirst, !isAhead, +1), Rail(!isLast, !isAhead && !isCurrent, -1), circle);
    }

    private static Widget Names(MasterEventStationName station) => new Widget().At(StationColumn, 0).With(
        Kit.Small(station.kana_name).OneLine().Aligned(Anchor.Left).At(0, 19).Sized(184, 24),
        Kit.Heading(station.name).Aligned(Anchor.Left).At(0, -10).Sized(184, 42));

    private Panel GoalTime() => Kit.Well().At(GoalColumn, 0).Sized(112, 46).With(
        Kit.Figure(FormattableString.Invariant($"{GetGoalTime}"), 28).At(-14, 0).Sized(64, 42), Kit.Small("秒").At(34, -3));

    private void AddResult(EventTimeTableStationData section)
    {
        Add(Kit.Figure(ResultOf(section), 26).Colored(section.sign == 0 ? Theme.Red : Theme.Blue)
            .At(ResultColumn - 16, 0).Sized(132, 40));
        if (section.new_record_error_range || section.penalty == 1)
            Add((section.new_record_error_range ? new RecordMark() : new Tag("通過", Theme.Red)).At(ResultColumn + 108, 0));
    }
}
