/*
 * Checks the forecast rules at their edges, with fixed times, dates and draws in place of chance.
 */
using Marbello.Game.Running;

namespace Marbello.Game.Tests;

public sealed class ForecastTests
{
    [Theory]
    [InlineData(5, 59, true)]
    [InlineData(6, 0, false)]
    [InlineData(17, 59, false)]
    [InlineData(18, 0, true)]
    public void Night_lasts_from_six_to_six(int hour, int minute, bool night) =>
        Assert.Equal(night, Forecast.IsNight(new(2026, 5, 1, hour, minute, 0)));

    /// <summary>
    /// The draw alone decides up to 80: fine to 50, then cloud. Above that the date chooses between
    /// rain and snow, with 15 March the last snowy day.
    /// </summary>
    [Theory]
    [InlineData(50, 1, 1, Weather.Fine)]
    [InlineData(51, 1, 1, Weather.Cloud)]
    [InlineData(80, 7, 1, Weather.Cloud)]
    [InlineData(81, 11, 30, Weather.Rain)]
    [InlineData(81, 12, 1, Weather.Snow)]
    [InlineData(90, 3, 15, Weather.Snow)]
    [InlineData(90, 3, 16, Weather.Rain)]
    public void Rain_falls_as_snow_from_December_to_the_middle_of_March(int draw, int month, int day, Weather weather) =>
        Assert.Equal(weather, Forecast.WeatherOf(draw, new(2026, month, day)));
}
