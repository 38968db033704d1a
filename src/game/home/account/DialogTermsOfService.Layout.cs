/*
 * Builds the terms dialog. The button in the body opens the terms page on top, Back records NG and
 * closes all, and Agree records OK and opens the registration without closing this dialog.
 */
namespace Marbello.Game.Home;

public sealed partial class DialogTermsOfService
{
    protected override Node Layout() => new DialogFrame(GlobalText.Get(GlobalTextId.TITLE.TERMS_OF_SERVICE_TITLE), width: 640)
    {
        Body = new Column(Theme.Edge)
        {
            Kit.Body(GlobalText.Get(GlobalTextId.TITLE.TERMS_OF_USE_INFO)).FillX(),
            Kit.Plain(GlobalText.Get(GlobalTextId.BUTTON_TEXT.TERMS_OF_SERVICE), OnClickTermsOfServiceButton, Icons.Document),
        },
        Buttons =
        [
            Kit.Secondary(GlobalText.Get(GlobalTextId.BUTTON_TEXT.BACK), OnClickNoButton),
            Kit.Primary(GlobalText.Get(GlobalTextId.BUTTON_TEXT.AGREE), OnClickYesButton),
        ],
    };
}
