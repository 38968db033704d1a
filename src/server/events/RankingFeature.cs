/*
 * Answers two queries about an event. Both take the points from the player's own record and pass
 * them to RankingStore for the rank. Standing adds the player's other figures, Ranking a stretch
 * of the list.
 */
namespace Marbello.Server;

/// <summary>Where a player stands in an event, alone and among the others.</summary>
public sealed class RankingFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.Query(Api.UserEvent, Standing);
        routes.Query(Api.RankInfo, Ranking);
    }

    private static ResponseUserEvent Standing(Call call, PostUserEvent request)
    {
        var @event = call.Masters.Events[request.event_id];
        var record = call.Player.RecordOf(@event);
        // TotalStamps keeps counting when a full card is cleared, so event_value can exceed one
        // card's stamps.
        return new()
        {
            user_event_data = new()
            {
                event_type = (int)@event.Type,
                event_point = record.Points,
                event_point_stock = record.PointStock,
                event_value = @event.Type == EventKind.StampRally ? record.TotalStamps : record.Metres,
                station_count = record.Stops,
                event_rank = call.Store<RankingStore>().RankOf(@event.EventId, call.UserId, record.Points),
            },
        };
    }

    private static ResponseEventRanking Ranking(Call call, PostEventRanking request)
    {
        var (store, points) = (call.Store<RankingStore>(), call.Player.RecordOf(call.Masters.Events[request.event_id]).Points);
        // Clamps the range to the listed ranks: 0 to 10 becomes 1 to 10. If first then lies past
        // last, the list is empty, but my_rank is still filled.
        var (first, last) = (Math.Max(request.start, 1), Math.Min(request.end, Limits.ListedRanks));
        return new()
        {
            info = first <= last ? store.Stretch(request.event_id, first, last) : [],
            my_rank = new()
            {
                rank = store.RankOf(request.event_id, call.UserId, points),
                user_id = call.UserId,
                nickname = call.Player.Nickname,
                score = points,
            },
        };
    }
}
