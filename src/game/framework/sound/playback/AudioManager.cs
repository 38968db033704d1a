using Marbello.Engine.Http;

namespace Tesmerin.Audio;

/// <summary>Builds sounds, finds their clips, and holds the master volume over all of them.</summary>
public static partial class AudioManager
{
    public static Builder builder => new();

    /// <summary>At most 1; reads 0 while muted.</summary>
    public static float volume
    {
        get => Math.Max(Master.m_MasterVolume, 0);
        set
        {
            Master.m_MasterVolume = Math.Min(value, 1);
            foreach (var audio in Master.m_AudioList)
                audio.volumeScale = volume;
        }
    }

    /// <summary>Muting negates the master volume, so that ending it brings the old level back.</summary>
    public static bool mute
    {
        get => Master.m_MasterVolume <= 0;
        set => volume = Math.Abs(Master.m_MasterVolume) * (value ? -1 : 1);
    }

    private static MasterState Master => Host.Current.Get<MasterState>();

    /// <summary>A clip from a network address, which arrives later, or from a path that the resource kit knows.</summary>
    public static AudioClip? LoadClip(string path)
    {
        if (path == "")
            return null;
        if (path.Split("://") is [var scheme, _, ..] && scheme.ToLowerInvariant() is "http" or "https" or "ftp")
            return Fetch(path);
        return ResourceManager.LoadAsset<EncodedClip>(path) is { } file ? AudioClip.Of(file) : null;
    }

    private static AudioClip Fetch(string url)
    {
        var transfer = Host.Current.Get<HttpTransfers>().Start(new HttpCall(url));
        return new AudioClip(Path.GetFileNameWithoutExtension(url), () => transfer.IsDone ? transfer.Bytes : null);
    }

    private sealed class MasterState
    {
        public List<Audio> m_AudioList { get; } = [];

        public float m_MasterVolume { get; set; } = 1;

        public void Enlist(Audio audio)
        {
            if (m_AudioList.Contains(audio))
                return;
            m_AudioList.Add(audio);
            audio.onDestroyEvent += ended => m_AudioList.Remove(ended);
        }
    }
}
