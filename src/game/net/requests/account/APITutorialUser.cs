namespace Marbello.Game.Net;

/// <summary>Fetches the player's place in the tutorials.</summary>
public sealed class APITutorialUser() : APIRequest<ResponseTutorialUser>(Api.UserTutorial)
{
    protected override void Store(ResponseTutorialUser reply) => User.UserTutorial = reply.user_tutorial;
}
