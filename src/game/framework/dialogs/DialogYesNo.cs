/*
 * Asks a question through Ask, which hands an OpenParam to the controller; OnStart then copies it
 * into the labels and close flags. A click stores the answer and starts the close, and the caller
 * hears of it only when the close ends and OnEnd wraps the answer in a CloseParam. The button row
 * is active only from OnShowing until a click.
 */
namespace Marbello.Game.Framework;

/// <summary>A question with two answers.</summary>
public sealed partial class DialogYesNo(bool titled) : DialogBase
{
    private bool _closeFlagYes = true;
    private bool _closeFlagNo = true;
    /// <summary>
    /// Stays None until a button is clicked, which is why a close from elsewhere makes both IsYes
    /// and IsNo false.
    /// </summary>
    private CloseResult _selectResult;

    /// <summary>Opens the titled form, or without a title the plain one.</summary>
    public static void Ask(string info, Action<object?> closed, string? title = null, bool closeAll = true) =>
        DialogController.Instance.CreateDialog(
            title is null ? DialogId.DialogYesNo_NonTitle : DialogId.DialogYesNo,
            new OpenParam { _title = title ?? "", _info = info, _closeYes = closeAll, _closeNo = closeAll },
            closed);

    public static bool IsYes(object? result) => result is CloseParam { _result: CloseResult.OK };

    /// <summary>A question that was closed from elsewhere is neither yes nor no.</summary>
    public static bool IsNo(object? result) => result is CloseParam { _result: CloseResult.NG };

    public override void OnStart(object? param)
    {
        // Keeps the question from being answered during the show effect; OnShowing brings the row
        // back.
        _bgPanel.Active = false;
        if (param is not OpenParam question)
            return;
        (_titleText.Text, _infoText.Text) = (question._title, question._info);
        (_yesButton.Text, _noButton.Text) = (question._yesButton, question._noButton);
        (_closeFlagYes, _closeFlagNo) = (question._closeYes, question._closeNo);
    }

    public override void OnShowing() => _bgPanel.Active = true;

    public override object OnEnd() => new CloseParam { _result = _selectResult };

    private void OnClickYesButton() => Answer(CloseResult.OK, _closeFlagYes);
    private void OnClickNoButton() => Answer(CloseResult.NG, _closeFlagNo);

    private void Answer(CloseResult result, bool closeAll)
    {
        _selectResult = result;
        // Without this, a second click during the hide effect could replace the stored answer
        // before OnEnd reads it.
        _bgPanel.Active = false;
        Close(closeAll);
    }

    public sealed class OpenParam
    {
        public string _title = "";
        public string _info = "";
        public string _yesButton = "はい";
        public string _noButton = "いいえ";

        // Whether that button closes every open dialog, not only the topmost.
        public bool _closeYes = true;
        public bool _closeNo = true;
    }

    public sealed class CloseParam : ResultParam;
}
