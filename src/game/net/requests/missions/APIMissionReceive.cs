namespace Marbello.Game.Net;

/// <summary>Claims a mission's reward.</summary>
public sealed class APIMissionReceive(int mission_id)
    : APIRequest<ResponseMissionReceive>(Api.MissionReceive.With(new() { mission_id = mission_id }));
