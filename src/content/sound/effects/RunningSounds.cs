/*
 * Synthesises the noise of running trains as 4.5-second sample arrays, which Loop or Passing turn
 * into recordings. Each train starts from the filtered noise of Rolling and layers knocks, hums or
 * rushes on it. A higher pace raises the rolling noise and the hums and packs in more knocks,
 * while the length stays the same. Bridge and InTunnel build on a finished train sound.
 */
using static Marbello.Content.Sound.Signal;

namespace Marbello.Content.Sound;

/// <summary>
/// Loops of a moving train. A pace of 1 is 80 km/h. The game plays them up to four times as high,
/// so they hold little treble, and every tone fits a whole number of waves into the loop.
/// </summary>
internal static class RunningSounds
{
    public const double Slow = 1;
    public const double Fast = 1.5;

    /// <summary>Four rails of 25 m at 80 km/h.</summary>
    private const double Seconds = 4.5;
    private const double Rails = 4;
    private const double Level = 0.085;

    public static float[] Commuter(double pace) =>
        Rolling(pace).Add(Joints(pace), 3).Add(Hum(196 * pace, 1, 0.5f, 0.3f, 0.1f), 0.3);

    public static float[] Express(double pace) =>
        Rolling(pace).Add(Joints(pace), 2).Add(Hum(262 * pace, 1, 0.2f, 0.15f), 0.2).Add(Rush(800), 0.3);

    public static float[] Bullet(double pace) =>
        Rolling(pace).Add(Rush(600 * pace), 0.7).Add(Hum(330 * pace, 1, 0.3f), 0.14).Add(Hum(494 * pace, 1), 0.07);

    public static float[] Diesel(double pace) =>
        Rolling(pace).Add(Joints(pace), 2.4).Add(Hum(42 * pace, 0.6f, 1, 0.8f, 0.7f, 0.4f, 0.45f, 0.2f, 0.2f), 0.7);

    public static float[] Steam(double pace)
    {
        var samples = Rolling(pace).Add(Joints(pace), 1.6);
        // 24 chuffs at Slow and 36 at Fast are both multiples of four, so the accent on every
        // fourth one carries on evenly when the loop restarts.
        var chuffs = (int)(24 * pace);
        for (var i = 0; i < chuffs; i++)
        {
            var steam = Noise(0.3, i).BandPass(i % 2 == 0 ? 620 : 480, 0.8).LowPass(2500).AtLevel(1);
            samples.Add(steam.Decay(0.07).Fade(0.012, 0.05), i % 4 == 0 ? 5.5 : 3.8, Seconds * i / chuffs);
        }
        return samples;
    }

    public static float[] Braking() => Rolling(Slow)
        .Add(Joints(0.5), 2)
        .Add(Rush(2600), 0.25)
        .Add(Noise(Seconds, 5).BandPass(1480, 60).AtLevel(1), 0.3)
        .Add(Hum(2220, 1), 0.1);

    /// <summary>Girders ring under every wheel.</summary>
    public static float[] Bridge()
    {
        var clang = Silence(0.6).Ring(131, 1, 0.12).Ring(207, 0.8, 0.1).Ring(349, 0.6, 0.07).Ring(587, 0.3, 0.05);
        return Commuter(Slow).Add(UnderEachWheel(Slow, clang.Fade(0.002, 0.1)), 3);
    }

    /// <summary>
    /// The echoes are computed from the dry sound before Add mixes them into that same array. The
    /// caller's array is therefore changed, so pass a freshly made one.
    /// </summary>
    public static float[] InTunnel(float[] running) =>
        running.Add(Room.Echoes(running, true), 1.5).Add(Rush(260), 1).LowPass(1400);

    public static Recording Loop(float[] samples) => Recording.Master(Level, true, samples);

    /// <summary>A fast train going by, once.</summary>
    public static Recording Passing() => Recording.Master(
        Level, false, Bullet(Fast).Add(Joints(4), 1.5).Shape(time => 1 / (1 + Math.Pow(time - 1.8, 4) * 3)).Fade(0.5, 1));

    private static float[] Rolling(double pace) =>
        Noise(Seconds, 3).LowPass(230 * pace).HighPass(55).AtLevel(0.8).Add(Rush(520 * pace), 0.3);

    private static float[] Rush(double frequency) =>
        Noise(Seconds, (int)frequency).BandPass(frequency).LowPass(frequency * 2.5).AtLevel(1);

    private static float[] Hum(double frequency, params ReadOnlySpan<float> harmonics)
    {
        // Rounds to a whole number of waves in the loop, so that the seam does not click: Diesel
        // at Fast asks for 63 Hz, or 283.5 waves, and gets 284, about 63.11 Hz. The swell below
        // runs exactly two cycles for the same reason.
        var fitted = Math.Round(frequency * Seconds) / Seconds;
        return Tone(Seconds, _ => fitted, harmonics).Shape(time => 1 + 0.2 * Math.Sin(Math.Tau * 2 * time / Seconds));
    }

    private static float[] Joints(double pace) =>
        UnderEachWheel(pace, Drums.Hiss(750, 0.03, 1.2).LowPass(2200).Ring(118, 1, 0.035).Ring(305, 0.5, 0.02).Fade(0.002, 0.04));

    /// <summary>The two bogies either side of a coupling cross each rail joint: ta-tan, ta-tan.</summary>
    private static float[] UnderEachWheel(double pace, float[] knock)
    {
        (double Metres, double Level)[] wheels = [(0, 0.8), (2.4, 1), (7, 0.65), (9.4, 0.85)];
        const double railMetres = 25;
        var samples = Silence(Seconds);
        var rails = (int)(Rails * pace);
        for (var rail = 0; rail < rails; rail++)
        {
            // Each rail takes an equal share of the loop. At Slow the first wheel strikes at 4.5 *
            // 0.2 / 4 = 0.225 s and the one 2.4 m behind it 0.108 s later; the last wheel falls at
            // 0.576 of the share, still inside it.
            foreach (var (metres, level) in wheels)
                samples.Add(knock, level, Seconds * (rail + 0.2 + metres / railMetres) / rails);
        }
        return samples;
    }
}
