/*
 * Pins how a post's written time becomes an age, seen from noon: units are cut, not rounded (59
 * minutes 59 seconds gives 59), a future time counts as zero and unreadable text gives nothing.
 */
using Marbello.Game.Home;

namespace Marbello.Game.Tests;

public sealed class PostAgeTests
{
    [Theory]
    [InlineData("2027-05-31 12:00:05", "約0秒前")]
    [InlineData("2027-06-02 15:00:00", "約0秒前")]
    [InlineData("2027-05-31 11:59:01", "約59秒前")]
    [InlineData("2027-05-31 11:00:01", "約59分前")]
    [InlineData("2027-05-30 12:00:01", "約23時間前")]
    [InlineData("2027-05-30 11:55:00", "約1日前")]
    [InlineData("2027-05-01 11:00:00", "約30日前")]
    [InlineData("2027-04-30 12:00:00", "1ヶ月以上前")]
    [InlineData("きのう", "")]
    public void A_post_shows_its_age_in_the_largest_whole_unit(string written, string age) =>
        Assert.Equal(age, ChatWindow.AgeOf(written, new(2027, 5, 31, 12, 0, 0)));
}
