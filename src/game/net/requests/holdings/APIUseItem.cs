namespace Marbello.Game.Net;

/// <summary>Uses an item on a formation.</summary>
public sealed class APIUseItem(int itemId, int useNum, int setId)
    : APIReport<ResponseBase>(Api.UseItem.With(new() { item_id = itemId, num = useNum, set_id = setId }));
