/*
 * Pins the small calculations behind the home screen at their turning points: download sizes, the
 * repair countdown, badge counts and the weighted draw of trains. Each is called directly with
 * plain values, so no fixture is needed.
 */
using Marbello.Game.Framework;
using Marbello.Game.Home;

namespace Marbello.Game.Tests;

public sealed class HomeArithmeticTests
{
    /// <summary>
    /// 801 bytes is 0.78 KB and shows as 0.8. 819,200 is exactly 800 × 1,024 and so stays in KB.
    /// </summary>
    [Theory]
    [InlineData(800, "800 byte")]
    [InlineData(801, "0.8 KB")]
    [InlineData(819_200, "800.0 KB")]
    [InlineData(819_201, "0.8 MB")]
    [InlineData(838_860_800, "800.0 MB")]
    [InlineData(838_860_801, "0.8 GB")]
    public void A_download_size_takes_the_next_unit_above_800(long bytes, string text) =>
        Assert.Equal(text, DownloadSize.Text(bytes));

    /// <summary>
    /// 59 seconds shows one minute instead of none; 90,060 seconds is a day, an hour and a minute,
    /// and the day is left out.
    /// </summary>
    [Theory]
    [InlineData(3725, "01 : 02")]
    [InlineData(59, "00 : 01")]
    [InlineData(90_060, "01 : 01")]
    public void The_repair_countdown_keeps_its_last_minute_and_drops_whole_days(int seconds, string text) =>
        Assert.Equal(text, HomeHeader.Countdown(seconds));

    [Theory]
    [InlineData(0, false, "0")]
    [InlineData(7, true, "7")]
    [InlineData(120, true, "120")]
    public void A_badge_shows_its_count_whole_and_hides_at_0(int count, bool shown, string text)
    {
        var badge = new Badge { Count = count };
        Assert.Equal((shown, text), (badge.Active, badge.Text));
    }

    [Fact]
    public void The_home_trains_are_drawn_by_weight_and_none_twice()
    {
        const int draws = 11_000;
        var random = new Random(1);

        var heavy = Enumerable.Range(0, draws).Count(_ => HomeTrains.GetRundomIndex([10, 100], 1, random) is [1]);
        var triples = Enumerable.Range(0, 100).Select(_ => HomeTrains.GetRundomIndex([10, 100, 30], 3, random).Order());

        // The expected count is 11,000 × 100 / 110 = 10,000; the fixed seed keeps the result
        // repeatable.
        Assert.InRange(heavy, 9_850, 10_150);
        Assert.All(triples, triple => Assert.Equal([0, 1, 2], triple));
        Assert.Empty(HomeTrains.GetRundomIndex([], 0, random));
    }
}
