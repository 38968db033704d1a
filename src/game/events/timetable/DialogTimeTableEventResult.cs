using System.Globalization;

namespace Marbello.Game.Events;

/// <summary>The result of a time-table stop, or that of a whole trip. The player goes on, or changes train.</summary>
public sealed partial class DialogTimeTableEventResult : DialogBase
{
    private const float COUNT_SPEED = 1.5f;
    private const string Seconds = "{0:0.00 秒}";
    private const string Number = "{0:#,##0}";

    private readonly CountUp _countUp = new();
    private readonly EventTimeTableDataList _line = CurrentEvent.Run.EventTimeTableInfoData ?? new();
    private OpenParam _param = new();
    private Figure[] _figures = [];
    private Routine? _counting;
    private CloseResult _result;

    /// <summary>A button has been answered after the count.</summary>
    private bool _answered;

    private EventTimeTableData Totals => _line._eventTimeTableData;

    public override void OnStart(object? param)
    {
        _param = param as OpenParam ?? _param;
        _changeTrainButton.Active = _param.changeTrainButtonDraw;
        (_resultPanel.Active, _finalResultPanel.Active) = (!_param.fialResultFlag, _param.fialResultFlag);
        _title.Text = _param.fialResultFlag ? "終点に到着！" : "停車結果";
        _figures = _param.fialResultFlag ? SetUpFinalResult() : SetUpStopResult();
    }

    public override void OnShowing() => _counting = Run(CountInTurn());

    public override object OnEnd() => new CloseParam { _result = _result, nowStationIndex = _param.nowStationIndex };

    protected override void Destroyed()
    {
        if (SimpleAudioManager.Existing.Exists())
            _countUp.StopOwnSound();
    }

    private Figure[] SetUpStopResult()
    {
        var (stop, multiplier) = (_line._eventResultData, CurrentEvent.Multiplier);
        _specialUprateText.Text = FormattableString.Invariant($"×{multiplier:f1} 倍");
        var recordMark = Totals.new_record_error_range_continue ? _newRecoedObject : null;
        ShowVerdict(stop.just_stop, early: _param.sign == 1);
        return
        [
            new(_stopTimeText, (_param.sign == 1 ? "- " : "+ ") + Seconds, _param.errorRange),
            new(_totalStopTimeText, Seconds, (float)Totals.total_error_range, recordMark),
            new(_eventPointText, Number, stop.event_point),
            new(_justStopText, Number, stop.just_stop ? EventScoring.JustStopBonus : 0),
            new(_totalEvaluationText, Number, EventScoring.Earned(stop.event_point, multiplier, stop.just_stop)),
            new(_totalEventPointText, Number, Totals.event_point),
        ];
    }

    private Figure[] SetUpFinalResult()
    {
        // The train has been turned already, so on the return it has just run the line outward.
        var stations = CurrentEvent.Stations;
        if (CurrentEvent.Run.TravelInfoData?.last_direction_id == GameDefs.EVENT_TABLE_DIRE_RETURN)
            ShowEnds(stations[0], stations[^2]);
        else
            ShowEnds(stations[^2], stations[0]);

        Widget? Mark(int row, bool isRecord) => isRecord ? _newRecordObjects[row] : null;
        return
        [
            new(_totalClearNumText, Number + " 回目", Totals.clear_count),
            new(_totalTimeText, Seconds, (float)Totals.total_error_range, Mark(0, Totals.new_record_error_range)),
            new(_justStopNumText, Number + " 回", Totals.just_stop, Mark(1, Totals.new_record_just_stop)),
            new(_comprehensiveEvaluationText, Number, Totals.total_evaluation, Mark(2, Totals.new_record_total_evaluation)),
        ];
    }

    private Steps CountInTurn()
    {
        foreach (var figure in _figures)
        {
            figure.Show(0);
            yield return figure.Value > 0 ? Wait.For(_countUp.Count(figure.Show, COUNT_SPEED)) : Wait.Seconds(COUNT_SPEED);
            ScoreSheet.Bounce(figure.Text);
            figure.RecordMark?.Active = true;
        }
        yield return Wait.Frame;
    }

    /// <summary>The record marks that the count has not reached stay hidden.</summary>
    private void SkipEffect()
    {
        if (_counting is not { IsDone: false })
            return;
        _counting.Stop();
        _countUp.StopOwnSound();
        foreach (var figure in _figures)
            figure.Show(1);
    }

    private void OnClickNextButton() => SkipOr(() =>
    {
        _result = CloseResult.OK;
        Close();
    });

    private void OnClickChangeTrainButton() => SkipOr(() => _param.coalBack?.Invoke());

    private void SkipOr(Action answer)
    {
        // One answer only. The dialog stays up while the pause that changes train is answered and the screen fades out,
        // and a second pause would be refused for a run that the first has ended, a go-on would start a section of it.
        if (_counting is { IsDone: false })
        {
            SkipEffect();
        }
        else if (!_answered)
        {
            _answered = true;
            answer();
        }
    }

    public sealed class OpenParam
    {
        /// <summary>The result of the whole trip.</summary>
        public bool fialResultFlag;

        public bool changeTrainButtonDraw = true;

        /// <summary>What the change-train button calls.</summary>
        public Action? coalBack;

        /// <summary>The station whose entry holds the section just run.</summary>
        public int nowStationIndex = -1;

        public float errorRange;

        /// <summary>1 for a stop that was not late.</summary>
        public int sign;
    }

    public sealed class CloseParam : ResultParam
    {
        public int nowStationIndex = -1;
    }

    /// <param name="RecordMark">Shown once the figure has been counted.</param>
    private sealed record Figure(Label Text, string Format, double Value, Widget? RecordMark = null)
    {
        // The count slows down towards its end.
        public void Show(float progress) =>
            Text.Text = string.Format(CultureInfo.InvariantCulture, Format, Value * progress * (2 - progress));
    }
}
