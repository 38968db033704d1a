namespace Marbello.Game.Net;

/// <summary>Reports that the player has heard a secret voice.</summary>
public sealed class APIMissionSecretVoice() : APIReport<ResponseGetMissionList>(Api.SecretVoice)
{
    protected override void Store(ResponseGetMissionList reply) => User.NotifyMissionsReported([.. reply.mission_list]);
}
