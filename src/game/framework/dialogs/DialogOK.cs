/*
 * Tell packs its arguments into an OpenParam and has the controller open the dialog, whose base
 * reads the record back in OnStart if IsOwn accepts it.
 */
namespace Marbello.Game.Framework;

/// <summary>A message with one button.</summary>
public sealed class DialogOK(bool titled) : NoticeDialog(titled)
{
    /// <summary>Opens the titled form, or without a title the plain one.</summary>
    public static void Tell(
        string info, Action<object?>? closed = null, string? title = null, bool closeAll = true, bool verbatim = false) =>
        DialogController.Instance.CreateDialog(
            title is null ? DialogId.DialogOK_NonTitle : DialogId.DialogOK,
            new OpenParam { _title = title ?? "", _info = info, _close = closeAll, _verbatim = verbatim },
            closed);

    protected override bool IsOwn(NoticeParam notice) => notice is OpenParam;

    /// <summary>
    /// This is also the result of a close from elsewhere, so the callback cannot tell that from a
    /// click.
    /// </summary>
    protected override ResultParam Answer() => new CloseParam { _result = CloseResult.OK };

    public sealed class OpenParam : NoticeParam;

    public sealed class CloseParam : ResultParam;
}
