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

    /// <param name="rialTime">Shows the clock in place of the train's marker.</param>
    public TimeTablePartsControll(TimeTableRow row, bool isLast, bool rialTime)
        : base(row.IsCurrent ? Theme.Sky : Color.Clear, Theme.Gap)
    {
        Row = row;
        this.With(Track(row, isLast), Names(row.StationId));
        if (row.Section is { } section)
            AddSection(section);
        else
            Add(new Tag(NameRow(GameDefs.EVENT_TABLE_RAILLLINE_NAME).name, Theme.Green).At(0, 0));

        if (rialTime)
            Add(Kit.Figure(FormattableString.Invariant($"{row.Time:H:mm:ss}"), 28).At(ClockColumn, 0).Sized(136, 44));
        else if (row.IsCurrent)
            Add(new Tag("現在地", Theme.Red).At(ClockColumn, 0));
    }

    public TimeTableRow Row { get; }

    private static MasterEventStationName NameRow(int stationId) =>
        MasterDataManager.Instance.GetMasterEventStationData(CurrentEvent.Id, stationId) ?? new();

    private static Widget Track(TimeTableRow row, bool isLast)
    {
        Panel Rail(bool shown, bool run, float side) =>
            new Panel(run ? Theme.Green : Theme.Disabled) { Active = shown }.Sized(8, RowHeight / 2).At(0, side * RowHeight / 4);

        var circle = row.IsCurrent
            ? new Panel(Theme.Red, Round).Sized(48).With(Kit.Icon(Icons.Train, Color.White, 30))
            : new Panel(row.IsAhead ? Color.White : Theme.Green, Round) { Border = (row.IsAhead ? Theme.Steel : Theme.Green, 5) }
                .Sized(28);
        return new Widget().At(LineX, 0).With(
            Rail(row.Section is not null, !row.IsAhead, +1), Rail(!isLast, !row.IsAhead && !row.IsCurrent, -1), circle);
    }

    private static Widget Names(int stationId) => new Widget().At(StationColumn, 0).With(
        Kit.Small(NameRow(stationId).kana_name).OneLine().Aligned(Anchor.Left).At(0, 19).Sized(184, 24),
        Kit.Heading(NameRow(stationId).name).Aligned(Anchor.Left).At(0, -10).Sized(184, 42));

    private void AddSection(EventTimeTableStationData section)
    {
        if (Row.IsAhead)
        {
            Add(Kit.Well().At(GoalColumn, 0).Sized(112, 46)).With(
                Kit.Figure($"{section.target_time}", 28).At(-14, 0).Sized(64, 42), Kit.Small("秒").At(34, -3));
        }
        if (Row.Result == "")
            return;

        Add(Kit.Figure(Row.Result, 26).Colored(section.sign == 0 ? Theme.Red : Theme.Blue)
            .At(ResultColumn - 16, 0).Sized(132, 40));
        if (section.new_record_error_range || section.penalty == 1)
            Add((section.new_record_error_range ? new RecordMark() : new Tag("通過", Theme.Red)).At(ResultColumn + 108, 0));
    }
}
