/*
 * Checks the built clips as data and the score reader by what it refuses and plays. ClipsIn
 * gathers the clips of one folder, which are decoded and measured for length, level, peak and
 * ends, with AssertSeamless taking over where a sound loops. Scores are written inline, read by
 * ScoreReader and recorded by Performance, and pitch is measured by counting waves. Decoded and
 * recorded samples are stereo, left and right in turn.
 */
using Marbello.Content.Sound;
using Marbello.Engine.Assets;
using Marbello.Engine.Audio;

namespace Marbello.Content.Tests;

public sealed class SoundTests
{
    private static readonly BuiltContent Content = BuiltContent.Open();

    /// <summary>
    /// The count is exact, so a clip added or dropped needs its row changed. The last two numbers
    /// are seconds.
    /// </summary>
    [Theory]
    [InlineData("Sound/BGM/", 14, 25, 80)]
    [InlineData("Sound/Jingle/", 10, 2, 4)]
    [InlineData("Sound/Voice/", 18, 1, 3.5)]
    [InlineData("Sound/SE/", 29, 0.05, 5)]
    public void Every_sound_has_its_length_and_level_and_clean_ends(string folder, int count, double shortest, double longest)
    {
        var clips = ClipsIn(folder);
        Assert.Equal(count, clips.Count);
        Assert.All(clips, clip =>
        {
            var sound = Assert.IsType<EncodedSound>(EncodedSound.Parse(clip.Bytes));
            var samples = sound.Decode();
            Assert.InRange((double)sound.Frames / Signal.Rate, shortest, longest);
            Assert.InRange(Signal.Level(samples), 0.04, 0.16);
            Assert.InRange(samples.Max(Math.Abs), 0.15, 0.97);
            Assert.Equal(folder == "Sound/BGM/" || IsRunningSound(clip.Name), sound.IsLoop);
            // A sound that plays once must start and end near zero, or it would click. A loop may
            // start anywhere, as long as its end leads into its start.
            if (sound.IsLoop)
                AssertSeamless(samples);
            else
                Assert.InRange(Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^1])), 0, 0.02);
        });
    }

    [Theory]
    [InlineData("tempo 120", 1, "starts with")]
    [InlineData("builtin a\ntempo fast", 2, "not a number")]
    [InlineData("builtin a\nchords C | H7", 2, "no chord")]
    [InlineData("builtin a\nplay kazoo", 2, "no instrument")]
    [InlineData("builtin a\nplay flute\n  c5 d5\n  e5 h5", 4, "no note")]
    [InlineData("builtin a\nplay bass\n  1 5", 3, "no note")]
    [InlineData("# nothing\nbuiltin a", 2, "no notes")]
    public void A_mistake_in_a_score_names_its_line(string text, int line, string reason)
    {
        var mistake = Assert.Throws<ContentException>(() => Performance.Record(ScoreReader.Read("a.score", text)[0]));
        Assert.Contains($"a.score({line})", mistake.Message);
        Assert.Contains(reason, mistake.Message);
    }

    /// <summary>
    /// The bare 3 is a step of the chord in force: the third of A is C sharp, at 554 Hz.
    /// </summary>
    [Theory]
    [InlineData("a4", 440)]
    [InlineData("bb4", 466)]
    [InlineData("3", 554)]
    public void A_note_sounds_at_its_pitch_and_on_its_beat(string note, int hertz)
    {
        // At tempo 60 a beat lasts one second. The line reads as a rest, the note, a beat that
        // holds it and a rest, so the note sounds from second 1 to 3.
        var text = $"builtin a\ntempo 60\nroom 0\nseconds 4\nchords A\nplay flute\n  . {note} - .";
        var score = ScoreReader.Read("a.score", text)[0];

        var left = Performance.Record(score).Samples.Where((_, i) => i % 2 == 0).ToArray();

        Assert.Equal(0, Signal.Level(left.AsSpan(0, Signal.Rate)));
        var second = left[Signal.Frames(1.5)..Signal.Frames(2.5)];
        // The stretch is one second long, so the number of times the wave rises through zero is
        // its pitch in hertz.
        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair is ( < 0, >= 0)), hertz - 2, hertz + 2);
    }

    private static bool IsRunningSound(string name) =>
        name is "kyouryou" or "train_stop" || name.StartsWith("tunnel") || name.EndsWith("_slow") || name.EndsWith("_fast");

    /// <summary>The joint bends the wave no more than the samples round it do, and the sound does not drop out there.</summary>
    private static void AssertSeamless(float[] stereo)
    {
        const int reach = 4800;
        // The last 4800 frames are put before the first 4800, as the player hears them, and the
        // left channel is kept. The joint falls between samples 4799 and 4800. A sound shorter
        // than 4800 frames would throw here.
        var left = stereo[^(2 * reach)..].Concat(stereo[..(2 * reach)]).Where((_, i) => i % 2 == 0).ToArray();
        // Zero on a straight slope and large at a kink: 0.1, 0.2, 0.3 gives 0, while 0.1, 0.2, 0.1
        // gives 0.2.
        float Bend(int i) => Math.Abs(left[i - 1] - 2 * left[i] + left[i + 1]);
        // Samples within 2 of the joint are left out, so that a click there cannot raise the limit
        // it is measured against.
        var usual = Enumerable.Range(reach - 200, 400).Where(i => Math.Abs(i - reach) > 2).Max(Bend);
        Assert.InRange(Math.Max(Bend(reach - 1), Bend(reach)), 0, usual * 1.2f);
        // The first half of the array is the end of the sound, so this catches a tail that fades
        // away.
        Assert.InRange(Signal.Level(left.AsSpan(0, reach)), 0.004, 1);
    }

    private static List<EncodedClip> ClipsIn(string folder) =>
    [
        .. Content.Builtin.LoadAll<EncodedClip>(folder),
        .. Content.Packages.Where(file => file.Path.StartsWith(folder)).Select(file => Content.OpenPackage(file.Path))
            .SelectMany(package => package.Assets.Select(id => package.Load<EncodedClip>(id.Name))).OfType<EncodedClip>(),
    ];
}
