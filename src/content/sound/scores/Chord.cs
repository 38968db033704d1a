namespace Marbello.Content.Sound;

/// <summary>A root and the semitones above it of the third, the fifth and perhaps a fourth note.</summary>
public sealed record Chord(int Root, int[] Intervals)
{
    /// <summary>The chord of a symbol such as "F#m7".</summary>
    public static Chord? Parse(string symbol) =>
        Pitch.Split(symbol) is var (root, quality) && IntervalsOf(quality) is { } intervals ? new Chord(root, intervals) : null;

    /// <summary>The key of a degree (1, 3, 5, 7, 8, 10 or 12) above the root in an octave.</summary>
    public int? Degree(string degree, int octave) => Pitch.Key(Root, octave) + degree switch
    {
        "1" => 0,
        "3" => Intervals[1],
        "5" => Intervals[2],
        "7" => Intervals.Length > 3 ? Intervals[3] : Pitch.Octave,
        "8" => Pitch.Octave,
        "10" => Pitch.Octave + Intervals[1],
        "12" => Pitch.Octave + Intervals[2],
        _ => (int?)null,
    };

    /// <summary>All notes, folded into the octave from the G below, so that one chord moves to the next by small steps.</summary>
    public int[] Voicing(int octave)
    {
        const int g = 7;
        var lowest = Pitch.Key(g, octave - 1);
        return [.. Intervals.Select(interval => lowest + (Root + interval - g + Pitch.Octave) % Pitch.Octave).Order()];
    }

    private static int[]? IntervalsOf(string quality) => quality switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "sus" => [0, 5, 7],
        "7" => [0, 4, 7, 10],
        "maj7" => [0, 4, 7, 11],
        "m7" => [0, 3, 7, 10],
        "m6" => [0, 3, 7, 9],
        _ => null,
    };
}
