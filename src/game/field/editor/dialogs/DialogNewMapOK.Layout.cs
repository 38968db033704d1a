/*
 * Lays out the dialog: a scrolling well for the layout's summary, a line for the outcome of the
 * file export, and buttons that mail the map, mail the home or close. OnStart fills both labels.
 */
namespace Marbello.Game.Field;

public sealed partial class DialogNewMapOK
{
    private readonly Label _infoText = Kit.Body().Font(18).Aligned(Anchor.TopLeft);
    private readonly Label _fileText = Kit.Small();

    protected override Node Layout() => new DialogFrame("マップの書き出し", width: 800)
    {
        Body = new Column(Theme.Gap) { Kit.Well().FillX().High(320).With(Kit.Scroll(_infoText).Fill(Theme.Edge)), _fileText },
        Buttons =
        [
            Kit.Button("マップを送る", OnClickMailButton, Theme.Blue, Icons.Mail),
            Kit.Button("ホームを送る", OnClickHomeMailButton, Theme.Blue, Icons.Mail),
            Kit.Primary("OK", OnClickOKButton),
        ],
    };
}
