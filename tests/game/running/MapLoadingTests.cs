/*
 * Checks that map loading progress cuts 2 of 3 down to 66 percent and gives 0 for a total of 0.
 */
using Marbello.Game.Running;

namespace Marbello.Game.Tests;

public sealed class MapLoadingTests
{
    [Theory]
    [InlineData(2, 3, 66)]
    [InlineData(3, 3, 100)]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 0)]
    public void The_map_move_counts_whole_percents_and_nothing_without_a_total(int count, int max, int percent) =>
        Assert.Equal(percent, (int)(MapLoading.Progress(count, max) * 100));
}
