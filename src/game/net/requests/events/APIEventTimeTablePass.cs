namespace Marbello.Game.Net;

/// <summary>Reports a station run through in a time-table event.</summary>
public sealed class APIEventTimeTablePass(PostEventTimeTablePass body) : APIReport<ResponseBase>(Api.TimeTablePass.With(body));
