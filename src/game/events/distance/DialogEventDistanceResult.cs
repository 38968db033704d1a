namespace Marbello.Game.Events;

/// <summary>What a stop has brought in a distance event: points, metres, and the way that is left to the goal.</summary>
public sealed partial class DialogEventDistanceResult : EventResultDialog
{
    private const string Clear = "CLEAR";

    private ResponseEventStop _reply = new();
    private int _endDictance;
    private string _unit = "";

    protected override int BasePoint => _reply._postData.event_point;
    protected override int NewPointTotal => _reply.event_result.event_point;
    protected override MissionData[] Missions => _reply.event_result.event_mission;

    private int Distance => _reply._postData.event_value;
    private int NewDistanceTotal => _reply.event_result.event_value;
    private int Remaining => _endDictance - NewDistanceTotal;

    public override void OnStart(object? param)
    {
        base.OnStart(param);
        _reply = (param as OpenParam)?._result ?? _reply;
        Init();
    }

    public override Steps OnShowEffect()
    {
        yield return Packages.Load(AssetUseType.Game, EventTextData.ASSET_PATH);
        _unit = CurrentEvent.Texts?.value_unit ?? "";
        ShowTotalBefore(Capped(_eventData.event_point));
        (_DistanceText.Text, _DistanceTotalText.Text) = (Capped(0) + _unit, Capped(NewDistanceTotal - Distance) + _unit);
        yield return Wait.For(base.OnShowEffect());
    }

    public override object OnEnd() => new CloseParam { _result = CloseResult.OK };

    /// <summary>Lays the course out to the goal, and names the goal reached or the first station.</summary>
    private void Init()
    {
        var goals = Array.FindAll(Missions, mission => mission.condition_id == GameDefs.MISSION_EVENT_DISTANCE);
        _endDictance = goals.LastOrDefault()?.primary_value ?? 0;

        var stations = CurrentEvent.Stations;
        _course.Lay(stations[0], stations[^1], _endDictance, goals.Select(goal => goal.primary_value));
        _course.Show(_eventData.event_value);

        var reached = goals.LastOrDefault(goal => NewDistanceTotal >= goal.primary_value);
        var place =
            reached is null ? stations[0].name : MasterDataManager.Instance.GetMissionTextData(reached.mission_id).text_data;
        _NowText.Text = GlobalText.Format(GlobalTextId.TRAIN_RUNNING.EVENT_DICTANCE_NEXT, place);
        Log.Info($"【{_NowText.Text}】");
        Log.Info($"missionId = {reached?.mission_id ?? -1} / Result = {NewDistanceTotal}");
    }

    protected override Steps EffectTask()
    {
        yield return Wait.For(base.EffectTask());
        yield return Wait.For(PointEffect(_DistanceText, Distance, format: WithUnit));
        var (before, gained) = (_eventData.event_value, NewDistanceTotal - _eventData.event_value);
        yield return Wait.For(PointEffect(_DistanceTotalText, gained, CountStart(before), Advance, Arrived));
        _course.Show(NewDistanceTotal);
        if (Remaining > 0)
            yield return Wait.For(Count(_RemainingText, Remaining, format: WithUnit));
        else
            ShowClear();

        string Advance(long metres)
        {
            _course.Show(metres);
            return WithUnit(metres);
        }

        // While it counts, a total has its unit once it shows a metre; where it ends, only if it has gained one.
        string Arrived(long metres) => Capped(metres) + (gained >= 1 ? _unit : "");
    }

    protected override void ShowFinalFigures()
    {
        base.ShowFinalFigures();
        (_DistanceText.Text, _DistanceTotalText.Text) = ($"{Capped(Distance)}m", $"{Capped(NewDistanceTotal)}m");
        _course.Show(NewDistanceTotal);
        if (Remaining > 0)
            _RemainingText.Text = $"{Capped(Remaining)}m";
        else
            ShowClear();
    }

    protected override void StoreTotals()
    {
        base.StoreTotals();
        _eventData.event_value = NewDistanceTotal;
    }

    /// <summary>A total that is already shown as the largest figure counts only its gain.</summary>
    protected override int CountStart(int total) => total >= DisplayLimit ? 0 : total;

    private string WithUnit(long metres) => Capped(metres) + (metres >= 1 ? _unit : "");

    private void ShowClear() => (_RemainingText.Text, _RemainingText.Color) = (Clear, Theme.Mint);

    public sealed class OpenParam
    {
        /// <summary>The reply to the stop, with the posted body attached.</summary>
        public ResponseEventStop _result = new();
    }

    public sealed class CloseParam : ResultParam;
}
