namespace Marbello.Engine.Audio;

/// <summary>A host's sounds. They keep time by the host's clock, so the game runs the same with or without a device.</summary>
public sealed class AudioSystem : ITicked
{
    private const int HistoryLength = 1024;

    private readonly List<AudioSource> _playing = [];
    private readonly Queue<string> _played = new();

    /// <summary>Where sounds started from now on are heard; null is silence.</summary>
    public Mixer? Mixer { get; set; }

    /// <summary>The sources that sound now, oldest first.</summary>
    public IReadOnlyList<AudioSource> Playing => _playing;

    /// <summary>The names of the clips that were started lately, oldest first.</summary>
    public IReadOnlyCollection<string> Played => _played;

    TickPhase ITicked.Phase => TickPhase.Physics;

    public bool IsPlaying(string clipName) => _playing.Exists(source => source.Clip?.Name == clipName);

    public void ForgetPlayed() => _played.Clear();

    void ITicked.Tick()
    {
        for (var i = _playing.Count - 1; i >= 0; i--)
            _playing[i].Advance(Time.RealDelta);
    }

    internal void NoteStart(AudioClip clip)
    {
        if (_played.Count == HistoryLength)
            _played.Dequeue();
        _played.Enqueue(clip.Name);
    }

    internal void Add(AudioSource source) => _playing.Add(source);

    internal void Remove(AudioSource source) => _playing.Remove(source);
}
