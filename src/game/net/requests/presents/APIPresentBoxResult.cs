/*
 * Copies the chosen numbers into the request, then keeps the reply's received list. The present
 * list itself is left to APIGetPresentBoxList.
 */
namespace Marbello.Game.Net;

/// <summary>Receives presents.</summary>
public sealed class APIPresentBoxResult(IEnumerable<int> presentNumbers)
    : APIRequest<ResponsePresentBoxResult>(Api.PresentReceive.With(new() { receive_list = [.. presentNumbers] }))
{
    protected override void Store(ResponsePresentBoxResult reply) => User.PresentBoxData._receiveList = reply.received_list;
}
