/*
 * Stores the nickname that the server returns, not the one sent, and then announces it so that
 * listeners read the new name.
 */
namespace Marbello.Game.Net;

/// <summary>Changes the nickname.</summary>
public sealed class APIUserNameChanged(string nickname)
    : APIRequest<ResponseUserNameChanged>(Api.NicknameChange.With(new() { nickname = nickname }))
{
    protected override void Store(ResponseUserNameChanged reply)
    {
        User.UserData.nickname = reply.user_info.nickname;
        User.NotifyNameChanged();
    }
}
