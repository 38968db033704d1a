namespace Marbello.Game.Net;

/// <summary>Abandons a paused run.</summary>
public sealed class APITravelEnd() : APIRequest<ResponseTravelStart>(Api.TravelEnd)
{
    protected override bool ReadsReply => false;
}
