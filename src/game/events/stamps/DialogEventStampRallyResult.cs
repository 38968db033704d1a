/*
 * Shows the points and missions that a stamp brought, beside a stamp picture. OnStart keeps the
 * caller's OpenParam in _param, and the overridden properties, the total before the gain and the
 * close result draw on that and on the base's event data.
 */
namespace Marbello.Game.Events;

/// <summary>The points that a stamp has brought.</summary>
public sealed class DialogEventStampRallyResult : EventResultDialog
{
    /// <summary>
    /// Starts as an empty object rather than null, so the properties and OnEnd still work when
    /// OnStart gets another kind of parameter.
    /// </summary>
    private OpenParam _param = new();

    protected override int BasePoint => GameDefs.EVENT_STAMP_RALLY_BASE_POINT;
    protected override int NewPointTotal => _param._result.event_point;
    protected override MissionData[] Missions => _param._result.event_mission;

    public override void OnStart(object? param)
    {
        // The base runs while _param still holds its default; NewPointTotal and Missions give the
        // caller's values only after the assignment below.
        base.OnStart(param);
        if (param is not OpenParam open)
            return;
        _param = open;
        Init();
    }

    private void Init() => ShowTotalBefore(FormattableString.Invariant($"{_eventData.event_point}"));

    public override object OnEnd() => new CloseParam { _result = CloseResult.OK, _allGet = _param._allGet };

    protected override Node Layout() => new DialogFrame("スタンプラリー結果", width: 800)
    {
        Body = new Row(Theme.Edge)
        {
            Kit.Well(Theme.Sky).Sized(268).With(new StationStamp(216, stationId: 1, "スタンプ GET!")),
            PointSheet(Icons.Stamp, "スタンプポイント").Wide(468),
        },
        Buttons = [Kit.Primary("OK", OnClickCloseButton)],
    };

    public sealed class OpenParam
    {
        public bool _allGet;
        public EventStampRallyData _result = new();
    }

    public sealed class CloseParam : ResultParam
    {
        public bool _allGet;
    }
}
