namespace Marbello.Game.Framework;

public sealed partial class SimpleAudioManager
{
    /// <summary>The cross-fade speed of map music: two seconds.</summary>
    public const float BGM_FADE_SPEED_RATE_HIGH = 0.5f;

    private Routine? _loadTask;

    private Audio? m_BgmAudio => _bgm.Live is [var audio] ? audio : null;

    /// <summary>Plays a built-in tune.</summary>
    public void PlayBGM(string fileName, bool isloop = true) =>
        SwitchBGM(_bgm.Expect(_bgm.LoadBuiltin(fileName), fileName), isloop);

    public void PlayBGM(BGMType type, bool isloop = true) => SwitchBGM(KeptBGM(type), isloop);

    /// <summary>Plays a tune from a package once that has loaded. A later request wins over one that still loads.</summary>
    public void PlayAssetBGM(string assetBundleName, string assetsName, bool isloop = true) =>
        LoadBGM(assetBundleName, assetsName, clip => SwitchBGM(clip, isloop));

    /// <summary>What a screen does on entry: starts "Home", "Shop" or the like, unless that tune already plays.</summary>
    public void EnsureBGM(string name)
    {
        if (!NowPlayBGM(name))
            StopBGM();
        PlayAssetBGM(string.Format(GameDefs.SOUND_ASSET_BASE, name), name);
    }

    /// <summary>Cross-fades over 1 / <paramref name="speed"/> seconds. Does nothing before any music has played.</summary>
    public void CrossFadeBGM(string assetBundleName, string assetsName, float speed = BGM_FADE_SPEED_RATE_HIGH) =>
        LoadBGM(assetBundleName, assetsName, clip => CrossFadeTo(clip, speed));

    public void CrossFadeBGM(BGMType type, float speed = BGM_FADE_SPEED_RATE_HIGH) => CrossFadeTo(KeptBGM(type), speed);

    public void StopBGM() => m_BgmAudio?.Stop();

    public bool NowPlayBGM(string fileName) => m_BgmAudio is { isPlaying: true, clip: { } clip } && clip.Name == fileName;

    public bool NowPlayBGM(BGMType type) => KeptBGM(type) is { } clip && NowPlayBGM(clip.Name);

    /// <summary>Fades at a rate in volume per second, and calls back at once if the goal is already reached or passed.</summary>
    public void FadeBGM(float goalVolume, bool isFadeIn, Action? callBack = null, float fadeSpeedRate = BGM_FADE_SPEED_RATE_HIGH)
    {
        if (m_BgmAudio is not { } audio)
            return;
        var distance = isFadeIn ? Math.Min(goalVolume, 1) - audio.volume : audio.volume - goalVolume;
        if (distance <= 0)
            callBack?.Invoke();
        else
            audio.StartFade(audio.volume, goalVolume, distance / fadeSpeedRate, (_, _) => callBack?.Invoke());
    }

    private AudioClip? KeptBGM(BGMType type) => _bgm.Expect(_bgm.Clips.GetValueOrDefault(type.ToString()), type.ToString());

    private void LoadBGM(string package, string clipName, Action<AudioClip> use)
    {
        _loadTask?.Stop();
        _loadTask = Run(LoadPackagedClip(_bgm, package, clipName, use));
    }

    private void SwitchBGM(AudioClip? clip, bool loop)
    {
        if (clip is null)
            return;
        if (NowPlayBGM(clip.Name) && m_BgmAudio is { } playing)
        {
            // The tune may be on its way out, and is now wanted after all.
            playing.InitializeCrossFadeSetting(destroy: true);
            playing.loop = loop;
            return;
        }

        var audio = SingleAudioManager.builder.SetParent(Node).SetClip(clip).SetLoop(loop).SetVolume(PlayerPrefsData.BgmVolume)
            .Build("BGM");
        _bgm.Enlist(audio);
        audio.Play();
    }

    private void CrossFadeTo(AudioClip? clip, float speed)
    {
        if (clip is not null && !NowPlayBGM(clip.Name))
            m_BgmAudio?.StartCrossFade(clip, 1 / speed);
    }
}
