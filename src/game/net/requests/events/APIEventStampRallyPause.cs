namespace Marbello.Game.Net;

/// <summary>Saves a run in a stamp rally for later.</summary>
public sealed class APIEventStampRallyPause(PostEventPause body) : APIReport<ResponseBase>(Api.StampPause.With(body));
