/*
 * Checks the present box and the daily login card: how long presents last, how many are listed,
 * and when a receipt goes through. Presents are put in with `call.Send` and taken out by number
 * through `PresentReceive`. A receipt skips presents that have expired or were already taken, but
 * an unknown number or a lack of room refuses it whole. The clock is moved by hand, so expiry and
 * login days depend on the order of the steps.
 */
namespace Marbello.Server.Tests;

public sealed class PresentTests : ServerTest
{
    private static readonly Reward Coins = new(RewardType.Item, ItemIds.BonusPoints, 10);

    [Fact]
    public void The_box_lists_a_hundred_and_hands_out_only_what_is_still_there()
    {
        var player = Graduate().Arrange(call => call.Send(Coins, "ふるい"));
        var (expired, coins) = (player.Presents[0], player.Info.bonus_point);
        Assert.Equal("2027-05-31 12:00:00", expired.present_end_at);
        Clock.Now = Clock.Now.AddDays(29);
        player.Arrange(call => Enumerable.Range(0, 101).ToList().ForEach(_ => call.Send(Coins, "あたらしい")));
        // The first present was sent on 1 May at 12:00 and ends on 31 May at 12:00, which is now.
        // It is already gone at that very moment, and of the 101 newer ones 100 are listed.
        Clock.Now = Clock.Now.AddDays(1);
        var listed = player.Presents;
        Assert.Equal(Enumerable.Repeat("あたらしい", 100), listed.Select(present => present.description));

        int[] numbers = [expired.present_no, listed[0].present_no, listed[0].present_no];
        Assert.Equal([listed[0].present_no], player.Send(Api.PresentReceive, new() { receive_list = numbers }).received_list);
        Assert.Empty(player.Send(Api.PresentReceive, new() { receive_list = numbers }).received_list);

        // Coins are paid once although the number was sent twice in one list and again afterwards.
        // Of 101 presents, 100 remain.
        Assert.Equal((coins + 10, 100), (player.Info.bonus_point, player.Presents.Length));
        AssertRefused(
            Refusal.NotFoundCode,
            () => player.Try(Api.PresentReceive, new() { receive_list = [listed[1].present_no, 999] }));
    }

    [Fact]
    public void A_receipt_that_would_pass_a_limit_is_refused_whole()
    {
        var player = Graduate().Arrange(call =>
        {
            // Leaves room for three cars. The presents hold four cars, coins, two cars and two
            // cars, in that order.
            call.Give(110102, call.Player.Garage.Room - 3);
            call.Send(new(RewardType.Train, 110102, 4), "多すぎる車両");
            call.Send(Coins, "コイン");
            call.Send(new(RewardType.Train, 110102, 2), "車両");
            call.Send(new(RewardType.Train, 110102, 2), "もうひと組");
        });
        int[] numbers = [.. player.Presents.Select(present => present.present_no)];

        // Too many at once, and two that fit one by one but not together.
        AssertRefused(1000802, () => player.Try(Api.PresentReceive, new() { receive_list = numbers[..2] }));
        AssertRefused(1000802, () => player.Try(Api.PresentReceive, new() { receive_list = numbers[1..] }));

        // Two of the three places are used, leaving one. Three more make four, exactly enough for
        // the present refused at first, so the garage ends up full.
        Assert.Equal(numbers[1..3], player.Send(Api.PresentReceive, new() { receive_list = numbers[1..3] }).received_list);
        player.Arrange(call => call.Player.Garage.Expand(3, limit: 3));
        player.Send(Api.PresentReceive, new() { receive_list = [numbers[0]] });
        Assert.Equal(2003, player.Info.user_train_count);
        Assert.Equal([numbers[3]], player.Presents.Select(present => present.present_no));
    }

    [Fact]
    public void The_login_card_is_stamped_once_a_day_and_starts_again_after_a_week()
    {
        var player = NewDevice().Register("まいにち");
        bool LogIn() => player.Send(Api.Login).login_info.login_bonus_flag;

        foreach (var (count, day) in new[] { 1, 2, 3, 4, 5, 6, 7, 1 }.Select((day, index) => (index + 1, day)))
        {
            // The flag is still set on a second login, because only fetching the card clears it.
            Assert.True(LogIn() && LogIn(), "A login whose reply was lost must not use the notice up.");
            player.LogIn().Send(Api.LoginBonus);
            // Asking for the card again the same day returns it without another stamp, so the
            // number of presents equals the number of days stamped.
            var card = Assert.Single(player.Send(Api.LoginBonus).login_bonus);

            Assert.Equal((day, count), (card.login_count, player.Presents.Length));
            Assert.Equal(card.reward_list.Single(reward => reward.reward_day == day).reward_id, player.Presents[^1].present_id);
            Assert.False(LogIn());
            // Skipping a day does not restart the card. All eight rounds fit within the thirty
            // days a present lasts, so none expires during the count.
            Clock.Now = Clock.Now.AddDays(2);
        }
    }
}
