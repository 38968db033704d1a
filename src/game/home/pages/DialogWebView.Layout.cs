namespace Marbello.Game.Home;

public sealed partial class DialogWebView
{
    private readonly Tag _infoText = new Tag("INFORMATION").Hidden();
    private readonly Button _bulkButton = Kit.Primary("すべて既読", icon: Icons.Check).Compact().High(48).Hidden();

    protected override Node Layout()
    {
        _bulkButton.Clicked += OnBulkButton;
        var frame = base.Layout();
        frame.AddRange([_infoText.At(Anchor.TopLeft, 32, -18), _bulkButton.At(Anchor.TopRight, -72, -Theme.Gap)]);
        return frame;
    }
}
