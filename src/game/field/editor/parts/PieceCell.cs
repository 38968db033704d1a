namespace Marbello.Game.Field;

/// <summary>One rail or structure in a tray: its picture and its stock, framed while it is chosen.</summary>
public abstract class PieceCell : Widget
{
    private const float CellWidth = 120;
    private const float CellHeight = 132;

    private readonly Panel _selectFrame = new Panel(Color.Clear, Theme.Radius) { Border = (Theme.Blue, 4) }.Fill().Hidden();

    /// <param name="countBand">A strip under the stock, for a count drawn in a light colour.</param>
    protected PieceCell(Widget picture, Widget info, Color? countBand = null)
    {
        Frame = new ScrollButton { Color = Theme.Paper, Radius = Theme.Radius, zoomMax = 0.05f }.Fill().With(
            picture.At(Anchor.Top, 0, -4).Sized(100),
            info,
            new Panel(countBand ?? Color.Clear, Theme.Radius).At(Anchor.Bottom, 0, 4).FillX(6, 6).High(26).PassThrough(),
            HaveNumText.At(Anchor.Bottom, 0, 4).FillX().High(26),
            _selectFrame);
        this.Sized(CellWidth, CellHeight).With(Frame);
    }

    public ScrollButton Frame { get; }

    public bool IsSelected
    {
        get => _selectFrame.Active;
        set => _selectFrame.Active = value;
    }

    protected Label HaveNumText { get; } = Kit.Strong().Font(20).OneLine();
}
