/*
 * Checks the player's cars and formations: coupling, releasing, wear, repair, repair tickets and
 * the book of collected cars. GiveCars puts loose cars into the garage, TrainSet requests couple
 * them, and Arrange or Server.Act drives or inspects formations on the server. Wear builds up by
 * driving, sends a formation for repair at its budget, and ends by the clock or by a ticket.
 */
namespace Marbello.Server.Tests;

public sealed class GarageTests : ServerTest
{
    /// <summary>
    /// A group's id is also the id of its front car; a middle car adds 1 and the rear 9, so this
    /// group has 110201, 110202 and 110210.
    /// </summary>
    private const int Suburban = 110201;
    private const int WithTractor = 160301;
    private const int Steam = 140101;
    private const int DoublingTicket = 430002;

    [Fact]
    public void A_formation_is_made_lengthened_and_released_but_the_last_one_stays()
    {
        var player = Graduate();
        var (front, middles, rear) = GiveCars(player, Suburban, middles: 2);

        // Without a set_id the request makes a new formation; with one, as in the next request, it
        // replaces the cars of that formation.
        var setId = Assert.Single(player.Send(Api.TrainSet, new() { train_set_list = [front, rear] }).user_set_data).set_id;
        // The middle cars are sent in swapped order to show that the order of the request is kept,
        // not that of the ids.
        player.Send(Api.TrainSet, new() { set_id = setId, train_set_list = [front, middles[1], middles[0], rear] });
        player.Send(Api.UserFavorite, new() { set_id = [setId, 1] });
        Restart();

        var saved = player.Formations[1];
        Assert.Equal([front, middles[1], middles[0], rear], [.. saved.front_id, .. saved.passenger_id, saved.rear_id]);
        Assert.Equal([setId, 1], player.Info.favorite_set_id);

        // A set_id without a list of cars releases the formation. It also leaves the favourites,
        // but its four cars stay in the garage beside the two of the starter, which makes six.
        Assert.Empty(player.Send(Api.TrainSet, new() { set_id = setId }).user_set_data);
        Assert.Equal([1], player.Info.favorite_set_id);
        Assert.Equal(6, player.Info.user_train_count);
        AssertRefused(Refusal.NotNowCode, () => player.Try(Api.TrainSet, new() { set_id = 1 }));
        AssertRefused(Refusal.NotFoundCode, () => player.Try(Api.UserFavorite, new() { set_id = [setId] }));
    }

    [Fact]
    public void Cars_that_do_not_belong_together_are_not_coupled()
    {
        var player = Graduate();
        // Five middle cars with front and rear make seven, one more than a formation may have.
        var (front, middles, rear) = GiveCars(player, Suburban, middles: 5);
        var starter = player.Formations[0];
        (int Code, int[] Cars)[] cases =
        [
            (Refusal.InvalidCode, []),
            (Refusal.InvalidCode, [front]),
            (Refusal.InvalidCode, [rear, front]),
            (Refusal.InvalidCode, [front, front, rear]),
            (Refusal.InvalidCode, [front, starter.rear_id]),
            (Refusal.InvalidCode, [front, .. middles, rear]),
            (Refusal.InvalidCode, [WithTractor + 11, front, rear]),
            (Refusal.InvalidCode, [front, middles[0], middles[0], rear]),
            (Refusal.NotNowCode, [starter.front_id[0], starter.rear_id]),
            (Refusal.NotFoundCode, [front, rear + 100]),
        ];

        Assert.All(cases, bad => AssertRefused(bad.Code, () => player.Try(Api.TrainSet, new() { train_set_list = bad.Cars })));
    }

    [Fact]
    public void A_tractor_is_stripped_from_the_list_but_counts_towards_the_six_cars()
    {
        var player = Graduate();
        var (front, middles, rear) = GiveCars(player, WithTractor, middles: 4);
        var setId = player.Send(Api.TrainSet, new() { train_set_list = [front, rear] }).user_set_data[0].set_id;

        // The tractor, front, three middle cars and rear make exactly six. The request refused
        // below lists six cars without the tractor, which still counts and makes seven.
        int[] cars = [WithTractor + 11, front, .. middles[..3], rear];
        var saved = player.Send(Api.TrainSet, new() { set_id = setId, train_set_list = cars });

        Assert.Equal([front], saved.user_set_data[0].front_id);
        AssertRefused(
            Refusal.InvalidCode,
            () => player.Try(Api.TrainSet, new() { set_id = setId, train_set_list = [front, .. middles, rear] }));
    }

    [Fact]
    public void A_formation_goes_for_repair_at_its_budget_and_comes_back_in_time()
    {
        var player = Graduate();
        void Drive(int metres) => player.Arrange(call => call.Drive(call.Player.Garage.GetFormation(1), metres));
        (bool, bool, int) State() =>
            player.Formations.Select(set => (set.travel_flag, set.repair_flag, set.stamina_full_recover_time)).Single();
        var budget = Masters.Cars[110101].max_distance;

        Drive(budget - 1);
        Assert.Equal((true, false, 0), State());
        Drive(1);
        // The last metre of the budget starts the repair, which takes one second for every ten
        // metres: a budget of 30,000 m would need 3,000 s.
        Assert.Equal((false, true, budget / 10), State());
        AssertRefused(
            Refusal.NotNowCode,
            () => player.Try(Api.TrainSet, new() { set_id = 1, train_set_list = [1_000_001, 1_000_002] }));

        // Half a second before the end the remaining time still reads 1, because it is rounded up;
        // 0 would tell the client that the formation is ready.
        Clock.Now += TimeSpan.FromSeconds(budget / 10 - 0.5);
        Assert.Equal((false, true, 1), State());
        Clock.Now += TimeSpan.FromSeconds(0.5);
        Assert.Equal((true, false, 0), State());
        Assert.True(NewPlayer().Arrange(call => call.WearOut(1)).Formations[0].travel_flag, "The first run wears nothing.");
    }

    [Fact]
    public void Cars_keep_their_wear_when_uncoupled_so_coupling_them_again_gives_no_distance_back()
    {
        var player = Graduate();
        var (front, middles, rear) = GiveCars(player, Suburban, middles: 1);
        var (freshFront, freshRear) = Server.Act(player.UserId, call => (call.Give(Suburban)[0], call.Give(Suburban + 9)[0]));
        // A setId of 0 couples a new formation, any other replaces the cars of that one; the id in
        // use is returned.
        int Couple(int setId, params int[] cars) =>
            player.Send(Api.TrainSet, new() { set_id = setId, train_set_list = cars }).user_set_data[0].set_id;
        int Wear(int setId) => Server.Act(player.UserId, call => call.Player.Garage.GetFormation(setId).Wear);
        var worn = Couple(0, front, middles[0], rear);
        player.Arrange(call => call.Drive(call.Player.Garage.GetFormation(worn), 1_000));

        player.Send(Api.TrainSet, new() { set_id = worn });
        // Wear has to be stored with the loose cars, as no formation holds them at this point.
        Restart();
        var again = Couple(0, front, middles[0], rear);
        Assert.Equal(1_000, Wear(again));

        Couple(again, freshFront, freshRear);
        Assert.Equal(0, Wear(again));
        // Two cars with 1,000 m each give 1,000 and not 2,000, so wear is not added up over the
        // cars.
        Assert.Equal(1_000, Wear(Couple(0, front, rear)));
        // One worn car between two fresh ones is enough to bring the whole 1,000 back, so mixing
        // in fresh cars does not dilute it.
        Assert.Equal(1_000, Wear(Couple(again, freshFront, middles[0], freshRear)));
    }

    [Fact]
    public void A_ticket_ends_a_repair_and_its_factor_lasts_until_the_next()
    {
        var player = Graduate().Arrange(call => call.Give(DoublingTicket)).Arrange(call => call.WearOut(1));
        PostUseItem Use(int itemId, int setId = 1) => new() { item_id = itemId, num = 1, set_id = setId };
        // Neither refusal may use up the ticket, because the player holds just one and needs it
        // below.
        AssertRefused(Refusal.NotFoundCode, () => player.Try(Api.UseItem, Use(DoublingTicket, setId: 2)));
        AssertRefused(Refusal.InvalidCode, () => player.Try(Api.UseItem, Use(440001)));

        player.Send(Api.UseItem, Use(DoublingTicket));

        Assert.Equal((true, 2), (player.Formations[0].travel_flag, player.Formations[0].point_uprate));
        // A used-up item stays in the list with a count of 0, which Single relies on.
        Assert.Equal(0, player.Send(Api.UserItem).user_item.Single(item => item.item_id == DoublingTicket).num);
        AssertRefused(Refusal.NotEnoughCode, () => player.Try(Api.UseItem, Use(DoublingTicket)));
        Assert.Equal(1, player.Arrange(call => call.WearOut(1)).Formations[0].point_uprate);
    }

    [Fact]
    public void The_book_opens_a_tender_with_its_engine_and_keeps_cars_that_are_gone()
    {
        // The engine is given and taken away at once, so its entry in the book can come only from
        // having been owned before.
        var player = Graduate().Arrange(call => call.Player.Garage.TakeFreeCars(call.Give(Steam)));

        var book = player.Send(Api.UserBook).user_book;

        Assert.Equal(Masters.Cars.Count, book.Length);
        // Only the engine was given, yet its tender, ten ids higher, is open too.
        Assert.Equal(
            [110101, 110110, Steam, Steam + 10],
            book.Where(entry => entry.open_flag).Select(entry => entry.train_id).Order());
        Assert.Equal(2, player.Info.user_train_count);
    }

    private (int Front, int[] Middles, int Rear) GiveCars(TestClient player, int group, int middles) =>
        Server.Act(player.UserId, call => (call.Give(group)[0], call.Give(group + 1, middles), call.Give(group + 9)[0]));
}
