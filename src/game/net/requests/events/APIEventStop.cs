namespace Marbello.Game.Net;

/// <summary>Reports a stop in a distance event.</summary>
public sealed class APIEventStop(PostEventStop body) : APIRequest<ResponseEventStop>(Api.EventStop.With(body))
{
    private readonly PostEventStop _body = body;

    protected override void Store(ResponseEventStop reply) => reply._postData = _body;
}
