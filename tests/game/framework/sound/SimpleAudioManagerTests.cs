/*
 * Checks the rules by which the sound manager starts, replaces and stops effects, jingles, voices
 * and music. Sounds.Played gathers clip names in the order they started, while Heard shows what is
 * playing at the moment and how loud. Voices and music may need some frames to load, so tests tick
 * LoadFrames after asking for them; several tests make a second request before that, to see which
 * one wins.
 */
using Marbello.Game.Framework;
using Marbello.Game.GameData;
using static Marbello.Game.Framework.SimpleAudioManager;

namespace Marbello.Game.Tests;

public sealed class SimpleAudioManagerTests : SoundFixture
{
    /// <summary>
    /// Enough frames for a requested clip to load and start.
    /// </summary>
    private const int LoadFrames = 20;

    private static SimpleAudioManager Manager => Instance;

    [Fact]
    public void Every_effect_jingle_and_voice_type_plays_the_clip_of_its_name_and_then_goes()
    {
        foreach (var type in Enum.GetValues<SEType>())
            Manager.PlaySE(type);
        foreach (var type in Enum.GetValues<JingleType>())
            Manager.PlayJingle(type);
        foreach (var type in Enum.GetValues<VoiceType>())
        {
            // Null because the voice is still loading. The ticks must come before the next
            // request, which would otherwise take this one's place.
            Assert.Null(Manager.PlayVoice(type));
            Tick(LoadFrames);
        }
        // Five seconds, enough for the last sounds to end and remove their nodes.
        Tick(300);

        Assert.Equal([.. Enum.GetNames<SEType>(), .. Enum.GetNames<JingleType>(), .. Enum.GetNames<VoiceType>()], Sounds.Played);
        Assert.Empty(Manager.Node.Children);
        Assert.Equal(4, Manager.JingleClipLength(JingleType.Jingle_005_BPM160));
    }

    [Fact]
    public void Sounds_start_at_the_preferred_volumes_and_voices_share_that_of_effects()
    {
        (PlayerPrefsData.SeVolume, PlayerPrefsData.JingleVolume) = (0.5f, 0.25f);
        Manager.PlayBGM(GameDefs.TITLE_BGM_NAME);
        Manager.PlayJingle(JingleType.jingle_006);
        Manager.PlaySE(SEType.train_Horn);
        Manager.PlayVoice(VoiceType.kisaragi);
        Tick(LoadFrames);
        // The preference is read when a sound starts: the horn and the voice stay at 0.5 although
        // it is now 0.
        PlayerPrefsData.SeVolume = 0;
        Tick();

        Assert.Equal(["bgm_009_BPM150 1", "jingle_006 0.25", "train_Horn 0.5", "kisaragi 0.5"], Heard);
    }

    [Fact]
    public void Only_a_saved_effect_takes_its_pitch_and_stopping_an_ended_one_stops_all()
    {
        var click = Manager.PlaySE(SEType.Decision, pitch: 2);
        var horn = Manager.PlaySE(SEType.train_Horn, isLoop: true);
        var running = Manager.PlaySE(SEType.train_103_slow, isLoop: true, seSave: true, pitch: 2);
        // Without seSave the pitch is ignored and stays 1; the saved effect is the one found in
        // SEAudio, with pitch 2.
        Assert.Equal((1, 2, "SE[2]"), (click?.pitch, Manager.SEAudio?.pitch, running?.Node.Name));
        Tick(400);

        Manager.StopSE(horn);
        Assert.Equal(["train_103_slow 1"], Heard);
        // The click ended during the 400 ticks, while the looped sounds went on. Stopping an ended
        // effect stops all, so the train goes as well.
        Manager.StopSE(click);
        Tick();
        Assert.Empty(Manager.Node.Children);
    }

    [Fact]
    public void The_last_tune_asked_for_plays_and_asking_again_does_not_restart_it()
    {
        Manager.EnsureBGM("Shop");
        // Shop is still loading here, so it must never start.
        Manager.EnsureBGM("Home");
        Tick(LoadFrames);
        Manager.EnsureBGM("Home");
        // Home already plays: it is not restarted, but the new loop setting is taken over. The
        // missing tune after it leaves Home playing.
        Manager.PlayAssetBGM("Sound/BGM/Home.dat", "Home", isloop: false);
        Manager.PlayAssetBGM("Sound/BGM/Missing.dat", "Missing");
        Tick(LoadFrames);
        Assert.Equal(["Home"], Sounds.Played);
        Assert.False(Assert.Single(Sounds.Playing).Loop);

        Manager.EnsureBGM("Shop");
        // Heard without a tick, since the first request has already loaded Shop.
        Assert.Equal(["Shop 1"], Heard);
    }

    [Fact]
    public void Map_music_fades_in_over_other_music_only_and_leaving_early_drops_it()
    {
        // No music has played yet, so there is nothing to fade over and the call has no effect.
        Manager.CrossFadeBGM("Sound/BGM/Map/Map_1.dat", "bgm_map_1");
        Tick(LoadFrames);
        Assert.Empty(Heard);

        Manager.PlayBGM(GameDefs.TITLE_BGM_NAME);
        Manager.CrossFadeBGM("Sound/BGM/Map/Map_1.dat", "bgm_map_1");
        Tick(60);
        // Half of each after one second, so the whole fade takes two.
        Assert.Equal(["bgm_009_BPM150 0.5", "bgm_map_1 0.5"], Heard);

        Manager.EnsureBGM("Home");
        Tick(180);
        Assert.Equal(["Home 1"], Heard);

        Manager.CrossFadeBGM("Sound/BGM/Map/Map_1.dat", "bgm_map_1");
        Tick(60);
        // Home is the tune being faded out. Asking for it again must drop the map's tune and bring
        // Home back to full volume.
        Manager.EnsureBGM("Home");
        Tick(180);
        Assert.Equal(["Home 1"], Heard);

        // Over stopped music there is nothing to fade from: the map's tune starts at once at its full volume.
        Manager.StopBGM();
        Manager.CrossFadeBGM("Sound/BGM/Map/Map_1.dat", "bgm_map_1");
        Tick(2);
        Assert.Equal(["bgm_map_1 1"], Heard);
    }

    [Fact]
    public void Of_two_voices_that_must_load_only_the_second_plays()
    {
        Manager.PlayVoice(VoiceType.Voice_01_take3);
        Manager.PlayVoice(VoiceType.Voice_02_take3);
        Tick(LoadFrames);
        Assert.Equal(["Voice_02_take3"], Sounds.Played);

        // Null does not mean silence: no tick follows before the check, yet Voice_01_take3 is
        // among the played clips.
        Assert.Null(Manager.PlayVoice(VoiceType.Voice_01_take3));
        Assert.NotNull(Manager.PlayVoice(VoiceType.Voice_02_take3));
        Assert.Equal(["Voice_02_take3", "Voice_01_take3", "Voice_02_take3"], Sounds.Played);
    }

    [Fact]
    public void A_fade_of_the_music_calls_back_at_its_goal_and_at_once_when_it_is_there_already()
    {
        var calls = 0;
        Manager.PlayBGM(GameDefs.TITLE_BGM_NAME);
        Tick(LoadFrames);

        // The rate is volume per second: 30 ticks at 0.5 take off 0.25, which leaves 0.75.
        Manager.FadeBGM(0.5f, isFadeIn: false, () => calls++, fadeSpeedRate: 0.5f);
        Tick(30);
        Assert.Equal((0, GameDefs.TITLE_BGM_NAME + " 0.75"), (calls, Assert.Single(Heard)));
        Tick(31);
        // The volume of 0.5 is already above this goal, so a fade in has nothing to do: it calls
        // back at once and leaves the volume alone.
        Manager.FadeBGM(0.25f, isFadeIn: true, () => calls++);

        Assert.Equal((2, GameDefs.TITLE_BGM_NAME + " 0.5"), (calls, Assert.Single(Heard)));
    }
}
