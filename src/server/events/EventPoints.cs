namespace Marbello.Server;

/// <summary>The one way to gain event points, which keeps the record, the ranking and the missions in step.</summary>
public static class EventPoints
{
    public static void EarnEventPoints(this Call call, EventRow @event, int gain)
    {
        var record = call.Player.RecordOf(@event);
        var before = record.Points;
        record.Points = Amounts.Add(before, gain);
        call.Store<RankingStore>().Move(@event.EventId, call.UserId, before, record.Points);
        call.Record(Deed.EventPoints(@event.EventId, gain));
    }
}
