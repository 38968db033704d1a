namespace Marbello.Game.Net;

/// <summary>Saves a run in a time-table event for later.</summary>
public sealed class APIEventTimeTablePause(PostEventTimeTablePause body)
    : APIReport<ResponseBase>(Api.TimeTablePause.With(body));
