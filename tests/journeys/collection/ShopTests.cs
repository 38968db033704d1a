/*
 * Plays the shop's counters from end to end: recycling, car exchange, rails, structures, items and
 * garage space. Each test starts its own Journey, usually with a callback that decides what the
 * player owns, then compares the screen with the user data or with figures worked out from the
 * prices. Settle follows most dialogs, because a list is only worth reading once the dialog has
 * gone and the reply is in. Two tests put a Wiretap on the traffic to lose a reply or to replace a
 * list, and one calls the folding of exchange offers directly.
 */
using Marbello.Game.Collection;

namespace Marbello.Journeys;

public sealed class ShopTests
{
    private const int Wakaba = 110301, Sumire = 110501, Yoizuki = 120501, Hoshikage = 130401, Rear = 9;
    private const int ThreeStarTicket = 440003, FiveStarTicket = 440005, Straight = 210001, SilverTicket = 430002;

    /// <summary>
    /// Asks for the instance at each use, so a check after Restart and LogIn does not read one held
    /// from before.
    /// </summary>
    private static UserDataManager User => UserDataManager.Instance;

    [Fact]
    public void Recycled_cars_pay_as_promised_and_their_tickets_buy_two_cars_of_another_group()
    {
        using var game = Journey.AtHome(call =>
        {
            call.Give(Yoizuki + 1, 5);
            call.Give(Wakaba);
            call.Give(Sumire + Rear, 2);
            call.Give(FiveStarTicket, 9);
            call.Give(ThreeStarTicket, 1200);
        });
        game.OpenShop().Click("リサイクル").Wait(0.3f).Picture("recycle").Click("所持数5").Click("増やす").Click("増やす").Wait(0.3f).Picture();
        // Three cars are recycled, one to begin with and one for each press of plus. They pay 1000
        // BC and one ticket apiece: 3000 + 3000 = 6000, 9 + 3 = 12, and 5 - 3 = 2 cars stay.
        game.Click("次へ").Expect("BC 3000 → 6000").Expect("【★5】交換チケット 9 → 12").Expect("5 → 2").Wait(0.5f).Picture();
        Settle(game.Click("リサイクルする")).Expect("6,000");
        Assert.Contains("所持数2", game.Cells<RecycleTrainWindow>()[0].Reading());

        game.Click("車両交換").Expect("×12").Expect("/ 03:00 ~ ").Wait(0.3f).Picture("exchange")
            .Click("900系 ほしかげ").Wait(0.3f).Picture("group");
        // At 5 tickets a car, 12 tickets pay for two and leave 2. The plus button stays blue
        // although a third car is out of reach; a full garage is what greys it.
        game.Click("ほしかげ 先頭車").Click("増やす").Click("増やす").Expect("(12→<color=#ff0000>2</color>)").Wait(0.3f).Picture();
        Assert.Equal(Theme.Blue, Plus(game).Color);
        Settle(game.Click("次へ").Expect("0 → 2").Wait(0.5f).Picture().Click("交換する")).Expect("所持数2");
        Assert.Contains("×2", game.Texts);
        // The 2 tickets left do not pay for another car, so the same click now brings a message in
        // place of the count.
        Settle(game.Click("ほしかげ 先頭車").Expect("★5交換チケットが足りません").Click("OK"));

        game.Back().Expect("880系 よいづき").Back().Expect(SceneId.HomeMain).Restart().LogIn();
        // Read after a new login, so these are kept counts: two cars bought, 5 - 3 recycled, and
        // 12 - 10 tickets.
        Assert.Equal((2, 2, 2), (Owned(Hoshikage), Owned(Yoizuki + 1), User.GetUserItem(FiveStarTicket)?.num));
    }

    [Fact]
    public void A_rail_is_bought_once_although_its_first_reply_is_lost_and_is_kept_after_a_restart()
    {
        using var game = Journey.AtHome();
        game.OpenShop().Picture();
        var owned = User.GetUserRail(Straight)?.have_count;
        var losses = 0;
        // Only the first exchange loses its reply. The path is tested first, so losses counts the
        // exchange calls alone and ends at 2: the lost one and its repeat.
        _ = new Wiretap { LosesReply = call => call.Path == "shop/itemchange" && losses++ == 0 };

        // Cancelled, so it must cost nothing; the purchase on the next line still starts from
        // 3000.
        Settle(game.Click("直線レール 30m").Expect("(3000 → 2900)").Wait(0.5f).Picture().Click("やめる"));
        Settle(game.Click("直線レール 30m").Click("交換する")).Expect("2,900");
        // Reading joins a cell's texts with bars. The closing bar keeps a count of 1 from matching
        // 10 or 12.
        Assert.Contains($"所持数{owned + 1}|", game.Cells<shopWindow>()[0].Reading());
        Assert.Equal(2, losses);

        game.Click("建物").Wait(0.3f).Picture("structures").Scroll(Screen.Center, 60).Wait(2);
        // Few cells exist even at the bottom of a long list, because they are reused for the rows
        // that scroll in.
        Assert.InRange(game.Find<ShopMain>().GetAll<shopWindow>().Count, 1, 10);
        Settle(game.Click("説明", index: 2).Click("OK")).Restart().LogIn();
        Assert.Equal(owned + 1, User.GetUserRail(Straight)?.have_count);
    }

    [Fact]
    public void Every_row_of_an_item_shows_the_count_that_one_of_them_bought_and_a_moved_cell_its_own_pack()
    {
        const string Ticket = "銀の整備チケット";
        using var game = Journey.AtHome();
        var wire = new Wiretap();
        // Replaces the item list alone. Null leaves every other call to the server, so the
        // purchase below is a real one.
        wire.Answers = (call, _) => call.Path == "shop/item" ? Task.FromResult(wire.Reply(Packs(SilverTicket, 12))) : null;
        // Searches again at each call, and passes over cells that are not live, whose texts belong
        // to no row on the screen.
        IEnumerable<string> Rows() =>
            game.Find<ShopMain>().GetAll<shopWindow>().Where(cell => cell.IsLive).Select(cell => cell.Reading());
        var owned = User.GetUserItem(SilverTicket)?.num ?? 0;

        game.OpenShop().Click("アイテム").Wait(0.3f);
        // With a single row, the checks of all rows below would prove nothing about the others.
        Assert.True(Rows().Count() > 2);
        Assert.All(Rows(), row => Assert.Contains($"所持数{owned}|", row));
        Settle(game.Click($"{Ticket} × 1").Click("交換する"));
        Assert.All(Rows(), row => Assert.Contains($"所持数{owned + 1}|", row));

        // The rows of the bottom come into cells that showed another pack of the same item.
        game.Scroll(Screen.Center, 60).Wait(1).Expect($"{Ticket} × 12").Picture("packs");
        // Packs asks two tickets for each piece, so the row that reads "× 12" must also hold the
        // text 24. A reused cell that kept the price of its former pack fails here.
        Assert.All(Rows().Select(row => row.Split('|')), texts =>
            Assert.Contains($"{2 * int.Parse(texts.Single(text => text.Contains(" × ")).Split(" × ")[1])}", texts));
    }

    [Fact]
    public void A_piece_drawn_again_after_its_exchange_reports_a_long_name_without_a_figure()
    {
        const string Report = "数字が含まれていない：";
        using var game = Journey.AtHome();
        IEnumerable<string> Reports() => game.Log.Lines.Select(line => line.Message).Where(line => line.StartsWith(Report));

        Settle(game.OpenShop().Click("直線レール 30m").Click("交換する"));
        game.Click("建物").Wait(0.3f);
        // The rail's name contains the figure 30, so drawing it again after the exchange reports
        // nothing.
        Assert.Empty(Reports());

        Settle(game.Click("緑の屋根の洋館").Click("交換する"));
        // This name has no figure. The comparison is with the whole list, so a second report would
        // fail as well.
        Assert.Equal([Report + "緑の屋根の洋館"], Reports());
    }

    [Fact]
    public void The_garage_leads_to_the_expansion_which_leaves_the_list_at_its_limit()
    {
        // Leaves the garage at 2900, one step of 100 below its limit of 3000, so that a single
        // expansion uses the offer up.
        using var game = Journey.AtHome(call => call.Player.Garage.Expand(900, int.MaxValue));
        game.OpenGarage().Click("車庫を広げる").Expect(SceneId.ShopMain).Expect("10（有償）").Wait(0.3f).Picture("items");

        game.Click("車庫の拡張").Expect("2900両 → <b>3000両").Expect(DialogId.DialogYesNo).Picture("expansion").Click("決定");
        Settle(game.Expect("車庫を拡張しました").Click("決定"));

        Assert.False(game.Sees("車庫の拡張"));
        game.Back().Expect(SceneId.Garage).Expect("3000");
    }

    [Fact]
    public void The_recycle_list_sorts_and_filters_and_shows_every_row_again_after_a_recycling()
    {
        using var game = Journey.AtHome(call =>
        {
            call.Give(Sumire, 2);
            call.Give(Yoizuki);
            call.Give(Wakaba, 2);
        });
        // Gives the rows' names in order: the second text of each cell, up to its first blank. The
        // tick comes first so that a change of sorting has reached the cells.
        IEnumerable<string> Names() =>
            game.Tick().Cells<RecycleTrainWindow>().Select(cell => cell.Reading().Split('|')[1].Split(' ')[0]);
        game.OpenShop().Click("リサイクル");
        // Without a chosen sorting, the rows come in the order in which the cars were given.
        Assert.Equal(["すみれ", "よいづき", "わかば"], Names());

        Settle(game.Click("並べ替え").Expect(DialogId.DialogRecycleSort).Picture().Click("レア順"));
        Assert.Equal(["わかば", "すみれ", "よいづき"], Names());
        Settle(game.Click("並べ替え").Click("所持数順")).Click("昇順と降順");
        // すみれ and わかば tie at two cars and stand in the order they were given. よいづき, owned once,
        // comes last because the direction was turned round.
        Assert.Equal(["すみれ", "わかば", "よいづき"], Names());

        Settle(game.Click("絞り込み").Click("★2").Click("決定")).Expect("リサイクル可能な車両は\nありません").Picture("empty");
        Settle(game.Click("絞り込み").Click("★5").Click("決定"));
        Settle(game.Click("よいづき").Click("増やす").Click("次へ").Expect("1 → 0").Click("リサイクルする")).Expect("絞り込み ON");
        // The filter still reads ON, yet the two cars that it had hidden are listed again once the
        // recycling is done.
        Assert.Equal(["すみれ", "わかば"], Names());
        // Going to another counter and back clears both the filter and the sorting.
        game.Click("レール").Click("リサイクル").Expect("絞り込み OFF").Expect("獲得順");
    }

    [Fact]
    public void The_shop_explains_itself_once_and_gives_the_back_button_up_when_it_is_left_from_a_group()
    {
        using var game = Journey.InTutorial(UserTutorial.TUTORIAL_STATE_TUTORIAL_1_END, call => call.Give(FiveStarTicket, 5));
        game.Click("ショップ").SkipTutorialPages().Synced().Click("車両交換").Click("900系 ほしかげ");
        Assert.Equal(106, User.UserTutorial.tutorial_id);

        // Leaves straight from an open group. Back must then lead from the next scene to the
        // shop's first list, not to that group, and the explanation must not open again.
        SceneController.Instance.NextScene(SceneId.Gacha);
        game.Expect(SceneId.Gacha).Synced().Back().Expect(SceneId.ShopMain).Expect("直線レール");
        Assert.Equal(DialogId.None, game.Dialog);
    }

    [Fact]
    public void Exchange_offers_fold_while_they_follow_their_groups_order_and_unknown_cars_are_skipped()
    {
        using var game = Journey.AtHome();
        // Offer n gets id n and price 10n, so a figure in a folded row tells which offer it came
        // from.
        List<shopMenu> Fold(params int[] cars) =>
            ExchangeRows.Folded(cars.Select((id, i) => new ShopMain.ShopExchangeListData(i + 1, 0, id, 0, 10 * (i + 1), 1)));

        var folded = Fold(Wakaba, 999, Wakaba + Rear, Sumire + 1, Sumire + 2);
        // 999 is no known car and drops out. The rear car joins the row of Wakaba, and Sumire + 2
        // that of Sumire + 1.
        Assert.Equal([Wakaba, Sumire + 1], folded.Select(row => row.shopItemId));
        var group = User.FindTrainDataManager.GetTrainGroup(Wakaba);
        // One price for each car of the group, in the group's order: 10 and 30 for the two on
        // offer, and 0 for those that are not.
        int[] prices = [.. group.Select(car => car == Wakaba ? 10 : car == Wakaba + Rear ? 30 : 0)];
        Assert.Equal((1, 10, false), (folded[0].id, folded[0].price, folded[0].createFlag));
        Assert.Equal(prices, folded[0].ticketPrice);
        // Nothing folds here. Wakaba comes after Wakaba + 1, against the group's order, and Wakaba
        // + 2 is cut off from its group by Sumire, so each begins a row of its own.
        Assert.Equal([Wakaba + 1, Wakaba, Sumire, Wakaba + 2], Fold(Wakaba + 1, Wakaba, Sumire, Wakaba + 2).Select(row => row.shopItemId));
    }

    [Fact]
    public void The_count_of_an_exchange_stops_where_the_garage_is_full_and_its_plus_button_greys_there()
    {
        using var game = Journey.AtHome(call =>
        {
            call.Give(FiveStarTicket, 20);
            // Leaves room for two cars, while the 20 tickets would pay for four, so the garage is
            // the limit that is met first.
            call.FillGarage(Limits.GarageBaseCapacity - 2);
        });
        game.OpenShop().Click("車両交換").Click("900系 ほしかげ").Click("ほしかげ 先頭車");
        Assert.Equal(Theme.Blue, Plus(game).Color);

        game.Click("増やす").Click("増やす").Expect("(20→<color=#ff0000>10</color>)");
        Assert.Equal(Theme.Disabled, Plus(game).Color);
    }

    [Fact]
    public void A_thing_owned_9999_times_is_not_sold()
    {
        using var game = Journey.AtHome(call => call.Give(ThreeStarTicket, 9999));

        game.OpenShop().Click("アイテム").Scroll(Screen.Center, 60).Wait(1);
        // At 9999 the click leads to a message with only an OK button, and the balance checked
        // below is still the full 3,000.
        Settle(game.Click("所持数9999").Expect("所持数制限に達しています").Expect(DialogId.DialogOK).Wait(0.3f).Picture("limit").Click("OK"));

        Assert.Contains("3,000", game.Texts);
    }

    /// <summary>Packs of one to so many of an item, for two tickets apiece. The server sells each as the first.</summary>
    private static string Packs(int item, int count) => Json.Write(new ResponseShopType
    {
        shop_list =
        [
            .. Enumerable.Range(1, count).Select(num => new MasterShopTypeListData
            {
                id = item,
                shop_type = (int)ShopCounter.Items,
                shop_item_id = item,
                consume_type = 1,
                price = 2 * num,
                num = num,
            }),
        ],
    });

    /// <summary>
    /// Single makes the test fail if no such button is shown, or more than one.
    /// </summary>
    private static Button Plus(Journey game) => game.Shown<Button>().Single(button => button.Name == "増やす");

    /// <summary>
    /// The order matters: the dialog closes, then the traffic is awaited, then two ticks let the
    /// cells take the new figures.
    /// </summary>
    private static Journey Settle(Journey game) => game.Until(() => game.Dialog == DialogId.None).Synced().Tick(2);

    /// <summary>
    /// Each owned car is an entry of its own, so cars are counted, whereas an item has one entry
    /// with a number.
    /// </summary>
    private static int Owned(int trainId) => User.PossessionData._userTrainList.Count(car => car.object_id == trainId);
}
