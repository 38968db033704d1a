namespace Marbello.Game.Framework;

/// <summary>Music, effects, jingles or voices: the clips that are kept, the sounds that are live, and their volume.</summary>
internal sealed class SoundCategory(string name, string folder)
{
    private readonly List<Audio> _live = [];
    private float _volume = 1;

    public Dictionary<string, AudioClip> Clips { get; } = [];

    /// <summary>In the order they were started.</summary>
    public IReadOnlyList<Audio> Live => _live;

    public float Volume
    {
        get => _volume = SimpleAudioManager.onGetVolume?.Invoke(name) ?? _volume;
        set
        {
            if (value != _volume)
                SimpleAudioManager.onChangeVolume?.Invoke(name, value);
            _volume = value;
            foreach (var audio in _live)
                audio.volume = value;
        }
    }

    public AudioClip? LoadBuiltin(string clipName) => AudioManager.LoadClip($"{folder}/{clipName}");

    public AudioClip? Find(string clipName) => Clips.GetValueOrDefault(clipName) ?? LoadBuiltin(clipName);

    public AudioClip? Require(string clipName) => Expect(Find(clipName), clipName);

    /// <summary>Passes a clip on, and logs its name if there is none.</summary>
    public AudioClip? Expect(AudioClip? clip, string clipName)
    {
        if (clip is null)
            DebugCommon.Log($"{name}が存在しません : {clipName}");
        return clip;
    }

    public void Preload<T>(IEnumerable<T> types) where T : Enum
    {
        foreach (var clipName in types.Select(type => type.ToString()))
        {
            if (Require(clipName) is { } clip)
                Clips[clipName] = clip;
        }
    }

    /// <summary>Makes a sound of its own for a clip and plays it.</summary>
    public Audio? PlayOneshotAudio(
        AudioClip? clip, float volume, Node root, bool isLoop = false, bool destroy = true, float pitch = 1)
    {
        if (clip is null)
            return null;
        var audio = AudioManager.builder.SetParent(root).SetClip(clip).SetVolume(volume).SetLoop(isLoop).SetDestroyEnd(destroy)
            .Build($"{name}[{_live.Count}]");
        Enlist(audio);
        audio.pitch = pitch;
        audio.Play();
        return audio;
    }

    public void Enlist(Audio audio)
    {
        if (_live.Contains(audio))
            return;
        _live.Add(audio);
        audio.onDestroyEvent += ended => _live.Remove(ended);
    }

    /// <summary>Removes one sound; without a target, or with one that has ended, all of them.</summary>
    public void Stop(Audio? target)
    {
        foreach (var audio in target.Exists() ? [target] : _live)
        {
            audio.Stop();
            audio.Node.Destroy();
        }
    }
}
