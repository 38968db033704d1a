/*
 * Answers OK however it closes, even from elsewhere, since the base's OnEnd asks Answer; only its
 * own kind of open record fills it.
 */
namespace Marbello.Game.Framework;

/// <summary>Tells that the server is under maintenance.</summary>
public sealed class DialogMaintenance() : NoticeDialog(titled: true)
{
    protected override bool IsOwn(NoticeParam notice) => notice is OpenParam;

    protected override ResultParam Answer() => new CloseParam { _result = CloseResult.OK };

    public sealed class OpenParam : NoticeParam
    {
        public OpenParam() => _button = "戻る";
    }

    public sealed class CloseParam : ResultParam;
}
