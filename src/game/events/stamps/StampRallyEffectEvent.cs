namespace Marbello.Game.Events;

/// <summary>A big stamp that comes down in a burst of light, and tells when it has been seen.</summary>
public sealed class StampRallyEffectEvent : Widget
{
    private const float ShowTime = 1.1f;

    private readonly Widget _burst = new Widget { Alpha = 0 }.Fill();
    private readonly StationStamp _stamp = new StationStamp(340, stationId: 1, "スタンプ GET!").Hidden();

    public StampRallyEffectEvent() => this.Fill().With(
        _burst.With(
            new Rays().Colored(Theme.Amber.WithAlpha(0.45f)).Fill(),
            new Confetti(70, 30, [Theme.Amber, Theme.Mint, Theme.Red, Color.White]).Fill()),
        _stamp);

    public Action? _nextFanc { get; set; }

    public Steps Play()
    {
        _burst.FadeTo(1, 0.3f).After(0.5f);
        yield return Wait.For(_stamp.PressOn());
        yield return Wait.Seconds(ShowTime);
        AutoNextEvent();
    }

    private void AutoNextEvent() => _nextFanc?.Invoke();
}
