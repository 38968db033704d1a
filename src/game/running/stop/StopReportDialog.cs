namespace Marbello.Game.Running;

/// <summary>Scores the approach and the position of a stop, reports it, and stays open until the server has answered.</summary>
public abstract partial class StopReportDialog : ScoreDialog
{
    private readonly DialogStopBonus.CloseParam _closeParam = new();
    private DialogStopBonus.OpenParam? _param;
    private bool _isConnecting;
    private bool _isConnectEnd;

    protected StopScore Score => _param?.Score ?? default;

    /// <summary>The points that the report claims.</summary>
    protected abstract int PostedPoint { get; }

    /// <summary>The event station of the report, in an event.</summary>
    protected virtual int StationId => 0;

    /// <summary>Whether the button skips while the window is still sliding in.</summary>
    protected virtual bool SkipsDuringSlide => false;

    /// <summary>In the order in which they count. All but the first get a plus sign.</summary>
    protected virtual IEnumerable<(Label Text, int Value)> Figures =>
    [
        (_stopMeanNumText, (int)MathF.Ceiling(Score.MeanSpeed)),
        (_stopMeanTotalNumText, Score.SpeedPoint),
        (_stopPosNumText, Score.Overrun),
        (_stopPosTotalNumText, Score.PositionPoint),
        (_totalNumText, Score.StopPoint),
    ];

    private static bool IsReportQueued =>
        ConnectionManager.Instance.IsConnectAPI<APITravelStop>() || ConnectionManager.Instance.IsConnectAPI<APIEventStop>();

    public override void OnStart(object? param)
    {
        base.OnStart(param);
        if ((_param = param as DialogStopBonus.OpenParam) is not null)
            Init();
    }

    public override object OnEnd()
    {
        _closeParam._result = CloseResult.OK;
        return _closeParam;
    }

    public virtual void ConnectSucsess(ResponseBase? response)
    {
        if (response is ResponseTravelStop travel)
            _closeParam._nextDialogObj = TakeIn(travel);
        else if (response is ResponseEventStop result)
            _closeParam._nextDistanceDialogObj = new() { _result = result };
        else
            return;
        _isConnectEnd = true;
    }

    protected override Steps PointEffect()
    {
        foreach (var (text, value) in Figures)
            yield return Wait.For(Count(text, value, format: shown => Sign(text, shown) + Capped(shown)));
    }

    protected override void ShowSkipped()
    {
        foreach (var (text, value) in Figures)
            text.Text = FormattableString.Invariant($"{Sign(text, value)}{value}");
    }

    /// <summary>Shows where the train stands, and reports the stop before the window slides in.</summary>
    private void Init()
    {
        _gauge.RollTo(-Score.Distance);
        ConnectStart();
    }

    private string Sign(Label text, long value) => text != _stopMeanNumText && value >= 1 ? "+" : "";

    private void OnClickConfirmationButton()
    {
        if (IsEffect)
        {
            if (HasCountBegun || SkipsDuringSlide)
                SkipEffect();
        }
        else if (_isConnectEnd)
        {
            Close();
        }
        else if (!IsReportQueued && !_isConnecting)
        {
            _isConnecting = true;
            ConnectStart();
        }
        else if (!IsReportQueued)
        {
            // The one re-send has left the queue without its reply as well. Another would break the rule of one, and
            // waiting would hold the player in a dialog that never closes while Back is barred: the report is given up
            // as the queue gives up any request that has no failure callback, at the title.
            ConnectionManager.Instance.BackToTitle();
        }
    }

    // The indicator shows while the report is on its way, but lets the taps through to this dialog: they skip the
    // count, and the dialog's button knows that it must wait for the reply.
    private void ConnectStart()
    {
        if (_param is not null)
            ReportOf(_param, UserDataManager.Instance.UserRunningData)?.OnReply(ConnectSucsess).SendUnderDialog();
    }

    private HTTPClient? ReportOf(DialogStopBonus.OpenParam stop, UserRunningData run)
    {
        var (distance, playId) = ((int)MathF.Ceiling(stop._distance), run.TravelInfoData?.travel_play_id ?? "");
        return run.EventInfo switch
        {
            null => new APITravelStop(new()
            {
                map_id = run.MapId,
                set_id = run.FormationIndex,
                distance = distance,
                park_point = PostedPoint,
                travel_play_id = playId,
                rail_id = stop._rail_id,
            }),
            { event_type: GameDefs.EVENT_TYPE_DISTANCE } => new APIEventStop(new()
            {
                set_id = run.FormationIndex,
                map_id = run.MapId,
                event_id = run.EventInfo.event_id,
                event_value = distance,
                travel_play_id = playId,
                event_point = PostedPoint,
                rail_id = stop._rail_id,
                station_id = StationId,
            }),
            _ => null,
        };
    }

    private DialogRunResult.OpenParam TakeIn(ResponseTravelStop reply)
    {
        var player = UserDataManager.Instance.UserData._userData;
        var result = new DialogRunResult.OpenParam
        {
            _runningPoint = Score.RunPoint,
            _stopMeanSpeed = Score.MeanSpeed,
            _stopDistance = Score.Distance,
            _vehicleNum = Score.Vehicles,
            _result = reply,
            _beforeParkPoint = player.park_point,
        };
        (player.bonus_point, player.park_point) = (reply.travel_result.bonus_point, reply.travel_result.park_point);
        return result;
    }
}
