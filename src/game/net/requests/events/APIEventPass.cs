namespace Marbello.Game.Net;

/// <summary>Reports a station passed in a distance event.</summary>
public sealed class APIEventPass(PostEventPass body) : APIReport<ResponseBase>(Api.EventPass.With(body));
