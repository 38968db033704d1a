namespace Marbello.Game.Framework;

/// <summary>Darkens and clears the whole screen. While any black shows, it blocks the pointer.</summary>
public sealed class FadeController : SingletonMono<FadeController>
{
    private const float DEFAULT_FADE_TIME = 0.5f;
    private static readonly Color FADE_COLOR = Color.Black;

    private readonly Panel _fadeImage = new Panel(FADE_COLOR).Named("Fade").Fill().Hidden();

    /// <summary>Seconds of darkness. Both directions share it, so a fade from black takes as long as the one to black.</summary>
    private float _timeLeft;

    /// <summary>Fades to black.</summary>
    public Steps EndEffect()
    {
        InitColor();
        _timeLeft = 0;
        while (_timeLeft <= DEFAULT_FADE_TIME)
        {
            Advance(Time.Delta);
            yield return Wait.Frame;
        }
    }

    /// <summary>Fades from black; ends at once on a clear screen.</summary>
    public Steps StartEffect()
    {
        while (_fadeImage.Active && _timeLeft >= 0)
        {
            Advance(-Time.Delta);
            yield return Wait.Frame;
        }
        _fadeImage.Active = false;
    }

    public void InitColor() => (_fadeImage.Active, _fadeImage.Alpha) = (true, 0);

    protected override void Created()
    {
        base.Created();
        if (!IsDestroyed)
            Node.Add(new Canvas(CanvasOrder.Fade) { _fadeImage });
    }

    private void Advance(float seconds)
    {
        _timeLeft += seconds;
        _fadeImage.Alpha = Math.Clamp(_timeLeft / DEFAULT_FADE_TIME, 0, 1);
    }
}
