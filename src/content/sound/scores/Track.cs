namespace Marbello.Content.Sound;

/// <summary>One line of a score, and the instruments that take turns at it from pass to pass ("-" sits one out).</summary>
public sealed class Track(string[] players)
{
    public const string Tacet = "-";

    public double Level { get; set; } = 1;

    public double Pan { get; set; }

    /// <summary>Where chords and their degrees are played.</summary>
    public int Octave { get; set; } = 4;

    /// <summary>The steps of each bar, which share it evenly.</summary>
    public List<(string[] Steps, Origin Origin)> Bars { get; } = [];

    public string PlayerOf(int pass) => players[pass % players.Length];
}
