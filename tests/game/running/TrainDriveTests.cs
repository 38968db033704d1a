/*
 * Checks the train's speed and braking, its running score and the colour of the speed readout,
 * without starting a game. The drive tests set a notch with Apply and then step UpdateSpeed in
 * frames of a sixtieth of a second. Hold does both and returns the same drive it was given, so
 * calls on one drive add up and their order matters. The score and colour tests call RunScore and
 * RunPanel directly.
 */
using Marbello.Game.Running;

namespace Marbello.Game.Tests;

public sealed class TrainDriveTests
{
    private const float Frame = 1 / 60f;

    /// <summary>
    /// At 3 km/h a second, ten seconds reach 30. In 21 seconds the train could reach 63, but notch
    /// 3 stops it at 60.
    /// </summary>
    [Theory]
    [InlineData(100, 3, 10, 30)]
    [InlineData(100, 3, 21, 60)]
    [InlineData(200, GameDefs.NOTCH_BACK, 30, -50)]
    [InlineData(300, GameDefs.NOTCH_BACK, 30, -60)]
    public void A_notch_pulls_the_speed_to_its_share_of_the_top_speed(float top, int notch, int seconds, float speed) =>
        Assert.Equal(speed, Hold(new(new(top, 3, 5, 5)), notch, seconds).Speed, 0.01f);

    [Theory]
    [InlineData(GameDefs.NOTCH_BRAKE, 100 - 2 * (3 + 5))]
    [InlineData(GameDefs.NOTCH_EX_BLAKE, 100 - 2 * (3 + 12.5f))]
    public void Braking_adds_the_brake_to_the_motor_and_ends_at_a_standstill(int notch, float speed)
    {
        // Zero seconds set the notch without stepping a frame, so both cases start braking from
        // full speed.
        var drive = Hold(AtFullSpeed(), GameDefs.NOTCH_BRAKE, 0);

        Assert.Equal(speed, Hold(drive, notch, 2).Speed, 0.01f);
        // The tuple is evaluated from left to right, so both properties are read after Hold has
        // brought this same drive to a stop.
        Assert.Equal((0, false, 0), (Hold(drive, notch, 20).Speed, drive.IsBraking, drive.BrakingDistance));
    }

    [Fact]
    public void A_braking_that_ends_gives_the_speed_that_its_last_step_took()
    {
        var drive = AtFullSpeed();
        drive.Apply(GameDefs.NOTCH_BRAKE);
        float? braked = null;
        // UpdateSpeed returns null until the step that ends the braking. That takes about 12.5 s
        // here; the bound of 20 s turns a drive that does not stop into a failure instead of an
        // endless loop.
        for (var frame = 0; frame < 60 * 20 && braked is null; frame++)
            braked = drive.UpdateSpeed(Frame);

        // The lever arms its emergency brake by this speed, which must not be the standstill that follows.
        Assert.InRange(braked ?? 0, 0.001f, 5 * Frame);
        Assert.Equal((0, false, null), (drive.Speed, drive.IsBraking, drive.UpdateSpeed(Frame)));
    }

    [Fact]
    public void The_braking_distance_is_what_the_brake_then_takes()
    {
        var drive = AtFullSpeed();
        // The estimate has to be read before the brake is applied, while the drive still runs at
        // full speed.
        var (estimate, run) = (drive.BrakingDistance, 0f);
        for (drive.Apply(GameDefs.NOTCH_BRAKE); drive.Speed > 0; drive.UpdateSpeed(Frame))
            run += TrainDrive.MetresIn(Frame, drive.Speed);

        // 100 km/h lost at 8 km/h a second: 12.5 s at a mean of 13.9 m/s.
        Assert.Equal(173.8f, estimate, 0.1f);
        Assert.Equal(estimate, run, 0.05f);
    }

    [Theory]
    [InlineData(60, 1, true, 0.4006f)]
    [InlineData(120, 1, true, 1.2094f)]
    [InlineData(60, 3, true, 1.2018f)]
    [InlineData(60, 1, false, 0.4006f)]
    public void Each_metre_earns_by_the_square_of_the_speed_and_adds_to_the_event_total_but_not_on_a_joint(
        float speed, float factor, bool earns, float rate)
    {
        var score = new RunScore(factor) { TotalDictance = 28_700 };
        score.Restart(carriedPoints: 7);
        // The time is what 10.5 m take at this speed, 0.63 s at 60 km/h. The half metre earns
        // nothing: points and total grow by ten whole metres.
        score.UpdateRunningPoint(10.5f * 3.6f / speed, speed, metre: 1, earns);

        Assert.Equal(rate, score.Rate, 0.0001f);
        Assert.Equal(earns ? 7 + 10 * rate : 7, score.Points, 0.001f);
        Assert.Equal(earns ? 28_710 : 28_700, score.TotalDictance);
    }

    [Fact]
    public void The_mean_speed_weighs_metres_and_not_time()
    {
        var score = new RunScore(1);
        Assert.Equal(0, score.MeanSpeed);
        // The first sample within a metre counts: 50 and 10 give 30. The later samples lie in the
        // second metre and change nothing, while a plain mean of all five would be 12.4.
        foreach (var (distance, speed) in new[] { (251.5f, 50f), (250.9f, 10), (250.5f, 0), (250.5f, 0), (250.1f, 2) })
            score.Sample(distance, speed);
        Assert.Equal(30, score.MeanSpeed);
    }

    [Theory]
    [InlineData(-15, 0, 0.617f)]
    [InlineData(20, 0, 0.617f)]
    [InlineData(50, 0.47f, 0.763f)]
    [InlineData(120, 0.894f, 0)]
    [InlineData(320, 0.894f, 0)]
    public void The_speed_changes_colour_between_20_and_120(int speed, float red, float green)
    {
        Assert.Equal(red, RunPanel.SpeedColor(speed).R, 0.001f);
        Assert.Equal(green, RunPanel.SpeedColor(speed).G, 0.001f);
    }

    /// <summary>
    /// Reaching 100 at 3 km/h a second takes about 33.3 s, so after 40 s the speed is steady.
    /// </summary>
    private static TrainDrive AtFullSpeed() => Hold(new(new(100, 3, 5, 5)), 5, 40);

    private static TrainDrive Hold(TrainDrive drive, int notch, int seconds)
    {
        drive.Apply(notch);
        for (var frame = 0; frame < seconds * 60; frame++)
            drive.UpdateSpeed(Frame);
        return drive;
    }
}
