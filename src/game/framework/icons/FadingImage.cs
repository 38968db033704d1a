using SkiaSharp;

namespace Marbello.Game.Framework;

/// <summary>A picture that shows nothing until it has been loaded, and then fades in. It lets the pointer through.</summary>
public abstract class FadingImage : Image
{
    private const float FADE_TIME = 0.2f;

    private Color _firstColor = Color.White;
    private Routine? _loadingTask;

    protected FadingImage() => BlocksPointer = false;

    /// <summary>From the request until the end of the fade. It stays set when there is nothing to load.</summary>
    public bool IsLoading { get; private set; }

    public bool IsShown { get; protected set => Change(ref field, value); }

    /// <summary>The colour in which the fade ends.</summary>
    public Color SetColor { set => _firstColor = value; }

    public void SetImageColor(Color color) => Color = color;

    /// <summary>Starts a load in the next frame, and drops the one that runs.</summary>
    protected void StartLoading(Steps steps) => (IsLoading, _loadingTask) = (true, new Routine(steps));

    protected Steps FadeIn(Sprite? sprite)
    {
        (Sprite, IsShown) = (sprite, true);
        for (var elapsed = 0f; elapsed < FADE_TIME; elapsed += Time.Delta)
        {
            Color = _firstColor.WithAlpha(elapsed / FADE_TIME);
            yield return Wait.Frame;
        }
        (Color, IsLoading) = (_firstColor, false);
    }

    protected override void Tick()
    {
        if (IsLoading)
            _loadingTask?.Step();
    }

    protected override void Paint(Brush brush, SKRect box)
    {
        if (IsShown)
            base.Paint(brush, box);
    }
}
