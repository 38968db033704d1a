namespace Marbello.Protocol;

/// <summary>The player's items, those used up with a count of 0.</summary>
public sealed class ResponseUserItemPossession : ResponseBase
{
    public UserItemData[] user_item = [];
}
