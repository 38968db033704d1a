namespace Marbello.Game.Net;

/// <summary>A login by user id with no body, which stores nothing. The title sends <see cref="APIUserLogin"/>.</summary>
public sealed class APILogin : APIRequest<ResponseLogin>
{
    public APILogin(int userId) : base(new ApiCall<ResponseLogin>(Api.Login.Path, Body: "")) => AddParam("user_id", userId);

    protected override bool ReadsReply => false;
}
