/*
 * Swaps the held formations for the reply's before notifying, so that listeners read the new ones.
 */
namespace Marbello.Game.Net;

/// <summary>Fetches all the player's formations.</summary>
public sealed class APIGetUserFormationList() : APIRequest<ResponseUserFormationList>(Api.TrainSetList)
{
    protected override void Store(ResponseUserFormationList reply)
    {
        User.TrainFormationList.ReplaceFormations(reply.user_set_data);
        User.NotifyValuesChanged();
    }
}
