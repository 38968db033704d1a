/*
 * Pins the arithmetic of events with plain values and no running game: the point multiplier, the
 * stop countdown with its score, the window of ranks and the times of a time table. The cases sit
 * on the edges where a rule switches.
 */
using Marbello.Game.Events;
using Marbello.Game.GameData;
using Marbello.Protocol;

namespace Marbello.Game.Tests;

public sealed class EventArithmeticTests
{
    /// <summary>
    /// With all three given the factors multiply: 1.5 × 2 × 2 = 6. Without a special value the link
    /// drops out and 2 remains; without a link the special value stands alone, even with a repair
    /// of 3.
    /// </summary>
    [Theory]
    [InlineData(null, 0, null, 1)]
    [InlineData(1.5f, 2, 2f, 6)]
    [InlineData(1.5f, 2, null, 2)]
    [InlineData(1.5f, 0, 1.2f, 1.8f)]
    [InlineData(null, 3, 1.2f, 1.2f)]
    public void The_link_factor_counts_only_for_a_bonus_train(float? link, int repair, float? special, float expected) =>
        Assert.Equal(expected, EventScoring.Multiplier(link, repair, special), 0.0001f);

    /// <summary>
    /// Each second of error costs 10 points and fractions round up: 5.01 late gives 949.9, so 950.
    /// Lateness stops at 99.99 seconds, which still scores 1, but an early 125.5 goes down to -255.
    /// </summary>
    [Theory]
    [InlineData(125.5f, "02 : 05.50", false, -255, false)]
    [InlineData(10.01f, "00 : 10.01", false, 900, false)]
    [InlineData(10f, "00 : 10.00", true, 900, false)]
    [InlineData(5f, "00 : 05.00", true, 950, true)]
    [InlineData(0f, "00 : 00.00", true, 1000, true)]
    [InlineData(-5.01f, "+ 00 : 05.01", true, 950, false)]
    [InlineData(-60f, "+ 01 : 00.00", false, 400, false)]
    [InlineData(-150f, "+ 01 : 39.99", false, 1, false)]
    public void The_countdown_is_shown_and_scored_by_its_error(float remaining, string text, bool red, int points, bool just)
    {
        var clock = new Countdown(remaining);

        Assert.Equal((text, red), (clock.Text, clock.IsRed));
        Assert.Equal((points, just), (EventScoring.TimeTablePoints(clock.Error), EventScoring.IsJustStop(clock.Error)));
    }

    /// <summary>
    /// The window reaches 50 ranks each way. 30 - 50 = -20 is replaced by 1, while 50 - 50 = 0
    /// stays 0; 980 + 50 is cut to 1000.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 80, 0.6446f)]
    [InlineData(50, 0, 100, 0.488f)]
    [InlineData(980, 930, 1000, 0.02f)]
    [InlineData(1500, 1450, 1000, -0.5f)]
    public void The_range_around_a_rank_stays_within_the_listed_ranks(int rank, int start, int end, float position)
    {
        var range = RankingRange.Around(rank);

        Assert.Equal((start, end), (range.Start, range.End));
        Assert.Equal(position, range.Position, 0.0001f);
    }

    [Theory]
    [InlineData(1, "1 11:58:58 |2 12:00:00 - 2.00|3 12:03:00 + 100.00")]
    [InlineData(2, "3 11:57:00 |2 12:00:00 + 100.00|1 12:01:02 - 2.00")]
    public void Each_row_of_a_time_table_shows_the_section_that_ends_at_it(int direction, string expected)
    {
        // Station 2 was passed at the given time, and the other rows are counted from there. Entry
        // 1 is the section between stations 1 and 2 in either direction and lasts 60 + 2 = 62
        // seconds, entry 2 lasts 80 + 100 = 180.
        var line = new EventTimeTableDataList { _eventStartData = { last_pass_station_id = 2 } };
        line._stationDataDic[1] = new() { target_time = 60, error_range = 2, sign = 1 };
        line._stationDataDic[2] = new() { target_time = 80, error_range = 100 };
        line._stationDataDic[3] = new();

        var rows = TimeTableRow.Of(line, direction, new(2027, 5, 1, 12, 0, 0));

        var shown = rows.Select(row => $"{row.StationId} {row.Time:H:mm:ss} {TimeTablePartsControll.ResultOf(row.Section)}");
        Assert.Equal(expected, string.Join('|', shown));
    }
}
