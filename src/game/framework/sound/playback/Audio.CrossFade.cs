namespace Tesmerin.Audio;

public sealed partial class Audio
{
    private AudioSource? m_NextSource;
    private bool m_NextClipLoadWait;
    private float m_CrossFadeRatio;
    private float m_CrossFadeSpeed;

    public bool isCrossFade => m_NextSource is not null;

    /// <summary>True when a cross-fade began; it replaces one that runs. A silent sound just plays the clip.</summary>
    public bool StartCrossFade(AudioClip? clip, float time)
    {
        if (!isPlaying && !m_LoadWaitPlay)
        {
            InitializeSource(clip);
            Play();
            return false;
        }
        if (clip is null)
            return false;
        if (clip.State == ClipState.Failed)
        {
            LogFailure(clip);
            return false;
        }

        InitializeCrossFadeSetting(destroy: true);
        m_NextSource = Node.Attach(new AudioSource { Clip = clip, Volume = 0, Pitch = pitch, Pan = pan, Loop = loop });
        // A time of 0 would make the speed infinite, and infinite times a tick of no duration is no number at all, which
        // would leave the two sources stuck; the shortest fade ends in the next frame all the same.
        m_CrossFadeSpeed = 1 / Math.Max(time, ShortestFade);
        m_NextClipLoadWait = clip.State == ClipState.Loading;
        m_NextSource.Play();
        return true;
    }

    public void InitializeCrossFadeSetting(bool destroy)
    {
        if (destroy)
            m_NextSource?.DestroyNow();
        m_NextSource = null;
        m_NextClipLoadWait = false;
        m_CrossFadeRatio = m_CrossFadeSpeed = 0;
        SetupSourceVolume();
    }

    private void StepCrossFade()
    {
        if (m_NextSource is not { Clip: { State: not ClipState.Loading } nextClip } next)
            return;
        if (nextClip.State == ClipState.Failed)
        {
            LogFailure(nextClip);
            InitializeCrossFadeSetting(destroy: true);
        }
        else if (m_NextClipLoadWait)
        {
            m_NextClipLoadWait = false;
            next.Play();
        }
        else if ((m_CrossFadeRatio += m_CrossFadeSpeed * Time.Delta) >= 1)
        {
            m_Source.DestroyNow();
            m_Source = next;
            m_LoadWaitPlay = false;
            InitializeCrossFadeSetting(destroy: false);
        }
        SetupSourceVolume();
    }
}
