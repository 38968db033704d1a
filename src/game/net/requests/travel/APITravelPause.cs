namespace Marbello.Game.Net;

/// <summary>Saves a run for later.</summary>
public sealed class APITravelPause(PostTravelPause body) : APIReport<ResponseTravelPause>(Api.TravelPause.With(body))
{
    protected override bool ReadsReply => false;
}
