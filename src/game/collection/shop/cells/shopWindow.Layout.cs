namespace Marbello.Game.Collection;

public sealed partial class shopWindow
{
    private readonly ObjectIconImage image = new();
    private readonly Label LandscapePoint = Kit.Figure(size: 18);
    private readonly Label PopulationPoint = Kit.Figure(size: 18);
    private readonly Row _points = new(Theme.Gap / 2);
    private readonly Button HelpButton = Kit.FlatButton(Icons.Help, "説明", color: Theme.Blue);

    protected override Node Layout()
    {
        HelpButton.Clicked += OnClickHelpButton;
        _points.With(
            Kit.Icon(Icons.Tree, Theme.Green, 22), Kit.Small("景観"), LandscapePoint, new Widget().Wide(Theme.Gap),
            Kit.Icon(Icons.People, Theme.Blue, 22), Kit.Small("人口"), PopulationPoint);
        var card = Card(Kit.Well(Theme.Sky).Sized(124, 108).With(image.Sized(104)), _points);
        _name.FillX(146, 56);
        return card.With(HelpButton.At(Anchor.TopRight, -4, -4));
    }
}
