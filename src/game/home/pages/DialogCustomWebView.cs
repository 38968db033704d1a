namespace Marbello.Game.Home;

/// <summary>A web page over the title screen.</summary>
public sealed class DialogCustomWebView : WebPageDialog
{
    public sealed class OpenParam : PageParam;
}
