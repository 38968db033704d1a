namespace Marbello.Game.Net;

/// <summary>Fetches rows for the object-name table.</summary>
public sealed class APIObjectName() : APIRequest<ResponseObjectName>(Api.ObjectName)
{
    protected override void Store(ResponseObjectName reply) => Master.SetMasterObjectNameData(reply.object_info);
}
