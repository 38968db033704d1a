/*
 * Looks up button texts by id, fills the open records that DialogOK and DialogYesNo read, and
 * passes them to the controller. The close flags keep their defaults, so a click closes every open
 * dialog, not just this one.
 */
namespace Marbello.Game.Framework;

/// <summary>The common dialogs with buttons named by global texts. Without a title they open in the plain form.</summary>
public static class Prompts
{
    public static void Tell(string? title, string info, int buttonTextId, Action<object?>? closed = null) =>
        DialogController.Instance.CreateDialog(
            title is null ? DialogId.DialogOK_NonTitle : DialogId.DialogOK,
            new DialogOK.OpenParam { _title = title ?? "", _info = info, _button = GlobalText.Get(buttonTextId) },
            closed);

    /// <summary>
    /// The callback's record can be read with DialogYesNo.IsYes and IsNo; both are false if the
    /// question was closed from elsewhere.
    /// </summary>
    public static void Ask(
        string? title,
        string info,
        Action<object?> closed,
        int yesTextId = GlobalTextId.BUTTON_TEXT.DECISION,
        int noTextId = GlobalTextId.BUTTON_TEXT.BACK) =>
        DialogController.Instance.CreateDialog(
            title is null ? DialogId.DialogYesNo_NonTitle : DialogId.DialogYesNo,
            new DialogYesNo.OpenParam
            {
                _title = title ?? "",
                _info = info,
                _yesButton = GlobalText.Get(yesTextId),
                _noButton = GlobalText.Get(noTextId),
            },
            closed);
}
