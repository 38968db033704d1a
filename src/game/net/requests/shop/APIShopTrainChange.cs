namespace Marbello.Game.Net;

/// <summary>Exchanges tickets for cars.</summary>
public sealed class APIShopTrainChange(int id, int num, int limited_flag)
    : APIRequest<ResponseShopTrainChange>(Api.ShopTrainChange.With(new() { id = id, num = num, limited_flag = limited_flag }));
