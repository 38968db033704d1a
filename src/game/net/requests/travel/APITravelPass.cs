namespace Marbello.Game.Net;

/// <summary>Reports that the train has entered a station.</summary>
public sealed class APITravelPass(PostTravelPass body) : APIRequest<ResponseTravelStart>(Api.TravelPass.With(body))
{
    protected override bool ReadsReply => false;
}
