namespace Marbello.Game.Framework;

/// <summary>What the dialogs with a message and one button share.</summary>
public abstract partial class NoticeDialog(bool titled) : DialogBase
{
    private bool _closeFlag;
    private bool _closeEffect;

    public override void OnStart(object? param)
    {
        _bgPanel.Active = false;
        Trace(nameof(OnStart));
        // The other kind's record, like none, leaves the template's texts and closes only this, without the effect.
        if (param is not NoticeParam notice || !IsOwn(notice))
            return;
        (_titleText.Text, _infoText.Text, _button.Text) = (notice._title, notice._info, notice._button);
        (_closeFlag, _closeEffect, _infoText.Markup) = (notice._close, notice._closeEffect, !notice._verbatim);
    }

    public override void OnShow() => Trace(nameof(OnShow));
    public override void OnShowing() => _bgPanel.Active = true;
    public override void OnHide() => Trace(nameof(OnHide));

    public override object OnEnd()
    {
        Trace(nameof(OnEnd));
        return Answer();
    }

    protected abstract ResultParam Answer();

    /// <summary>Whether the record is this dialog's own kind of open record.</summary>
    protected abstract bool IsOwn(NoticeParam notice);

    private void OnClickOKButton()
    {
        DebugCommon.Log(nameof(OnClickOKButton));
        _bgPanel.Active = false;
        Close(all: _closeFlag, _closeEffect);
    }

    private void Trace(string step) => DebugCommon.Log($"{GetType().Name} {step}");

    public abstract class NoticeParam
    {
        public string _title = "";
        public string _info = "";
        public string _button = "OK";

        /// <summary>The button closes every open dialog, not only the topmost.</summary>
        public bool _close = true;

        public bool _closeEffect = true;

        /// <summary>The text holds something that a player wrote, so it is not read as markup.</summary>
        public bool _verbatim;
    }
}
