/*
 * Fills a scrolling list with the rows that TimeTableRow.Of makes from the current run. OnStart
 * settles the mode and the current row first, then CreateObject builds the parts from both. In
 * clock-time mode OnShowEffect afterwards scrolls from the top to the current row.
 */
namespace Marbello.Game.Events;

/// <summary>A time table's line in the order of travel. In a run it shows clock times and finds the train.</summary>
public sealed partial class DialogTimeTableEvent : DialogBase
{
    private bool _rialTime;
    private int _stationCnt;

    public override void OnStart(object? param)
    {
        _rialTime = param is OpenParam { _rialTime: true };
        _clockHeading.Text = _rialTime ? "時刻" : "列車の位置";

        var run = CurrentEvent.Run;
        var rows = TimeTableRow.Of(run.EventTimeTableInfoData ?? new(), run.TravelInfoData?.last_direction_id ?? 0, Time.Now);
        // FindIndex gives -1 when no row is current, and the list then counts from its first row.
        // This has to be set before CreateObject, which reads it.
        _stationCnt = Math.Max(0, rows.FindIndex(row => row.IsCurrent));
        CreateObject(rows);
    }

    public override Steps OnShowEffect()
    {
        yield return Wait.For(base.OnShowEffect());
        if (!_rialTime)
            yield break;
        var content = _scrollRect.Content;
        // Average row height times the rows above the current one: with 10 rows and _stationCnt 3,
        // three tenths of the content height. The cap stops the scroll at the end of the list, and
        // Max avoids dividing by zero when there are no rows.
        var reached = MathF.Min(content.Height / Math.Max(1, content.Children.Count) * _stationCnt, _scrollRect.Range.Y);
        yield return Wait.For(
            this.Animate(0, reached, ANIM_SPEED, y => _scrollRect.ContentPosition = new(0, y)).Eased(Ease.Linear));
    }

    private static void OnClickConfimation() => Close();

    private void CreateObject(List<TimeTableRow> rows)
    {
        const float RowHeight = TimeTablePartsControll.RowHeight;
        _scrollRect.Content.Height = ListPadding + rows.Count * RowHeight;
        // With no rows the body does not run, so rows[_stationCnt] is not read from an empty list.
        foreach (var (index, row) in rows.Index())
        {
            var parts = new TimeTablePartsControll
            {
                SetRailLineName = CurrentEvent.Station(GameDefs.EVENT_TABLE_RAILLLINE_NAME)?.name ?? "",
                SetLastStationId = rows[_stationCnt].StationId,
                SetGoalTime = row.Section?.target_time ?? 0,
                SetRialTimeFlg = _rialTime,
            };
            parts.SetParam(
                index, rows.Count, row.IsAhead, row.StationId, row.Section, CurrentEvent.Station(row.StationId) ?? new());
            parts.SetRialTime(row.Time, drawTime: true);
            _scrollRect.Content.Add(parts.At(Anchor.Top, 0, -index * RowHeight).FillX().High(RowHeight));
        }
    }

    public sealed class OpenParam
    {
        /// <summary>Clock times in place of the train's marker.</summary>
        public bool _rialTime;
    }
}
