namespace Marbello.Server;

/// <summary>Stamps the login cards once a day and puts each card's reward into the present box.</summary>
public sealed class LoginBonusFeature : Feature
{
    public override void Map(Routes routes) => routes.On(Api.LoginBonus, Stamp);

    // The cards are sent on every entry, because the client may put off showing them, as it does during the tutorial.
    private static ResponseLoginBonus Stamp(Call call, PostUserLogin _)
    {
        var stamps = call.Player.LoginStamps;
        var isNewDay = stamps.Stamp(call.Today);
        var cards = call.Masters.LoginCards
            .Select(card => card.ToList())
            .Where(days => days[0].Repeats || stamps.Days <= days.Count)
            .Select(days => (Days: days, Today: days[(stamps.Days - 1) % days.Count]))
            .ToList();
        if (isNewDay)
        {
            call.Record(Deed.LoginDay());
            foreach (var card in cards)
                call.Send(card.Today.Reward, $"{card.Today.Day}日目のログインボーナスです。");
        }

        return new() { login_bonus = [.. cards.Select(card => Describe(card.Days, card.Today))] };
    }

    private static LoginBonusData Describe(List<LoginBonusRow> days, LoginBonusRow today) => new()
    {
        login_bonus_id = today.LoginBonusId,
        login_bonus_type = today.Type,
        login_count = today.Day,
        reward_list =
        [
            .. days.Select(day => new LoginBonusData.REWARD_LIST
            {
                reward_day = day.Day,
                reward_type = (int)day.RewardType,
                reward_id = day.RewardId,
                reward_num = day.RewardNum,
            }),
        ],
    };
}
