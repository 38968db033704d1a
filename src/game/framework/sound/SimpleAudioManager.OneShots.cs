/*
 * Plays effects, jingles and voices, handing each to the SoundCategory of its kind. Requests by
 * enum use the member's name as the clip name. Effects and jingles look up their clip within the
 * call, while a voice asked for by type may first have to load its package; its clip is then kept,
 * so that later requests can start at once.
 */
namespace Marbello.Game.Framework;

public sealed partial class SimpleAudioManager
{
    /// <summary>
    /// The latest load of a voice. It is held apart from the load of music, so that neither request
    /// stops the other.
    /// </summary>
    private Routine? _loadTaskVoice;

    /// <summary>The last effect that was started with <c>seSave</c>: the train's running sound.</summary>
    public Audio? SEAudio { get; private set; }

    /// <summary>The pitch counts only with <paramref name="seSave"/>.</summary>
    public Audio? PlaySE(SEType type, bool isLoop = false, bool isDestroy = true, bool seSave = false, float pitch = 1)
    {
        var audio = PlayEffect(type.ToString(), isLoop, isDestroy, seSave ? pitch : 1);
        // An effect that fails to start leaves SEAudio on the earlier sound, which NowSEPitch then
        // still adjusts.
        if (seSave && audio is not null)
            SEAudio = audio;
        return audio;
    }

    public Audio? PlaySE(string fileName, bool isLoop = false, bool isDestroy = true) =>
        PlayEffect(fileName, isLoop, isDestroy, 1);

    /// <summary>
    /// Compares clip names, so an effect started by file name counts too if its clip bears the
    /// member's name.
    /// </summary>
    public bool NowPlaySE(SEType type) => _se.Live.Any(audio => audio.isPlaying && audio.clip?.Name == type.ToString());

    public void NowSEPitch(float pitch) => NowSEPitch(SEAudio, pitch);

    public void NowSEPitch(Audio? target, float pitch)
    {
        // SEAudio is not cleared when its sound ends, so the target may be gone by now as well as
        // null.
        if (target.Exists())
            target.pitch = pitch;
    }

    public Audio? PlayJingle(JingleType type) =>
        _jingle.PlayOneshotAudio(_jingle.Require(type.ToString()), PlayerPrefsData.JingleVolume, Node);

    public Audio? PlayJingle(AudioClip? clip) => _jingle.PlayOneshotAudio(clip, JingleVolume, Node);

    /// <summary>The first time it gives null, and plays when loaded unless another voice is asked for meanwhile.</summary>
    public Audio? PlayVoice(VoiceType type)
    {
        var name = type.ToString();
        if (_voice.Clips.TryGetValue(name, out var kept))
            return Announce(kept);
        // A load stopped midway keeps no clip, so that voice is loaded afresh when it is next
        // asked for.
        _loadTaskVoice?.Stop();
        // For kisaragi this gives Sound/Voice/kisaragi.dat, and the clip inside must be named
        // kisaragi as well.
        var package = $"{BASE_VOICE_PATH}/{name}.dat";
        // The assignment both keeps the clip and passes it on to be played; it runs only if the
        // package yielded a clip.
        _loadTaskVoice = Run(LoadPackagedClip(_voice, package, name, clip => Announce(_voice.Clips[name] = clip)));
        return null;
    }

    public Audio? PlayVoice(AudioClip? clip) => _voice.PlayOneshotAudio(clip, VoiceVolume, Node);

    public Audio? PlayVoice(string fileName) => PlayVoice(_voice.Expect(_voice.LoadBuiltin(fileName), fileName));

    /// <summary>Without a target, or with one that has ended, stops every effect. So do the other two for their kinds.</summary>
    public void StopSE(Audio? target = null) => _se.Stop(target);
    public void StopJingle(Audio? target = null) => _jingle.Stop(target);
    public void StopVoice(Audio? target = null) => _voice.Stop(target);

    /// <summary>Seconds; 0 for a missing clip.</summary>
    public float SEClipLength(SEType type) => _se.Find(type.ToString())?.Length ?? 0;
    public float JingleClipLength(JingleType type) => _jingle.Find(type.ToString())?.Length ?? 0;
    public float VoiceClipLength(VoiceType type) => _voice.Find(type.ToString())?.Length ?? 0;

    public void LoadSe(IEnumerable<SEType> loadSeList) => _se.Preload(loadSeList);
    public void LoadJingle(IEnumerable<JingleType> loadJingleList) => _jingle.Preload(loadJingleList);
    public void LoadVo(IEnumerable<VoiceType> loadVoiceList) => _voice.Preload(loadVoiceList);

    private Audio? PlayEffect(string name, bool isLoop, bool isDestroy, float pitch) =>
        _se.PlayOneshotAudio(_se.Require(name), PlayerPrefsData.SeVolume, Node, isLoop, isDestroy, pitch);

    private Audio? Announce(AudioClip clip) => _voice.PlayOneshotAudio(clip, PlayerPrefsData.SeVolume, Node);
}
