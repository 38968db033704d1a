namespace Marbello.Protocol;

/// <summary>Rows for the object-name table.</summary>
public sealed class ResponseObjectName : ResponseBase
{
    public MasterObjectNameData[] object_info = [];
}
