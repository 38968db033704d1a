/*
 * Renders a parsed score into a stereo recording. Record runs Play for each track and pass; Play
 * turns steps into start times and lengths, and Strike adds their notes to the left and right
 * buffers. MixDown must come last, since it trims, echoes and masters what the buffers hold. An
 * instance serves one score, because its strikes share the buffers, the note cache and the random
 * touch.
 */
namespace Marbello.Content.Sound;

/// <summary>Plays a score on the instruments, in a room.</summary>
public sealed class Performance
{
    private const double MusicLevel = 0.1;
    private const double JingleLevel = 0.12;
    private const double SoftStroke = 0.55;
    private const double Unevenness = 0.15;

    /// <summary>Seconds between the notes of a chord, as under a hand.</summary>
    private const double Strum = 0.006;

    /// <summary>Seconds kept after a piece that plays once, so that no last note wraps round to its start.</summary>
    private const double Overhang = 4;
    private const double FinalFade = 0.5;

    private readonly Score _score;
    private readonly float[] _left;
    private readonly float[] _right;
    private readonly Dictionary<(string Player, int Key, int Milliseconds), float[]> _notes = [];
    /// <summary>
    /// The fixed seed gives a score the same touch at each build. The draws follow the order of the
    /// strikes, so reordering tracks changes it.
    /// </summary>
    private readonly Random _touch = new(1);

    private Performance(Score score)
    {
        _score = score;
        var written = score.TimeAt(score.Bars * score.Passes);
        // A loop's buffer is exactly as long as its music, so tails wrap round to the start. With
        // seconds at 10 and 12 s of written music, the buffer is 16 s, of which MixDown keeps the
        // first 10.
        _left = Signal.Silence(score.Seconds is { } seconds ? Math.Max(seconds, written) + Overhang : written);
        _right = new float[_left.Length];
    }

    public static Recording Record(Score score)
    {
        var performance = new Performance(score);
        foreach (var track in score.Tracks)
        {
            for (var pass = 0; pass < score.Passes; pass++)
                performance.Play(track, pass);
        }
        return performance.MixDown();
    }

    private void Play(Track track, int pass)
    {
        var player = track.PlayerOf(pass);
        if (player == Track.Tacet)
            return;
        var steps = StepsOf(track).ToList();
        var firstBar = pass * _score.Bars;
        for (var i = 0; i < steps.Count; i++)
        {
            if (steps[i].Text is "." or "-")
                continue;
            // A note lasts until the next step that is not "-", even if that is a rest: in "c4 - .
            // e4", at 120 beats a minute and four beats a bar, c4 is held for 1 s. With no such
            // step it ends with the pass.
            var next = steps.FindIndex(i + 1, step => step.Text != "-");
            var start = _score.TimeAt(firstBar + steps[i].Bar);
            var end = _score.TimeAt(firstBar + (next < 0 ? _score.Bars : steps[next].Bar));
            Strike(track, player, steps[i], start, end - start);
        }
    }

    private IEnumerable<Step> StepsOf(Track track)
    {
        for (var bar = 0; bar < _score.Bars && track.Bars.Count > 0; bar++)
        {
            var (steps, origin) = track.Bars[bar % track.Bars.Count];
            for (var i = 0; i < steps.Length; i++)
                yield return new Step(steps[i], bar + (double)i / steps.Length, origin);
        }
    }

    private void Strike(Track track, string player, Step step, double start, double held)
    {
        var instrument = Instruments.Find(player);
        var keys = instrument is null && step.Text is "x" or "o" ? [0] : KeysOf(step, track.Octave);
        var force = (step.Text == "o" ? SoftStroke : 1) * (1 - Unevenness * _touch.NextDouble());
        var level = track.Level * force / Math.Sqrt(keys.Length);
        // Pan from -1 to 1 becomes an angle from 0 to a quarter turn, so the squares of the two
        // gains sum to 1; the centre gives each side about 0.71.
        var angle = (track.Pan + 1) * Math.PI / 4;
        foreach (var (index, key) in keys.Index())
        {
            // A tuned note depends on how long it is held and a drum stroke does not, hence the 0.
            // Later strikes reuse the cached array, so it must not be modified.
            var id = (player, key, instrument is null ? 0 : (int)Math.Round(held * 1000));
            if (!_notes.TryGetValue(id, out var note))
                _notes[id] = note = instrument?.Invoke(Pitch.Frequency(key), held) ?? Drums.Find(player) ?? [];
            _left.Add(note, level * Math.Cos(angle), start + index * Strum);
            _right.Add(note, level * Math.Sin(angle), start + index * Strum);
        }
    }

    private int[] KeysOf(Step step, int octave)
    {
        if (Pitch.Parse(step.Text) is { } key)
            return [key];
        var chord = ChordAt(step.Bar);
        if (chord is not null && step.Text is "x" or "o")
            return chord.Voicing(octave);
        return [chord?.Degree(step.Text, octave) ?? throw new ContentException(step.Origin, $"\"{step.Text}\" is no note here")];
    }

    private Chord? ChordAt(double bar)
    {
        const double rounding = 1e-6;
        if (_score.Chords.Count == 0)
            return null;
        var chords = _score.Chords[(int)bar % _score.Chords.Count];
        // Without the rounding term, a step one third into a bar of three chords could come out
        // just below 1 and pick the chord before.
        return chords[(int)(bar % 1 * chords.Length + rounding)];
    }

    private Recording MixDown()
    {
        var isLoop = _score.Seconds is null;
        var frames = _score.Seconds is { } seconds ? Signal.Frames(seconds) : _left.Length;
        var both = _left[..frames].Add(_right[..frames]);
        float[] Finish(float[] side, int seat) =>
            side[..frames].Add(Room.Echoes(both, isLoop, seat), _score.Room / 2).Fade(isLoop ? 0 : 0.002, isLoop ? 0 : FinalFade);
        return Recording.Master(isLoop ? MusicLevel : JingleLevel, isLoop, Finish(_left, 0), Finish(_right, 1));
    }

    private readonly record struct Step(string Text, double Bar, Origin Origin);
}
