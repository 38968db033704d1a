namespace Marbello.Game.Net;

/// <summary>Recycles cars.</summary>
public sealed class APIRecycle(IEnumerable<int> recycle_list)
    : APIRequest<ResponseRecycle>(Api.Recycle.With(new() { recycle_list = [.. recycle_list] }));
