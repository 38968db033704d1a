/*
 * Frames the reset question: the labels start with default texts, which OnStart replaces from an
 * OpenParam, and each button calls its click handler.
 */
namespace Marbello.Game.Home;

public sealed partial class DialogUserReset
{
    private readonly Label _titleText = Kit.Heading("データのリセット");
    private readonly Label _infoText = Kit.Body("この端末のアカウント、設定、写真を消去します。\nよろしいですか？");

    protected override Node Layout() => new DialogFrame(_titleText, width: 640)
    {
        Body = _infoText,
        Buttons = [Kit.Secondary("いいえ", OnClickNGButton), Kit.Danger("消去する", OnClickOKButton)],
    };
}
