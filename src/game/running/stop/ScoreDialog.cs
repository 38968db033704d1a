namespace Marbello.Game.Running;

/// <summary>A window that slides in, counts its figures up one after another, and slides out. The count can be skipped.</summary>
public abstract class ScoreDialog : DialogBase
{
    /// <summary>The largest figure that a score shows.</summary>
    protected const int DisplayLimit = 999_999_999;

    private Routine? _pointEffect;

    protected CountUp CountUp { get; } = new();

    /// <summary>The window is sliding or its figures are counting.</summary>
    protected bool IsEffect { get; private set; }

    /// <summary>The window has come to rest and the count has begun; it may be over.</summary>
    protected bool HasCountBegun => _pointEffect is not null;

    /// <summary>Otherwise the window shrinks away like any dialog.</summary>
    protected virtual bool SlidesOut => true;

    private Widget Window => (Widget)Children[0];

    public override void OnStart(object? param) => Window.ParkForSlide();

    public override Steps OnShowEffect()
    {
        IsEffect = true;
        yield return Wait.For(Window.SlideIn());
        _pointEffect = Run(CountToTheEnd());
    }

    public override Steps OnHideEffect()
    {
        IsEffect = true;
        return SlidesOut ? Window.SlideOut() : base.OnHideEffect();
    }

    /// <summary>With thousands separators, and at most <see cref="DisplayLimit"/>.</summary>
    protected static string Capped(long value) => FormattableString.Invariant($"{Math.Min(value, DisplayLimit):#,0}");

    /// <summary>Counts every figure up.</summary>
    protected abstract Steps PointEffect();

    /// <summary>Writes every figure's final value, in place of what is left of <see cref="PointEffect"/>.</summary>
    protected abstract void ShowSkipped();

    protected void SkipEffect()
    {
        _pointEffect?.Stop();
        CountUp.StopSound();
        IsEffect = false;
        ShowSkipped();
    }

    /// <summary>Counts one figure up by a gain, rounding up on the way, and lets it bounce when it is there.</summary>
    /// <param name="last">The format of the value at which the count ends, if that differs.</param>
    protected Steps Count(
        Label label, int gain, int start = 0, Func<long, string>? format = null, Func<long, string>? last = null)
    {
        format ??= Capped;
        yield return Wait.For(CountUp.Count(progress =>
            label.Text = (progress < 1 ? format : last ?? format)(start + (long)Math.Ceiling(gain * (double)progress))));
        ScoreSheet.Bounce(label);
        yield return Wait.Frame;
    }

    /// <summary>Counts a factor up from 1.</summary>
    protected Steps PointEffectFloat(Label label, float factor, Func<float, string> format)
    {
        yield return Wait.For(CountUp.Count(progress => label.Text = format(float.Lerp(1, factor, progress))));
        ScoreSheet.Bounce(label);
        yield return Wait.Frame;
    }

    protected override void Destroyed()
    {
        // The counting sound loops, and would outlive a dialog that goes in the middle of a count.
        if (_pointEffect is not null && SimpleAudioManager.Existing.Exists())
            CountUp.StopOwnSound();
    }

    private Steps CountToTheEnd()
    {
        yield return Wait.For(PointEffect());
        IsEffect = IsClose;
    }
}
