/*
 * Checks the gachas: their odds, what can be drawn or exchanged, which tickets pay, and what
 * happens to prizes that do not fit. The odds test draws straight from Masters.Drums and compares
 * the result with the published page. The others roll through the API with Roll, after Arrange has
 * put the player's tickets, garage or tutorial into the needed state.
 */
using System.Globalization;
using System.Net;
using System.Text.RegularExpressions;

namespace Marbello.Server.Tests;

public sealed class GachaTests : ServerTest
{
    private const int Lesson = 1, AllStars = 2, Premium = 4, Diorama = 5;

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Over_many_draws_the_rarities_match_the_odds_page(int gachaId)
    {
        const int draws = 200_000;
        var page = WebUtility.HtmlDecode(Graduate().Page($"gacha/probability?gacha_id={gachaId}"));
        // Reads each row of the page into a label and a share, so "2.5%" becomes 0.025.
        var promised = Regex.Matches(page, @"<td>(★[^<]+)</td><td>([\d.]+)%").ToDictionary(
            row => row.Groups[1].Value, row => double.Parse(row.Groups[2].Value, CultureInfo.InvariantCulture) / 100);
        // The fixed seed makes each run draw the same cars, so the result cannot vary by chance.
        var random = new Random(7);

        // Rebuilds the page's label from each draw: a set of two cars with rarity 3 counts as "★3
        // 2両セット". The keys must match the page's wording exactly, or the comparison below fails.
        var seen = Enumerable.Range(0, draws).Select(_ => Masters.Drums[gachaId].Draw(random).Rewards)
            .CountBy(cars => $"★{Masters.Cars[cars[0].Id].rarity} {(cars.Count == 1 ? "車両" : $"{cars.Count}両セット")}")
            .ToDictionary();

        Assert.Equal(1, promised.Values.Sum(), 0.001);
        Assert.Equal(promised.Keys.Order(), seen.Keys.Order());
        // The tolerance is four standard deviations of a share over this many draws. For a lot of
        // 5% that is 4 * sqrt(0.05 * 0.95 / 200000), about 0.002, so rarer lots are held to a
        // narrower margin.
        Assert.All(promised, lot => Assert.Equal(
            lot.Value, (double)seen[lot.Key] / draws, tolerance: 4 * Math.Sqrt(lot.Value * (1 - lot.Value) / draws)));
    }

    [Fact]
    public void Every_car_can_be_drawn_for_free_tickets_and_had_for_exchange_tickets_that_coins_buy()
    {
        var player = Graduate();
        var cars = Masters.Cars.Where(car => car.id is not (102 or 110)).Select(car => car.train_id).Order().ToList();
        var drawable = Masters.Drums[AllStars].Lots.SelectMany(lot => lot.Prizes).SelectMany(prize => prize.Rewards);
        var exchanges = player.Send(Api.ShopExchange, new() { limited_flag = 1 }).shop_list;
        var forCoins = player.Send(Api.ShopItem).shop_list.Where(row => row.consume_type == 2).Select(row => row.shop_item_id);

        Assert.Equal(cars, drawable.Select(car => car.Id).Distinct().Order());
        Assert.Equal(cars, exchanges.Select(row => row.shop_train_id).Order());
        // The ticket's id encodes the rarity, so a car of rarity 3 costs ticket 440003.
        Assert.All(exchanges, row => Assert.Equal(440000 + Masters.Cars[row.shop_train_id].rarity, row.need_item_id));
        // What Except leaves over would be a ticket that exchanges demand but coins cannot buy.
        Assert.Empty(exchanges.Select(row => row.need_item_id).Except(forCoins));
    }

    [Fact]
    public void The_lessons_gacha_is_on_offer_for_one_draw_which_gives_a_whole_train()
    {
        var player = NewPlayer();
        ResponseProbabilityUrl Odds() => player.Try(Api.GachaProbability, new() { gacha_id = Lesson });
        AssertRefused(Refusal.NotFoundCode, () => Roll(player, Lesson, 1));
        AssertRefused(Refusal.NotFoundCode, Odds);
        // Until the tutorial reaches this state, both the roll and the odds are refused as not
        // found.
        player.Arrange(call => call.Player.Tutorial.Reach(UserTutorial.TUTORIAL_STATE_PRESENT_END));

        Assert.EndsWith($"gacha/probability?gacha_id={Lesson}", Odds().url);
        Assert.Equal([110201, 110202, 110210], Roll(player, Lesson, 1).gacha_data.Select(car => car.object_id));

        // The roll itself moves the tutorial on, and that closes the gacha again for the list, the
        // roll and the odds.
        Assert.Equal(UserTutorial.TUTORIAL_STATE_GACHA_END, player.TutorialId);
        Assert.DoesNotContain(player.Send(Api.GachaList).gacha_data, row => row.gacha_id == Lesson);
        AssertRefused(Refusal.NotFoundCode, () => Roll(player, Lesson, 1));
        AssertRefused(Refusal.NotFoundCode, Odds);
        Assert.EndsWith($"gacha_id={AllStars}", player.Send(Api.GachaProbability, new() { gacha_id = AllStars }).url);
    }

    [Fact]
    public void Free_tickets_go_first_and_never_pay_for_the_paid_gacha()
    {
        var player = Graduate().Arrange(call => call.Give(ItemIds.FreeTickets, 45));
        var before = player.Objects.user_object_train.Select(car => car.id).ToList();

        var drawn = Roll(player, AllStars, 10).gacha_data;

        Assert.Equal((0, 15), (player.Info.ticket_free, player.Info.ticket_charge));
        Assert.Equal(drawn.Select(car => car.id), player.Objects.user_object_train.Select(car => car.id).Except(before));
        // One draw may give several cars, which share a set_group, so draws are counted by group
        // and not by car.
        Assert.Equal(10, drawn.DistinctBy(car => car.set_group).Count());
        // The 100 free tickets must not count here: 15 paid ones are left, too few for a single
        // premium draw.
        player.Arrange(call => call.Give(ItemIds.FreeTickets, 100));
        AssertRefused(Refusal.NotEnoughCode, () => Roll(player, Premium, 1));
        AssertRefused(Refusal.NotFoundCode, () => Roll(player, AllStars, 9));
    }

    [Fact]
    public void Cars_that_do_not_fit_are_paid_out_and_a_full_garage_does_not_hinder_pieces()
    {
        // Fills the garage until two places are left, so a set of six cars fits only in part.
        var player = Graduate().Arrange(call => call.Give(110102, call.Player.Garage.Room - 2));

        var set = Roll(player, Premium, 1);

        // The payout per car is looked up by rarity: 1 gives 100 points, 3 gives 500 and 5 gives
        // 1000. Four cars of rarity 3 therefore add 2000.
        var eachPays = 100 * new[] { 1, 3, 5, 7, 10 }[Masters.Cars[set.gacha_data[0].object_id].rarity - 1];
        Assert.Equal((2, 4, 4 * eachPays), (set.gacha_data.Length, set.recycle_data.Length, set.bonus_point));
        Assert.Equal((2000, 3000 + 4 * eachPays), (player.Info.user_train_count, player.Info.bonus_point));
        Assert.Equal(
            11, Roll(player, Diorama, 11).gacha_data.Count(piece => piece.type is ObjectTypes.Rail or ObjectTypes.Structure));
    }

    [Fact]
    public void An_item_that_a_draw_gives_is_reported_with_the_new_total_that_the_client_takes_for_the_holding()
    {
        const int ticket = 440001;
        (int Ticket, int Coins) reported = default;
        var player = Graduate().Arrange(call =>
        {
            // With two tickets held and three drawn, the reported number must be 5, the new total,
            // and not the 3 just given.
            call.Give(ticket, 2);
            reported = (
                GachaFeature.Hand(call, new(RewardType.Item, ticket, 3), draw: 1).num,
                GachaFeature.Hand(call, new(RewardType.Item, ItemIds.BonusPoints, 5), draw: 1).num);
        });

        Assert.Equal((player.ItemCount(ticket), player.Info.bonus_point), reported);
        Assert.Equal(5, reported.Ticket);
    }

    /// <summary>
    /// Uses Try so that callers can also pass a refused roll to AssertRefused.
    /// </summary>
    private static ResponseGachaRoll Roll(TestClient player, int gachaId, int count) =>
        player.Try(Api.GachaRoll, new() { gacha_id = gachaId, count = count });
}
