using Marbello.Engine.Audio;

namespace Marbello.Engine.Tests;

/// <summary>Test tones, and measures of what comes out of the mixer.</summary>
internal static class Tones
{
    public const int Rate = EncodedSound.SampleRate;

    /// <summary>A cosine of half the full level: it starts on a crest, where a bad joint shows most.</summary>
    public static byte[] File(float seconds, float frequency = 200, bool isLoop = false) => EncodedSound.Encode(
        [.. Enumerable.Range(0, (int)MathF.Round(seconds * Rate))
            .Select(i => 0.5f * (float)Math.Cos(Math.Tau * frequency * i / Rate))],
        channels: 1,
        isLoop);

    public static (float[] Left, float[] Right) Listen(this Mixer mixer, float seconds)
    {
        var samples = new float[(int)(seconds * Rate) * 2];
        mixer.Render(samples);
        return ([.. samples.Where((_, i) => i % 2 == 0)], [.. samples.Where((_, i) => i % 2 == 1)]);
    }

    public static float Peak(this float[] samples) => samples.Max(Math.Abs);

    public static float LargestStep(this float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();

    public static int Waves(this float[] samples) => samples.Zip(samples.Skip(1)).Count(pair => pair is ( < 0, >= 0));
}
