namespace Marbello.Game.Net;

/// <summary>Reports a stop in a stamp rally.</summary>
public sealed class APIEventStampRallyStop(PostEventTimeTableStop body)
    : APIRequest<ResponseEventStampRallyStop>(Api.StampStop.With(body));
