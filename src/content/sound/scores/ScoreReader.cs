/*
 * Parses the text of one score file, line by line, into a list of scores. An unindented line
 * starts a score, sets a value on the latest one, or opens its chords or a track; indented lines
 * then go as bars to whichever was opened last, through _addBar. Read moves _origin to each line
 * before ReadLine runs, and Mistake relies on that to name the right place.
 */
using System.Globalization;

namespace Marbello.Content.Sound;

/// <summary>Reads the scores of one file, and names the line of any mistake.</summary>
public sealed class ScoreReader
{
    private readonly List<Score> _scores = [];
    private Origin _origin;

    /// <summary>Takes the bars of an indented line, which continues the chords or track above it.</summary>
    private Action<string[]>? _addBar;

    private ScoreReader(string file) => _origin = new Origin(file, 1);

    private Score Current => _scores.Count > 0 ? _scores[^1] : throw Mistake("a score starts with \"package\" or \"builtin\"");

    public static IReadOnlyList<Score> Read(string file, string text)
    {
        var reader = new ScoreReader(file);
        foreach (var (index, line) in text.Split('\n').Index())
        {
            reader._origin = new Origin(file, index + 1);
            reader.ReadLine(line);
        }
        // Runs after the last line, since bars may come on any line below the header. Performance
        // relies on it too: Score.Bars takes a maximum over the tracks, which throws when there
        // are none.
        if (reader._scores.Find(score => !score.Tracks.Any(track => track.Bars.Count > 0)) is { } empty)
            throw new ContentException(empty.Origin, "the score has no notes");
        return reader._scores;
    }

    private static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    private void ReadLine(string line)
    {
        var words = Words(line);
        // Blank lines and comments return before _addBar is cleared, so they may stand between the
        // bars of a track. Having a word also means that line[0] below exists.
        if (words is [] or [['#', ..], ..])
            return;
        if (char.IsWhiteSpace(line[0]))
        {
            ReadBars(line);
            return;
        }

        // An unindented line ends the open chords or track, so bars after a "tempo" line are a
        // mistake until the next "chords" or "play".
        _addBar = null;
        switch (words)
        {
            case ["builtin", var path]: _scores.Add(new Score(_origin, null, path)); break;
            case ["package", var path]: _scores.Add(new Score(_origin, path, Path.GetFileNameWithoutExtension(path))); break;
            case ["package", var path, var clip]: _scores.Add(new Score(_origin, path, clip)); break;
            case ["tempo", var value]: Current.Tempo = Number(value, 40, 240); break;
            case ["beats", var value]: Current.Beats = (int)Number(value, 2, 8); break;
            case ["swing", var value]: Current.Swing = Number(value, 0, 0.5); break;
            case ["room", var value]: Current.Room = Number(value, 0, 1); break;
            case ["passes", var value]: Current.Passes = (int)Number(value, 1, 4); break;
            case ["seconds", var value]: Current.Seconds = Number(value, 1, 60); break;
            case ["chords", .. var bars]: ReadChords(bars); break;
            case ["play", var players, .. var options]: ReadTrack(players.Split(','), options); break;
            default: throw Mistake($"\"{line.Trim()}\" is not understood");
        }
    }

    private void ReadBars(string text)
    {
        var addBar = _addBar ?? throw Mistake("bars belong under \"chords\" or \"play\"");
        // Empty bars are dropped: "| a | b |" gives two bars, and so does "a | | b". A silent bar
        // in a track has to be written with ".".
        foreach (var bar in text.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            addBar(Words(bar));
    }

    private void ReadChords(string[] firstBars)
    {
        _addBar = bar =>
            Current.Chords.Add([.. bar.Select(name => Chord.Parse(name) ?? throw Mistake($"\"{name}\" is no chord"))]);
        ReadBars(string.Join(' ', firstBars));
    }

    private void ReadTrack(string[] players, string[] options)
    {
        static bool CanPlay(string name) => name == Track.Tacet || Instruments.Find(name) is { } || Drums.Find(name) is { };
        if (Array.Find(players, name => !CanPlay(name)) is { } unknown)
            throw Mistake($"\"{unknown}\" is no instrument");
        var track = new Track(players);
        foreach (var option in options)
        {
            switch (option.Split('='))
            {
                case ["level", var value]: track.Level = Number(value, 0, 2); break;
                case ["pan", var value]: track.Pan = Number(value, -1, 1); break;
                case ["octave", var value]: track.Octave = (int)Number(value, 1, 6); break;
                default: throw Mistake($"\"{option}\" is no option of a track");
            }
        }
        Current.Tracks.Add(track);
        // The lambda reads _origin when a bar arrives, not when the track is opened, so each bar
        // carries its own line for later errors about its steps.
        _addBar = bar => track.Bars.Add((bar, _origin));
    }

    /// <summary>
    /// Both limits are allowed. The invariant culture reads "0.5" alike on every machine, and NaN
    /// fails the comparisons and is refused.
    /// </summary>
    private double Number(string text, double min, double max) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw Mistake($"\"{text}\" is not a number from {min} to {max}");

    private ContentException Mistake(string reason) => new(_origin, reason);
}
