/*
 * Fills the event's front page from two independent sources. OnStart decides what the event type
 * shows and asks the server for the player's record, which ConnectSucsess writes into the score
 * labels. OnShow starts ResourceLoading, which brings the pictures and the event's own words.
 * Without an EventInfo neither is started, and the page stays blank behind the base class's
 * message.
 */
using System.Globalization;

namespace Marbello.Game.Events;

/// <summary>The front page of the event: what it is about, how the player stands, and the way to its run.</summary>
public sealed partial class EventTop : EventScreen
{
    /// <summary>
    /// The event id is padded to two digits: event 7 gives "2D/event_top/event_07.dat".
    /// </summary>
    private const string ASSETS_PATH = "2D/event_top/event_{0:00}.dat";
    private const string EVANT_BUNNER_NAME = "event_bunner";
    private const string GACHA_BUNNER_NAME = "gacha_bunner";

    public override void OnStart()
    {
        base.OnStart();
        CurrentEvent.Run.RunEventFlag = true;
        // The constructor has built the whole body even without an event, so it is hidden here.
        Body.Active = EventInfo is not null;
        if (EventInfo is null)
            return;
        new APIUserEvent(EventInfo.event_id).OnSuccess(ConnectSucsess).Send();
        _timeTableButton.Active = EventInfo.event_type == GameDefs.EVENT_TYPE_TIME_TABLE;
        _StationListButton.Active = EventInfo.event_type == GameDefs.EVENT_TYPE_STAMP_RALLY;
    }

    public override void OnShow()
    {
        base.OnShow();
        if (EventInfo is not null)
            Run(ResourceLoading(string.Format(CultureInfo.InvariantCulture, ASSETS_PATH, EventInfo.event_id)));
    }

    private static void OnClickGachaBunner() => SceneController.Instance.NextScene(SceneId.Gacha);

    private static void OnClickRunkingButton() => SceneController.Instance.NextScene(SceneId.EventRanking);

    private static void OnClickStartButton() => SceneController.Instance.NextScene(SceneId.RunTrainSelect);

    /// <summary>
    /// The null leaves out the _rialTime request with which TimeTableEvent opens this same dialog
    /// during a run.
    /// </summary>
    private static void OnClickTimeTableButton() => DialogController.Instance.CreateDialog(DialogId.DialogTimeTableEvent, null);

    private static void OnClickStampRallyButton() => DialogEventStampRally.Open(CurrentEvent.Run.EventStampRallyData);

    private Steps ResourceLoading(string pictures)
    {
        yield return Packages.Load(AssetUseType.Home, pictures, EventTextData.ASSET_PATH);
        // Take may find no picture of that name; the image then stays hidden rather than showing
        // an empty frame.
        _EventImage.Active = (_EventImage.Sprite = Packages.Take<Sprite>(pictures, EVANT_BUNNER_NAME)) is not null;
        _GachaImage.Active = (_GachaImage.Sprite = Packages.Take<Sprite>(pictures, GACHA_BUNNER_NAME)) is not null;
        if (CurrentEvent.Texts is not { } texts)
            yield break;
        (_EventPointTitleText.Text, _EventValueTitleText.Text) = (texts.point_name, texts.value_name);
        (_HeadlineText.Text, _InfoText.Text) = (texts.title, texts.info);
    }

    private void ConnectSucsess(ResponseUserEvent reply)
    {
        var record = reply.user_event_data;
        // A time table is scored by its count of stations, other event types by their event value.
        var value = record.event_type == GameDefs.EVENT_TYPE_TIME_TABLE ? record.station_count : record.event_value;
        _EventPointText.Text = CurrentEvent.Figure(record.event_point);
        // If there are no texts the unit is null, which adds nothing, and the bare figure is
        // shown.
        _EventValueText.Text = CurrentEvent.Figure(value) + CurrentEvent.Texts?.value_unit;
        // A rank that does not count as ranked is replaced by fixed words, so its raw number is
        // never shown.
        _RankText.Text = EventRank.IsRanked(record.event_rank)
            ? CurrentEvent.Figure(record.event_rank) + " 位"
            : EventRank.OutsideRankText;
    }
}
