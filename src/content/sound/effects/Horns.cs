/*
 * Synthesises horn recordings that play once. Blast sums one tone for each pipe, and Outdoors adds
 * echoes and masters the result; Whistle mixes in filtered noise between the two.
 */
using static Marbello.Content.Sound.Signal;

namespace Marbello.Content.Sound;

/// <summary>What trains say.</summary>
internal static class Horns
{
    public static Recording Air() => Outdoors(Blast(1.1, 0.04, [311, 392], [1, 0.8f, 0.7f, 0.45f, 0.3f, 0.18f, 0.1f, 0.05f]));

    public static Recording Bullet() => Outdoors(Blast(1.3, 0.015, [587, 740, 880], [1, 0.45f, 0.3f, 0.12f, 0.05f]));

    public static Recording Whistle()
    {
        const double seconds = 1.6;
        var steam = Noise(seconds, 1).BandPass(1900, 1.2).Fade(0.05, 0.4);
        return Outdoors(Blast(seconds, 0.09, [370, 440, 554, 659], [1, 0.2f, 0.22f, 0.04f]).Add(steam, 1.3));
    }

    /// <summary>Pipes that start flat by <paramref name="scoop"/> and rise as the pressure builds.</summary>
    private static float[] Blast(double seconds, double scoop, double[] pipes, float[] harmonics)
    {
        var samples = Silence(seconds);
        // At time 0 a pipe sounds at (1 - scoop) of its pitch, so Air's 311 Hz starts near 299 Hz.
        foreach (var pipe in pipes)
            samples.Add(Tone(seconds, time => pipe * (1 - scoop * Math.Exp(-time / 0.08)), harmonics));
        return samples.Fade(0.05, 0.22);
    }

    private static Recording Outdoors(float[] blast)
    {
        const double ringOut = 0.7;
        // The silence is joined on before the echoes are made, which gives them 0.7 s to ring
        // after the blast.
        float[] samples = [.. blast, .. Silence(ringOut)];
        return Recording.Master(0.13, false, samples.Add(Room.Echoes(samples, false), 0.45).Fade(0, ringOut / 2));
    }
}
