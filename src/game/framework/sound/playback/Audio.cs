/*
 * Plays one clip through an engine source and drives it on every tick: first it checks whether the
 * clip has loaded, then whether the sound is over, then it advances the volume fade and the
 * cross-fade. A play request made while the clip loads is only remembered, and a later tick starts
 * it. Volume, master share and cross-fade ratio meet in SetupSourceVolume, so a change to one of
 * them takes effect only through a call to it.
 */
namespace Tesmerin.Audio;

/// <summary>One sound on a node of its own: it waits for its clip, fades, and can remove itself at its end.</summary>
public sealed partial class Audio : Component
{
    /// <summary>Seconds before the clip's end from which a one-shot counts as over.</summary>
    private const float EndMargin = 0.01f;

    private AudioSource m_Source = new();
    /// <summary>
    /// A play request held back while the clip loads; WatchClip carries it out, Stop and Pause
    /// cancel it.
    /// </summary>
    private bool m_LoadWaitPlay;
    /// <summary>
    /// Set with each new clip and cleared once that has loaded or failed, so the outcome is handled
    /// once; a failure removes the whole node.
    /// </summary>
    private bool m_MonitorClip;
    private bool _ending;

    public delegate void OnDestroyEventHandler(Audio audio);

    public event OnDestroyEventHandler? onDestroyEvent;

    public AudioClip? clip { get => m_Source.Clip; set => InitializeSource(value); }

    public float volume
    {
        get;
        set
        {
            field = value;
            SetupSourceVolume();
        }
    } = 1;

    /// <summary>The master volume's share in this sound.</summary>
    public float volumeScale
    {
        get;
        set
        {
            field = value;
            SetupSourceVolume();
        }
    } = 1;

    /// <summary>
    /// During a cross-fade the value goes to both sources, so the sound does not change when the
    /// incoming one takes over; otherwise both targets are the same source.
    /// </summary>
    public float pan { get => m_Source.Pan; set => (m_NextSource ?? m_Source).Pan = m_Source.Pan = value; }
    public float pitch { get => m_Source.Pitch; set => (m_NextSource ?? m_Source).Pitch = m_Source.Pitch = value; }
    public bool loop { get => m_Source.Loop; set => (m_NextSource ?? m_Source).Loop = m_Source.Loop = value; }
    public bool playEndDestroy { get; set; }
    public bool isPlaying => m_Source.IsPlaying;
    public bool isPause { get; private set; }

    private bool IsClipLoading => clip is { State: ClipState.Loading };

    public void Play()
    {
        SetupSourceVolume();
        if (isPause)
            Resume();
        else if (IsClipLoading)
            m_LoadWaitPlay = true;
        else
            m_Source.Play();
    }

    public void Resume()
    {
        if (!isPause)
            return;
        isPause = false;
        SetupSourceVolume();
        // Pause cleared the waiting request, so it has to be set again, or WatchClip would not
        // start the clip once loaded.
        if (IsClipLoading)
            m_LoadWaitPlay = true;
        else
            m_Source.Resume();
    }

    /// <summary>Also ends a cross-fade, whose incoming clip would otherwise take over whatever is played next.</summary>
    public void Stop()
    {
        m_Source.Stop();
        isPause = m_LoadWaitPlay = false;
        InitializeCrossFadeSetting(destroy: true);
    }

    public void Pause()
    {
        m_Source.Pause();
        isPause = true;
        m_LoadWaitPlay = false;
    }

    /// <summary>Stops the sound and gives it a new clip; without a clip, it only applies the volume.</summary>
    public void InitializeSource(AudioClip? clip)
    {
        if (clip is not null)
        {
            Stop();
            m_Source.Clip = clip;
            m_MonitorClip = true;
        }
        SetupSourceVolume();
    }

    public void SetupSourceVolume()
    {
        // With volume 0.8, ratio 0.25 and scale 0.5, this source gets 0.8 * 0.75 * 0.5 = 0.3 and
        // the incoming one 0.8 * 0.25 * 0.5 = 0.1.
        m_Source.Volume = volume * (1 - m_CrossFadeRatio) * volumeScale;
        m_NextSource?.Volume = volume * m_CrossFadeRatio * volumeScale;
    }

    protected override void Created() => Node.Attach(m_Source);

    protected override void Tick()
    {
        WatchClip();
        WatchEnd();
        StepFade();
        StepCrossFade();
    }

    protected override void Destroyed() => onDestroyEvent?.Invoke(this);

    private static void LogFailure(AudioClip failed) => Log.Error("The audio clip failed to load: " + failed.Name);

    private void WatchClip()
    {
        if (!m_MonitorClip || clip is null || IsClipLoading)
            return;
        m_MonitorClip = false;
        if (clip.State == ClipState.Failed)
        {
            LogFailure(clip);
            Node.Destroy();
        }
        else if (m_LoadWaitPlay)
        {
            m_LoadWaitPlay = false;
            m_Source.Play();
        }
    }

    private void WatchEnd()
    {
        var isOver = clip is { State: ClipState.Loaded } && m_Source.Position >= clip.Length - EndMargin;
        if (!isOver || _ending || loop || !playEndDestroy)
            return;
        // Ticks during the wait can still find the sound over; the flag keeps them from starting a
        // second removal.
        _ending = true;
        Run(DestroySoon());
    }

    private Steps DestroySoon()
    {
        yield return Wait.RealSeconds(EndMargin);
        Node.Destroy();
    }
}
