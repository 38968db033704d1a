namespace Tesmerin.Audio;

public sealed partial class Audio
{
    private const float ShortestFade = 0.0001f;

    private float m_FadeStartVolume;
    private float m_FadeEndVolume;
    private float m_FadeSpeed;
    private OnFadeEndEventHandler? m_FadeEndEvent;

    /// <summary>Told when a fade ends; <paramref name="cancel"/> is set when another fade replaced it.</summary>
    public delegate void OnFadeEndEventHandler(Audio audio, bool cancel);

    public event OnFadeEndEventHandler? onFadeEndEvent;

    public bool isFade => m_FadeStartVolume != m_FadeEndVolume;
    public bool isFadeIn => m_FadeStartVolume < m_FadeEndVolume;
    public bool isFadeOut => m_FadeStartVolume > m_FadeEndVolume;

    /// <summary>A negative volume stands for the present one. A fade that would go nowhere drops its handler.</summary>
    public void StartFade(float startVolume, float endVolume, float time, OnFadeEndEventHandler? handler = null)
    {
        if (isFade)
            EndFade(cancel: true);
        m_FadeStartVolume = Math.Min(startVolume < 0 ? volume : startVolume, 1);
        m_FadeEndVolume = Math.Min(endVolume < 0 ? volume : endVolume, 1);
        m_FadeSpeed = Math.Min(Math.Abs(m_FadeEndVolume - m_FadeStartVolume), 1) / Math.Max(time, ShortestFade);
        if (!isFade)
            return;
        volume = m_FadeStartVolume;
        m_FadeEndEvent = handler;
    }

    private void StepFade()
    {
        if (!isFade)
            return;
        var step = m_FadeSpeed * Time.Delta;
        volume = isFadeIn ? Math.Min(volume + step, m_FadeEndVolume) : Math.Max(volume - step, m_FadeEndVolume);
        if (volume == m_FadeEndVolume)
            EndFade(cancel: false);
    }

    private void EndFade(bool cancel)
    {
        // Cleared first, so that a handler may start the next fade.
        var handler = m_FadeEndEvent;
        m_FadeEndEvent = null;
        m_FadeStartVolume = m_FadeEndVolume = m_FadeSpeed = 0;
        handler?.Invoke(this, cancel);
        onFadeEndEvent?.Invoke(this, cancel);
    }
}
