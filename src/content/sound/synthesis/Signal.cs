using Marbello.Engine.Audio;

namespace Marbello.Content.Sound;

/// <summary>Makes and shapes mono samples. Times are seconds and frequencies hertz; shaping works in place.</summary>
public static class Signal
{
    public const int Rate = EncodedSound.SampleRate;

    private const double Flat = 0.707;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static float[] Silence(double seconds) => new float[Frames(seconds)];

    /// <summary>White noise, the same for the same seed.</summary>
    public static float[] Noise(double seconds, int seed)
    {
        var random = new Random(seed);
        var samples = Silence(seconds);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = random.NextSingle() * 2 - 1;
        return samples;
    }

    /// <summary>A tone whose pitch follows a function of time, with the given strength for each harmonic.</summary>
    public static float[] Tone(double seconds, Func<double, double> frequency, params ReadOnlySpan<float> harmonics)
    {
        const int tableSize = 1024;
        var table = new float[tableSize + 1];
        for (var i = 0; i <= tableSize; i++)
        {
            for (var h = 0; h < harmonics.Length; h++)
                table[i] += harmonics[h] * (float)Math.Sin(Math.Tau * (h + 1) * i / tableSize);
        }

        var samples = Silence(seconds);
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var cell = (int)phase;
            samples[i] = float.Lerp(table[cell], table[cell + 1], (float)(phase - cell));
            phase += frequency((double)i / Rate) * tableSize / Rate;
            if (phase >= tableSize)
                phase -= tableSize;
        }
        return samples;
    }

    /// <summary>Adds a sine that falls to a third in <paramref name="decay"/> seconds, as a struck thing rings.</summary>
    public static float[] Ring(this float[] samples, double frequency, double level, double decay)
    {
        const double highestUseful = 14000;
        const double decaysToSilence = 10;
        if (frequency > highestUseful)
            return samples;
        var step = Complex.FromPolarCoordinates(Math.Exp(-1 / (decay * Rate)), Math.Tau * frequency / Rate);
        var value = new Complex(level, 0);
        var count = Math.Min(samples.Length, Frames(decay * decaysToSilence));
        for (var i = 0; i < count; i++, value *= step)
            samples[i] += (float)value.Imaginary;
        return samples;
    }

    /// <summary>Adds another signal. What runs past the end comes in again at the start, which keeps a loop whole.</summary>
    public static float[] Add(this float[] samples, float[] other, double level = 1, double at = 0)
    {
        var position = Frames(at) % samples.Length;
        var gain = (float)level;
        foreach (var sample in other)
        {
            samples[position] += sample * gain;
            if (++position == samples.Length)
                position = 0;
        }
        return samples;
    }

    public static float[] Shape(this float[] samples, Func<double, double> gain)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= (float)gain((double)i / Rate);
        return samples;
    }

    public static float[] Decay(this float[] samples, double decay) => samples.Shape(time => Math.Exp(-time / decay));

    /// <summary>Eases in at the start and out at the end.</summary>
    public static float[] Fade(this float[] samples, double attack, double release)
    {
        static float Ease(float t) => t * t * (3 - 2 * t);
        for (int i = 0, count = Math.Min(Frames(attack), samples.Length); i < count; i++)
            samples[i] *= Ease((float)i / count);
        for (int i = 0, count = Math.Min(Frames(release), samples.Length); i < count; i++)
            samples[^(i + 1)] *= Ease((float)i / count);
        return samples;
    }

    public static float[] LowPass(this float[] samples, double frequency) => Filter(samples, frequency, Flat, 1, 0, 0);

    public static float[] HighPass(this float[] samples, double frequency) => Filter(samples, frequency, Flat, 0, 0, 1);

    public static float[] BandPass(this float[] samples, double frequency, double sharpness = 1) =>
        Filter(samples, frequency, sharpness, 0, 1 / sharpness, 0);

    /// <summary>Scales to a root-mean-square level.</summary>
    public static float[] AtLevel(this float[] samples, double level)
    {
        var gain = (float)(level / Level(samples));
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
        return samples;
    }

    public static double Level(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
            sum += sample * sample;
        return Math.Sqrt(sum / samples.Length);
    }

    /// <summary>A state-variable filter. It warms up on the signal's end, so that a loop stays a loop.</summary>
    private static float[] Filter(float[] samples, double frequency, double sharpness, double low, double band, double high)
    {
        var g = Math.Tan(Math.PI * frequency / Rate);
        var damping = 1 / sharpness;
        var scale = 1 / (1 + g * (g + damping));
        double first = 0, second = 0;
        for (var i = -Math.Min(samples.Length, Frames(0.2)); i < samples.Length; i++)
        {
            var highOut = (samples[i < 0 ? i + samples.Length : i] - (damping + g) * first - second) * scale;
            var bandOut = g * highOut + first;
            var lowOut = g * bandOut + second;
            first = bandOut + g * highOut;
            second = lowOut + g * bandOut;
            if (i >= 0)
                samples[i] = (float)(low * lowOut + band * bandOut + high * highOut);
        }
        return samples;
    }
}
