namespace Marbello.Game.Net;

/// <summary>Writes on a chat board.</summary>
public sealed class APIBoardWrite(int board_id, string text)
    : APIRequest<ResponseBoardWrite>(Api.BoardWrite.With(new() { board_id = board_id, text = text }));
