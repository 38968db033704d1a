namespace Marbello.Server;

/// <summary>Lists and hands out the presents that <see cref="Rewards.Send"/> put into the box.</summary>
public sealed class PresentsFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.On(Api.PresentList, List);
        routes.On(Api.PresentReceive, Receive);
    }

    private static ResponseGetPresentBoxList List(Call call) => new()
    {
        user_present_list =
        [
            .. call.Player.Presents.Unexpired(call.Now).Take(Limits.ListedPresents).Select(present => new PresentBoxData
            {
                present_no = present.Number,
                present_id = present.Reward.Id,
                type = (int)present.Reward.Type,
                num = present.Reward.Count,
                description = present.Description,
                present_at = WireDate.Format(present.SentAt.DateTime),
                present_end_at = WireDate.Format(present.ExpiresAt.DateTime),
            }),
        ],
    };

    // The client's list may be stale, so a present that has expired or was taken is passed over rather than refused.
    // A receipt that would take a holding past its limit is refused whole, with the code whose notice tells the player so,
    // and the box stays as it was: the client shows only what a receipt received.
    private static ResponsePresentBoxResult Receive(Call call, PostPresentBoxResult request)
    {
        var box = call.Player.Presents;
        if (request.receive_list.Length > Limits.ListedPresents || !request.receive_list.All(box.HasIssued))
            throw Refusal.NotFound("present");

        var wanted = box.Unexpired(call.Now).Where(present => request.receive_list.Contains(present.Number)).ToList();
        foreach (var present in wanted)
        {
            if (!call.Fits(present.Reward))
                throw Refusal.LimitReached();
            call.Grant(present.Reward);
            box.Remove(present);
        }

        if (wanted.Count > 0)
            call.Record(Deed.PresentsReceived(wanted.Count));
        return new() { received_list = [.. wanted.Select(present => present.Number)] };
    }
}
