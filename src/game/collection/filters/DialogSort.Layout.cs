/*
 * Builds one button for each sort text, in a grid of two columns.
 */
namespace Marbello.Game.Collection;

public partial class DialogSort
{
    /// <summary>The icon of each order, by its number.</summary>
    protected static readonly IconShape[] SortIcons = [Icons.Clock, Icons.Star, Icons.Car, Icons.Recycle];

    /// <summary>
    /// OnStart colours these buttons, so Layout has to fill the array first.
    /// </summary>
    private Button[] _buttonImage = [];

    protected override Node Layout()
    {
        _buttonImage = [.. GameDefs.SORT_TEXT.Select(Choice)];
        return new DialogFrame("並べ替え", 592) { Body = new Grid(2, 264, 80, Theme.Edge).With(_buttonImage) };
    }

    /// <summary>
    /// The text's index is both the order reported and the place in SortIcons, so each text needs
    /// an icon.
    /// </summary>
    private Button Choice(string text, int type) =>
        Kit.Button(text, () => SortTypeButton(type), Theme.Paper, SortIcons[type]).Fill();
}
