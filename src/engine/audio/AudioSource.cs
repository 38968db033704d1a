namespace Marbello.Engine.Audio;

/// <summary>Plays one clip at a time. It falls silent when its node is switched off or destroyed.</summary>
public sealed class AudioSource : Component
{
    private const float MaxPitch = 8;

    private Voice? _voice;
    private double _position;
    private bool _paused;

    /// <summary>Setting it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public float Volume { get; set => Change(ref field, Limit(value, 0, 1)); } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; set => Change(ref field, Limit(value, -1, 1)); }

    /// <summary>The speed of playback. At 0 the sound stands still.</summary>
    public float Pitch { get; set => Change(ref field, Limit(value, 0, MaxPitch)); } = 1;

    public bool Loop { get; set => Change(ref field, value); }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip. A clip that has run out stays at its length.</summary>
    public float Position => (float)_position;

    private static AudioSystem Sounds => Host.Current.Get<AudioSystem>();

    /// <summary>Starts from the beginning, if there is a loaded clip.</summary>
    public void Play()
    {
        Stop();
        if (IsDestroyed || Clip is not { State: ClipState.Loaded })
            return;
        if (Sounds.Mixer is { } mixer && Clip.OpenReader() is { } reader)
        {
            _voice = new Voice(reader);
            UpdateVoice();
            mixer.Add(_voice);
        }
        Sounds.NoteStart(Clip);
        SetPlaying(true);
    }

    public void Stop()
    {
        _voice?.Stopped = true;
        _voice = null;
        _position = 0;
        _paused = false;
        SetPlaying(false);
    }

    public void Pause()
    {
        if (IsPlaying)
            SetPaused(true);
    }

    public void Resume()
    {
        if (_paused)
            SetPaused(false);
    }

    internal void Advance(float seconds)
    {
        var length = Clip?.Length ?? 0;
        _position += seconds * Pitch;
        if (_position < length)
            return;
        if (Loop)
        {
            _position %= length;
            return;
        }

        // The device runs a little behind the clock, so the voice is left to finish by itself.
        _voice = null;
        _position = length;
        SetPlaying(false);
    }

    protected override void Deactivated() => Stop();

    private static float Limit(float value, float min, float max) => float.IsNaN(value) ? 0 : Math.Clamp(value, min, max);

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        UpdateVoice();
    }

    private void SetPaused(bool paused)
    {
        Change(ref _paused, paused);
        SetPlaying(!paused);
    }

    private void SetPlaying(bool playing)
    {
        if (playing == IsPlaying)
            return;
        IsPlaying = playing;
        if (playing)
            Sounds.Add(this);
        else
            Sounds.Remove(this);
    }

    private void UpdateVoice()
    {
        if (_voice is { } voice)
            (voice.Volume, voice.Pan, voice.Pitch, voice.Loop, voice.Paused) = (Volume, Pan, Pitch, Loop, _paused || Pitch == 0);
    }
}
