namespace Marbello.Protocol;

/// <summary>Recycles cars by their own ids.</summary>
public sealed class PostRecycle : PostBase
{
    public int[] recycle_list = [];
}

/// <summary>The new totals of the items gained and of bonus points.</summary>
public sealed class ResponseRecycle : ResponseBase
{
    public UserItemData[] item_list = [];
    public int bonus_point;
}
