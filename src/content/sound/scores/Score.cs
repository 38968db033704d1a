namespace Marbello.Content.Sound;

/// <summary>One tune, jingle or chime as it is written in content/music. docs/sound.md explains the notation.</summary>
public sealed class Score(Origin origin, string? package, string clip)
{
    public Origin Origin => origin;

    /// <summary>Null for a built-in clip.</summary>
    public string? Package => package;

    public string Clip => clip;

    public double Tempo { get; set; } = 120;

    public int Beats { get; set; } = 4;

    /// <summary>How late the second half of each beat comes, as a share of its length.</summary>
    public double Swing { get; set; }

    public double Room { get; set; } = 0.28;

    public int Passes { get; set; } = 1;

    /// <summary>The length of a piece that plays once; null for a loop.</summary>
    public double? Seconds { get; set; }

    /// <summary>The chords of each bar, which share it evenly.</summary>
    public List<Chord[]> Chords { get; } = [];

    public List<Track> Tracks { get; } = [];

    /// <summary>Bars in one pass. A shorter track repeats.</summary>
    public int Bars => Math.Max(Chords.Count, Tracks.Max(track => track.Bars.Count));

    /// <summary>The time of a position counted in bars.</summary>
    public double TimeAt(double bar)
    {
        var beat = Math.Floor(bar * Beats);
        var within = bar * Beats - beat;
        return (beat + within + Swing * Math.Min(within, 1 - within)) * 60 / Tempo;
    }
}
