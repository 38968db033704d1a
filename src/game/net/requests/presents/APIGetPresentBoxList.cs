/*
 * Replaces the held present list with the reply's rows and sets _maxNum to their number, so 12
 * rows give 12.
 */
namespace Marbello.Game.Net;

/// <summary>Fetches the present box.</summary>
public sealed class APIGetPresentBoxList() : APIRequest<ResponseGetPresentBoxList>(Api.PresentList)
{
    protected override void Store(ResponseGetPresentBoxList reply)
    {
        User.PresentBoxData._presentBoxList = [.. reply.user_present_list];
        User.PresentBoxData._maxNum = reply.user_present_list.Length;
    }
}
