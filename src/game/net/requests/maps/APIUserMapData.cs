/*
 * Marks the returned maps as released in the master data, then refills the player's map list in
 * place.
 */
namespace Marbello.Game.Net;

/// <summary>Fetches the maps that the player has opened.</summary>
public sealed class APIUserMapData() : APIRequest<ResponseUserMapData>(Api.UserMap)
{
    protected override void Store(ResponseUserMapData reply)
    {
        foreach (var map in reply.user_map)
            Master.GetMasterMap(map.map_id)?.releaseFlag = true;
        Owned._userMapList.Clear();
        Owned._userMapList.AddRange(reply.user_map);
        Owned._lastMapId = reply.last_map_id;
        // True for exactly one map, false for none or several.
        Running.StationHint = reply.user_map.Length == 1;
    }
}
