using Marbello.Engine.UI;

namespace Marbello.Engine.Pages;

/// <summary>
/// A layer over the whole canvas on which a page view floats as a system's web view would: opaque, and inside margins
/// counted in the screen's pixels. The canvas is letterboxed in the screen, so a margin may reach past its edges.
/// </summary>
public sealed class PageLayer : Widget
{
    private readonly Panel _panel;
    private (int Left, int Top, int Right, int Bottom) _margins;

    /// <summary>Hidden until it is given its margins.</summary>
    public PageLayer(PageView view, Color background, string name = "WebViewCanvas")
    {
        (Name, Stretch) = (name, Axes.Both);
        _panel = Add(new Panel(background).With(view.Fill()).Hidden());
    }

    public bool Visible
    {
        get => _panel.Active;
        set => _panel.Active = value;
    }

    /// <summary>The margins in pixels from the screen's edges.</summary>
    public (int Left, int Top, int Right, int Bottom) Margins => _margins;

    public void SetMargins(int left, int top, int right, int bottom) => _margins = (left, top, right, bottom);

    /// <summary>The margins in canvas units from the canvas's edges, on a screen of a size in pixels.</summary>
    private static Edges InCanvas((int Left, int Top, int Right, int Bottom) margins, Vector2 screen)
    {
        var letterbox = new Letterbox(screen);
        var (bars, scale) = (letterbox.Margin, letterbox.Scale);
        return new(
            (margins.Left - bars.X) / scale, (margins.Top - bars.Y) / scale,
            (margins.Right - bars.X) / scale, (margins.Bottom - bars.Y) / scale);
    }

    public override void Arrange()
    {
        var edges = InCanvas(_margins, Host.Current.Platform.ScreenSize);
        _panel.Fill(edges.Left, edges.Top, edges.Right, edges.Bottom);
        base.Arrange();
    }
}
