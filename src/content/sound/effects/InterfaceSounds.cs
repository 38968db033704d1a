using static Marbello.Content.Sound.Signal;

namespace Marbello.Content.Sound;

/// <summary>The small sounds of buttons, counters, the stamp and the camera.</summary>
internal static class InterfaceSounds
{
    public static Recording Decision() => TwoNotes(1047, 1568);

    public static Recording Cancel() => TwoNotes(784, 523);

    public static Recording Stamp() => Once(0.1, Silence(0.45)
        .Add(Drums.Skin(95, 0.05))
        .Add(Drums.Hiss(700, 0.02), 0.9)
        .Add(Drums.Hiss(2200, 0.012), 0.25, at: 0.2));

    public static Recording Shutter() => Once(0.06, Silence(0.3)
        .Add(Drums.Hiss(3400, 0.008).Ring(1300, 0.6, 0.006))
        .Add(Drums.Hiss(1500, 0.02, 3), 0.2, at: 0.03)
        .Add(Drums.Hiss(2400, 0.014).Ring(820, 0.8, 0.01), at: 0.11));

    /// <summary>One tick that starts and ends in silence: it is looped, and also fired once on every frame.</summary>
    public static Recording CountUp() => Once(0.06, Silence(0.07).Ring(1760, 1, 0.012).Ring(3520, 0.25, 0.006));

    private static Recording TwoNotes(double first, double second)
    {
        static float[] Note(double frequency) =>
            Silence(0.24).Ring(frequency, 1, 0.05).Ring(frequency * 4, 0.15, 0.012).Fade(0.002, 0.05);
        return Once(0.09, Silence(0.3).Add(Note(first), 0.7).Add(Note(second), at: 0.055));
    }

    private static Recording Once(double level, float[] samples) => Recording.Master(level, false, samples.Fade(0.001, 0.02));
}
