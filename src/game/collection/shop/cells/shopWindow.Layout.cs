/*
 * Lays out the cell for structures, rails and items, adding a help button to the common card.
 */
namespace Marbello.Game.Collection;

public sealed partial class shopWindow
{
    private readonly ObjectIconImage image = new();
    private readonly StructureFigures _points = new();
    private readonly Button HelpButton = Kit.FlatButton(Icons.Help, "説明", color: Theme.Blue);

    private Row Landscape => _points.Landscape;

    private Row Population => _points.Population;

    protected override Node Layout()
    {
        HelpButton.Clicked += OnClickHelpButton;
        _points.Active = true;
        var card = Card(Kit.Well(Theme.Sky).Sized(124, 108).With(image.Sized(104)), _points, OnClickShopButton);
        // Must follow Card, which sets the name's width itself. 146 is the picture's 124 plus 22;
        // the wider right margin keeps the name clear of the help button.
        _name.FillX(146, 56);
        return card.With(HelpButton.At(Anchor.TopRight, -4, -4));
    }
}
