/*
 * Checks a single Audio object, its fades and cross-fades, the master volume and the reused single
 * sound, all on a silent host stepped by hand. Sixty ticks make one second, and the expected
 * volumes are worked out from that. Where a fade must be over, tests tick one frame more than its
 * length or well past it, so that rounding in the summed frame times does not matter. Heard lists
 * the playing clips with the volume that reaches the output.
 */
using Marbello.Engine;
using Marbello.Engine.Audio;
using Marbello.Game.Framework;

namespace Marbello.Game.Tests;

public sealed class AudioTests : SoundFixture
{
    private static readonly byte[] OneSecond = EncodedSound.Encode(new float[EncodedSound.SampleRate], 1, isLoop: false);

    private static AudioClip Clip(string name) => new(name, OneSecond);

    [Fact]
    public void A_sound_waits_for_its_clip_and_removes_itself_if_that_fails()
    {
        // The clips read these variables through lambdas, so a later assignment reaches them. Null
        // means that the data is still on its way, an empty array that it has failed.
        byte[]? arriving = null, failing = null;
        var late = Play(new AudioClip("late", () => arriving));
        var broken = Play(new AudioClip("broken", () => failing));
        Tick(3);
        Assert.Empty(Heard);

        (arriving, failing) = (OneSecond, []);
        Tick();

        Assert.True(late.isPlaying);
        Assert.True(broken.IsDestroyed);
        Assert.EndsWith("broken", Assert.Single(((MemoryLog)Host.Log).Lines).Message);
    }

    [Fact]
    public void A_fade_runs_at_its_speed_and_a_new_one_cancels_it_from_where_it_is()
    {
        var audio = Play(Clip("tune"));
        List<string> told = [];
        audio.onFadeEndEvent += (_, cancel) => told.Add($"any {cancel}");
        // From 0.2 to 0.8 in three seconds is 0.2 a second, so 60 ticks give 0.4.
        audio.StartFade(0.2f, 0.8f, 3, (_, cancel) => told.Add($"first {cancel}"));
        Tick(60);
        Assert.Equal(0.4f, audio.volume, 0.001f);

        // A start of -1 means the present volume: from 0.4 to 0 in one second leaves 0.2 after 30
        // ticks.
        audio.StartFade(-1, 0, 1, (_, cancel) => told.Add($"second {cancel}"));
        Tick(30);
        Assert.Equal(0.2f, audio.volume, 0.001f);
        Tick(31);

        Assert.Equal((0, false), (audio.volume, audio.isFade));
        // The fade's own callback runs before the shared event, and a replaced fade is reported as
        // cancelled.
        Assert.Equal(["first True", "any True", "second False", "any False"], told);
    }

    [Fact]
    public void A_cross_fade_trades_the_volumes_and_a_second_one_replaces_the_incoming_clip()
    {
        var audio = Play(Clip("old"));
        Assert.True(audio.StartCrossFade(Clip("dropped"), 2));
        Tick(30);
        Assert.Equal(["old 0.75", "dropped 0.25"], Heard);

        audio.StartCrossFade(Clip("new"), 1);
        Tick(30);
        // The second fade starts its trade afresh: "old" is at 0.5 halfway, not at half of the
        // 0.75 it had reached.
        Assert.Equal(["old 0.5", "new 0.5"], Heard);
        Tick(31);
        Assert.Equal(["new 1"], Heard);
        Assert.Single(audio.Node.GetAll<AudioSource>());
    }

    [Fact]
    public void A_cross_fade_of_no_time_ends_in_the_next_frame_even_after_a_tick_of_no_duration()
    {
        var audio = Play(Clip("old"));
        Assert.True(audio.StartCrossFade(Clip("new"), 0));
        // No time has passed and the fade has no length, so a plain quotient would be zero by
        // zero; the next frame must still finish it.
        Host.Tick(0);
        Tick();

        Assert.Equal(["new 1"], Heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Stopping_or_a_new_clip_ends_a_cross_fade(bool stops)
    {
        var audio = Play(Clip("old"));
        audio.StartCrossFade(Clip("map"), 2);
        Tick(30);

        if (stops)
            audio.Stop();
        else
            audio.clip = Clip("next");
        Assert.Empty(Heard);
        audio.Play();
        // Three seconds outlast the two-second fade, so a fade that had survived would have
        // brought "map" in by now.
        Tick(180);

        Assert.Equal([stops ? "old 1" : "next 1"], Heard);
    }

    [Fact]
    public void Muting_silences_every_sound_and_ending_it_brings_the_master_volume_back()
    {
        AudioManager.volume = 0.6f;
        Play(Clip("before")).volume = 0.5f;
        AudioManager.mute = true;
        Play(Clip("during"));
        Assert.Equal(["before 0", "during 0"], Heard);

        AudioManager.mute = false;
        // The master volume multiplies each sound's own: 0.6 times 0.5 is 0.3. A sound started
        // while muted gets its volume too.
        Assert.Equal(["before 0.3", "during 0.6"], Heard);
    }

    [Fact]
    public void The_single_sound_is_reused_and_outlives_its_clip()
    {
        var first = SingleAudioManager.builder.SetClip(Clip("first")).Build("BGM");
        first.Play();
        var second = SingleAudioManager.builder.SetClip(Clip("second")).SetDestroyEnd(true).Build("BGM");
        Assert.Same(first, second);
        Assert.Empty(Heard);

        second.Play();
        // Longer than the one-second clip, so SetDestroyEnd would have removed an ordinary sound
        // by now.
        Tick(90);
        Assert.False(second.IsDestroyed);
    }

    private static Audio Play(AudioClip clip)
    {
        // Looping keeps the one-second clip sounding through tests that run longer.
        var audio = AudioManager.builder.SetClip(clip).SetLoop(true).SetDestroyEnd(true).Build("Sound");
        audio.Play();
        return audio;
    }
}
