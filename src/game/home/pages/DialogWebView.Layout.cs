namespace Marbello.Game.Home;

public sealed partial class DialogWebView
{
    private readonly Tag _infoText = new Tag("INFORMATION").Hidden();
    private readonly Button _bulkButton = Kit.Primary("すべて既読", icon: Icons.Check).Compact().High(48).Hidden();

    /// <summary>The heading, whose height the page keeps clear of.</summary>
    private readonly Widget _headerImage = new Widget().At(Anchor.Top).FillX().High(Theme.HeaderHeight);

    /// <summary>As large as the canvas, so that the page fills all of it below the heading.</summary>
    protected override Node Layout()
    {
        _bulkButton.Clicked += OnBulkButton;
        var frame = Frame(Screen.Width, Screen.Height);
        frame.AddRange([_headerImage, _infoText.At(Anchor.TopLeft, 32, -18), _bulkButton.At(Anchor.TopRight, -72, -Theme.Gap)]);
        return frame;
    }
}
