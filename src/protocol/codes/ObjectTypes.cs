namespace Marbello.Protocol;

/// <summary>What an object id names: the <c>type</c> of holdings, draws and layout entries.</summary>
public static class ObjectTypes
{
    public const int Train = 1;
    public const int Rail = 2;
    public const int Structure = 3;
    public const int Item = 4;
}
