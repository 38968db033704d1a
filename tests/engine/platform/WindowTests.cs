/*
 * Checks the arithmetic between the window and the game: TickPacer turns the time of a frame into
 * a number of ticks, and Letterbox converts points between window and canvas in both directions.
 */
namespace Marbello.Engine.Tests;

public sealed class WindowTests
{
    [Theory]
    [InlineData(1000 / 144.0, 60)]
    [InlineData(1000 / 59.94, 60)]
    [InlineData(1000 / 25.0, 60)]
    [InlineData(500, 10)]
    public void The_game_runs_sixty_ticks_a_second_at_any_frame_rate_but_drops_long_stalls(
        double frameMilliseconds, int perSecond)
    {
        var pacer = new TickPacer();

        var ticks = Enumerable.Range(0, 600).Sum(_ => pacer.Take(TimeSpan.FromMilliseconds(frameMilliseconds)));

        // 600 frames last 0.6 · milliseconds in seconds. Frames of 500 ms make 300 seconds, and 10
        // ticks a second there mean that a frame gives five ticks and the rest of the stall is
        // dropped.
        Assert.Equal(perSecond, ticks / (0.6 * frameMilliseconds), tolerance: 0.3);
    }

    [Fact]
    public void A_jittery_sixty_hertz_display_gets_one_tick_for_every_picture()
    {
        var pacer = new TickPacer();
        // A tick lasts 16.67 ms. Simply adding up the time would give no tick for the first frame
        // of 16.4, so the pacer has to allow for small deviations.
        double[] frames = [16.4, 16.9, 16.3, 16.6, 17.1];

        Assert.All(frames, milliseconds => Assert.Equal(1, pacer.Take(TimeSpan.FromMilliseconds(milliseconds))));
    }

    /// <summary>
    /// The canvas is 1136 by 640 with y upwards, while window points count from the top. In the
    /// last case the scale is 0.5 and the picture 320 high, leaving bars of (520 - 320) / 2 = 100.
    /// Window y 110 is thus 10 below the picture's top, or 20 on the canvas, and 640 - 20 = 620.
    /// </summary>
    [Theory]
    [InlineData(2272, 1280, 0, 0, 0, 640)]
    [InlineData(1336, 640, 100, 640, 0, 0)]
    [InlineData(568, 520, 568, 110, 1136, 620)]
    public void Window_points_become_canvas_points_past_the_bars(int width, int height, int x, int y, int canvasX, int canvasY)
    {
        var letterbox = new Letterbox(new(width, height));

        Assert.Equal(new(canvasX, canvasY), letterbox.ToCanvas(new(x, y)));
        Assert.Equal(new(x, y), letterbox.ToWindow(new(canvasX, canvasY)));
    }
}
