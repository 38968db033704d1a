namespace Marbello.Game.Net;

/// <summary>Fetches the trains that earn a bonus in events.</summary>
public sealed class APIEventSpecificList() : APIRequest<ResponseEventSpecificList>(Api.EventSpecificList)
{
    protected override void Store(ResponseEventSpecificList reply) => Master.SetEventSpecificList(reply);
}
