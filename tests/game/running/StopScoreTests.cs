/*
 * Checks the arithmetic of StopScore, which turns run points, speed, distance and number of cars
 * into a score, and of ReleaseProgress, which places a score before and after a stop against the
 * thresholds of map missions. Both are built from plain values, so each case stands alone.
 */
using Marbello.Game.Running;

namespace Marbello.Game.Tests;

/// <summary>What a stop earns, and how far that takes the player towards the next release.</summary>
public sealed class StopScoreTests
{
    /// <summary>
    /// Each whole metre costs 12 of 600 points, with the fraction cut off: -2.6 counts as 2 and
    /// leaves 576. Overrun has the opposite sign to the distance. The grade uses the exact
    /// distance, so -10.01 scores like 10 but is only Nice.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 600, 0, StopGrade.Great)]
    [InlineData(-0.9f, 600, 0, StopGrade.Great)]
    [InlineData(1, 588, -1, StopGrade.Great)]
    [InlineData(-2.6f, 576, 2, StopGrade.Great)]
    [InlineData(10, 480, -10, StopGrade.Great)]
    [InlineData(-10.01f, 480, 10, StopGrade.Nice)]
    [InlineData(20, 360, -20, StopGrade.Nice)]
    [InlineData(30, 240, -30, StopGrade.Good)]
    [InlineData(60, 0, -60, StopGrade.Good)]
    public void A_stop_is_worth_less_with_every_whole_metre_from_the_mark(float distance, int point, int overrun, StopGrade grade)
    {
        var score = new StopScore(0, 0, distance, 0);
        Assert.Equal((point, overrun, grade), (score.PositionPoint, score.Overrun, score.Grade));
    }

    /// <summary>
    /// Speed earns 12 points a unit, and each car adds 5 percent to the sum, rounded up: (300 + 420
    /// + 552) * 1.2 = 1526.4 gives 1527. A speed that is not a number earns nothing.
    /// </summary>
    [Theory]
    [InlineData(300, 35, 4.5f, 4, 420, 1527)]
    [InlineData(150, 40, -12.7f, 2, 480, 1195)]
    [InlineData(0, 12.3f, 60, 0, 148, 148)]
    [InlineData(0, float.NaN, 0, 10, 0, 900)]
    public void The_total_is_run_speed_and_position_times_the_cars(
        int run, float speed, float distance, int cars, int speedPoint, int total)
    {
        var score = new StopScore(run, speed, distance, cars);
        Assert.Equal((speedPoint, total), (score.SpeedPoint, score.Total));
    }

    [Theory]
    [InlineData(1500, 2999, false, false)]
    [InlineData(1500, 3000, true, false)]
    [InlineData(2999, 9000, true, true)]
    [InlineData(3000, 3500, false, false)]
    public void Only_the_stop_that_gets_to_the_threshold_reaches_a_release_and_a_skip_must_pass_it(
        int before, int after, bool reached, bool passed)
    {
        // The first release is already received and the 2000 mission has no map reward, so the
        // target is 3000 and the span runs from 1000. The target stays at 3000 even when the score
        // also passes 8000.
        MissionData[] missions = [Release(1000, achieved: 2), new() { primary_value = 2000 }, Release(3000, 1), Release(8000, 0)];
        var progress = new ReleaseProgress(missions, before, after);
        Assert.Equal((missions[2], 2000, before - 1000, reached, passed),
            (progress.Target, progress.Span, progress.Before, progress.IsReached, progress.IsPassed));
    }

    [Fact]
    public void With_every_release_received_there_is_nothing_to_reach()
    {
        var progress = new ReleaseProgress([Release(1000, 2), Release(3000, 2)], 3500, 9000);
        // Without a target the span is the last threshold itself, 3000, and not the 2000 between
        // the two.
        Assert.Equal((null, 3000, false), (progress.Target, progress.Span, progress.IsReached));
    }

    private static MissionData Release(int threshold, int achieved) =>
        new() { reward_type = GameDefs.MISSION_REWARD_MAP, primary_value = threshold, achieved = achieved };
}
