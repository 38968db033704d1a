namespace Marbello.Game.Home;

/// <summary>A web page over the title screen, in a frame in the middle of the dialog.</summary>
public sealed class DialogCustomWebView : WebPageDialog
{
    // The frame in which the page stands: as far from the dialog's sides as from its top and bottom edges, below the
    // window's heading.
    private const float PanelWidth = 992;
    private const float PanelHeight = 452;
    private const float Inset = 24;

    private readonly Widget _viewPanelRect = new Widget().Sized(PanelWidth, PanelHeight);
    private Vector2 _panelSize;

    public override void OnStart(object? param)
    {
        _panelSize = _viewPanelRect.Size;
        base.OnStart(param);
    }

    /// <summary>The frame's margins in whole canvas units, scaled to the screen along each axis on its own.</summary>
    /// <remarks>
    /// The dialog spreads over the whole window, bars and all, as its mask does, so the rectangle measured is the window's in
    /// canvas units. The two scales are then one, and the page fills the frame in a window of any shape.
    /// </remarks>
    protected override (int Left, int Top, int Right, int Bottom) Margins(Vector2 screen)
    {
        _objectRect = screen / new Letterbox(screen).Scale;
        var (w, h) = (_objectRect.X, _objectRect.Y);
        var dx = (int)(w - _panelSize.X) / 2;
        var dy = (int)(h - _panelSize.Y) / 2;
        var (side, edge) = ((int)(dx * screen.X / w), (int)(dy * screen.Y / h));
        return (side, edge, side, edge);
    }

    protected override Node Layout() =>
        Frame(PanelWidth + 2 * Inset, Theme.HeaderHeight + PanelHeight + Inset)
            .At(Anchor.Top, 0, -(Screen.Height - PanelHeight) / 2 + Theme.HeaderHeight)
            .With(_viewPanelRect.At(Anchor.Top, 0, -Theme.HeaderHeight));

    public sealed class OpenParam : PageParam;
}
