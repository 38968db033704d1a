namespace Marbello.Game.Running;

/// <summary>The hour and the weather of a point run, which the player does not choose.</summary>
public static class Forecast
{
    /// <summary>A draw is below this.</summary>
    public const int Draws = 100;

    private const int LastFineDraw = 50;
    private const int LastCloudDraw = 80;
    private const int Dawn = 6;
    private const int Dusk = 18;

    public static bool IsNight(DateTime localTime) => localTime.Hour is < Dawn or >= Dusk;

    public static Weather WeatherOf(int draw, DateTime serverTime) => draw switch
    {
        <= LastFineDraw => Weather.Fine,
        <= LastCloudDraw => Weather.Cloud,
        _ => serverTime is { Month: 12 or 1 or 2 } or { Month: 3, Day: <= 15 } ? Weather.Snow : Weather.Rain,
    };
}
