namespace Marbello.Game.Net;

/// <summary>Fetches the list of chat boards.</summary>
public sealed class APIMstList() : APIRequest<ResponseMstList>(Api.BoardMasterList);
