/*
 * Arranges the whole bar in its constructor and leaves it still until StartAnimating sets off the
 * train and the dots, which then run without end. Progress comes in separately through UpdateText,
 * which feeds one share to both the bar and the figure.
 */
namespace Marbello.Game.Framework;

/// <summary>The bar at the foot of a loading screen, with its percentage, a bobbing train and a row of dots.</summary>
public sealed class LoadingPanel : Panel
{
    private const float UP_POSITION = 5;
    private const float DOT_ANIM_SPEED = 0.8f;
    private const float TRAIN_ANIM_SPEED = 0.5f;

    private readonly Slider _ProgressBar = Kit.Meter(Theme.Green);
    private readonly Label _ProgresText = Kit.Figure("0%", Theme.HeadingSize).Colored(Color.White);
    private readonly Icon _trainIcon = Kit.Icon(Icons.Train, Color.White, 44);
    private readonly Panel[] _trainDotIcon = [Dot(), Dot(), Dot()];
    /// <summary>
    /// Starts at 0 to match the "0%" that the label is made with.
    /// </summary>
    private int _shownPercent;

    public LoadingPanel() : base(Theme.Glass, Theme.Radius) => this.At(Anchor.Bottom, 0, 24).Sized(800, 96).With(
        _trainIcon.At(Anchor.Left, 24, -2),
        new Row(Theme.Gap) { Kit.Strong("読み込み中").Colored(Color.White) }.With(_trainDotIcon).At(Anchor.Left, 88, 16),
        _ProgressBar.At(Anchor.Left, 88, -20).Sized(528, 14),
        _ProgresText.At(Anchor.Right, -80).Wide(88),
        Kit.Icon(Icons.Settings, Theme.Amber, 40).At(Anchor.Right, -24).Attach(new LoadingImageController()).Node);

    /// <summary>
    /// Meant to be called once per panel: a second call would start another dot loop and take the
    /// train's height at that moment as its new base.
    /// </summary>
    public void StartAnimating()
    {
        MoveTrainIcon();
        Run(EffectTrainDotIcon());
    }

    /// <summary>From 0 to 1; the figure says whatever share it is given, the bar stops at its ends.</summary>
    public void UpdateText(float progress)
    {
        _ProgressBar.Value = progress;
        // The cast cuts off the fraction, so 0.999 shows 99% and 100% appears only at a full
        // share.
        UpdateText((int)(progress * 100));
    }

    private static Panel Dot() => new Panel(Theme.Amber, Round).Sized(8).Hidden();

    private void UpdateText(int percent)
    {
        // The label is touched only when the whole percent changes; the new value is stored while
        // the text is built.
        if (percent != _shownPercent)
            _ProgresText.Text = $"{_shownPercent = percent}%";
    }

    private void MoveTrainIcon() => _trainIcon.MoveToY(_trainIcon.Y + UP_POSITION, TRAIN_ANIM_SPEED).Looping(backAndForth: true);

    private Steps EffectTrainDotIcon()
    {
        // One round takes 3.2 seconds: the dots light up at 0.8, 1.6 and 2.4, and all go dark
        // together at 3.2.
        while (true)
        {
            foreach (var dot in _trainDotIcon)
            {
                yield return Wait.RealSeconds(DOT_ANIM_SPEED);
                dot.Active = true;
            }
            yield return Wait.RealSeconds(DOT_ANIM_SPEED);
            foreach (var dot in _trainDotIcon)
                dot.Active = false;
        }
    }
}
