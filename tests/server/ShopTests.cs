/*
 * Checks purchases, garage expansion, recycling and ticket exchange, first one rule at a time and
 * then all mixed under simultaneous load. `Buy`, `Exchange` and `Recycle` go through `Try`, so a
 * refusal comes back as a reply that `AssertRefused` can examine. The expected figures rest on a
 * graduate starting with 3000 bonus points. Since refusals must leave stock and balance alone, the
 * successful call that follows them in a test also proves that nothing was taken.
 */
namespace Marbello.Server.Tests;

public sealed class ShopTests : ServerTest
{
    private const int Straight = 210001, Station = 240001, Expansion = 460001;
    private const int OneStarCar = 110302, FiveStarCar = 130401, Tender = 140211, OneStarTicket = 440001, FiveStarTicket = 440005;

    [Fact]
    public void A_purchase_reports_the_new_total_and_only_what_is_on_sale_can_be_bought()
    {
        var player = Graduate();
        var owned = RailCount(player);

        Assert.Equal(owned + 1, Buy(player, ShopCounter.Rails, Straight).change_info.num);

        // One straight rail costs 100 of the 3000 points. The three refusals below differ in kind:
        // not on sale, wrong counter, too expensive.
        Assert.Equal((2900, owned + 1), (player.Info.bonus_point, RailCount(player)));
        AssertRefused(Refusal.NotFoundCode, () => Buy(player, ShopCounter.Rails, Station));
        AssertRefused(Refusal.InvalidCode, () => Buy(player, ShopCounter.Items, Straight));
        AssertRefused(Refusal.NotEnoughCode, () => Buy(player, ShopCounter.Items, FiveStarTicket));
        Assert.Empty(Masters.Structures.Where(row => row.enable != 0).Select(row => row.structure_id)
            .Except(player.Send(Api.ShopItem).shop_list.Select(row => row.shop_item_id)));
    }

    [Fact]
    public void The_garage_grows_up_to_its_limit_and_then_nothing_more_is_charged()
    {
        // Starts just below the limit: a single purchase takes the extension from 900 to 1000 and
        // raises the flag.
        var player = Graduate().Arrange(call => call.Player.Garage.Expand(900, int.MaxValue));

        Buy(player, ShopCounter.Items, Expansion);

        var info = player.Info;
        Assert.Equal(
            (1000, true, 10), (info.additional_max_train_count, info.expansion_item_max_reached_flag, info.ticket_charge));
        AssertRefused(ErrorCodes.ItemLimitReached, () => Buy(player, ShopCounter.Items, Expansion));
        // The charge is still 10, so the refused purchase was not paid for.
        Assert.Equal((1000, 10), (player.Info.additional_max_train_count, player.Info.ticket_charge));
    }

    [Fact]
    public void Recycling_pays_by_rarity_and_takes_only_free_cars_each_once()
    {
        int[] cars = [];
        var player = Graduate().Arrange(call => cars = [.. call.Give(OneStarCar, 2), .. call.Give(FiveStarCar)]);
        // This car is coupled into a formation. It is sent along with a free one, so a single car
        // in use refuses the whole list.
        var coupled = player.Formations[0].rear_id;
        AssertRefused(Refusal.NotNowCode, () => Recycle(player, cars[0], coupled));
        ResponseBase? twice = null;
        AssertRefused(Refusal.InvalidCode, () => twice = Recycle(player, cars[0], cars[0]));
        // Other faults share this code, so the message is kept to make sure that the duplicate was
        // the reason.
        Assert.Equal("同じ車両が2回選ばれています。", twice?.error.message);

        var paid = Recycle(player, cars);

        // Two one-star cars pay 100 each and the five-star car 1000, giving 4200. One ticket per
        // car, matching its rarity, comes on top.
        Assert.Equal(3000 + 2 * 100 + 1000, paid.bonus_point);
        Assert.Equal([(OneStarTicket, 2), (FiveStarTicket, 1)], paid.item_list.Select(item => (item.item_id, item.num)));
        AssertRefused(Refusal.NotFoundCode, () => Recycle(player, cars[0]));
    }

    [Fact]
    public void An_exchange_needs_the_tickets_and_the_room_for_every_car()
    {
        var player = Graduate().Arrange(call =>
        {
            call.Give(FiveStarTicket, 17);
            call.Give(OneStarCar, call.Player.Garage.Room - 2);
        });
        // A car costs five tickets. Four need 20 of the 17; three need 15 but the garage has room
        // for two; two cost 10 and leave 7.
        AssertRefused(Refusal.NotEnoughCode, () => Exchange(player, FiveStarCar, 4));
        AssertRefused(ErrorCodes.ItemLimitReached, () => Exchange(player, FiveStarCar, 3));
        AssertRefused(Refusal.InvalidCode, () => Exchange(player, FiveStarCar, 0));
        AssertRefused(Refusal.InvalidCode, () => Exchange(player, FiveStarCar, -1));
        AssertRefused(Refusal.NotFoundCode, () => Exchange(player, Tender, 1));

        var reply = Exchange(player, FiveStarCar, 2);

        Assert.Equal((7, 2), (reply.item_info.num, reply.change_info.DistinctBy(car => car.id).Count()));
    }

    /// <summary>Far more is asked for than can be paid, each request three times at once. The books must balance.</summary>
    [Fact]
    public void Random_repeated_and_simultaneous_spending_never_overdraws_and_grants_nothing_twice()
    {
        const int copies = 3;
        int[] spare = [];
        var player = Graduate().Arrange(call =>
        {
            call.Give(ItemIds.FreeTickets, 42);
            call.Give(OneStarTicket, 12);
            spare = call.Give(OneStarCar, 10);
        });
        // The fixed seed gives the same mix of requests on each run; only their timing varies.
        var (before, railsBefore, random) = (player.Info, RailCount(player), new Random(3));
        // About half of the requests buy rails. `ToList` builds them once, before the threads
        // start; a lazy sequence would draw new random requests each time it was read.
        var requests = Enumerable.Range(0, 240).Select(_ => random.Next(6) switch
        {
            0 => Repeatable(Api.GachaRoll, new() { gacha_id = 2, count = 1 }),
            1 => Repeatable(Api.ShopTrainChange, new() { id = OneStarCar, num = 1, limited_flag = 1 }),
            2 => Repeatable(Api.Recycle, new() { recycle_list = [spare[random.Next(spare.Length)]] }),
            _ => Repeatable(Api.ShopItemChange, new() { shop_type = (int)ShopCounter.Rails, id = Straight }),
        }).ToList();

        var replies = new ResponseBase[requests.Count * copies];
        // Dividing the index gives neighbours the same request: 0, 1 and 2 all send request 0.
        // That makes 720 calls for 240 requests.
        Parallel.For(0, replies.Length, new() { MaxDegreeOfParallelism = 12 }, i => replies[i] = requests[i / copies]());

        // Counts each request at most once, however many of its copies report success.
        var granted = replies.Chunk(copies).SelectMany(same => same.Where(reply => reply.error.code == 0).Take(1)).ToList();
        var (draws, exchanged) =
            (granted.OfType<ResponseGachaRoll>().ToList(), granted.OfType<ResponseShopTrainChange>().Count());
        var (recycled, bought) = (granted.OfType<ResponseRecycle>().Count(), granted.OfType<ResponseShopChange>().Count());
        var after = player.Info;
        Assert.Equal((12, 2), (draws.Count, after.GetAllTicket));
        Assert.InRange(recycled, 1, spare.Length);
        // 3000 points buy 30 rails at 100 each, and each recycled one-star car pays for at most
        // one more.
        Assert.InRange(bought, 30, 30 + recycled);
        // Twelve tickets allow two exchanges at five each. Recycling adds one ticket per car,
        // which sets the upper bound.
        Assert.InRange(exchanged, 2, (12 + recycled) / 5);
        // The bounds above allow for timing, but these balances must be exact: points, rails,
        // tickets and cars each have to match the replies that reported success.
        Assert.Equal((3000 + 100 * (recycled - bought), railsBefore + bought), (after.bonus_point, RailCount(player)));
        Assert.Equal(12 + recycled - 5 * exchanged, player.ItemCount(OneStarTicket));
        Assert.Equal(
            before.user_train_count + draws.Sum(draw => draw.gacha_data.Length) + exchanged - recycled, after.user_train_count);

        // The body is captured once, so each call of the returned function sends the same object
        // and counts as a copy, not as a new request.
        Func<ResponseBase> Repeatable<TBody, TReply>(Endpoint<TBody, TReply> endpoint, TBody body)
            where TBody : class, new()
            where TReply : ResponseBase, new() => () => player.Try(endpoint, body);
    }

    private static int RailCount(TestClient player) =>
        player.Objects.user_object_rail.Single(rail => rail.object_id == Straight).have_count;

    private static ResponseShopChange Buy(TestClient player, ShopCounter counter, int id) =>
        player.Try(Api.ShopItemChange, new() { shop_type = (int)counter, id = id });

    private static ResponseShopTrainChange Exchange(TestClient player, int trainId, int count) =>
        player.Try(Api.ShopTrainChange, new() { id = trainId, num = count, limited_flag = 1 });

    private static ResponseRecycle Recycle(TestClient player, params int[] carIds) =>
        player.Try(Api.Recycle, new() { recycle_list = carIds });
}
