namespace Marbello.Protocol;

/// <summary>A table as files hold it: <c>{"json":[rows]}</c>.</summary>
public sealed class WorkMasterReadJsonCrass<T>
{
    public T[] json = [];
}
