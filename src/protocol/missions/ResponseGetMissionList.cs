namespace Marbello.Protocol;

/// <summary>A list of the player's missions.</summary>
public sealed class ResponseGetMissionList : ResponseBase
{
    public MissionData[] mission_list = [];
}
