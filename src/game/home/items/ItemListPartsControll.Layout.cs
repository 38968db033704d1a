/*
 * Lays out a cell with its picture on the left and its texts beside it; SetParam later fills these
 * controls, and shows the help button only when _points finds a structure's record.
 */
namespace Marbello.Game.Home;

public sealed partial class ItemListPartsControll
{
    public const float CellHeight = 112;

    /// <summary>
    /// Clears the picture well, which is 112 wide and set in by Theme.Gap, so a wider well needs a
    /// larger value here.
    /// </summary>
    private const float TextLeft = 136;

    private readonly ObjectIconImage _objectImage = new();
    private readonly Label _objectNameText = Kit.Strong().Aligned(Anchor.Left).OneLine();
    private readonly Label _objectNumText = Kit.Figure(size: Theme.BodySize);
    private readonly StructureFigures _points = new();
    private readonly Button _helpButton = Kit.FlatButton(Icons.Help, "説明", color: Theme.Blue).Hidden();

    protected override Node Layout()
    {
        // Wired here because a field initializer cannot refer to an instance method.
        _helpButton.Clicked += OnClickButton;
        return Kit.Card().Fill().With(
            Kit.Well(Theme.Sky).Sized(112, 96).At(Anchor.Left, Theme.Gap).With(_objectImage.Sized(92)),
            _objectNameText.At(Anchor.Top, 0, -12).FillX(TextLeft, 60).High(36),
            _helpButton.At(Anchor.TopRight, -4, -4),
            new Row { _points, Kit.Spring(), _objectNumText }.At(Anchor.Bottom, 0, 12).FillX(TextLeft, Theme.Edge).High(36));
    }
}
