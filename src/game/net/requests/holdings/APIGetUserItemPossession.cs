namespace Marbello.Game.Net;

/// <summary>Fetches the player's items and merges them into those known.</summary>
public sealed class APIGetUserItemPossession() : APIRequest<ResponseUserItemPossession>(Api.UserItem)
{
    protected override void Store(ResponseUserItemPossession reply)
    {
        foreach (var item in reply.user_item)
            Owned.addUserItem(item);
        User.NotifyValuesChanged();
    }
}
