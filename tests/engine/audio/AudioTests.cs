/*
 * Checks encoded clips and their playback by rendering the mixer straight into arrays and
 * measuring the samples, so no sound device is needed. The constructor gives the host's
 * AudioSystem a mixer of the test's own; Play shows a new node with a source on it, and Listen
 * pulls the next stretch of sound. Sound moves on only as far as Listen renders it, so successive
 * calls hear successive stretches. The last test takes the mixer away and drives playback by host
 * ticks instead.
 */
using Marbello.Engine.Audio;

namespace Marbello.Engine.Tests;

public sealed class AudioTests : HostFixture
{
    private readonly Mixer _mixer = new();

    public AudioTests() => Sounds.Mixer = _mixer;

    private AudioSystem Sounds => Host.Get<AudioSystem>();

    [Fact]
    public void A_clip_knows_its_exact_length_and_refuses_a_broken_file()
    {
        var file = Tones.File(0.333f);
        Assert.Equal(0.333f, new AudioClip("tone", file).Length, 1e-5f);

        // The cases are an empty file, a cut early on, a file one byte short, a wrong mark at the
        // start, and a number at offset 8 raised to the largest 32-bit integer. A broken file must
        // leave the clip in the Failed state and not throw from the constructor.
        byte[][] broken =
            [[], file[..11], file[..^1], [.. "RIFF"u8, .. file[4..]], [.. file[..8], 255, 255, 255, 127, .. file[12..]]];
        Assert.All(broken, bytes => Assert.Equal(ClipState.Failed, new AudioClip("broken", bytes).State));
    }

    [Fact]
    public void Garbled_packets_play_without_a_crash_and_within_range()
    {
        var file = Tones.File(0.5f);
        var random = new Random(1);
        for (var round = 0; round < 40; round++)
        {
            var garbled = file.ToArray();
            // The two bytes at offset 12 give the size of the data that starts at 14. Only that
            // data is overwritten, so the file still opens and the noise gets as far as the
            // decoder.
            random.NextBytes(garbled.AsSpan(14, BitConverter.ToUInt16(file, 12)));
            Play(new AudioClip("garbled", garbled));
            // Earlier rounds are not stopped, so up to ten half-second clips can overlap, and
            // their sum has to stay in range too.
            Assert.InRange(_mixer.Listen(0.05f).Left.Peak(), 0, 1);
        }
    }

    [Theory]
    [InlineData(0.25f, 0.5f)]
    [InlineData(0.25f, 1)]
    [InlineData(0.25f, 4)]
    [InlineData(8.5f, 4)]
    public void A_loop_plays_at_its_pitch_without_a_click(float seconds, float pitch)
    {
        Play(new AudioClip("loop", Tones.File(seconds, isLoop: true)), loop: true).Pitch = pitch;

        var heard = _mixer.Listen(3).Left;

        // The tone is 0.5 cos(2π · 200 · pitch · i / Rate), whose steepest change from one sample
        // to the next is its amplitude times the angle per sample.
        var steepestSlope = 0.5f * MathF.Tau * 200 * pitch / Tones.Rate;
        Assert.InRange(heard.Waves(), 600 * pitch - 1, 600 * pitch + 1);
        // The first hundredth of a second is left out because the tone starts on a crest, which is
        // itself a jump from silence. A click at the loop's joint would break the upper bound, and
        // a dulled or missing tone the lower one.
        Assert.InRange(heard[(Tones.Rate / 100)..].LargestStep(), steepestSlope * 0.8f, steepestSlope * 1.3f);
    }

    [Fact]
    public void Volume_and_pan_set_each_side_and_a_stop_fades_out_quickly()
    {
        var source = Play(new AudioClip("loop", Tones.File(0.25f, isLoop: true)), loop: true);
        (source.Volume, source.Pan) = (0.5f, 0.5f);

        var (left, right) = _mixer.Listen(0.1f);
        // The tone peaks at 0.5 and the volume halves it to 0.25. A pan of 0.5 to the right leaves
        // that side as it is and halves the left to 0.125.
        Assert.Equal(0.125f, left.Peak(), 0.02f);
        Assert.Equal(0.25f, right.Peak(), 0.02f);

        source.Node.DestroyNow();
        // The last sample before the stop is put in front, so that a jump at the very moment of
        // the stop is measured as well.
        float[] acrossTheStop = [right[^1], .. _mixer.Listen(0.05f).Right];
        Assert.InRange(acrossTheStop.LargestStep(), 0, 0.01f);
        Assert.Equal(0, _mixer.Listen(0.05f).Right.Peak());
    }

    [Fact]
    public void Hundreds_of_one_shots_neither_clip_nor_push_out_the_music()
    {
        Play(new AudioClip("music", Tones.File(0.25f, isLoop: true)), loop: true);
        var blip = new AudioClip("blip", Tones.File(0.1f));
        for (var i = 0; i < 200; i++)
            Play(blip);

        // A plain sum would reach 201 times 0.5, so the mixer has to hold the level just under 1.
        Assert.InRange(_mixer.Listen(0.15f).Left.Peak(), 0.9f, 1);
        // These two seconds are thrown away: the blips are over, and the level gets time to return
        // to that of the music alone.
        _mixer.Listen(2);
        Assert.Equal(0.5f, _mixer.Listen(0.1f).Left.Peak(), 0.04f);
    }

    [Fact]
    public void Without_a_device_the_position_follows_the_clock_and_ends_on_the_length()
    {
        Sounds.Mixer = null;
        // The game clock stands still, yet the position must go on: playback follows real time and
        // not scaled time.
        Host.Clock.Scale = 0;
        var source = Play(new AudioClip("tone", Tones.File(1)));
        source.Pitch = 2;

        Host.Tick(0.2f);
        source.Pause();
        Host.Tick(5);
        // 0.2 seconds at pitch 2 make 0.4, and the five seconds spent paused add nothing.
        Assert.Equal(0.4f, source.Position, 1e-5f);

        source.Resume();
        Assert.True(Sounds.IsPlaying("tone"));
        Host.Tick(0.31f);
        // Another 0.31 seconds at pitch 2 would lead to 1.02, so the position has to be held at
        // the clip's length exactly.
        Assert.Equal(1, source.Position);
        Assert.Empty(Sounds.Playing);
        Assert.Equal(["tone"], Sounds.Played);
    }

    private AudioSource Play(AudioClip clip, bool loop = false)
    {
        var source = Show(new Node()).Attach(new AudioSource { Clip = clip, Loop = loop });
        source.Play();
        return source;
    }
}
