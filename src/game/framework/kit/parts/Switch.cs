/*
 * Slides a knob across a track to follow a Toggle's state: Begin places it at once, Tick moves it
 * towards KnobTarget, and Arrange only colours the track.
 */
namespace Marbello.Game.Framework;

/// <summary>A sliding switch for a setting.</summary>
public sealed class Switch : Toggle
{
    /// <summary>
    /// Measured from the centre: (80 - 36) / 2 - 18 leaves 4 beside the knob, as above it.
    /// </summary>
    private const float Travel = 18;
    private const float Speed = 300;

    private readonly Panel _knob = new Panel(Color.White, Round) { Shadow = 3 }.Sized(36);

    public Switch(Action<bool>? onChange = null, bool isOn = false) : base(isOn)
    {
        Changed += onChange;
        (Radius, DisabledColor) = (Round, Theme.Disabled);
        this.Sized(80, 44).WithEffect(zoom: 1).With(_knob);
    }

    private float KnobTarget => IsOn ? Travel : -Travel;

    public override void Arrange()
    {
        Color = IsOn ? Theme.Green : Theme.Steel;
        base.Arrange();
    }

    protected override void Begin() => _knob.X = KnobTarget;

    /// <summary>
    /// The clamp prevents overshoot; the full 36 takes 0.12 seconds.
    /// </summary>
    protected override void Tick() =>
        _knob.X += Math.Clamp(KnobTarget - _knob.X, -Speed * Time.RealDelta, Speed * Time.RealDelta);
}
