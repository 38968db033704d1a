namespace Marbello.Content.Sound;

/// <summary>Note names and their keys, counted in semitones with middle C (c4) at 60.</summary>
public static class Pitch
{
    public const int Octave = 12;

    public static double Frequency(int key) => 440 * Math.Pow(2, (key - 69.0) / Octave);

    public static int Key(int pitchClass, int octave) => (octave + 1) * Octave + pitchClass;

    /// <summary>Reads a leading letter and its "#" or "b"; null when the text starts with no note.</summary>
    public static (int PitchClass, string Suffix)? Split(string text)
    {
        var letter = "c d ef g a b".IndexOf(char.ToLowerInvariant(text[0]));
        return letter < 0 ? null : text[1..] switch
        {
            ['#', .. var suffix] => (letter + 1, suffix),
            ['b', .. var suffix] => (letter - 1, suffix),
            var suffix => (letter, suffix),
        };
    }

    /// <summary>The key of a name such as "f#5".</summary>
    public static int? Parse(string name) =>
        Split(name) is (var pitchClass, [>= '1' and <= '7' and var octave]) ? Key(pitchClass, octave - '0') : null;
}
