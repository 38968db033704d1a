/*
 * Ties a box, tick and label to a Toggle's state: the constructor nests them in a row, and Arrange
 * derives the box's look from IsOn and Interactable.
 */
namespace Marbello.Game.Framework;

/// <summary>A box to tick, with its text at the right.</summary>
public sealed class CheckBox : Toggle
{
    private const float Side = 32;

    private readonly Panel _box = new Panel(Color.White, Theme.Gap).Sized(Side);
    private readonly Icon _tick = new(Icons.Check, 24, Color.White) { Weight = 3 };
    private readonly Row _row = new(Theme.Gap) { Padding = Theme.Gap };

    public CheckBox(string text = "", Action<bool>? onChange = null, bool isOn = false) : base(isOn)
    {
        // Subscribed after the base constructor has taken isOn, so that step cannot call onChange.
        Changed += onChange;
        (Radius, Caption) = (Theme.Radius, Kit.Body(text));
        this.WithEffect(zoom: 1).With(_row.At(Anchor.Left).With(_box.With(_tick), Caption));
    }

    protected override Vector2 NaturalSize => _row.Size;

    public override void Arrange()
    {
        _tick.Active = IsOn;
        // Disabled wins over on: a ticked box turns grey but keeps its tick.
        _box.Color = !Interactable ? Theme.Disabled : IsOn ? Theme.Green : Color.White;
        _box.Border = IsOn ? default : (Theme.Steel, 2);
        base.Arrange();
    }
}
