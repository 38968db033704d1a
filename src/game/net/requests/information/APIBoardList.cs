namespace Marbello.Game.Net;

/// <summary>Reads a chat board.</summary>
public sealed class APIBoardList(int board_id)
    : APIRequest<ResponseBoardList>(Api.BoardList.With(new() { board_id = board_id }));
