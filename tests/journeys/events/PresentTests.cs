/*
 * Checks login bonus cards and the present box, from the stamp on the card to the amounts held
 * afterwards. Real server state is used where counts matter, and a Wiretap replaces one reply
 * where the data must be odd, such as an unreadable date or an unknown number. LogInToTheNews
 * starts a game that is not running and closes the news, after which bonus cards can appear. Box
 * counts include the login bonus of the first day unless a test has received everything
 * beforehand.
 */
using Marbello.Game.Events;

namespace Marbello.Journeys;

public sealed class PresentTests
{
    private const int Rail = 230001;

    [Fact]
    public void A_new_day_stamps_the_card_and_fills_the_box_and_a_second_login_shows_no_card()
    {
        using var game = Journey.AtHome().Quit();
        // The day changes while the game is closed, so the next login is the first of the new day
        // and earns the second stamp.
        game.Calendar.Advance(TimeSpan.FromDays(1));

        LogInToTheNews(game).Expect(DialogId.DialogLoginBonus);
        Assert.Equal(1, Stamps(game));
        game.Wait(0.9f).Picture().Expect(DialogId.DialogLoginBonusResult).Expect("2日目のログインボーナスとして\nきっぷ を獲得しました！");
        Assert.Equal(2, Stamps(game));
        game.Wait(0.3f).Picture().Click("OK").Expect(DialogId.None).Open("プレゼント", SceneId.PresentBox).Expect("2日目のログインボーナスです。");

        // Logging in again on the same day must leave nothing open once the news is closed,
        // neither a card nor a result.
        Assert.Empty(LogInToTheNews(game.Quit()).Wait(0.5f).Dialogs);
    }

    [Fact]
    public void Cards_follow_one_another_and_one_without_a_cell_for_today_closes_by_itself()
    {
        using var game = new Journey().WithAccount(call => call.FinishAllLessons()).Launch();
        var wire = new Wiretap();
        // The cells stand for days 1, 3, 5 and 7. Day 5 has a cell to stamp and a result to tell,
        // while day 6 falls between two cells and has neither.
        var cards = Json.Write(new ResponseLoginBonus { login_bonus = [Card(1, today: 5), Card(2, today: 6)] });
        wire.Answers = (call, _) => call.Path == "login/bonus" ? Task.FromResult(wire.Reply(cards)) : null;

        game.Synced().Click("Start").AwaitHome().Click("閉じる").Expect(DialogId.DialogLoginBonus).Wait(0.5f).Picture("evening");
        // Days 1, 3 and 5 are reached on either card, which makes three stamps.
        Assert.Equal(3, Stamps(game));
        var first = game.Find<DialogLoginBonus>();
        // Both cards share one dialog id, so the wait is for this very instance to go and not for
        // the id to disappear.
        game.Until(() => first.IsDestroyed).Expect("5日目のログインボーナスとして\nきっぷ を").Click("OK").Expect(DialogId.None);

        static LoginBonusData Card(int id, int today) => new()
        {
            login_bonus_id = id,
            login_bonus_type = 5,
            login_count = today,
            reward_list = [Day(1), Day(3), Day(5), Day(7)],
        };

        static LoginBonusData.REWARD_LIST Day(int day) => new() { reward_day = day, reward_id = 4200019, reward_num = day };
    }

    [Fact]
    public void The_box_gives_twenty_at_once_and_then_shows_what_arrived_meanwhile()
    {
        using var game = Journey.AtHome(call =>
        {
            // Giving the difference brings the stock to exactly 5, whatever the account began
            // with, so the amounts below can be fixed numbers.
            call.Give(Rail, 5 - call.Player.Pieces[Rail]);
            Reward[] rewards = [new(RewardType.Rail, Rail, 3), new(RewardType.Train, 110102), new(RewardType.Rail, Rail, 2)];
            // Three single rewards and 21 items make 24 presents, and the login bonus makes 25.
            foreach (var reward in rewards.Concat(Enumerable.Repeat(new Reward(RewardType.Item, 430001), 21)))
                call.Send(reward, "ミッションの報酬です。");
        });
        game.Open("プレゼント", SceneId.PresentBox).Expect("25 / 100").Expect("期限：あと 29 日").Wait(0.5f).Picture();
        game.Scroll(new(500, 300), 40).Expect("1日目のログインボーナスです。");
        // Far fewer row objects than the 25 presents may exist, so rows are reused as the list
        // scrolls.
        Assert.InRange(game.Find<PresentBox>().GetAll<PresentObjectControll>().Count, 1, 7);
        // Sent while the box is open, so the client learns of it with the list that follows the
        // next receipt.
        game.Server.Act(game.UserId, call => call.Send(new(RewardType.Item, 440005), "あとから届きました。"));

        // Two presents of the same rail are shown as two steps, the second starting from the first
        // one's result: 5 and 3 make 8, then 2 more make 10.
        game.Click("まとめて受け取る").Expect(DialogId.DialogPresentConfirmation).Expect(" (5→8 )").Expect(" (8→10 )").Picture();
        // Twenty of 25 are taken, five remain and the late arrival makes six. The single receipt
        // that follows brings the count back to five, which the home badge must repeat.
        game.Click("OK").Expect(DialogId.None).Expect("6 / 100").Scroll(new(500, 300), 5).Expect("あとから届きました。");
        game.Click("受け取る").Expect(DialogId.DialogPresentConfirmation).Click("OK").Expect("5 / 100");

        Assert.Equal(10, UserDataManager.Instance.GetUserRail(Rail)?.have_count);
        Assert.Contains("5", game.Expect(DialogId.None).Leave(SceneId.HomeMain).Shown<Badge>().Select(badge => badge.Text));
    }

    [Fact]
    public void A_receipt_that_would_pass_a_limit_gets_the_queues_notice_and_leaves_the_box_as_it_was()
    {
        const int item = 430001;
        using var game = Journey.AtHome(call =>
        {
            // Fills the item up to its limit, so the one sent next has no room, while the coins
            // still have some.
            call.Give(item, call.Player.Items.RoomFor(item));
            call.Send(new(RewardType.Item, item), "上限をこえる分です。");
            call.Send(new(RewardType.Item, ItemIds.BonusPoints, 10), "コインです。");
        });
        var notice = GlobalText.Get(GlobalTextId.COMMON_DIALOG.ITEM_REACHED_UPPER_LIMIT_MESSAGE);

        // The three presents are the login bonus and the two sent above. One without room refuses
        // the whole receipt, so the count stays at 3 although others would fit.
        game.Open("プレゼント", SceneId.PresentBox).Expect("3 / 100").Click("まとめて受け取る").Expect(notice);
        Assert.Equal([DialogId.DialogOK_NonTitle], game.Wait(0.3f).Picture("present_limit").Dialogs);

        game.Click("OK").Expect(DialogId.None).Expect("3 / 100").Expect("上限をこえる分です。");
        // The refused request must have left the connection queue, or the single receipt below
        // could not be sent.
        Assert.False(ConnectionManager.Instance.IsBusy);
        game.Click("受け取る", index: 1).Expect(DialogId.DialogPresentConfirmation).Click("OK");
        game.Expect(DialogId.None).Expect("2 / 100");
        Assert.DoesNotContain(notice, game.Texts);
    }

    [Fact]
    public void A_present_whose_expiry_cannot_be_read_is_listed_without_its_days()
    {
        using var game = Journey.AtHome().ReceiveAllPresents();
        var wire = new Wiretap();
        var box = Json.Write(new ResponseGetPresentBoxList
        {
            user_present_list =
            [
                new() { present_no = 1, present_id = ItemIds.BonusPoints, type = 4, description = "日付のない贈り物", present_end_at = "いつか" },
                new() { present_no = 2, present_id = ItemIds.BonusPoints, type = 4, present_end_at = "2027-01-20 12:00:00" },
            ],
        });
        wire.Answers = (call, _) => call.Path == "present/list" ? Task.FromResult(wire.Reply(box)) : null;

        game.Open("メニュー", SceneId.MenuMain).Leave(SceneId.HomeMain).Open("プレゼント", SceneId.PresentBox);

        game.Expect("日付のない贈り物").Expect("2 / 100");
        Assert.Single(game.Texts, text => text.StartsWith("期限：あと ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_received_number_that_the_box_did_not_list_is_passed_over_with_a_log_line()
    {
        // Compared as a whole message, so it must equal the logged text exactly.
        const string Unmatched = "_presentDataListに一致するオブジェクトがありません";
        using var game = Journey.AtHome();
        var wire = new Wiretap();
        var receipt = Json.Write(new ResponsePresentBoxResult { received_list = [424242] });
        wire.Answers = (call, _) => call.Path == "present/receive" ? Task.FromResult(wire.Reply(receipt)) : null;

        game.Open("プレゼント", SceneId.PresentBox).Click("まとめて受け取る").Expect(DialogId.DialogPresentConfirmation);
        // Checked before OK as well, which ties the line to what happens after the confirmation.
        // The final count then shows that the unknown number is logged once and not repeated.
        Assert.DoesNotContain(game.Log.Lines, line => line.Message == Unmatched);
        game.Click("OK").Until(() => game.Log.Lines.Any(line => line.Message == Unmatched));
        Assert.Single(game.Log.Lines, line => line.Message == Unmatched);
    }

    private static Journey LogInToTheNews(Journey game) =>
        game.Launch().Synced().Click("Start").AwaitHome().Expect(DialogId.DialogWebView).Click("閉じる");

    /// <summary>
    /// Counts stamped cells on show at this moment, so the result depends on how far the stamping
    /// has got.
    /// </summary>
    private static int Stamps(Journey game) => game.Shown<BonusObjectControll>().Count(day => day.IsStamped);
}
