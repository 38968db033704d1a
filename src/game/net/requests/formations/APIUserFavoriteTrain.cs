namespace Marbello.Game.Net;

/// <summary>Replaces the list of favourite formations.</summary>
public sealed class APIUserFavoriteTrain(IEnumerable<int> setIds)
    : APIReport<ResponseBase>(Api.UserFavorite.With(new() { set_id = [.. setIds] }));
