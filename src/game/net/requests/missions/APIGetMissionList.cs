/*
 * Derives the photo flag and the achieved count from the mission list, stores both with the list,
 * and then reports the missions.
 */
namespace Marbello.Game.Net;

/// <summary>Fetches the player's missions.</summary>
public sealed class APIGetMissionList() : APIRequest<ResponseGetMissionList>(Api.MissionList)
{
    protected override void Store(ResponseGetMissionList reply)
    {
        // If several daily photo missions match, the last one decides; if none does, the flag
        // keeps its value.
        var photo = reply.mission_list.LastOrDefault(mission =>
            mission is { mission_type: GameDefs.MISSION_TYPE_DAILY, condition_id: GameDefs.MISSION_CONDITION_ID_PHOTO });
        if (photo is not null)
        {
            User.UserData._photoMissionClearFlag =
                photo.achieved is GameDefs.MISSION_ACHIEVED_STATE_CLEAR or GameDefs.MISSION_ACHIEVED_STATE_GET;
        }

        var missions = User.MissionData;
        missions._missionList = [.. reply.mission_list];
        // Counts CLEAR but not GET, unlike the photo flag, which accepts both: two CLEAR and one
        // GET give 2.
        missions._achievedNum = reply.mission_list.Count(mission => mission.achieved == GameDefs.MISSION_ACHIEVED_STATE_CLEAR);
        User.NotifyMissionsReported(missions._missionList);
    }
}
