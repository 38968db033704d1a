/*
 * Lets a call through only when the token matches the stored hash and the client's master files
 * are of the current version, then answers it as that player.
 */
namespace Marbello.Server;

/// <summary>A call that needs the player's token and the current master files.</summary>
internal sealed class PlayerRoute(Endpoint endpoint, Func<Call, object, ResponseBase> rule) : Route(endpoint)
{
    public override string Admit(Visit visit, Caller caller, object body)
    {
        if (!Secrets.Matches(caller.Token, visit.Store<AccountStore>().Find(caller.UserId)?.TokenHash))
            throw Refusal.NotLoggedIn();
        if (caller.DbVersion != visit.World.MasterFiles.Version)
            throw new Refusal(ErrorCodes.DbVersion, "新しいデータがあります。\nタイトル画面に戻ります。");
        // Pipeline keeps replies under this name together with the retry id, so equal ids from two
        // players never meet.
        return $"user {caller.UserId}";
    }

    public override ResponseBase Answer(Visit visit, Caller caller, object body) =>
        visit.As(caller.UserId, call => rule(call, body));
}
