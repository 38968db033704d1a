/*
 * Maps instrument names to functions that synthesise a single note as samples. Find only picks the
 * settings; the sound is made when the returned delegate is called with a frequency and a length.
 * Struck sums decaying partials, and Plucked works out such partials from a list of harmonics and
 * passes them to Struck. Blown instead keeps a tone with vibrato going for as long as the note is
 * held.
 */
using static Marbello.Content.Sound.Signal;

namespace Marbello.Content.Sound;

/// <summary>Plays one note of a frequency that is held for some seconds; the sound may ring on after that.</summary>
public delegate float[] Instrument(double frequency, double held);

/// <summary>The tuned instruments that a score can name.</summary>
public static class Instruments
{
    public static Instrument? Find(string name) => name switch
    {
        "piano" => Plucked(0.9, 0.18, [1, 0.5f, 0.28f, 0.16f, 0.1f, 0.05f, 0.03f]),
        "guitar" => Plucked(0.55, 0.09, [1, 0.7f, 0.45f, 0.2f, 0.08f, 0.12f, 0.09f, 0.05f]),
        "harp" => Plucked(0.7, 0.9, [1, 0.4f, 0.18f, 0.08f, 0.04f]),
        "bass" => Plucked(1.1, 0.06, [0.85f, 0.55f, 0.25f, 0.1f, 0.04f]),
        "keys" => Struck(0.15, (1, 1, 1.1), (2, 0.3, 0.5), (3, 0.12, 0.25), (7, 0.06, 0.06)),
        "marimba" => Struck(0.7, (1, 1.6, 0.24), (4, 0.4, 0.05), (9.2, 0.1, 0.015)),
        "vibes" => Struck(0.45, (1, 0.85, 0.9), (1.006, 0.25, 0.9), (4, 0.2, 0.22), (10, 0.03, 0.05)),
        "glockenspiel" => Struck(1, (1, 1, 0.5), (2, 0.25, 0.3), (2.76, 0.16, 0.12), (5.4, 0.08, 0.05)),
        "musicbox" => Struck(1.2, (1, 1.1, 0.6), (2, 0.14, 0.35), (3, 0.05, 0.2), (6.27, 0.1, 0.04)),
        "chime" => Struck(1.2, (1, 1, 0.6), (0.5, 0.25, 0.7), (2.003, 0.3, 0.4), (3, 0.14, 0.22), (4.2, 0.06, 0.08)),
        "pan" => Struck(0.4, (1, 1.1, 0.35), (2.004, 0.65, 0.28), (3.01, 0.22, 0.15), (4.02, 0.1, 0.08)),
        "flute" => Blown(0.045, 0.09, [0], [0.75f, 0.2f, 0.08f, 0.02f]),
        "clarinet" => Blown(0.03, 0.07, [0], [0.68f, 0.03f, 0.28f, 0.03f, 0.1f, 0.01f, 0.03f]),
        "accordion" => Blown(0.03, 0.06, [0, 0.005], [0.55f, 0.3f, 0.26f, 0.12f, 0.1f, 0.05f, 0.03f]),
        "brass" => Blown(0.03, 0.08, [0, 0.002], [0.58f, 0.38f, 0.22f, 0.12f, 0.06f, 0.03f]),
        "strings" => Blown(0.25, 0.35, [0, -0.004, 0.0045], [0.6f, 0.3f, 0.2f, 0.13f, 0.09f, 0.06f, 0.04f, 0.03f]),
        _ => null,
    };

    /// <summary>A string: the higher a harmonic, the sooner it dies.</summary>
    private static Instrument Plucked(double decay, double release, float[] harmonics) =>
        Struck(release, [.. harmonics.Select((level, i) => (i + 1 + 0.0004 * i * i, (double)level, decay / (1 + 0.6 * i)))]);

    /// <summary>
    /// Each partial is a ratio to the note's frequency, a level and a decay. Ratios close together
    /// beat: in "vibes" at 440 Hz, 1 and 1.006 lie 2.64 Hz apart.
    /// </summary>
    private static Instrument Struck(double release, params (double Ratio, double Level, double Decay)[] partials) =>
        (frequency, held) =>
        {
            var samples = Silence(held + release);
            foreach (var (ratio, level, decay) in partials)
                samples.Ring(frequency * ratio, level, decay);
            return samples.Fade(0.003, release);
        };

    /// <summary>A held tone from one or more slightly detuned players, whose vibrato sets in late.</summary>
    private static Instrument Blown(double attack, double release, double[] detunes, float[] harmonics) => (frequency, held) =>
    {
        const double vibratoRate = 5.2, vibratoDepth = 0.004, breathGap = 0.04;
        // The note is let go 0.04 s early, which parts it from the next one; a flute note held for
        // 0.5 s lasts 0.55 s. Each release that Find passes is longer than this gap, so the length
        // stays positive even for a very short note.
        var seconds = held - breathGap + release;
        var samples = Silence(seconds);
        foreach (var detune in detunes)
        {
            // Vibrato grows with the square of the time and is full from 0.5 s on, so short notes
            // stay nearly plain; at 440 Hz it then swings by 1.76 Hz either way.
            double Pitch(double time) =>
                frequency * (1 + detune + vibratoDepth * Math.Min(1, time * time * 4) * Math.Sin(Math.Tau * vibratoRate * time));
            samples.Add(Tone(seconds, Pitch, harmonics), detune == 0 ? 0.85 : 0.4);
        }
        return samples.Shape(time => 0.7 + 0.3 / (1 + 4 * time)).Fade(attack, release);
    };
}
