using static Marbello.Content.Sound.Signal;

namespace Marbello.Content.Sound;

/// <summary>The untuned instruments that a score can name, one stroke each.</summary>
public static class Drums
{
    public static float[]? Find(string name) => name switch
    {
        "kick" => Skin(52, 0.08),
        "drum" => Skin(78, 0.17).Add(Hiss(500, 0.03), 0.4),
        "snare" => Hiss(3200, 0.05).Ring(190, 0.7, 0.03).Fade(0.001, 0.05),
        "brush" => Hiss(4200, 0.055).Fade(0.008, 0.05),
        "hat" => Hiss(9000, 0.02, 1.5),
        "shaker" => Hiss(6800, 0.03, 2).Fade(0.014, 0.02),
        "cymbal" => Hiss(7000, 0.35),
        "block" => Silence(0.15).Ring(980, 1.5, 0.018).Ring(2310, 0.5, 0.009).Fade(0.0005, 0.02),
        "sleigh" => Hiss(7500, 0.06, 3).Ring(5200, 0.3, 0.06).Ring(6130, 0.3, 0.05).Ring(7900, 0.2, 0.05).Fade(0.004, 0.05),
        _ => null,
    };

    /// <summary>A drumhead, whose pitch drops as it settles.</summary>
    public static float[] Skin(double frequency, double decay) =>
        Tone(decay * 5, time => frequency * (1 + 1.3 * Math.Exp(-time / 0.02)), 1.6f).Decay(decay).Fade(0.002, decay);

    /// <summary>A burst of noise round a frequency.</summary>
    public static float[] Hiss(double frequency, double decay, double sharpness = 0.7) =>
        Noise(decay * 6, (int)frequency).BandPass(frequency, sharpness).AtLevel(0.7).Decay(decay).Fade(0.001, decay);
}
