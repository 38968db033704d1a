namespace Marbello.Server;

/// <summary>Lists the gachas and draws from them.</summary>
public sealed class GachaFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.Query(Api.GachaList, List);
        routes.On(Api.GachaRoll, Roll);
        routes.Query(Api.GachaProbability, OddsAddress);
        routes.Page(OddsPage.Path, (visit, query) => OddsPage.Write(visit.Masters, query.Number("gacha_id")));
    }

    /// <summary>The tutorial's gacha is on offer only during its lesson, which its one draw ends.</summary>
    private static IEnumerable<DrawRow> OnOffer(Call call) => call.Masters.Draws.Where(row =>
        row.GachaId != UserTutorial.GATCH_ID || call.Player.Tutorial.Step == UserTutorial.TUTORIAL_STATE_PRESENT_END);

    private static ResponseGachaList List(Call call) => new()
    {
        gacha_data =
        [
            .. OnOffer(call).Select(row => new MasterGachaInfoData
            {
                gacha_id = row.GachaId,
                count = row.Count,
                consume_type = (int)row.Currency,
                price = row.Price,
            }),
        ],
    };

    /// <summary>The page with the odds of a gacha that the player's list offers, which its banner's odds button opens.</summary>
    private static ResponseProbabilityUrl OddsAddress(Call call, PostProbabilityUrl request)
    {
        var offer = OnOffer(call).FirstOrDefault(row => row.GachaId == request.gacha_id)
            ?? throw Refusal.NotFound($"gacha {request.gacha_id}");
        return new() { url = call.UrlOf($"{OddsPage.Path}?gacha_id={call.Masters.Drums[offer.GachaId].GachaId}") };
    }

    private static ResponseGachaRoll Roll(Call call, PostGachaRoll request)
    {
        var offer = OnOffer(call).SingleOrDefault(row => row.GachaId == request.gacha_id && row.Count == request.count)
            ?? throw Refusal.NotFound($"gacha {request.gacha_id}");
        call.Player.Wallet.Pay(offer.Currency, offer.Price);

        var (granted, overflow) = (new List<GachaResultData>(), new List<MasterObjectTrainRarity>());
        for (var draw = 1; draw <= offer.Count; draw++)
        {
            foreach (var reward in call.Masters.Drums[offer.GachaId].Draw(call.Random).Rewards)
            {
                if (reward.Type == RewardType.Train && !call.Fits(reward))
                    overflow.Add(call.Masters.Cars[reward.Id]);
                else
                    granted.Add(Hand(call, reward, draw));
            }
        }

        var refund = overflow.Sum(call.Masters.RecycleValue);
        call.Player.Wallet.AddBonusPoints(refund);
        call.Record(Deed.Draw(offer.GachaId, offer.Count));
        return new()
        {
            gacha_data = [.. granted],
            recycle_data = [.. overflow.Select(car => new GachaRecuclreData
            {
                object_id = car.train_id,
                num = 1,
                type = ObjectTypes.Train,
                category = car.category,
            })],
            bonus_point = refund,
        };
    }

    /// <summary>Gives one reward of a draw, and makes its row of the reply.</summary>
    /// <remarks>Rails and structures count what was gained, which the client adds. An item counts the new total, which the
    /// client takes as the holding.</remarks>
    public static GachaResultData Hand(Call call, Reward reward, int draw)
    {
        var cars = call.Grant(reward);
        return new()
        {
            id = cars is [var car] ? car.Id : 0,
            object_id = reward.Id,
            num = reward.Type == RewardType.Item ? HoldingsFeature.ItemData(call, reward.Id).num : reward.Count,
            type = (int)reward.Type,
            category = call.Masters.CategoryOf(reward),
            set_group = draw,
        };
    }
}
