using Marbello.Engine.Audio;

namespace Marbello.Content.Sound;

/// <summary>A finished sound: interleaved samples at their final level.</summary>
public sealed record Recording(float[] Samples, int Channels, bool IsLoop)
{
    /// <summary>Peaks above the knee are rounded off below the ceiling, which leaves the codec room to overshoot.</summary>
    private const float Knee = 0.5f;
    private const float Ceiling = 0.8f;

    /// <summary>Brings the channels to a root-mean-square level and joins them.</summary>
    public static Recording Master(double level, bool isLoop, params float[][] channels)
    {
        var samples = new float[channels[0].Length * channels.Length];
        for (var c = 0; c < channels.Length; c++)
        {
            for (var i = 0; i < channels[c].Length; i++)
                samples[i * channels.Length + c] = channels[c][i];
        }
        foreach (ref var sample in samples.AtLevel(level).AsSpan())
        {
            var excess = Math.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
        }
        return new Recording(samples, channels.Length, isLoop);
    }

    public byte[] Encode() => EncodedSound.Encode(Samples, Channels, IsLoop);
}
