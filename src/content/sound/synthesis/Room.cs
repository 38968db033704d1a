namespace Marbello.Content.Sound;

/// <summary>The sound of a small, warm hall.</summary>
public static class Room
{
    /// <summary>Seconds after which the echoes have fallen by 60 dB.</summary>
    private const double RingTime = 1.5;
    private const float Brightness = 0.45f;
    private const double LowestEcho = 220;

    /// <summary>Keeps decaying echoes clear of the tiny numbers on which processors crawl.</summary>
    private const float Floor = 1e-12f;

    private static ReadOnlySpan<int> WallFrames => [1201, 1361, 1499, 1637, 1777, 1949];

    private static ReadOnlySpan<int> ScatterFrames => [601, 433, 241];

    /// <summary>The echoes alone. Each <paramref name="seat"/> hears them differently, which gives two channels width.</summary>
    public static float[] Echoes(float[] dry, bool isLoop, int seat = 0)
    {
        // A loop starts with the echoes of its own end.
        var runUp = isLoop ? Math.Min(dry.Length, Signal.Frames(2 * RingTime)) : 0;
        float[] input = [.. dry.AsSpan(dry.Length - runUp), .. dry];
        var echoes = new float[input.Length];
        foreach (var frames in WallFrames)
            Bounce(input, echoes, frames + seat * 37);
        foreach (var frames in ScatterFrames)
            Scatter(echoes, frames + seat * 13);
        return echoes[runUp..].HighPass(LowestEcho);
    }

    private static void Bounce(float[] input, float[] echoes, int frames)
    {
        var line = new float[frames];
        var feedback = (float)Math.Pow(0.001, frames / (RingTime * Signal.Rate));
        var share = 1f / WallFrames.Length;
        var dulled = 0f;
        for (int i = 0, at = 0; i < input.Length; i++, at = at + 1 == frames ? 0 : at + 1)
        {
            dulled += (line[at] - dulled) * Brightness;
            echoes[i] += dulled * share;
            line[at] = input[i] + dulled * feedback + Floor;
        }
    }

    private static void Scatter(float[] samples, int frames)
    {
        var line = new float[frames];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == frames ? 0 : at + 1)
        {
            var delayed = line[at];
            line[at] = samples[i] + delayed / 2;
            samples[i] = delayed - line[at] / 2;
        }
    }
}
