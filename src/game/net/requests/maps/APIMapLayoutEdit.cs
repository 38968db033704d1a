/*
 * Copies the population and view points that the server returns into the player's record of that
 * map.
 */
namespace Marbello.Game.Net;

/// <summary>Saves a map's layout.</summary>
public sealed class APIMapLayoutEdit(PostMapLayoutEdit body) : APIRequest<ResponseMapLayoutInfo>(Api.MapLayoutEdit.With(body))
{
    protected override void Store(ResponseMapLayoutInfo reply)
    {
        // A map that is not in the player's list has no record to update, so the reply is dropped.
        if (Owned._userMapList.Find(map => map.map_id == reply.map_id) is not { } edited)
            return;

        edited.population_point = reply.population_point;
        edited.view_point = reply.view_point;
    }
}
