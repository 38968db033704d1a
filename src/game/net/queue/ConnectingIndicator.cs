namespace Marbello.Game.Net;

/// <summary>Tells that a request is on its way. It fades in late, so that a quick server makes nothing flicker.</summary>
internal sealed class ConnectingIndicator : Canvas
{
    private const float QuietSeconds = 0.3f;
    private const float FadeSeconds = 0.15f;
    private const float TurnsPerSecond = 1.2f;

    private static readonly IconShape Arc = new("M12 3a9 9 0 1 1-9 9");

    private readonly Icon _spinner = new Icon(Arc, 28, Theme.Amber) { Weight = 3 }.At(-56, 0);
    private readonly Panel _pill;
    private float _secondsShown;

    public ConnectingIndicator() : base(CanvasOrder.Connecting, "Connecting")
    {
        _pill = Add(new Panel(Theme.Glass, Panel.Round).Sized(176, 48).At(Anchor.Bottom, 0, Theme.Edge).PassThrough());
        _pill.With(_spinner, new Label("通信中…", Theme.BodySize, Theme.Paper).At(18, 0));
        Active = false;
    }

    /// <param name="holdScreen">Whether presses stop here instead of reaching the screen.</param>
    public void Show(bool shown, bool holdScreen) => (Active, BlocksPointer) = (shown, holdScreen);

    protected override void Activated() => _pill.Alpha = _secondsShown = 0;

    protected override void Tick()
    {
        _secondsShown += Time.RealDelta;
        _pill.Alpha = Math.Clamp((_secondsShown - QuietSeconds) / FadeSeconds, 0, 1);
        if (_pill.Alpha > 0)
            _spinner.Turned(-360 * TurnsPerSecond * _secondsShown);
    }
}
