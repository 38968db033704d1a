/*
 * Checks where boxes are placed, written as one "y: x x x" group per row, with the upper row first
 * because GroupBy keeps the order of appearance.
 */
using Marbello.Game.Collection;

namespace Marbello.Game.Tests;

public sealed class BoxPlanTests
{
    [Theory]
    [InlineData(1, "0: 0")]
    [InlineData(2, "0: -160 0")]
    [InlineData(4, "0: -240 -80 80 240")]
    [InlineData(5, "80: -160 0 / -80: -160 0 160")]
    [InlineData(11, "80: -320 -160 0 160 320 / -80: -400 -240 -80 80 240 400")]
    public void Boxes_stand_in_one_or_two_rows_which_are_centred_unless_they_hold_two(int count, string expected)
    {
        var rows = BoxPlan.Places(count).GroupBy(place => (int)place.Y, place => (int)place.X);

        Assert.Equal(expected, string.Join(" / ", rows.Select(row => $"{row.Key}: {string.Join(' ', row)}")));
    }
}
