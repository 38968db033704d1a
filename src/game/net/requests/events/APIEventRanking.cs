namespace Marbello.Game.Net;

/// <summary>Fetches a stretch of an event's ranking.</summary>
public sealed class APIEventRanking(int event_id, int start, int end)
    : APIRequest<ResponseEventRanking>(Api.RankInfo.With(new() { event_id = event_id, start = start, end = end }));
