namespace Marbello.Game.Net;

/// <summary>Saves a run in a distance event for later.</summary>
public sealed class APIEventPause(PostEventPause body) : APIRequest<ResponseBase>(Api.EventPause.With(body));
