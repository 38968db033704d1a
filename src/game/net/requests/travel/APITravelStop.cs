namespace Marbello.Game.Net;

/// <summary>Reports a stop at a station and fetches what the run has earned.</summary>
public sealed class APITravelStop(PostTravelStop body) : APIRequest<ResponseTravelStop>(Api.TravelStop.With(body))
{
    public override bool TimeChangeReLogin() => false;

    protected override void Store(ResponseTravelStop reply)
    {
        var summary = User.UserData._userData;
        reply.travel_result.before_bonus_point = summary.bonus_point;
        summary.bonus_point = reply.travel_result.bonus_point;
    }
}
